using System.Diagnostics.CodeAnalysis;

namespace Hairpin.Engine;

/// <summary>
/// A named node with a transform and components. A new one is a draft, whose components hear nothing; it comes alive when
/// it is put in a scene, by <see cref="Spawn"/> or by being given a parent that is in one.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    readonly List<Component> components = [];
    bool destroying;

    /// <param name="transform">A special kind of transform, such as a UI panel; a plain one when left out.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras, casts and collisions choose among layers by <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public Run Run { get; } = Run.Current;

    /// <summary>Null while it is a draft.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a live object it is created and activated at once, so fill its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} is already attached.");
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.SyncActivation();
        return component;
    }

    /// <summary>Adds a child, keeping the child's local pose, and gives the child back.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Adds an empty child on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, Transform = { LocalPosition = localPosition } });

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first one on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>All on this object and below it, depth first. Branches that are switched off count only when asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.Owner.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }
}
