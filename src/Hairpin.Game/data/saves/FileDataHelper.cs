namespace Hairpin.Game;

/// <summary>
/// Writes, reads and deletes whole save files. It throws nothing, and never writes over a save that it could not read.
/// </summary>
public static class FileDataHelper
{
    const string Extension = ".vlk";

    /// <summary>Files that could not be read, and that still stand where the next save would go.</summary>
    static readonly RunLocal<HashSet<string>> unreadable = new(() => []);

    static IDataFolder Files => Run.Current.Files;

    public static void Save<T>(string fileName, T data, Action<Exception>? error = null) where T : class
    {
        string path = fileName + Extension;
        try
        {
            SetAsideIfUnreadable(path);
            string when = Files.Exists(path) ? $" {Time.LocalNow}" : "";
            Files.WriteAtomically(path, SaveWriter.Write(data));
            Log.Info($"[FileData] Save Done: {fileName}{when}\n{path}");
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            error?.Invoke(failure);
        }
    }

    /// <summary>Null when the file is missing, damaged, or holds something else.</summary>
    public static T? Load<T>(string fileName) where T : class
    {
        string path = fileName + Extension;
        try
        {
            if (!Files.Exists(path))
            {
                Log.Warn($"[LoadData] Error {fileName} NOT found");
                return null;
            }
            var data = SaveReader.Read<T>(Files.Read(path));
            unreadable.Value.Remove(path);
            Log.Info($"[LoadData] Done: {fileName}");
            return data;
        }
        catch (Exception failure)
        {
            // Damaged bytes make the decoder throw exceptions of many types, and they all mean the same.
            Log.Error(failure);
            unreadable.Value.Add(path);
            return null;
        }
    }

    public static void Delete(string fileName) => Log.Guard(() => Files.Delete(fileName + Extension));

    /// <summary>When this fails, so does the save: the old file may be all that is left of the player's progress.</summary>
    static void SetAsideIfUnreadable(string path)
    {
        if (!unreadable.Value.Contains(path)) return;
        if (Files.Exists(path)) Log.Warn($"[FileData] {path} could not be read, and was set aside as {Files.SetAside(path)}");
        unreadable.Value.Remove(path);
    }
}
