namespace Hairpin.Engine;

/// <summary>A data folder on the disk.</summary>
public sealed class DiskFolder(string root) : IDataFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Create);
        Refusable(file, bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Append);
        Refusable(file, bytes);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name)) File.Delete(PathOf(name));
    }

    public IEnumerable<string> List(string folder)
    {
        string path = folder == "" ? root : PathOf(folder);
        if (!Directory.Exists(path)) return [];
        return Directory.EnumerateFiles(path).Select(file => folder == "" ? Path.GetFileName(file) : $"{folder}/{Path.GetFileName(file)}");
    }

    string PathOf(string name) => Path.Combine(root, DataFolder.Checked(name));

    /// <summary>Unbuffered, so that a write that the disk refuses leaves nothing behind to fail again on closing.</summary>
    FileStream Open(string name, FileMode mode)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>A file that would pass the process's size limit is refused as an argument; it is a full disk all the same.</summary>
    static void Refusable(FileStream file, ReadOnlySpan<byte> bytes)
    {
        try
        {
            file.Write(bytes);
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            throw new IOException(tooLarge.Message, tooLarge);
        }
    }
}
