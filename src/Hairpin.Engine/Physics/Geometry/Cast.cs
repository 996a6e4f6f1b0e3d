using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hairpin.Engine;

readonly record struct Impact(Vector3 Point, Vector3 Normal, float Distance);

/// <summary>A sphere moved along a line; with no radius, a ray.</summary>
readonly record struct Cast(Vector3 Origin, Vector3 Direction, float Length, float Radius)
{
    /// <summary>A ray that passes this near a face hits it, so that none slips between two faces that share an edge.</summary>
    public const float Tolerance = 0.001f;

    readonly Vector3 inverse = new(Inverse(Direction.X), Inverse(Direction.Y), Inverse(Direction.Z));

    /// <summary>How far from its line it reaches along each axis.</summary>
    Vector3 Margin { get; init; } = new(Radius + 2 * Tolerance);

    public Vector3 At(float distance) => Origin + Direction * distance;

    public bool Crosses(in Bounds box)
    {
        Vector3 low = (box.Min - Margin - Origin) * inverse, high = (box.Max + Margin - Origin) * inverse;
        float entry = Vector3.MinNative(low, high).Largest, exit = Vector3.MaxNative(low, high).Smallest;
        return entry <= exit && exit >= 0 && entry <= Length;
    }

    /// <summary>The same path in another space, good only for <see cref="Crosses"/>.</summary>
    public Cast Transformed(in Matrix4x4 space) =>
        new(Vector3.Transform(Origin, space), Vector3.TransformNormal(Direction, space), Length, Radius)
        {
            Margin = new Bounds(-Margin, Margin).Transformed(space).Size / 2,
        };

    /// <summary>Where the sphere first touches a convex shape that it does not start in.</summary>
    public Impact? Sweep<T>(in T shape, Vector3 shapeCenter) where T : ISupportMappable
    {
        bool met = NarrowPhase.Sweep(
            shape, SupportPrimitives.CreateSphere(Radius), JQuaternion.Identity, Origin - shapeCenter, Direction,
            out _, out _, out var normal, out float distance);
        if (!met || distance <= 0 || distance > Length) return null;
        return new(At(distance) - (Vector3)normal * Radius, normal, distance);
    }

    /// <summary>Never infinite: a ray along a side of a box must not make zero times infinity.</summary>
    static float Inverse(float value) => value == 0 ? 1e30f : 1 / value;
}

static class Extents
{
    extension(Vector3 v)
    {
        public float Largest => float.MaxNative(v.X, float.MaxNative(v.Y, v.Z));
        public float Smallest => float.MinNative(v.X, float.MinNative(v.Y, v.Z));
    }

    extension(Bounds box)
    {
        public bool Overlaps(in Bounds other) =>
            Vector3.LessThanOrEqualAll(box.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, box.Max);

        public Bounds Grown(float margin) => new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));
    }
}
