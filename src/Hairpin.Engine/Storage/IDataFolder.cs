using System.Text;

namespace Hairpin.Engine;

/// <summary>The player's data folder. Names are relative, with "/" between folders, and cannot lead out of it.</summary>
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
}

public static class DataFolder
{
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public static string ReadText(this IDataFolder files, string name) =>
        Encoding.UTF8.GetString(files.Read(name)).TrimStart('\uFEFF');

    /// <summary>Whatever interrupts this, the file is afterwards the whole old one or the whole new one.</summary>
    public static void WriteAtomically(this IDataFolder files, string name, ReadOnlySpan<byte> bytes)
    {
        files.Write(name + ".tmp", bytes);
        files.Move(name + ".tmp", name);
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
}
