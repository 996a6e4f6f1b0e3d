namespace Hairpin.Game;

/// <summary>Samples the spectrum of what the listener hears, for the scenery that follows the music.</summary>
public sealed class SpectrumKernel : Component
{
    static readonly RunLocal<float[]> bins = new(() => new float[Spectrum.Bins]);
    static readonly RunLocal<float> gain = new(() => 3);

    /// <summary>Lowest frequency first. It keeps its last values while no sampler is enabled.</summary>
    public static float[] spects => bins.Value;

    /// <summary>What a bin is multiplied by before it is compared with a sensitivity.</summary>
    public static ref float threshold => ref gain.Value;

    protected override void OnFrame() => AudioListener.GetSpectrum(spects);
}

/// <summary>Scenery that reacts when one bin of the spectrum is loud enough.</summary>
public abstract class SpectrumConsumer(int channel, float sensibility) : Component
{
    public int audioChannel = channel;
    public float audioSensibility = sensibility;

    protected float Level => SpectrumKernel.spects[audioChannel] * SpectrumKernel.threshold;
    protected bool OnBeat => audioSensibility <= Level;
}
