using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>One place where two colliders touch, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider, toward this one.</param>
/// <param name="Separation">Negative by the depth of the overlap.</param>
public readonly record struct ContactPoint(
    Vector3 Point, Vector3 Normal, Collider ThisCollider, Collider OtherCollider, float Separation = 0);

/// <summary>Two solid colliders touching in one step. The record is used again, so keep nothing of it but values.</summary>
public sealed class Collision
{
    readonly List<ContactPoint> contacts = [];

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The object of the other collider's body; its own object when it has none.</summary>
    public SceneObject Other => Collider.Body?.Owner ?? Collider.Owner;

    /// <summary>The other's velocity less this one's, as they met: before the solver had parted them.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>At least one, and one for each direction in which they press on each other.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => CollectionsMarshal.AsSpan(contacts);

    internal Collision Describe(Meeting meeting, Collider own)
    {
        float side = own == meeting.First ? 1 : -1;
        Collider = own == meeting.First ? meeting.Second : meeting.First;
        RelativeVelocity = meeting.RelativeVelocity * side;
        contacts.Clear();
        foreach (var contact in meeting.Contacts)
        {
            contacts.Add(new(contact.Point, contact.Normal * side, own, Collider, -contact.Depth));
        }
        return this;
    }

    internal void Forget()
    {
        Collider = null!;
        contacts.Clear();
    }
}

/// <summary>Where a cast met a collider.</summary>
/// <param name="Distance">How far the ray, or the centre of the sphere, had gone.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
    public Body? Body => Collider.Body;
}
