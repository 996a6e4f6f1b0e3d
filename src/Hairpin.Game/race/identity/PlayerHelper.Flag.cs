/*
 * Loads the player's flag into playerFlag, from the cached PNG if it can be decoded and otherwise
 * from the flag service. DoLoadPlayerFlag is the way in: it turns the device's language into a
 * country code, tries ReadCached, and waits for DownloadAndSaveFlag only when that gives null. A
 * failed download is logged and leaves playerFlag null, so its readers must allow for that.
 */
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

    /// <summary>
    /// Returned by reference, so that assigning to playerFlag writes into the RunLocal's own value.
    /// </summary>
    public static ref Sprite? playerFlag => ref flag.Value;

    public static IEnumerator<Wait> DoLoadPlayerFlag(string flagsFolderPath)
    {
        string code = ToCountryCode(Device.Facts.SystemLanguage);
        Run.Current.Files.RemoveUnfinished(flagsFolderPath);
        if (ReadCached(FileOf(code, flagsFolderPath)) is { } cached)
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
        // The code "US" asks for US/flat/64.png. The invariant upper case keeps the device's
        // culture from changing the letters.
        var request = Run.Current.Service<IFlagService>().Get($"{countryCode.ToUpperInvariant()}/flat/64.png");
        yield return Wait.For(request);
        // The order matters: reading Result of a task that failed or was cancelled would throw, so
        // success is checked first.
        if (!request.IsCompletedSuccessfully || Bitmaps.DecodePng(request.Result) is not { } picture)
        {
            playerFlag = null;
            // A cancelled task carries no exception, so it is asked about first. Neither does one
            // that succeeded with bytes that cannot be decoded, which is how the last text is
            // reached.
            string why = request.IsCanceled
                ? "no answer in time"
                : request.Exception?.InnerException?.Message ?? "the answer is not a PNG";
            Log.Error("Failed to download flag: " + why);
            yield break;
        }
        playerFlag = new(countryCode, picture);
        const string Without = "the flag is shown all the same, and fetched again at the next start";
        Run.Current.Files.TryWriteAtomically(FileOf(countryCode, flagsFolderPath), Bitmaps.EncodePng(picture), Without);
    }

    /// <summary>Null when there is no cached flag, or when it cannot be read or is damaged, and so is to be fetched again.</summary>
    static PixelTexture? ReadCached(string file)
    {
        var files = Run.Current.Files;
        // Only file failures count as a missing flag; any other exception goes on to the caller.
        try
        {
            if (!files.Exists(file)) return null;
            if (Bitmaps.DecodePng(files.Read(file)) is { } cached) return cached;
            Log.Warn($"[Flag] The cached {file} is damaged, and is fetched again");
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warn($"[Flag] The cached {file} could not be read ({failure.Message}), and is fetched again");
        }
        return null;
    }

    static string FileOf(string code, string folder) => $"{folder}/{code}.png";
}
