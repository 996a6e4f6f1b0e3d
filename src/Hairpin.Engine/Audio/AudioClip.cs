namespace Hairpin.Engine;

/// <summary>
/// A sound. Its length is known at once, but its samples are made only when a mixer needs them, on another thread.
/// It holds nothing of a run, so one clip can serve them all.
/// </summary>
/// <param name="synthesise">Fills the buffer from its start. Playing begins as soon as the first samples are in.</param>
public sealed class AudioClip(string name, int frames, int channels, Action<SampleBuffer> synthesise)
{
    readonly Lock gate = new();
    SampleBuffer? samples;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => (float)frames / Audio.SampleRate;

    public bool IsLoaded => samples is not null;

    /// <summary>Starts making the samples, unless that has been done, and gives the buffer that they arrive in.</summary>
    public SampleBuffer Load()
    {
        lock (gate) return samples ??= new SampleBuffer(frames, channels, synthesise);
    }

    /// <summary>Frees the samples once nothing plays them any more. They are made again when next needed.</summary>
    public void Unload()
    {
        lock (gate) samples = null;
    }

    public override string ToString() => name;
}
