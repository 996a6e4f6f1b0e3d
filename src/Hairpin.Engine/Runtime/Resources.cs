namespace Hairpin.Engine;

/// <summary>
/// Finds assets by path. The content registers who answers for each folder, and makes an asset when it is asked for.
/// </summary>
public static class Resources
{
    static readonly RunLocal<List<Source>> sources = new(() => []);

    /// <summary>
    /// Lets <paramref name="load"/> answer for paths that start with <paramref name="prefix"/>. It gets the rest of the
    /// path, and gives null for a name that it does not know. <paramref name="names"/> is what <see cref="LoadAll"/> lists.
    /// </summary>
    public static void Register<T>(string prefix, Func<string, T?> load, Func<IEnumerable<string>>? names = null) where T : class =>
        sources.Value.Add(new(prefix, typeof(T), load, names));

    public static T? Load<T>(string path) where T : class => SourcesOf<T>()
        .Where(source => path.StartsWith(source.Prefix, StringComparison.Ordinal))
        .Select(source => (T?)source.Load(path[source.Prefix.Length..]))
        .FirstOrDefault(asset => asset is not null);

    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. SourcesOf<T>()
            .Where(source => source.Prefix == folder + "/")
            .SelectMany(source => (source.Names?.Invoke() ?? []).Select(source.Load))
            .OfType<T>(),
    ];

    static IEnumerable<Source> SourcesOf<T>() => sources.Value.Where(source => source.Kind.IsAssignableTo(typeof(T)));

    sealed record Source(string Prefix, Type Kind, Func<string, object?> Load, Func<IEnumerable<string>>? Names);
}
