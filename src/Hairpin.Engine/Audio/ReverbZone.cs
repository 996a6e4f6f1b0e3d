namespace Hairpin.Engine;

public enum ReverbPreset { Off, Room, Street, Tunnel }

/// <summary>While the listener is near it, the sounds that are placed in the world reverberate.</summary>
public sealed class ReverbZone : Listed<ReverbZone>
{
    public ReverbPreset Preset { get; set; } = ReverbPreset.Tunnel;

    /// <summary>It is at its strongest within this distance, and fades out towards <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 10;

    public float MaxDistance { get; set; } = 15;

    /// <summary>The strongest reverberation at a place.</summary>
    internal static Reverberation At(Vector3 position)
    {
        Reverberation strongest = default;
        foreach (var zone in Active)
        {
            float fade = Maths.SmoothStep(zone.MinDistance, zone.MaxDistance, Vector3.Distance(position, zone.Transform.Position));
            var full = Of(zone.Preset);
            if (full.Level * (1 - fade) > strongest.Level) strongest = full with { Level = full.Level * (1 - fade) };
        }
        return strongest;
    }

    static Reverberation Of(ReverbPreset preset) => preset switch
    {
        ReverbPreset.Room => new(Level: 0.3f, DecaySeconds: 0.5f),
        ReverbPreset.Street => new(Level: 0.25f, DecaySeconds: 1.2f),
        ReverbPreset.Tunnel => new(Level: 0.7f, DecaySeconds: 2.4f),
        _ => default,
    };
}

readonly record struct Reverberation(float Level, float DecaySeconds);
