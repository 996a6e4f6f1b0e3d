namespace Hairpin.Desktop;

/// <summary>
/// Heaped clouds all round the sky, from the horizon in the first row upward. A pixel is not a colour: red is how much
/// light it catches and green how deep inside its cloud it lies, from which Sky.glsl draws an edge that is sharp at any size.
/// </summary>
static class CloudPanorama
{
    /// <summary>How high it reaches, in degrees.</summary>
    public const float Elevation = 45;

    const int Width = 2048;
    const int Height = (int)(Width * Elevation / 360);
    const int CoverSteps = 10;
    const int CloudsPerStep = 11;
    const int PuffsPerCloud = 16;

    /// <summary>Green runs from 0 to 1 over so many pixels on each side of an edge.</summary>
    const float EdgeReach = 6;

    static readonly Vector3 toLight = new Vector3(0.35f, 0.85f, 0.4f).Normalized;

    /// <summary>The skies of the whole process. Each is painted on a spare core while its scene loads.</summary>
    public static Skies Painted { get; } = new();

    /// <summary>
    /// The skies last asked for, the latest first. Every cover that a long sitting meets would hold twenty megabytes, and
    /// an older one is painted again.
    /// </summary>
    public sealed class Skies
    {
        const int MostKept = 3;

        readonly List<(int Steps, Task<PixelTexture> Painting)> kept = [];

        public Task<PixelTexture> For(float cover)
        {
            int steps = (int)MathF.Ceiling(Maths.Clamp01(cover) * CoverSteps);
            lock (kept)
            {
                int at = 0;
                while (at < kept.Count && kept[at].Steps != steps) at++;
                if (at == 0 && kept.Count > 0) return kept[0].Painting;
                var sky = at < kept.Count ? kept[at] : (Steps: steps, Painting: Start(steps));
                if (at < kept.Count) kept.RemoveAt(at);
                kept.Insert(0, sky);
                if (kept.Count > MostKept) kept.RemoveAt(MostKept);
                return sky.Painting;
            }
        }
    }

    /// <summary>Apart, so that a frame that finds its sky allocates nothing for the one that it might have painted.</summary>
    static Task<PixelTexture> Start(int steps) => Task.Run(() => Paint(steps * CloudsPerStep));

    static PixelTexture Paint(int clouds)
    {
        var texture = new PixelTexture(Width, Height) { Repeats = true, Mipmaps = false, MayHalve = true };
        var dice = new Random(5);

        // The golden ratio spreads any number of clouds evenly. The low ones are far away, so they are small and go behind.
        var places = Enumerable.Range(0, clouds)
            .Select(i => (Turn: i * 0.618034f % 1, Height: MathF.Pow(dice.NextSingle(), 1.7f))).ToList();
        foreach (var (turn, height) in places.OrderBy(place => place.Height))
        {
            float halfWidth = float.Lerp(32, 68, height) * float.Lerp(0.65f, 1.3f, dice.NextSingle());
            PaintCloud(texture, new(turn * Width, float.Lerp(18, Height * 0.66f, height)), halfWidth, dice);
        }
        return texture;
    }

    static void PaintCloud(PixelTexture texture, Vector2 foot, float halfWidth, Random dice)
    {
        var puffs = new Vector3[PuffsPerCloud];
        for (int i = 0; i < puffs.Length; i++)
        {
            float along = (i + dice.NextSingle()) / puffs.Length * 2 - 1, heap = 1 - MathF.Abs(along);
            float radius = halfWidth * (0.12f + heap * float.Lerp(0.04f, 0.2f, dice.NextSingle()));

            // Every other puff stays low, so that the heap has no holes under it.
            float rise = heap * halfWidth * (i % 2 == 0 ? 0.04f : 0.42f) * float.Lerp(0.5f, 1, dice.NextSingle());
            puffs[i] = new(along * halfWidth, radius * 0.3f + rise, radius);
        }

        for (int y = -(int)EdgeReach; y < halfWidth * 0.9f + EdgeReach && foot.Y + y < Height - 1; y++)
        {
            for (int x = -(int)(halfWidth * 1.3f); x < halfWidth * 1.3f; x++)
            {
                var (depth, light) = Sample(puffs, new(x, y), halfWidth);
                ref var pixel = ref texture.Pixels[((int)foot.Y + y) * Width + ((int)foot.X + x + Width) % Width];
                byte inside = Color32.ToByte(0.5f + depth / (2 * EdgeReach));
                float cover = inside > pixel.G ? 1 : Maths.SmoothStep(-1, 1, depth);
                pixel = new((byte)float.Lerp(pixel.R, Color32.ToByte(light), cover), Math.Max(pixel.G, inside), 0, 255);
            }
        }
    }

    /// <summary>The puffs melt into each other, and the cloud is cut off flat below.</summary>
    static (float Depth, float Light) Sample(Vector3[] puffs, Vector2 point, float halfWidth)
    {
        float melt = halfWidth * 0.022f, total = 1e-30f, light = 0;
        foreach (var puff in puffs)
        {
            var offset = point - puff.XY;
            float distance = offset.Length();
            if (distance > puff.Z + 3 * EdgeReach) continue;
            float weight = MathF.Exp((puff.Z - distance) / melt);
            total += weight;
            light += weight * (0.5f + 0.5f * Vector3.Dot(new Vector3(offset, puff.Z * 0.6f).Normalized, toLight));
        }
        float underside = Maths.SmoothStep(-0.12f, 0.26f, point.Y / halfWidth);
        return (MathF.Min(MathF.Log(total) * melt, point.Y * 0.6f), light / total * underside * 1.15f);
    }
}
