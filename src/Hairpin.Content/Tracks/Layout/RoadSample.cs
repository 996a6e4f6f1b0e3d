namespace Hairpin.Content.Tracks;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Quaternion.LookRotation(at - from));

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>A draft object that stands so.</summary>
    public SceneObject Place(string name, int layer = Layers.Default) =>
        new(name) { Layer = layer, Transform = { LocalPosition = Position, LocalRotation = Rotation } };
}

/// <summary>A cut across the road.</summary>
/// <param name="Right">Along the banked surface.</param>
/// <param name="LeftEdge">How far left of the centre the barrier is; positive, like <paramref name="RightEdge"/>.</param>
/// <param name="Curvature">One over the bend's radius; positive in a right bend.</param>
public readonly record struct RoadSample(
    float Distance, Vector3 Position, Vector3 Forward, Vector3 Right, float Width, float LeftEdge, float RightEdge, float Curvature,
    RoadStyle Style)
{
    public const float KerbWidth = 2;

    /// <summary>The two sides of the road, as signs.</summary>
    public static readonly int[] Sides = [-1, 1];

    public Vector3 Up => Vector3.Cross(Forward, Right);

    /// <summary>Away from the road on the right, and level whatever the banking.</summary>
    public Vector3 LevelRight => (Right with { Y = 0 }).Normalized;

    /// <summary>How far the barrier on that side is from the centre.</summary>
    public float Edge(int side) => side < 0 ? LeftEdge : RightEdge;

    /// <summary>The point so far right of the centre, and so far above the surface.</summary>
    public Vector3 Point(float right, float up = 0) => Position + Right * right + Vector3.Up * up;

    /// <summary>The point so far outside the barrier on that side, and so far above its foot.</summary>
    public Vector3 Beside(int side, float outside, float up = 0) => outside < 0
        ? Point(side * MathF.Max(0, Edge(side) + outside), up)
        : Point(side * Edge(side), up) + LevelRight * (side * outside);

    public Pose Pose(float right = 0, float up = 0) => new(Point(right, up), Quaternion.LookRotation(Forward, Up));

    public static RoadSample Blend(in RoadSample a, in RoadSample b, float t) => new(
        float.Lerp(a.Distance, b.Distance, t), Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Forward, b.Forward, t).Normalized, Vector3.Lerp(a.Right, b.Right, t).Normalized,
        float.Lerp(a.Width, b.Width, t), float.Lerp(a.LeftEdge, b.LeftEdge, t), float.Lerp(a.RightEdge, b.RightEdge, t),
        float.Lerp(a.Curvature, b.Curvature, t), a.Style);
}
