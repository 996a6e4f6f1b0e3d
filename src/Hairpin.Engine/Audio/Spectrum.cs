using NAudio.Dsp;
using Complex = NAudio.Dsp.Complex;

namespace Hairpin.Engine;

/// <summary>The frequencies in the last 46 ms of the left channel.</summary>
public sealed class Spectrum
{
    public const int Bins = 1024;

    const int Window = Bins * 2;

    /// <summary>A tone's height is split between two mirrored bins, and the window lets only this share of it through.</summary>
    const float ToneHeight = 0.35875f / 2;

    readonly Lock gate = new();
    readonly FftProcessor fft = new(Window, FftWindowType.BlackmanHarris);
    readonly float[] ring = new float[Window];
    readonly float[] inOrder = new float[Window];
    readonly Complex[] transformed = new Complex[Bins + 1];
    int oldest;

    internal void Hear(ReadOnlySpan<Vector2> frames)
    {
        lock (gate)
        {
            foreach (var frame in frames)
            {
                ring[oldest] = frame.X;
                oldest = (oldest + 1) % Window;
            }
        }
    }

    internal void Read(Span<float> bins)
    {
        lock (gate)
        {
            ring.AsSpan(oldest).CopyTo(inOrder);
            ring.AsSpan(0, oldest).CopyTo(inOrder.AsSpan(Window - oldest));
        }
        fft.RealForward(inOrder, transformed);
        for (int i = 0; i < Bins; i++) bins[i] = float.Hypot(transformed[i].Real, transformed[i].Imaginary) / ToneHeight;
    }
}
