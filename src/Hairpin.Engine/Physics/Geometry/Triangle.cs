/*
 * Tests casts against one mesh face, and lends the face to the physics library as a convex shape.
 * A cast first meets the face's plane; Holds then checks the touching point against the edges, and
 * a sphere that fails there is swept against the triangle itself. The order of the corners sets
 * the normal, and so the side that can be hit.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hairpin.Engine;

/// <summary>One face, solid from the side on which it runs clockwise.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Center => (A + B + C) / 3;
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public float Area => Vector3.Cross(B - A, C - A).Length() / 2;

    /// <summary>
    /// Mirroring reverses the winding, so B and C trade places to keep the normal on the same side
    /// of the surface.
    /// </summary>
    public Triangle Transformed(in Matrix4x4 space, bool mirrored) =>
        new(Vector3.Transform(A, space), Vector3.Transform(mirrored ? C : B, space), Vector3.Transform(mirrored ? B : C, space));

    /// <summary>As seen from a point. Far from the world's origin, small distances are lost in large coordinates.</summary>
    public Triangle RelativeTo(Vector3 point) => new(A - point, B - point, C - point);

    public Vector3 Farthest(Vector3 direction)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        return a >= b && a >= c ? A : b >= c ? B : C;
    }

    public Impact? Intersect(in Cast cast)
    {
        var normal = Normal;
        float height = Vector3.Dot(cast.Origin - A, normal), approach = -Vector3.Dot(cast.Direction, normal);
        if (height < -Cast.Tolerance || approach <= 0) return null;

        // A sphere of radius 0.5 that starts 2 above the plane and heads straight at it touches
        // after (2 - 0.5) / 1 = 1.5.
        float distance = MathF.Max(height - cast.Radius, 0) / approach;
        if (distance > cast.Length) return null;
        var point = cast.At(distance) - normal * cast.Radius;
        if (Holds(point, normal) && (cast.Radius == 0 || distance > 0)) return new(point, normal, distance);

        // A sphere that misses the face may still meet its rim.
        return cast.Radius > 0 ? cast.Sweep(RelativeTo(Center), Center) : null;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    /// <summary>
    /// The product is the edge's length times the point's distance from it, hence a tolerance
    /// scaled by that length.
    /// </summary>
    static bool IsInside(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -Cast.Tolerance * Vector3.Distance(from, to);

    bool Holds(Vector3 point, Vector3 normal) =>
        IsInside(A, B, point, normal) && IsInside(B, C, point, normal) && IsInside(C, A, point, normal);
}
