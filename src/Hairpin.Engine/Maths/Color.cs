using System.Globalization;

namespace Hairpin.Engine;

/// <summary>A colour as it is authored: sRGB, with straight alpha. The renderer makes it linear.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the mark is optional.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour such as #FF7A1A.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits)) return false;
        if (text.Length == 6) bits = bits << 8 | 0xFF;
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        var mix = Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Clamp01(t));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>All three from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float sixths) => value * Maths.Lerp(1, Maths.Clamp01(MathF.Abs((hue * 6 + sixths) % 6 - 3) - 1), saturation);
        return new(Channel(0), Channel(4), Channel(2));
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public Vector3 ToHsv()
    {
        float most = MathF.Max(R, MathF.Max(G, B)), spread = most - MathF.Min(R, MathF.Min(G, B));
        if (spread == 0) return new(0, 0, most);
        float sixths = most == R ? (G - B) / spread + 6 : most == G ? (B - R) / spread + 2 : (R - G) / spread + 4;
        return new(sixths % 6 / 6, spread / most, most);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    public Vector4 ToLinear() => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f), A);
}

/// <summary>A colour in four bytes, as vertices and textures hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);

    /// <summary>Rounded to the nearest, as the graphics card makes its smaller levels of a texture.</summary>
    public static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4), (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4), (byte)((a.A + b.A + c.A + d.A + 2) / 4));
}
