namespace Hairpin.Tests;

/// <summary>
/// A data folder on a disk that fails: it loses its power after so many changes, or it is full, and a write that it
/// refuses leaves the first half of its bytes behind, as a real one does.
/// </summary>
sealed class FailingFolder(MemoryFolder disk) : IDataFolder
{
    /// <summary>Changes that reach the disk before its power is gone. A write is two of them.</summary>
    public int OperationsLeft { get; set; } = int.MaxValue;

    /// <summary>Writes and appends are refused, and renames and deletions still work.</summary>
    public bool IsFull { get; set; }

    /// <summary>Files that are there, but that the disk cannot read.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public MemoryFolder Disk => disk;

    public bool Exists(string name) => disk.Exists(name);
    public long Length(string name) => disk.Length(name);
    public byte[] Read(string name) => Unreadable.Contains(name) ? throw new IOException("Input/output error") : disk.Read(name);
    public IEnumerable<string> List(string folder) => disk.List(folder);
    public void Move(string from, string to) => Working().Move(from, to);
    public void Delete(string name) => Working().Delete(name);

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Working().Append(name, bytes[..(bytes.Length / 2)]);
        Taking().Append(name, bytes[(bytes.Length / 2)..]);
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Working().Write(name, bytes[..(bytes.Length / 2)]);
        Taking().Write(name, bytes);
    }

    MemoryFolder Working() => OperationsLeft-- > 0 ? disk : throw new IOException("The power is gone.");

    MemoryFolder Taking() => IsFull ? throw new IOException("No space left on device") : Working();
}
