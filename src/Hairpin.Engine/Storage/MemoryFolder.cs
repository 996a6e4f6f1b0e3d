/*
 * Keeps the files as byte lists in a dictionary keyed by their checked names, so nothing reaches
 * the disk and the contents last as long as the object does. Reading, measuring or moving a
 * missing file goes through Find, whose FileNotFoundException is an IOException and so passes
 * DataFolder.IsFileFailure.
 */
using System.Collections.Concurrent;

namespace Hairpin.Engine;

/// <summary>A throwaway data folder. Hand the same one to a second run to restart the game.</summary>
public class MemoryFolder : IDataFolder
{
    readonly ConcurrentDictionary<string, List<byte>> files = new();

    public IEnumerable<string> Names => files.Keys.Order();

    public bool Exists(string name) => files.ContainsKey(DataFolder.Checked(name));

    public long Length(string name) => Find(name).Count;

    public byte[] Read(string name) => [.. Find(name)];

    public void Write(string name, ReadOnlySpan<byte> bytes) => files[DataFolder.Checked(name)] = [.. bytes];

    public void Append(string name, ReadOnlySpan<byte> bytes) => files.GetOrAdd(DataFolder.Checked(name), _ => []).AddRange(bytes);

    public virtual void Move(string from, string to)
    {
        // Find throws before the dictionary changes, so a missing source leaves an existing target
        // as it was.
        files[DataFolder.Checked(to)] = Find(from);
        Delete(from);
    }

    public void Delete(string name) => files.TryRemove(DataFolder.Checked(name), out _);

    public IEnumerable<string> List(string folder)
    {
        string prefix = folder == "" ? "" : DataFolder.Checked(folder) + "/";
        // With "a" the prefix is "a/", which keeps "a/b" but drops "a/b/c".
        return Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && !name[prefix.Length..].Contains('/')).ToList();
    }

    List<byte> Find(string name) =>
        files.TryGetValue(DataFolder.Checked(name), out var bytes)
            ? bytes
            : throw new FileNotFoundException($"There is no {name}.", name);
}
