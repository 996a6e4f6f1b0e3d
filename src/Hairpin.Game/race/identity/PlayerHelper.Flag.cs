namespace Hairpin.Game;

/// <summary>The outside service that has the countries' flags.</summary>
public interface IFlagService
{
    /// <summary>The bytes at a path of the service. The task fails when they cannot be had.</summary>
    Task<byte[]> Get(string path);
}

public static partial class PlayerHelper
{
    static readonly RunLocal<Sprite?> flag = new();

    public static ref Sprite? playerFlag => ref flag.Value;

    public static IEnumerator<Wait> DoLoadPlayerFlag(string flagsFolderPath)
    {
        string code = ToCountryCode(Device.Facts.SystemLanguage), file = FileOf(code, flagsFolderPath);
        var files = Run.Current.Files;
        if (files.Exists(file) && Bitmaps.DecodePng(files.Read(file)) is { } cached)
        {
            playerFlag = new(code, cached);
            yield return Wait.EndOfFrame;
        }
        else
        {
            yield return Wait.For(DownloadAndSaveFlag(code, flagsFolderPath));
        }
    }

    public static IEnumerator<Wait> DownloadAndSaveFlag(string countryCode, string flagsFolderPath)
    {
        var request = Run.Current.Service<IFlagService>().Get($"{countryCode.ToUpperInvariant()}/flat/64.png");
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully || Bitmaps.DecodePng(request.Result) is not { } picture)
        {
            playerFlag = null;
            string why = request.IsCanceled
                ? "no answer in time"
                : request.Exception?.InnerException?.Message ?? "the answer is not a PNG";
            Log.Error("Failed to download flag: " + why);
            yield break;
        }
        playerFlag = new(countryCode, picture);
        Run.Current.Files.WriteAtomically(FileOf(countryCode, flagsFolderPath), Bitmaps.EncodePng(picture));
    }

    static string FileOf(string code, string folder) => $"{folder}/{code}.png";
}
