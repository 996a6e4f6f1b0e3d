/*
 * Renders one note in blocks of up to 32 frames. For each block Play has Oscillate write the raw
 * wave into scratch space, Colour distort and filter it, and LevelAt give the envelope with which
 * it is mixed into the output. Oscillator phases, the modulator's phase and the filter's state run
 * on from block to block, so blocks must come in order and a voice serves one Play.
 */
namespace Hairpin.Content.Sounds;

/// <summary>Plays one note on one layer of an instrument.</summary>
sealed class LayerVoice(Layer layer, Note note, Random noise)
{
    /// <summary>Pitch, level and cutoff are worked out once for so many frames.</summary>
    const int BlockFrames = 32;

    /// <summary>After so many of its decay times a drum is too quiet to hear.</summary>
    const float RingOut = 7;

    const float StereoSpread = 0.7f;

    /// <summary>
    /// The first copy starts at phase 0 and draws nothing from the shared random source. The others
    /// start at random places, so that they don't all begin in step.
    /// </summary>
    readonly float[] phases = [.. Enumerable.Range(0, layer.Unison).Select(copy => copy == 0 ? 0 : noise.NextSingle())];
    /// <summary>
    /// Without a release, the default infinite Decay makes this infinite too, and only the length
    /// of the output ends the note.
    /// </summary>
    readonly float end = layer.Release is { } release ? note.Hold + release : layer.Decay * RingOut;
    SweptFilter filter;
    float modulatorPhase;

    /// <summary>Adds the note to the output, and gives the number of frames that it took.</summary>
    public int Play(Vector2 gain, Span<Vector2> output)
    {
        // The cap turns an endless note into a finite one, which stops a frame short of the
        // output's end.
        int length = Signal.Frames(MathF.Min(end, Signal.Seconds(output.Length - 1)));
        Span<Vector2> scratch = stackalloc Vector2[BlockFrames];
        for (int at = 0; at < length; at += BlockFrames)
        {
            var block = scratch[..Math.Min(BlockFrames, length - at)];
            float seconds = Signal.Seconds(at);
            Oscillate(block, seconds);
            Colour(block, seconds);

            // The level runs in a straight line to where the next block begins, so that the
            // envelope has no steps.
            float level = LevelAt(seconds), slope = (LevelAt(Signal.Seconds(at + BlockFrames)) - level) / BlockFrames;
            for (int i = 0; i < block.Length; i++) output[at + i] += block[i] * gain * (level + slope * i);
        }
        return length;
    }

    float LevelAt(float seconds)
    {
        // With an Attack of 0.002, 0.001 seconds gives 0.5. One Decay after the attack, a Sustain
        // of 0 leaves about 0.37; an infinite Decay keeps 1.
        float level = seconds < layer.Attack
            ? seconds / layer.Attack
            : float.Lerp(layer.Sustain, 1, MathF.Exp((layer.Attack - seconds) / layer.Decay));
        // Falls from 1 at the end of the hold to 0 at the end of the note. It is squared below, so
        // halfway through the release a quarter is left.
        float left = layer.Release is null ? 1 : 1 - Maths.InverseLerp(note.Hold, end, seconds);
        return level * left * left * layer.Gain * (1 + (layer.Tremolo?.At(seconds) ?? 0));
    }

    void Oscillate(Span<Vector2> block, float seconds)
    {
        if (layer.Wave == Wave.Noise)
        {
            foreach (ref var frame in block) frame = new(noise.NextSingle() * 2 - 1);
            return;
        }

        block.Clear();
        float key = note.Key + Slide(seconds) + (layer.Bend?.At(seconds) ?? 0) + (layer.Vibrato?.At(seconds) ?? 0);
        // Turned from radians into cycles, the unit of the phases.
        float depth = layer.Modulation?.Depth.At(seconds) / MathF.Tau ?? 0;
        float modulatorStep = Note.Hertz(key) * layer.Ratio * (layer.Modulation?.Ratio ?? 0) / Audio.SampleRate;
        for (int copy = 0; copy < phases.Length; copy++)
        {
            // Three copies get -1, 0 and 1; a lone copy stays in the middle, which also avoids
            // dividing by zero.
            float side = phases.Length == 1 ? 0 : copy * 2f / (phases.Length - 1) - 1;
            float step = Note.Hertz(key + side * layer.Detune) * layer.Ratio / Audio.SampleRate, phase = phases[copy];
            var place = Signal.Pan(side * StereoSpread) / MathF.Sqrt(phases.Length);
            for (int i = 0; i < block.Length; i++)
            {
                float bent = depth == 0 ? phase : Wrap(phase + depth * MathF.Sin(MathF.Tau * (modulatorPhase + modulatorStep * i)));
                block[i] += place * Shape(bent, step);
                phase = Wrap(phase + step);
            }
            phases[copy] = phase;
        }
        // Advanced once, after the copies, so that all of them are bent by the same modulator.
        modulatorPhase = Wrap(modulatorPhase + modulatorStep * block.Length);
    }

    /// <summary>A glide takes the filter with it, so that noise can slide too.</summary>
    void Colour(Span<Vector2> block, float seconds)
    {
        if (layer.Drive > 0)
        {
            foreach (ref var frame in block) frame = Signal.Saturate(frame * layer.Drive);
        }
        if (layer.Filter is not { } wanted) return;
        // A slide of 12 semitones is one octave, which doubles the cutoff.
        float octaves = (wanted.Sweep?.At(seconds) ?? 0) + Slide(seconds) / Note.Octave;
        filter.Process(block, wanted.Pass, wanted.Cutoff * MathF.Pow(2, octaves), wanted.Resonance);
    }

    float Slide(float seconds) => note.Glide * Maths.Clamp01(seconds / note.Hold);

    /// <summary>
    /// Expects a phase from 0 up to 1. The last case is the square, as noise has left Oscillate
    /// earlier.
    /// </summary>
    float Shape(float phase, float step) => layer.Wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
        Wave.Saw => 2 * phase - 1 - RoundedEdge(phase, step),
        _ => (phase < 0.5f ? 1 : -1) + RoundedEdge(phase, step) - RoundedEdge(Wrap(phase + 0.5f), step),
    };

    /// <summary>Softens the wave's jump over a frame on each side. A bare jump would alias into a whistle.</summary>
    static float RoundedEdge(float phase, float step)
    {
        if (phase < step) return -(1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step) return (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return 0;
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);
}
