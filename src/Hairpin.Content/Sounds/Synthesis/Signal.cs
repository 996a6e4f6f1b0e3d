using System.Runtime.InteropServices;
using NAudio.Effects;

namespace Hairpin.Content.Sounds;

/// <summary>Measures and treats stereo sound, whose frames have the left ear in x and the right in y.</summary>
static class Signal
{
    /// <summary>No clip peaks above this, a little under full scale.</summary>
    public const float CeilingDecibels = -1.5f;

    /// <summary>Below this there is only rumble, and any offset.</summary>
    const float LowestHertz = 25;

    /// <summary>About how long the ear takes to judge a loudness.</summary>
    const float EarSeconds = 0.1f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Audio.SampleRate);

    public static float Seconds(int frames) => (float)frames / Audio.SampleRate;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gains that place a sound from -1, left, to 1, right, at the same power.</summary>
    public static Vector2 Pan(float side) => new(MathF.Sqrt(1 - side), MathF.Sqrt(1 + side));

    public static Vector2 Saturate(Vector2 frame) => frame / Vector2.SquareRoot(Vector2.One + frame * frame);

    public static Span<float> Interleaved(Span<Vector2> frames) => MemoryMarshal.Cast<Vector2, float>(frames);

    /// <summary>The root mean square of its loudest moment.</summary>
    public static float Loudness(ReadOnlySpan<Vector2> frames)
    {
        int window = Frames(EarSeconds);
        double energy = 0, most = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i >= window ? frames[i - window].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / (2 * window));
    }

    /// <summary>Brings it to a loudness, or as near to that as its highest peak allows.</summary>
    public static void Level(Span<Vector2> frames, float decibels)
    {
        float peak = 0;
        foreach (float sample in Interleaved(frames)) peak = MathF.Max(peak, MathF.Abs(sample));
        float gain = MathF.Min(Gain(decibels) / Loudness(frames), Gain(CeilingDecibels) / peak);
        foreach (ref var frame in frames) frame *= gain;
    }

    public static void CutRumble(Span<Vector2> frames, ref SweptFilter filter) => filter.Process(frames, Pass.High, LowestHertz, 0.7f);

    /// <param name="wet">The share of its output that is reverberation.</param>
    public static FdnReverbEffect Reverb(float decaySeconds, float wet) =>
        Configured(new FdnReverbEffect { DecaySeconds = decaySeconds, Mix = wet, Damping = 0.5f, ModulationDepthMs = 0 });

    public static LimiterEffect Limiter() => Configured(new LimiterEffect { CeilingDb = CeilingDecibels, TruePeak = false });

    static T Configured<T>(T effect) where T : AudioEffect
    {
        effect.Configure(Mixer.Format);
        return effect;
    }
}
