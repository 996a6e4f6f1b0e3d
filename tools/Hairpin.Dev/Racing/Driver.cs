using Hairpin.Content.Tracks;

namespace Hairpin.Dev;

public enum DriverStyle
{
    /// <summary>Follows the racing line, brakes in time and burns its nitro on the straights.</summary>
    Clean,

    /// <summary>Reacts a quarter of a second late, and never brakes.</summary>
    Novice,

    /// <summary>Keeps to the left edge of the drivable ground.</summary>
    Left,

    Right,
}

/// <summary>A scripted pair of hands. It sees the road, and presses only the keys that a player has.</summary>
public sealed class Driver(Stage stage, Track track, DriverStyle style)
{
    const float NoviceDelay = 0.25f;
    const float EdgeMargin = 4.5f;

    /// <summary>Two presses of the brake closer than this would spin the car.</summary>
    const float BrakeRest = 0.3f;

    readonly Queue<(float At, float Steer)> intentions = new();
    float steer;
    float brakeReleasedAt;
    float? along;

    /// <summary>Call before every frame.</summary>
    public void Drive(Kart kart)
    {
        var position = kart.Transform.Position;
        var road = along is { } last && track.Line.At(last) is var near && Vector3.Distance(near.Position, position) < 60
            ? track.Line.At(last + Vector3.Dot(position - near.Position, near.Forward))
            : track.Line.Nearest(position);
        along = road.Distance;

        intentions.Enqueue((Time.Now + (style == DriverStyle.Novice ? NoviceDelay : 0), Aim(kart, road)));
        while (intentions.TryPeek(out var next) && next.At <= Time.Now) steer = intentions.Dequeue().Steer;

        // A key is either down or up, so a gentle turn is a run of taps.
        float wheel = Input.Axis("Horizontal");
        stage.Hold(Key.Right, steer > 0.06f && wheel < steer + 0.08f);
        stage.Hold(Key.Left, steer < -0.06f && wheel > steer - 0.08f);
        WorkThePedals(kart, road);
    }

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right, Key.Space]) stage.Hold(key, false);
    }

    /// <summary>The fastest that the car takes a bend at full lock, as measured.</summary>
    static float SpeedFor(float curvature) => 14 + 0.95f / MathF.Max(MathF.Abs(curvature), 0.001f);

    float Aim(Kart kart, RoadSample road)
    {
        float reach = style == DriverStyle.Novice ? 14 + 0.8f * kart.velMag : 8 + 0.38f * kart.velMag;
        var ahead = track.Line.At(road.Distance + reach);
        float lane = style switch
        {
            DriverStyle.Left => EdgeMargin - NarrowestEdge(road, -1),
            DriverStyle.Right => NarrowestEdge(road, 1) - EdgeMargin,
            DriverStyle.Clean => Maths.Clamp(ahead.Curvature * 500, -1, 1) * (ahead.Width / 2 - 7),
            _ => 0,
        };
        var target = kart.rotator.InverseTransformPoint(ahead.Point(lane));
        return Maths.Clamp(MathF.Atan2(target.X, target.Z) * (style == DriverStyle.Novice ? 2.4f : 5), -1, 1);
    }

    float NarrowestEdge(RoadSample road, int side)
    {
        float edge = road.Edge(side);
        for (float ahead = 15; ahead <= 90; ahead += 15) edge = MathF.Min(edge, track.Line.At(road.Distance + ahead).Edge(side));
        return edge;
    }

    void WorkThePedals(Kart kart, RoadSample road)
    {
        float SlowestWithin(float seconds)
        {
            float speed = float.MaxValue;
            for (float ahead = 0; ahead <= seconds * kart.velMag; ahead += 10)
                speed = MathF.Min(speed, SpeedFor(track.Line.At(road.Distance + ahead).Curvature));
            return speed;
        }

        bool wasBraking = Input.IsHeld(Key.Down);
        bool brakes = style != DriverStyle.Novice && kart.velMag > SlowestWithin(0.8f)
            && (wasBraking || Time.Now > brakeReleasedAt + BrakeRest);
        if (wasBraking && !brakes) brakeReleasedAt = Time.Now;
        stage.Hold(Key.Down, brakes);
        stage.Hold(Key.Up, !brakes);
        stage.Hold(Key.Space, style == DriverStyle.Clean && SlowestWithin(6) > 1.25f * kart.maxSpeed);
    }
}
