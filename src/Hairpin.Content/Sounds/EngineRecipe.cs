using NAudio.Dsp;

namespace Hairpin.Content.Sounds;

/// <summary>
/// A cylinder fires <paramref name="At"/> this share of the engine's cycle. Uneven cylinders are what makes it growl.
/// </summary>
sealed record Firing(float At, float Strength);

/// <summary>A frequency at which the block or the silencer rings, however fast the engine turns.</summary>
sealed record Resonance(float Hertz, float Sharpness, float Gain);

/// <summary>An engine's voice: firing pulses and their noise, through an exhaust pipe and the resonances of the car.</summary>
/// <param name="TopCycleHertz">How often the firing order comes round at the highest revs.</param>
/// <param name="PulseSeconds">How long a firing pushes. A short one rasps, a long one thuds.</param>
/// <param name="Roughness">How much one firing differs from the next.</param>
/// <param name="Hiss">How much of a pulse is rushing gas.</param>
/// <param name="PipeHertz">The note of the exhaust pipe.</param>
/// <param name="Brightness">The cutoff at full throttle and revs.</param>
sealed record EngineRecipe(
    float TopCycleHertz, Firing[] Firings, float PulseSeconds, float Roughness, float Hiss,
    float PipeHertz, Resonance[] Resonances, float Drive, float Brightness)
{
    public const string File = "sounds/engines.json";

    const float PipeReflection = -0.45f;
    const float DirectShare = 0.35f;

    /// <summary>With the throttle shut the cylinders still pump, this hard.</summary>
    const float CoastingStrength = 0.3f;

    /// <summary>With the throttle shut, unburnt fuel goes off in the pipe at this share of the firings.</summary>
    const float PopChance = 0.02f;

    const int BlockFrames = 64;

    static readonly Lazy<Dictionary<string, EngineRecipe>> all =
        new(() => ContentFiles.ReadJson<Dictionary<string, EngineRecipe>>(File));

    public static IEnumerable<string> Names => all.Value.Keys;

    public static EngineRecipe Named(string name) =>
        all.Value.GetValueOrDefault(name) ?? throw new ContentException(File, $"there is no \"{name}\"");

    /// <summary>The frames in about so many seconds that hold a whole number of cycles, so that they loop in step.</summary>
    public int LoopFrames(float revs, float seconds) =>
        Signal.Frames(MathF.Round(seconds * revs * TopCycleHertz) / (revs * TopCycleHertz));

    /// <summary>The engine at steady revs. The throttle is given over the share of the loop.</summary>
    public Vector2[] Loop(float revs, Func<float, float> throttle, int frames)
    {
        float ThrottleAt(int frame) => throttle((float)(frame % frames) / frames);

        // The same pulses go through twice, and the second time is kept: by then what rings in from the end is in its start.
        float[] pulses = Pulses(frames, _ => revs, ThrottleAt);
        var sound = new Vector2[frames * 2];
        Exhaust(frame => pulses[frame % frames], _ => revs, ThrottleAt, sound);
        return sound[^frames..];
    }

    /// <summary>Fills the output with the engine following curves over seconds, as loud as an instrument.</summary>
    public void Run(Curve revs, Curve throttle, Span<Vector2> output)
    {
        float RevsAt(int frame) => revs.Evaluate(Signal.Seconds(frame));
        float ThrottleAt(int frame) => throttle.Evaluate(Signal.Seconds(frame));

        float[] pulses = Pulses(output.Length, RevsAt, ThrottleAt);
        Exhaust(frame => pulses[frame], RevsAt, ThrottleAt, output);
        float trim = 1 / Signal.Loudness(output);
        foreach (ref var frame in output) frame *= trim;
    }

    float[] Pulses(int frames, Func<int, float> revsAt, Func<int, float> throttleAt)
    {
        var noise = new Random(frames);
        var pressure = new float[frames];
        float fading = MathF.Exp(-1 / (PulseSeconds * Audio.SampleRate)), push = 0;
        double cycles = 0;
        for (int frame = 0, fired = 0; frame < frames; frame++)
        {
            double step = revsAt(frame) * TopCycleHertz / Audio.SampleRate;
            var next = Firings[fired % Firings.Length];
            double overdue = (cycles += step) - (fired / Firings.Length + next.At);
            push *= fading;
            float before = push;
            if (overdue >= 0)
            {
                push += next.Strength * Charge(throttleAt(frame), noise);
                fired++;
            }
            // A firing falls between two frames; rounding it to one would add a whistle.
            float level = float.Lerp(before, push, Maths.Clamp01((float)(overdue / step)));
            pressure[frame] = level * (1 + Hiss * (noise.NextSingle() * 2 - 1));
        }
        return pressure;
    }

    float Charge(float throttle, Random noise)
    {
        bool pops = noise.NextSingle() < PopChance * (1 - throttle);
        return (pops ? 1 : float.Lerp(CoastingStrength, 1, throttle)) * (1 + Roughness * (noise.NextSingle() * 2 - 1));
    }

    void Exhaust(Func<int, float> pressureAt, Func<int, float> revsAt, Func<int, float> throttleAt, Span<Vector2> output)
    {
        var pipe = new float[Signal.Frames(0.5f / PipeHertz)];
        var steadyPart = BiQuadFilter.HighPassFilter(Audio.SampleRate, 35, 0.7f);
        var ringing = Array.ConvertAll(
            Resonances, r => BiQuadFilter.BandPassFilterConstantPeakGain(Audio.SampleRate, r.Hertz, r.Sharpness));
        for (int frame = 0; frame < output.Length; frame++)
        {
            ref float echo = ref pipe[frame % pipe.Length];
            echo = steadyPart.Transform(pressureAt(frame)) + echo * PipeReflection;
            float sum = echo * DirectShare;
            for (int i = 0; i < ringing.Length; i++) sum += ringing[i].Transform(echo) * Resonances[i].Gain;
            output[frame] = Signal.Saturate(new(sum * Drive));
        }

        SweptFilter silencer = default, rumble = default;
        for (int at = 0; at < output.Length; at += BlockFrames)
        {
            float openness = float.Lerp(0.4f, 1, throttleAt(at)) * float.Lerp(0.3f, 1, revsAt(at));
            silencer.Process(output.Slice(at, Math.Min(BlockFrames, output.Length - at)), Pass.Low, Brightness * openness, 0.7f);
        }
        Signal.CutRumble(output, ref rumble);
    }
}
