using System.Text;

namespace Hairpin.Engine;

/// <summary>The player's data folder. Names are relative, with "/" between folders, and cannot lead out of it.</summary>
/// <remarks>A write that the disk refuses, because it is full or the file would pass a size limit, throws an IOException.</remarks>
public interface IDataFolder
{
    bool Exists(string name);

    long Length(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file in place, with any folder that it needs, and flushes it to the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);

    /// <summary>The names of the files directly in a folder ("" for the top), none when it does not exist.</summary>
    IEnumerable<string> List(string folder);
}

public static partial class DataFolder
{
    /// <summary>What a file is written as until it is whole.</summary>
    public const string Unfinished = ".tmp";

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public static string ReadText(this IDataFolder files, string name) =>
        Encoding.UTF8.GetString(files.Read(name)).TrimStart('\uFEFF');

    /// <summary>Whatever interrupts this, the file is afterwards the whole old one or the whole new one.</summary>
    public static void WriteAtomically(this IDataFolder files, string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            files.Write(name + Unfinished, bytes);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // A full disk needs the space of the half-written file more than anyone needs its bytes.
            files.TryDelete(name + Unfinished);
            throw;
        }
        files.Move(name + Unfinished, name);
    }

    public static void WriteAtomically(this IDataFolder files, string name, string text) =>
        files.WriteAtomically(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a damaged file to a name that no other file has, and gives that name.</summary>
    public static string SetAside(this IDataFolder files, string name)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged-{n}").First(free => !files.Exists(free));
        files.Move(name, aside);
        return aside;
    }

    internal static string Checked(string name) =>
        name.AsSpan().ContainsAny('\\', ':', '\0') || name.Split('/').Any(part => part is "" or "." or "..")
            ? throw new IOException($"\"{name}\" is not a name inside the data folder.")
            : name;

    internal static void TryDelete(this IDataFolder files, string name)
    {
        try
        {
            files.Delete(name);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // What cannot be deleted now is removed by the next start's tidying.
        }
    }
}
