/*
 * Gathers the entries of a folder's JSON files into one dictionary, which the first lookup fills
 * and later ones share. A name that two files give, or that is asked for and missing, throws a
 * ContentException.
 */
namespace Hairpin.Content.Tracks;

/// <summary>Named things from every file of a folder in content/. A name is given only once.</summary>
sealed class Library<T>(string folder)
{
    /// <summary>
    /// Read runs once even when several threads ask together. If it throws, each later use throws
    /// the same exception again.
    /// </summary>
    readonly Lazy<Dictionary<string, T>> entries = new(() => Read(folder));

    public IEnumerable<string> Names => entries.Value.Keys;

    public T this[string name] =>
        entries.Value.TryGetValue(name, out var entry) ? entry : throw new ContentException(folder, $"nothing is named \"{name}\"");

    static Dictionary<string, T> Read(string folder)
    {
        var all = new Dictionary<string, T>();
        foreach (string file in ContentFiles.Names(folder).Select(name => $"{folder}/{name}.json"))
        {
            foreach (var (name, entry) in ContentFiles.ReadJson<Dictionary<string, T>>(file))
            {
                if (!all.TryAdd(name, entry)) throw new ContentException(file, $"another file already has a \"{name}\"");
            }
        }
        return all;
    }
}

static class Library
{
    public static readonly Library<PropDescription> Props = new("props");
    public static readonly Library<Sweep> Sweeps = new("props/sweeps");
}
