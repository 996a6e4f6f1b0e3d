/*
 * Keeps a set of layers as the bits of one int; its methods change nothing and return new values.
 */
namespace Hairpin.Engine;

/// <summary>A set of layers, one bit for each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10. Layers must lie in 0 to 31, since a shift by 32 wraps
        // round to bit 0.
        foreach (int layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
