namespace Hairpin.Game;

/// <summary>Gives the saves their names: the package identifier, and then a suffix for each file.</summary>
public abstract class DataManagerBase : Component
{
    static readonly RunLocal<string> prefix = new(() => "game");

    public static string SAVEFILE => prefix.Value;

    protected static void Save<T>(T saveData, Action<Exception>? error, string fileName) where T : class =>
        FileDataHelper.Save(SAVEFILE + fileName, saveData, error);

    /// <returns>Whether the files were written.</returns>
    protected static bool SaveTogether(IReadOnlyList<(string FileName, object Data)> saves, Action<Exception>? error) =>
        FileDataHelper.SaveTogether([.. saves.Select(save => (SAVEFILE + save.FileName, save.Data))], error);

    protected static T? Load<T>(string fileName) where T : class => FileDataHelper.Load<T>(SAVEFILE + fileName);

    protected static void OnReset(string fileName) => FileDataHelper.Delete(SAVEFILE + fileName);

    protected override void OnCreate() => prefix.Value = Device.Facts.PackageIdentifier;
}
