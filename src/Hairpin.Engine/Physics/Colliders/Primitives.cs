/*
 * Turns each collider's local settings and transform into a world shape, rebuilt at every read of
 * Solid or Faces. Casts use Faces when there are any, so a box is met by its triangles and a ball
 * as a Convex.
 */
namespace Hairpin.Engine;

/// <summary>A ball. It stays round: of an uneven scale it takes the largest part.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override Convex? Solid => Convex.Sphere(Transform.TransformPoint(Center), WorldRadius);

    private protected override Bounds LocalBounds
    {
        get
        {
            // Divides out the scale that Bounds multiplies back in: radius 0.5 at scale (2, 1, 1)
            // has world radius 1, so half is (0.5, 1, 1). The floor prevents division by zero on a
            // flattened axis.
            var half = WorldRadius * Vector3.One / Vector3.Max(Vector3.Abs(Transform.WorldScale), new Vector3(1e-6f));
            return new(Center - half, Center + half);
        }
    }

    float WorldRadius => Radius * Vector3.Abs(Transform.WorldScale).Largest;
}

public sealed class BoxCollider : Collider
{
    static readonly CollisionMesh Cube = new(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh());

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Convex? Solid => Convex.Box(Placement);
    internal override PlacedMesh? Faces => new(Cube, Placement);

    private protected override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    /// <summary>
    /// Applies left to right: Size must come before Center, or it would stretch the offset too.
    /// </summary>
    Matrix4x4 Placement => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Center) * Transform.LocalToWorld;
}

/// <summary>Triangles that are solid from the front only. For scenery and kinematic bodies.</summary>
public class MeshCollider : Collider
{
    public CollisionMesh? Mesh { get; set; }

    internal override PlacedMesh? Faces => Mesh is null ? null : new(Mesh, Transform.LocalToWorld);

    /// <summary>
    /// Without a mesh this is a box of no size at the local origin.
    /// </summary>
    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
