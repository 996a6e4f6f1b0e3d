namespace Hairpin.Content.Sounds;

/// <summary>Notes of one instrument within an effect, one after another or all at once. Times are in seconds.</summary>
/// <param name="Every">The time from one note to the next.</param>
/// <param name="Times">How often the notes are gone through.</param>
/// <param name="Slowing">What each gap is multiplied by, to give the next.</param>
/// <param name="Level">In decibels, beside the effect's other strokes.</param>
/// <param name="Fade">The decibels that each note adds to the one before.</param>
sealed record Stroke(
    string Play, string Notes = "C4", float At = 0, float Every = 0, float Hold = 0.1f, float Glide = 0,
    int Times = 1, float Slowing = 1, float Level = 0, float Fade = 0, float Pan = 0)
{
    public void AddTo(Span<Vector2> output, Random noise)
    {
        var instrument = Instrument.Named(Play);
        float at = At, gap = Every, level = Level;
        foreach (string name in Enumerable.Repeat(Notes.Split(' '), Times).SelectMany(names => names))
        {
            instrument.Play(new(Note.KeyOf(name), Hold, Glide), Signal.Pan(Pan) * Signal.Gain(level),
                noise, output[Signal.Frames(at)..]);
            (at, gap, level) = (at + gap, gap * Slowing, level + Fade);
        }
    }
}

/// <summary>An engine that runs within an effect. Both curves are over seconds; the revs are a share of the highest.</summary>
sealed record Rev(string Voice, Curve Revs, Curve Throttle);

/// <summary>A short sound, as a tiny score.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Loudness">Of its loudest moment, in decibels below full scale.</param>
/// <param name="Reverb">The share of it that is reverberation.</param>
sealed record EffectRecipe(float Length, float Loudness, Stroke[] Strokes, Rev? Rev = null, float Reverb = 0, bool Loop = false)
{
    /// <summary>A loop's end is blended into its start over this long.</summary>
    const float LoopBlendSeconds = 0.25f;

    const float FadeOutShare = 0.2f;
    const float ReverbSeconds = 1.1f;

    public int Frames => Signal.Frames(Length);

    public void Synthesise(SampleBuffer clip)
    {
        // A loop is made longer at both ends: its start must have settled, and its end needs something to blend with.
        int margin = Loop ? Signal.Frames(LoopBlendSeconds) : 0;
        var whole = new Vector2[Frames + 2 * margin];
        var noise = new Random(Frames);
        if (Rev is not null) EngineRecipe.Named(Rev.Voice).Run(Rev.Revs, Rev.Throttle, whole);
        foreach (var stroke in Strokes) stroke.AddTo(whole, noise);

        if (Reverb > 0) Signal.Reverb(ReverbSeconds, Reverb).Process(Signal.Interleaved(whole));
        SweptFilter rumble = default;
        Signal.CutRumble(whole, ref rumble);

        var sound = whole.AsSpan(margin, Frames);
        if (Loop) BlendIn(whole.AsSpan(margin + Frames), sound);
        else FadeOut(sound[^(int)(Frames * FadeOutShare)..]);
        Signal.Level(sound, Loudness);
        clip.Append(Signal.Interleaved(sound));
    }

    static void BlendIn(ReadOnlySpan<Vector2> overrun, Span<Vector2> start)
    {
        for (int i = 0; i < overrun.Length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overrun.Length);
            start[i] = start[i] * rising + overrun[i] * falling;
        }
    }

    static void FadeOut(Span<Vector2> tail)
    {
        for (int i = 0; i < tail.Length; i++) tail[i] *= Maths.SmoothStep(tail.Length - 1, 0, i);
    }
}
