using NAudio.Effects;

namespace Hairpin.Content.Sounds;

/// <summary>
/// Plays a score bar by bar, so that the piece can be heard long before it is finished and needs little memory on the way.
/// </summary>
sealed class Performance
{
    /// <summary>A note may ring for this many bars, counted from the start of its own.</summary>
    const int RingingBars = 3;

    /// <summary>The piece's last bars are played first, unheard, so that what rings over the loop point is there.</summary>
    const int LeadInBars = 2;

    /// <summary>The share of its length for which a note is held, which keeps repeated notes apart.</summary>
    const float Legato = 0.92f;

    const float ReverbSeconds = 1.8f;
    const int EchoSteps = 3;
    const float EchoFeedback = 0.4f;

    readonly Score score;
    readonly Vector2[] dry, toReverb, toEcho, noteSound, echoes;
    readonly float[] ducking;
    readonly FdnReverbEffect reverb = Signal.Reverb(ReverbSeconds, wet: 1);
    readonly LimiterEffect limiter = Signal.Limiter();
    SweptFilter rumble;
    int echoAt;

    public Performance(Score score)
    {
        this.score = score;
        Vector2[] Track() => new Vector2[score.BarFrames * RingingBars];
        (dry, toReverb, toEcho, noteSound) = (Track(), Track(), Track(), Track());
        echoes = new Vector2[score.StepFrames * EchoSteps];

        int beat = score.StepFrames * Score.StepsInBeat;
        var dip = Curve.Linear((0, 0.8f), (0.03f, 1), (0.25f, 0.6f), (0.6f, 0), (0.96f, 0), (1, 0.8f));
        ducking = [.. Enumerable.Range(0, beat).Select(frame => dip.Evaluate((float)frame / beat))];
    }

    public void Synthesise(SampleBuffer clip)
    {
        var bars = score.Bars();
        for (int played = -LeadInBars; played < bars.Count; played++)
        {
            int bar = (played + bars.Count) % bars.Count;
            var noise = new Random(bar);
            foreach (var note in bars[bar]) Play(note, noise);
            var mix = MixBar();
            if (played >= 0) clip.Append(Signal.Interleaved(mix));
            foreach (var track in (Vector2[][])[dry, toReverb, toEcho]) DropFirstBar(track);
        }
    }

    void Play(ScoredNote note, Random noise)
    {
        var musician = note.Musician;
        int start = note.Start * score.StepFrames + (int)(note.Start % 2 * score.Swing * score.StepFrames);
        var played = new Note(note.Key, Signal.Seconds(note.Steps * score.StepFrames) * Legato, musician.Glide);
        var gain = Signal.Pan(musician.Pan) * Signal.Gain(musician.Level + score.Level) * note.Strength;

        int length = Instrument.Named(musician.Instrument).Play(played, gain, noise, noteSound.AsSpan(start));
        for (int i = start; i < start + length; i++)
        {
            var frame = musician.Duck > 0 ? noteSound[i] * (1 - musician.Duck * ducking[i % ducking.Length]) : noteSound[i];
            dry[i] += frame;
            toReverb[i] += frame * musician.Reverb;
            toEcho[i] += frame * musician.Echo;
        }
        noteSound.AsSpan(start, length).Clear();
    }

    Span<Vector2> MixBar()
    {
        var mix = dry.AsSpan(0, score.BarFrames);
        reverb.Process(Signal.Interleaved(toReverb.AsSpan(0, mix.Length)));
        for (int i = 0; i < mix.Length; i++) mix[i] += toReverb[i] + Echo(toEcho[i]);
        Signal.CutRumble(mix, ref rumble);
        limiter.Process(Signal.Interleaved(mix));
        return mix;
    }

    /// <summary>Enters on the left, and changes sides at each repeat.</summary>
    Vector2 Echo(Vector2 input)
    {
        var heard = echoes[echoAt];
        echoes[echoAt] = new Vector2((input.X + input.Y) / 2 + heard.Y * EchoFeedback, heard.X * MathF.Sqrt(EchoFeedback));
        echoAt = (echoAt + 1) % echoes.Length;
        return heard;
    }

    void DropFirstBar(Vector2[] track)
    {
        track.AsSpan(score.BarFrames).CopyTo(track);
        track.AsSpan(^score.BarFrames..).Clear();
    }
}
