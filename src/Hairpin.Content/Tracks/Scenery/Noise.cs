namespace Hairpin.Content.Tracks;

/// <summary>Chance that depends only on its arguments, so that a track looks the same every time.</summary>
static class Noise
{
    /// <summary>Never negative.</summary>
    public static int Hash(int a, int b)
    {
        uint bits = (uint)a * 0x9E3779B1 ^ ((uint)b + 0x7F4A7C15) * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (int)((bits ^ bits >> 15) >> 1);
    }

    /// <summary>In [0, 1).</summary>
    public static float Share(int a, int b) => (Hash(a, b) >> 7) / (float)(1 << 24);

    /// <summary>Rolls smoothly between 0 and 1, about once a unit.</summary>
    public static float Rolling(Vector2 point, int seed)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), row = y + seed * 1013;
        float across = Maths.SmoothStep(x, x + 1, point.X), up = Maths.SmoothStep(y, y + 1, point.Y);
        return float.Lerp(
            float.Lerp(Share(x, row), Share(x + 1, row), across), float.Lerp(Share(x, row + 1), Share(x + 1, row + 1), across), up);
    }

    /// <summary>As <see cref="Rolling"/>, with smaller swells on the large ones.</summary>
    public static float Layered(Vector2 point, int seed) => 0.68f * Rolling(point, seed) + 0.32f * Rolling(point * 2.3f, seed + 1);
}
