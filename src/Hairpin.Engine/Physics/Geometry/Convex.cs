using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hairpin.Engine;

/// <summary>A box or a sphere in the world. To the narrow phase it stands at the origin, already turned.</summary>
/// <param name="X">From the centre of a box to the middle of a face; likewise the other two.</param>
readonly record struct Convex(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    /// <summary>The least distance from its centre to its surface.</summary>
    public float InnerRadius => Radius + new Vector3(X.Length(), Y.Length(), Z.Length()).Smallest;

    public static Convex Sphere(Vector3 center, float radius) => new(center, default, default, default, radius);

    /// <summary>The unit cube, moved, turned and scaled.</summary>
    public static Convex Box(in Matrix4x4 m) => new(m.Translation, m.X.AsVector3() / 2, m.Y.AsVector3() / 2, m.Z.AsVector3() / 2, 0);

    /// <summary>From its centre to its farthest point in a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Radius > 0
        ? Vector3.Normalize(direction) * Radius
        : X * Maths.Sign(Vector3.Dot(X, direction)) + Y * Maths.Sign(Vector3.Dot(Y, direction))
            + Z * Maths.Sign(Vector3.Dot(Z, direction));

    /// <summary>Where a cast meets a sphere. Boxes are met face by face.</summary>
    public Impact? Intersect(in Cast cast)
    {
        var toCenter = Center - cast.Origin;
        float along = Vector3.Dot(toCenter, cast.Direction), reach = Radius + cast.Radius;
        float halfChordSquared = reach * reach - (toCenter - cast.Direction * along).LengthSquared();
        if (halfChordSquared < 0) return null;

        float distance = along - MathF.Sqrt(halfChordSquared);
        if (distance < 0 || distance > cast.Length) return null;
        var normal = (cast.At(distance) - Center).Normalized;
        return new(Center + normal * Radius, normal, distance);
    }

    public bool Overlaps<T>(in T other, Vector3 otherCenter) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, otherCenter - Center);

    /// <summary>The shortest way out of another shape, if it is in it.</summary>
    public Contact? Penetration<T>(in T other, Vector3 otherCenter) where T : ISupportMappable =>
        NarrowPhase.MprEpa(this, other, JQuaternion.Identity, otherCenter - Center,
            out _, out var point, out var normal, out float depth)
            ? new(Center + (Vector3)point, -(Vector3)normal, depth)
            : null;

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <param name="Point">On the surface of the second of two colliders.</param>
/// <param name="Normal">The way out for the first.</param>
readonly record struct Contact(Vector3 Point, Vector3 Normal, float Depth);
