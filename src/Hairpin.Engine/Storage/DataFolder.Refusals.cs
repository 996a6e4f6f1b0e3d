namespace Hairpin.Engine;

public static partial class DataFolder
{
    /// <summary>The files whose last write the disk refused.</summary>
    static readonly RunLocal<HashSet<string>> refused = new(() => []);

    /// <summary>
    /// Writes a file whole, or says that the disk refused it and gives false. A full disk refuses every try, so each file
    /// is warned of once, and again only after it has been written since.
    /// </summary>
    /// <param name="without">What the game does without the file, for the warning.</param>
    public static bool TryWriteAtomically(this IDataFolder files, string name, ReadOnlySpan<byte> bytes, string without)
    {
        try
        {
            files.WriteAtomically(name, bytes);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Refused(name, failure, without);
            return false;
        }
        Written(name);
        return true;
    }

    /// <summary>
    /// Warns that a file could not be written, unless that was said already since it was last written. Gives whether it
    /// warned.
    /// </summary>
    public static bool Refused(string name, Exception failure, string without)
    {
        if (!refused.Value.Add(name)) return false;
        Log.Warn($"[Files] {name} could not be written ({failure.Message}): {without}");
        return true;
    }

    /// <summary>Notes that a file was written, so that the next refusal is warned of again.</summary>
    public static void Written(string name)
    {
        if (refused.Value.Remove(name)) Log.Info($"[Files] {name} is written again");
    }
}
