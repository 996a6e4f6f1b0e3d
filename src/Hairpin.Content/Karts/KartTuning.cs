using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hairpin.Content.Karts;

/// <summary>A full set of presets, from content/karts. Each read gives a new one, which its reader may adjust.</summary>
public sealed class KartTuning
{
    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The set whose values stand wherever this one gives none.</summary>
    public string? BasedOn { get; init; }

    public ChassisTuning Chassis { get; init; } = new();
    public DriverTuning Driver { get; init; } = new();
    public KartDimensionsPreset Dimensions { get; init; } = new();
    public KartSpeedPreset Speed { get; init; } = new();
    public KartSteerPreset Steer { get; init; } = new();
    public KartSuspensionPreset Suspension { get; init; } = new();
    public KartWheelsPreset Wheels { get; init; } = new();
    public KartJumpPreset Jump { get; init; } = new();
    public KartGravityPreset Gravity { get; init; } = new();
    public KartDriftPreset Drift { get; init; } = new();
    public KartBoostPreset Boost { get; init; } = new();
    public KartWallsPreset Walls { get; init; } = new();

    public static KartTuning Standard => Read("standard");
    public static KartTuning Player => Read("player");
    public static KartTuning Opponent => Read("opponent");

    /// <summary>How far the springs reach when they carry the kart on level ground.</summary>
    public float RideHeight
    {
        get
        {
            float lift = Suspension.springForce + Physics.Gravity.Y + Gravity.gravityAdd;
            float fade = Suspension.springForce * Maths.Clamp01(Suspension.compressionSpringFactor);
            float stuck =
                (lift + Suspension.groundStickForce * Suspension.groundStickCompression) / (fade + Suspension.groundStickForce);
            return Chassis.SuspensionDistance * MathF.Min(lift / fade, stuck);
        }
    }

    public KartPresetControl ToControl() => new()
    {
        loadOnAwake = true,
        dimensionsPreset = Dimensions,
        speedPreset = Speed,
        steerPreset = Steer,
        suspensionPreset = Suspension,
        wheelsPreset = Wheels,
        jumpPreset = Jump,
        gravityPreset = Gravity,
        driftPreset = Drift,
        boostPreset = Boost,
        wallsPreset = Walls,
    };

    static KartTuning Read(string name) => ContentFiles.ParseJson<KartTuning>(FileOf(name), Flatten(name).ToJsonString());

    static string FileOf(string name) => $"karts/{name}.json";

    static JsonObject Flatten(string name)
    {
        // Read on its own first, so that a mistake is reported with its true file and line.
        string? basedOn = ContentFiles.ReadJson<KartTuning>(FileOf(name)).BasedOn;
        var own = JsonNode.Parse(ContentFiles.ReadText(FileOf(name)), documentOptions: Lenient)!.AsObject();
        return basedOn is null ? own : Overlay(Flatten(basedOn), own);
    }

    static JsonObject Overlay(JsonObject under, JsonObject over)
    {
        foreach (var (key, value) in over)
        {
            if (value is JsonObject group && under[key] is JsonObject inherited) Overlay(inherited, group);
            else under[key] = value?.DeepClone();
        }
        return under;
    }
}

/// <param name="EngineLoop">
/// The sound effect that serves as its engine; none for a car that has a gearbox and a voice of its own.
/// </param>
public sealed record ChassisTuning(float Mass = 1, float SuspensionDistance = 1, string? EngineLoop = null);

/// <summary>How a driver follows a route in a kart that steers like this one.</summary>
public sealed class DriverTuning
{
    public Curve DeltaFocusDistance { get; init; } = new();
    public Curve SteerAmount { get; init; } = new();
    public float? DriftStartThreshold { get; init; }
    public float? DriftEndThreshold { get; init; }

    public void CopyTo(KartInput driver)
    {
        driver.deltaFocusDistance = DeltaFocusDistance;
        driver.steerAmount = SteerAmount;
        driver.driftStartThreshold = DriftStartThreshold ?? driver.driftStartThreshold;
        driver.driftEndThreshold = DriftEndThreshold ?? driver.driftEndThreshold;
    }
}
