using System.Text.Json;

namespace Hairpin.Engine;

public static partial class DataFolder
{
    /// <summary>Says that the files named in it are whole under their unfinished names, and are to take their real ones.</summary>
    const string CommitFile = "saving.commit";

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
}
