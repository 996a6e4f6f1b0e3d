namespace Hairpin.Engine;

/// <summary>The scenes of the build. A scene's build index is its place in the order in which they were added.</summary>
public sealed class SceneCatalog
{
    readonly OrderedDictionary<string, Func<Task<Action<Scene>>>> recipes = [];

    public IEnumerable<string> Names => recipes.Keys;

    public void Add(string name, Action<Scene> build) => recipes.Add(name, () => Task.FromResult(build));

    /// <summary>
    /// Adds a scene with heavy work. <paramref name="prepare"/> runs on another thread and so touches no run: it makes
    /// meshes, textures and other plain data. <paramref name="build"/> then makes the objects on the main loop.
    /// </summary>
    public void Add<T>(string name, Func<T> prepare, Action<Scene, T> build) => recipes.Add(name, () => Task.Run<Action<Scene>>(() =>
    {
        var prepared = prepare();
        return scene => build(scene, prepared);
    }));

    public bool Contains(string name) => recipes.ContainsKey(name);

    public string? NameAt(int buildIndex) => buildIndex >= 0 && buildIndex < recipes.Count ? recipes.GetAt(buildIndex).Key : null;

    internal Task<Action<Scene>> Prepare(string name) => recipes[name]();
}
