using System.Runtime.InteropServices;
using NAudio.Effects;
using NAudio.Wave;

namespace Hairpin.Engine;

/// <summary>
/// Turns what the run's sources are doing into stereo samples. The main loop tells it once a frame, and any other thread
/// reads from it at its own pace, so a slow frame makes no gap.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    const int MostVoices = 32;
    const int BlockFrames = 256;

    static readonly Comparison<VoiceOrder> MostImportantFirst = (a, b) =>
        a.Priority != b.Priority ? a.Priority - b.Priority : b.Gain.LengthSquared().CompareTo(a.Gain.LengthSquared());

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly HashSet<SampleBuffer> reported = [];
    readonly Vector2[] send = new Vector2[BlockFrames];
    readonly FdnReverbEffect reverb = new() { Mix = 1 };
    readonly LimiterEffect limiter = new() { CeilingDb = -0.5f, TruePeak = false };
    readonly bool waitsForClips;
    Reverberation room;
    int reverbTailFrames;

    /// <param name="waitsForClips">Whether a frame waits for a new clip's samples, so that a recording repeats exactly.</param>
    internal Mixer(bool waitsForClips)
    {
        this.waitsForClips = waitsForClips;
        reverb.Configure(Format);
        limiter.Configure(Format);
    }

    public static WaveFormat Format { get; } = WaveFormat.CreateIeeeFloatWaveFormat(Audio.SampleRate, Channels);

    /// <summary>Silences everything, and holds it where it is.</summary>
    internal bool Suspended { get; set; }

    internal Spectrum Spectrum { get; } = new();

    /// <summary>Fills the span with the next interleaved stereo samples.</summary>
    public void Read(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int at = 0; at < frames.Length; at += BlockFrames)
        {
            var block = frames.Slice(at, Math.Min(BlockFrames, frames.Length - at));
            var heardRoom = MixVoices(block);
            AddReverb(block, heardRoom);
            limiter.Process(MemoryMarshal.Cast<Vector2, float>(block));
            Spectrum.Hear(block);
        }
    }

    /// <summary>Takes this frame's sounds. Those of the last frame that are not among them fade out.</summary>
    internal void Follow(Span<VoiceOrder> orders, float masterVolume, Reverberation reverberation)
    {
        if (orders.Length > MostVoices) orders.Sort(MostImportantFirst);
        lock (gate)
        {
            room = reverberation;
            foreach (var voice in voices) voice.Released = true;
            for (int i = 0; i < orders.Length; i++)
            {
                // One that finds no room goes on unheard, and is in the right place when there is room again.
                var order = orders[i] with { Gain = i < MostVoices ? orders[i].Gain * masterVolume : Vector2.Zero };
                if (Playing(order.Id) is { } voice) voice.Follow(order);
                else FreeVoice().Start(order, SamplesOf(order.Clip));
            }
        }
    }

    Voice? Playing(long id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id && !voice.IsFree) return voice;
        }
        return null;
    }

    Voice FreeVoice()
    {
        foreach (var voice in voices)
        {
            if (voice.IsFree) return voice;
        }
        voices.Add(new());
        return voices[^1];
    }

    SampleBuffer SamplesOf(AudioClip clip)
    {
        var samples = clip.Load();
        if (waitsForClips) samples.Filled.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (samples.Filled.Exception is { } failure && reported.Add(samples))
            Log.Error($"The sound {clip} could not be made: {failure}");
        return samples;
    }

    Reverberation MixVoices(Span<Vector2> block)
    {
        block.Clear();
        Array.Clear(send);
        lock (gate)
        {
            foreach (var voice in voices) voice.Mix(block, send, Suspended);
            return room;
        }
    }

    void AddReverb(Span<Vector2> block, Reverberation heardRoom)
    {
        if (heardRoom.Level > 0)
        {
            if (reverb.DecaySeconds != heardRoom.DecaySeconds) reverb.DecaySeconds = heardRoom.DecaySeconds;
            reverbTailFrames = (int)(heardRoom.DecaySeconds * Audio.SampleRate);
        }
        if (reverbTailFrames <= 0) return;
        reverbTailFrames -= block.Length;

        var wet = send.AsSpan(0, block.Length);
        foreach (ref var frame in wet) frame *= heardRoom.Level;
        reverb.Process(MemoryMarshal.Cast<Vector2, float>(wet));
        for (int i = 0; i < block.Length && !Suspended; i++) block[i] += wet[i];
    }
}
