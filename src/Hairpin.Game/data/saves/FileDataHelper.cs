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

    public static void Save<T>(string fileName, T data, Action<Exception>? error = null) where T : class =>
        SaveTogether([(fileName, data)], error);

    /// <summary>
    /// Saves several files as one, so that a crash or a full disk can never leave one of them new and another old.
    /// </summary>
    /// <param name="error">Told of a failure once, until the files are saved again: a full disk refuses every save.</param>
    /// <returns>Whether the files were written.</returns>
    public static bool SaveTogether(IReadOnlyList<(string FileName, object Data)> saves, Action<Exception>? error = null)
    {
        var paths = saves.Select(save => save.FileName + Extension).ToList();
        try
        {
            foreach (string path in paths) SetAsideIfUnreadable(path);
            var existed = paths.ConvertAll(Files.Exists);
            var writes = saves.Select((save, i) => (paths[i], SaveWriter.Write(save.Data))).ToList();
            if (writes.Count == 1) Files.WriteAtomically(writes[0].Item1, writes[0].Item2);
            else Files.WriteTogether(writes);
            paths.ForEach(DataFolder.Written);
            for (int i = 0; i < saves.Count; i++)
                Log.Info($"[FileData] Save Done: {saves[i].FileName}{(existed[i] ? $" {Time.LocalNow}" : "")}\n{paths[i]}");
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            const string Kept = "the save on the disk is kept whole as it was, and play goes on";
            int told = paths.Count(path => DataFolder.Refused(path, failure, Kept));
            if (told > 0) error?.Invoke(failure);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            error?.Invoke(failure);
        }
        return false;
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
