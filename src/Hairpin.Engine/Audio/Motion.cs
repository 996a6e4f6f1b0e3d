namespace Hairpin.Engine;

/// <summary>The velocity of something that is only ever told where it is.</summary>
struct Motion
{
    /// <summary>Anything faster is a camera cut or a respawn, and must not be heard as a swoop.</summary>
    const float FastestSpeed = 250;

    const float SmoothingRate = 15;

    Vector3? last;

    public Vector3 Velocity { get; private set; }

    public void Follow(Vector3 position, float seconds)
    {
        if (last is { } before && seconds > 0)
        {
            var measured = (position - before) / seconds;
            if (measured.Length() < FastestSpeed) Velocity = Vector3.Lerp(Velocity, measured, Maths.Damp(SmoothingRate, seconds));
        }
        last = position;
    }
}
