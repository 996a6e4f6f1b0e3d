namespace Hairpin.Engine;

public partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Its place among its parent's children. UI is drawn in this order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings }) return;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Hangs it under another transform, as the last child; with none, it becomes a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Owner} cannot hang under itself.");

        if (keepWorldPose) MoveKeepingWorldPose(parent);
        else Move(parent);

        if (parent is { IsDestroyed: true }) Owner.DestroyNow();
        else Owner.Rehome(parent is null ? Owner.Scene : parent.Owner.Scene);
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or hangs somewhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    /// <summary>The first transform of that name below this one, depth first.</summary>
    public Transform? Find(string name) => Owner.SelfAndDescendants().Skip(1).FirstOrDefault(member => member.Name == name)?.Transform;

    internal void LeaveParent() => Move(null);

    /// <summary>For a transform whose place depends on its parent's size.</summary>
    protected virtual void OnParentChanged() { }

    void Move(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
    }

    void MoveKeepingWorldPose(Transform? parent)
    {
        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Move(parent);
        SetPose(worldPosition, worldRotation);
        var inherited = parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = worldScale / inherited;
    }
}
