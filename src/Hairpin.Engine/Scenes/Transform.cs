/*
 * Keeps a local position, rotation and scale, and derives the world matrix and world rotation from
 * them only when they are read. A changed local value marks the transform and its descendants as
 * stale; the next read of LocalToWorld or Rotation recomputes, which brings the parent up to date
 * first. World-space setters convert into the parent's space and then go through the local ones.
 * Moves in the tree use the same stale flag, through Invalidate.
 */
namespace Hairpin.Engine;

/// <summary>An object's place in the world and in the tree.</summary>
public partial class Transform : IDestroyable
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion rotation;
    bool stale = true;

    /// <summary>
    /// Null until a SceneObject takes this transform in its constructor; IsDestroyed throws before
    /// that.
    /// </summary>
    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed => Owner.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent scaled to nothing there is no inverse, so the local position becomes the
        // origin.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return rotation;
        }
        // Undoes the parent's turn: under a parent turned 90 degrees about up, a world turn of 120
        // about up is stored as 30.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Its scale in the world; exact unless a turned parent is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// Hands out a reference to the cached field, so a reference that is held sees later
    /// recomputes; copy the matrix to keep a snapshot.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref localToWorld;
        }
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) => (Position, Rotation) = (worldPosition, worldRotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this space; the origin when the transform is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// Rotation only, so scale does not change the length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Turns it about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.AngleAxis(degrees, localAxis));

    public void RotateInWorld(Vector3 worldAxis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, worldAxis) * Rotation;

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.LookRotation(worldPoint - Position);

    /// <summary>A loose transform of the same kind, with the same local pose.</summary>
    protected internal virtual Transform Duplicate() => CopyPoseTo(new Transform());

    /// <summary>
    /// Writes the fields without Invalidate, so the copy must still be stale, as a new transform
    /// is.
    /// </summary>
    protected T CopyPoseTo<T>(T copy) where T : Transform
    {
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        return copy;
    }

    /// <summary>Marks this transform and all below it as moved.</summary>
    protected void Invalidate()
    {
        // A stale transform has only stale descendants, because recomputing a child recomputes its
        // parents first. Clearing the flag in any other order would leave children with old poses.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Read through the virtual property, so an override decides the place.
        local.Translation = LocalPosition;
        // Row vectors: local applies first, then the parent. With a parent at x 10 and scale 2,
        // local x 1 becomes 12.
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        stale = false;
    }
}
