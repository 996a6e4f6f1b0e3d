namespace Hairpin.Engine;

/// <summary>The current run's random numbers. What is only for show, such as smoke, must not draw from them.</summary>
public static class Rng
{
    static Random Source => Run.Current.Random;

    /// <summary>A number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
