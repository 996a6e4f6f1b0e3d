/*
 * Filters stereo frames in place and keeps its state between calls, so each signal needs its own
 * instance, and a copy of the struct would part from it.
 */
namespace Hairpin.Content.Sounds;

/// <summary>A stereo state-variable filter, which stays stable however fast its cutoff moves.</summary>
struct SweptFilter
{
    const float HighestCutoff = 18_000;

    Vector2 bandState, lowState;

    public void Process(Span<Vector2> block, Pass pass, float cutoff, float resonance)
    {
        // The tangent shoots up towards half the sample rate, hence the cap on the cutoff.
        float tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Audio.SampleRate);
        float damping = 1 / resonance, scale = 1 / (1 + tuning * (tuning + damping));
        foreach (ref var frame in block)
        {
            var band = (bandState + (frame - lowState) * tuning) * scale;
            var low = lowState + band * tuning;
            (bandState, lowState) = (band * 2 - bandState, low * 2 - lowState);
            frame = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => frame - band * damping - low,
            };
        }
    }
}
