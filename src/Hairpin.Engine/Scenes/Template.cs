namespace Hairpin.Engine;

/// <summary>A recipe for an object that the game makes at run time. Each use builds a fresh one.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>For a template that other assets are filed under.</summary>
    public string Name { get; init; } = "";

    /// <summary>A draft, to be adjusted before it is spawned.</summary>
    public SceneObject Build() => build();

    /// <summary>A live object, under a parent or else in the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => build().Spawn(parent);

    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var draft = build();
        draft.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        draft.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return draft.Spawn(parent);
    }
}

/// <summary>A template that is known by the component on its root, such as a list's cell.</summary>
public sealed class Template<T>(Func<T> build) where T : Component
{
    public T Build() => build();

    public T Spawn(Transform? parent = null)
    {
        var component = build();
        component.Owner.Spawn(parent);
        return component;
    }
}
