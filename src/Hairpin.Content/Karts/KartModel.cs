namespace Hairpin.Content.Karts;

/// <summary>The look of a kart, as drafts. Its origin is on the ground under its centre, and it faces +z.</summary>
/// <param name="Exhausts">The mouths of the pipes.</param>
public sealed record KartModel(SceneObject Body, IReadOnlyList<WheelModel> Wheels, IReadOnlyList<Vector3> Exhausts)
{
    public Vector3 Size { get; init; } = new(2.3f, 1.8f, 4.4f);
}

/// <param name="Model">Posed as it sits on the car, with its origin at the hub. Those ahead of the centre steer.</param>
public sealed record WheelModel(SceneObject Model, float Radius, float Width = 0.45f);
