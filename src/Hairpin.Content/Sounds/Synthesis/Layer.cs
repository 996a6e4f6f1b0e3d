namespace Hairpin.Content.Sounds;

enum Wave { Sine, Triangle, Saw, Square, Noise }

enum Pass { Low, Band, High }

/// <summary>
/// A push that dies away: <paramref name="Amount"/> at first, and about a third of it after <paramref name="Time"/> seconds.
/// </summary>
sealed record Kick(float Amount, float Time)
{
    public float At(float seconds) => Amount * MathF.Exp(-seconds / Time);
}

/// <summary>A slow sine, which takes <paramref name="Onset"/> seconds to reach its depth.</summary>
sealed record Wobble(float Rate, float Depth, float Onset = 0.001f)
{
    public float At(float seconds) => MathF.Sin(MathF.Tau * Rate * seconds) * Depth * Maths.Clamp01(seconds / Onset);
}

/// <summary>Bends the wave's phase with a sine at <paramref name="Ratio"/> times its pitch, which makes bells and metal.</summary>
sealed record Modulation(float Ratio, Kick Depth);

/// <param name="Sweep">Moves the cutoff, in octaves.</param>
sealed record Filtering(Pass Pass, float Cutoff, float Resonance = 0.7f, Kick? Sweep = null);

/// <summary>One oscillator of an instrument, with all that shapes it. Times are in seconds and pitches in semitones.</summary>
sealed record Layer(Wave Wave)
{
    public float Gain { get; init; } = 1;

    /// <summary>Its frequency, as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>So many copies play, spread over <see cref="Detune"/> and from left to right.</summary>
    public int Unison { get; init; } = 1;

    public float Detune { get; init; }
    public float Delay { get; init; }
    public float Attack { get; init; } = 0.002f;

    /// <summary>
    /// The time in which it sinks two thirds of the way to <see cref="Sustain"/>. Without one it stays at full level.
    /// </summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Sustain { get; init; }

    /// <summary>How long it takes to die after the note ends. Without one it rings out, as a drum does.</summary>
    public float? Release { get; init; }

    /// <summary>How hard it is pushed into distortion, before the filter.</summary>
    public float Drive { get; init; }

    public Kick? Bend { get; init; }
    public Wobble? Vibrato { get; init; }
    public Wobble? Tremolo { get; init; }
    public Modulation? Modulation { get; init; }
    public Filtering? Filter { get; init; }
}
