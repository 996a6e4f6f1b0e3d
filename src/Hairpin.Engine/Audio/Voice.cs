namespace Hairpin.Engine;

/// <summary>How one playing of a clip should sound until the next frame. At a rate of 0 it is paused.</summary>
readonly record struct VoiceOrder(
    long Id, AudioClip Clip, double StartSeconds, bool Loop, Vector2 Gain, float Rate, float ReverbSend, int Priority);

/// <summary>One playing of a clip inside the mixer. It glides to each new level and pitch, so that none of them clicks.</summary>
sealed class Voice
{
    /// <summary>The share of the way to a new level or pitch that one frame of sound covers: about 7 ms for most of it.</summary>
    const float Glide = 1f / 300;

    const float Inaudible = 0.0002f;

    SampleBuffer? buffer;
    VoiceOrder order;
    double position;
    Vector2 gain;
    float rate;

    public long Id => order.Id;
    public bool IsFree => buffer is null;

    /// <summary>The game no longer asks for it. It fades out and is then free.</summary>
    public bool Released { get; set; }

    public void Start(VoiceOrder first, SampleBuffer samples)
    {
        buffer = samples;
        position = first.StartSeconds * Audio.SampleRate;
        rate = first.Rate;
        // An effect keeps its attack; what is cut into, as a loop is, must fade in.
        gain = first.Loop || position > 0 ? Vector2.Zero : first.Gain;
        Follow(first);
    }

    public void Follow(VoiceOrder next)
    {
        order = next;
        Released = false;
    }

    /// <summary>Adds its next stereo frames to the dry mix and to what goes to the reverb.</summary>
    public void Mix(Span<Vector2> dry, Span<Vector2> send, bool suspended)
    {
        if (buffer is not { } source) return;
        bool held = suspended || order.Rate == 0;
        var wanted = held || Released ? Vector2.Zero : order.Gain;
        bool arrived = source.ReadyFrames == source.Frames
            || position + dry.Length * MathF.Max(rate, order.Rate) + 2 < source.ReadyFrames;

        if (!arrived || wanted.Length() < Inaudible && gain.Length() < Inaudible)
        {
            if (Released) buffer = null;
            else if (arrived && !held) position += dry.Length * (rate = order.Rate);
            return;
        }

        float wantedRate = held ? rate : order.Rate;
        for (int i = 0; i < dry.Length; i++)
        {
            gain += (wanted - gain) * Glide;
            rate += (wantedRate - rate) * Glide;
            var frame = NextFrame(source) * gain;
            dry[i] += frame;
            send[i] += frame * order.ReverbSend;
        }
    }

    Vector2 NextFrame(SampleBuffer source)
    {
        if (position >= source.Frames)
        {
            if (!order.Loop) return Vector2.Zero;
            position %= source.Frames;
        }
        int at = (int)position;
        int next = at + 1 < source.Frames ? at + 1 : order.Loop ? 0 : at;
        var frame = Vector2.Lerp(FrameAt(source, at), FrameAt(source, next), (float)(position - at));
        position += rate;
        return frame * (1 / SampleBuffer.FullScale);
    }

    static Vector2 FrameAt(SampleBuffer source, int frame) =>
        source.Channels == 1 ? new(source.Samples[frame]) : new(source.Samples[frame * 2], source.Samples[frame * 2 + 1]);
}
