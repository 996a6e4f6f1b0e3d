namespace Hairpin.Engine;

/// <summary>Measures how far each pixel is from the edge of a painted shape.</summary>
static class DistanceField
{
    const float Far = 1e4f;

    /// <summary>In pixels, positive inside the shape.</summary>
    public static float[] Of(PixelTexture ink)
    {
        int width = ink.Width;
        var pixels = ink.Pixels;

        // Each pixel holds the nearest point of the edge that it has heard of. Those on the edge know one to begin with.
        var nearest = new Vector2[pixels.Length];
        Array.Fill(nearest, new Vector2(Far));
        int first = width + 1, last = pixels.Length - width - 2;
        for (int i = first; i <= last; i++)
        {
            var slope = new Vector2(pixels[i + 1].A - pixels[i - 1].A, pixels[i + width].A - pixels[i - width].A);
            if (pixels[i].A is > 8 and < 247 || slope.LengthSquared() > 240 * 240)
            {
                nearest[i] = slope.Normalized * (0.5f - pixels[i].A / 255f);
            }
        }

        // One sweep down the picture and one back up pass the points on. Letters have a margin, so rows may wrap.
        for (int i = first; i <= last; i++) HearNeighbours(nearest, i, width, -1);
        for (int i = last; i >= first; i--) HearNeighbours(nearest, i, width, 1);

        var distances = new float[pixels.Length];
        for (int i = 0; i < pixels.Length; i++) distances[i] = nearest[i].Length() * (pixels[i].A < 128 ? -1 : 1);
        return distances;
    }

    static void HearNeighbours(Vector2[] nearest, int at, int width, int side)
    {
        ref var best = ref nearest[at];
        KeepNearer(ref best, nearest[at + side] + new Vector2(side, 0));
        for (int x = -1; x <= 1; x++) KeepNearer(ref best, nearest[at + side * width + x] + new Vector2(x, side));
    }

    static void KeepNearer(ref Vector2 best, Vector2 candidate)
    {
        if (candidate.LengthSquared() < best.LengthSquared()) best = candidate;
    }
}
