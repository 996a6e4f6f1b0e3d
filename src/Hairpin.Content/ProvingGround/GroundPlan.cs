namespace Hairpin.Content.ProvingGround;

/// <summary>What stands where on the proving ground.</summary>
sealed record GroundPlan(
    float BendRadius, float StraightLength, float RoadWidth, float FenceRadius, Vector2 Spawn, Vector2 StartLine,
    KartChoice[] Karts, int TargetCar, float TargetSpeed, int GhostCar,
    Cover Lawn, Cover[] Patches, TurntablePlan Turntable, RampPlan Ramp, PadPlan[] Pads, HazardPlan[] Hazards, BoxPlan[] ItemBoxes)
{
    public const int BendSteps = 36;
    const int StraightSteps = 26;

    /// <summary>The steps of a lap: the east straight, the north bend, the west straight and the south bend.</summary>
    public const int LapSteps = 2 * (StraightSteps + BendSteps);

    public const int NorthBend = StraightSteps;

    public static GroundPlan Read() => ContentFiles.ReadJson<GroundPlan>("proving-ground.json");

    public static Vector3 OnGround(Vector2 place) => new(place.X, 0, place.Y);

    /// <summary>A point of one of the ovals that run round the line between the centres of the two bends.</summary>
    public Vector3 Oval(float step, float radius, float height = 0)
    {
        float half = step % (LapSteps / 2);
        var (sin, cos) = float.SinCosPi(MathF.Max(half - StraightSteps, 0) / BendSteps);
        float along = StraightLength * (Maths.Clamp01(half / StraightSteps) - 0.5f);
        float side = step % LapSteps < LapSteps / 2 ? 1 : -1;
        return new(side * cos * radius, height, side * (along + sin * radius));
    }

    /// <summary>The radius of the oval that runs through a place.</summary>
    public float RadiusAt(Vector2 place) => new Vector2(place.X, MathF.Max(MathF.Abs(place.Y) - StraightLength / 2, 0)).Length();
}

/// <param name="OnScreen">It is driven by buttons on the screen.</param>
sealed record KartChoice(string Name, string Hint, KartBoostType Boost, int Car, bool OnScreen = false);

sealed record Cover(string Surface, Color Color, Vector2 At = default, float Radius = 0);

sealed record TurntablePlan(Vector2 At, float Radius, float DegreesPerSecond);

sealed record RampPlan(Vector2 At, float Heading, Vector3 Size);

sealed record PadPlan(Vector2 At, float Heading, float Length, bool Continuous = false);

sealed record HazardPlan(Vector2 At, SpinAxis Axis);

sealed record BoxPlan(Vector2 At, string Item = "");
