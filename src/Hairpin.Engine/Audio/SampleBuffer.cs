namespace Hairpin.Engine;

/// <summary>A clip's samples, interleaved. One thread appends to them while the mixer reads those that are in.</summary>
public sealed class SampleBuffer
{
    /// <summary>Samples are kept in 16 bits, which halves what a piece of music costs.</summary>
    internal const float FullScale = short.MaxValue;

    volatile int written;

    internal SampleBuffer(int frames, int channels, Action<SampleBuffer> synthesise)
    {
        Frames = frames;
        Channels = channels;
        Samples = new short[frames * channels];
        Filled = Task.Run(() => synthesise(this));
    }

    public int Frames { get; }
    public int Channels { get; }

    /// <summary>Ends when the synthesis has.</summary>
    public Task Filled { get; }

    internal short[] Samples { get; }
    internal int ReadyFrames => written / Channels;

    /// <summary>Adds samples in [-1, 1]. Those beyond the clip's length are dropped.</summary>
    public void Append(ReadOnlySpan<float> more)
    {
        int at = written, count = Math.Min(more.Length, Samples.Length - at);
        for (int i = 0; i < count; i++) Samples[at + i] = (short)MathF.Round(Maths.Clamp(more[i], -1, 1) * FullScale);
        written = at + count;
    }

    /// <summary>Waits for the synthesis, so it is not for the main loop.</summary>
    public float[] ReadAll()
    {
        Filled.GetAwaiter().GetResult();
        return Array.ConvertAll(Samples, sample => sample / FullScale);
    }
}
