namespace Hairpin.Engine;

/// <summary>How a sound grows quieter between its source's least and greatest distance.</summary>
public enum AudioRolloff { Logarithmic, Linear, Custom }

/// <summary>Sources whose level is set together.</summary>
public sealed record AudioGroup(float Volume);

public sealed partial class AudioSource
{
    const float SpeedOfSound = 343;

    /// <summary>Even a sound that is right beside the listener reaches the far ear.</summary>
    const float WidestPan = 0.8f;

    /// <summary>Stays loud as far out as a chase camera, and reaches silence at the greatest distance.</summary>
    static readonly Curve GentleRolloff = Curve.Linear((0, 1), (0.2f, 0.9f), (0.45f, 0.4f), (0.7f, 0.14f), (1, 0));

    Motion motion;

    /// <summary>From 0, the same wherever the listener is, to 1, placed in the world.</summary>
    public float SpatialBlend { get; set; }

    public AudioRolloff Rolloff { get; set; }

    /// <summary>The level of the custom rolloff, over the share of the way from the least to the greatest distance.</summary>
    public Curve RolloffCurve { get; set; } = GentleRolloff;

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Adds what the listener hears of it to the list for the mixer.</summary>
    internal void Describe(Ear? ear, List<VoiceOrder> orders)
    {
        if (SpatialBlend > 0) motion.Follow(Transform.Position, Engine.Time.Delta);
        if (main is null && oneShots.Count == 0) return;

        var (balance, shift) = SpatialBlend > 0 && ear is { } listening ? HeardBy(listening) : (Vector2.One, 1);
        var gain = balance * Volume * (Group?.Volume ?? 1);
        float rate = paused ? 0 : MathF.Max(Pitch * shift, 0);

        VoiceOrder Order(Playback playback, bool loop) =>
            new(playback.Id, playback.Clip, playback.Position, loop, gain * playback.Volume, rate, SpatialBlend, Priority);

        if (main is { } playing) orders.Add(Order(playing, Loop));
        foreach (var shot in oneShots) orders.Add(Order(shot, loop: false));
    }

    (Vector2 Balance, float Shift) HeardBy(Ear ear)
    {
        var offset = Transform.Position - ear.Position;
        float distance = offset.Length();
        var toSource = distance > 0.001f ? offset / distance : Vector3.Zero;

        float pan = Vector3.Dot(toSource, ear.Right) * WidestPan;
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * Attenuation(distance);

        float closing = Vector3.Dot(ear.Velocity - motion.Velocity, toSource) * DopplerLevel * SpatialBlend;
        float shift = SpeedOfSound / (SpeedOfSound - Maths.Clamp(closing, -SpeedOfSound / 2, SpeedOfSound / 2));
        return (Vector2.Lerp(Vector2.One, placed, SpatialBlend), shift);
    }

    float Attenuation(float distance) => Rolloff switch
    {
        AudioRolloff.Linear => 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance),
        AudioRolloff.Custom => RolloffCurve.Evaluate(Maths.InverseLerp(MinDistance, MaxDistance, distance)),
        _ => distance <= MinDistance ? 1 : MinDistance / MathF.Min(distance, MaxDistance),
    };
}
