namespace Hairpin.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The sky, fog and ambient light, while this is the active scene.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Makes an object one of its roots. While the scene is being built, the object stays asleep.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null, keepWorldPose: true);
        root.Rehome(this);
        return root;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    internal void AddRoot(SceneObject root)
    {
        if (!roots.Contains(root)) roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal Scene Wake()
    {
        IsLoaded = true;
        SceneObject.Refresh([.. roots]);
        return this;
    }

    internal void DestroyAll()
    {
        IsLoaded = false;
        SceneObject.Refresh([.. roots]);
        while (roots.Count > 0) roots[0].DestroyNow();
    }
}
