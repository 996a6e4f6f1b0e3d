using System.Text;
using System.Text.Json;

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

    /// <summary>Says that the files named in it are whole under their unfinished names, and are to take their real ones.</summary>
    const string CommitFile = "saving.commit";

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

    /// <summary>
    /// Writes several files as one: whatever interrupts this, the files afterwards hold all the old contents or, once
    /// <see cref="Tidy"/> has run at the next start, all the new ones.
    /// </summary>
    public static void WriteTogether(this IDataFolder files, params IReadOnlyList<(string Name, byte[] Bytes)> writes)
    {
        try
        {
            foreach (var (name, bytes) in writes) files.Write(name + Unfinished, bytes);
            files.Write(CommitFile, JsonSerializer.SerializeToUtf8Bytes(writes.Select(write => write.Name)));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            files.TryDelete(CommitFile);
            foreach (var (name, _) in writes) files.TryDelete(name + Unfinished);
            throw;
        }
        FinishTogether(files, writes.Select(write => write.Name));
    }

    /// <summary>
    /// Finishes what a start before this one left half done: a set of files written together gets all its new contents,
    /// and a file that never became whole is removed.
    /// </summary>
    public static void Tidy(this IDataFolder files)
    {
        try
        {
            if (files.Exists(CommitFile))
            {
                if (CommittedNames(files) is { } names)
                {
                    FinishTogether(files, names);
                    Log.Info($"[Files] Finished the save of {string.Join(" and ", names)} that a start before this one began");
                }
                else
                {
                    files.Delete(CommitFile);
                }
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warn($"[Files] The saves that an earlier start wrote together could not be finished: {failure.Message}");
        }
        files.RemoveUnfinished("");
    }

    /// <summary>Removes the files of a folder that a write which was cut off left unfinished.</summary>
    public static void RemoveUnfinished(this IDataFolder files, string folder)
    {
        try
        {
            foreach (string name in files.List(folder).Where(name => name.EndsWith(Unfinished, StringComparison.Ordinal)))
            {
                files.Delete(name);
                Log.Info($"[Files] Removed {name}, which a write that was cut off left behind");
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warn($"[Files] The unfinished files of the data folder could not be removed: {failure.Message}");
        }
    }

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

    static void FinishTogether(IDataFolder files, IEnumerable<string> names)
    {
        // Renames that an earlier try already made have no unfinished file left, so finishing twice does no harm.
        foreach (string name in names)
        {
            if (files.Exists(name + Unfinished)) files.Move(name + Unfinished, name);
        }
        files.Delete(CommitFile);
    }

    /// <summary>Null when the commit file was cut off while it was written, and so never committed anything.</summary>
    static string[]? CommittedNames(IDataFolder files)
    {
        try
        {
            string[]? names = JsonSerializer.Deserialize<string[]>(files.Read(CommitFile));
            return names is not null && names.All(name => name is not null) ? names : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void TryDelete(this IDataFolder files, string name)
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
