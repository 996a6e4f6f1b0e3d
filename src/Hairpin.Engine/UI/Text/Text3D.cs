using System.Collections.Concurrent;
using SkiaSharp;

namespace Hairpin.Engine;

/// <summary>
/// One line of lettering in the world, for number plates and signs. It is centred on its object and is read by looking along
/// the object's +z.
/// </summary>
public sealed class Text3D : MeshRenderer
{
    const int PixelsPerEm = 96;
    const int Margin = 12;

    static readonly ConcurrentDictionary<(string, Font), PixelTexture> lettering = new();

    (string, Font, float, float) builtFor;

    public Text3D()
    {
        Material = new() { Blending = Blending.Alpha, Decal = true };
        CastsShadow = false;
    }

    public string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Heavy;

    /// <summary>The height of a capital, in world units.</summary>
    public float Height { get; set; } = 0.1f;

    /// <summary>Longer lettering is narrowed to this.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>Makes the lettering, if it has changed. The run does so before each frame that it draws.</summary>
    public void Build()
    {
        if (builtFor == (Value, Font, Height, MaxWidth)) return;
        builtFor = (Value, Font, Height, MaxWidth);
        var texture = lettering.GetOrAdd((Value, Font), PaintLettering);
        var half = new Vector2(texture.Width, texture.Height) * Height / (Font.CapHeight * PixelsPerEm) / 2;
        half.X = MathF.Min(half.X, MaxWidth / 2);

        Vertex Corner(float u, float v) =>
            new(new(half * new Vector2(2 * u - 1, 1 - 2 * v), 0), -Vector3.Forward, new(u, v), Color.White);
        Mesh = new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
        Material = Material.Copy();
        Material.Texture = texture;
    }

    internal static void BuildAll()
    {
        foreach (var drawable in Active) (drawable as Text3D)?.Build();
    }

    static PixelTexture PaintLettering((string Text, Font Font) line)
    {
        using var font = line.Font.ToSkia(PixelsPerEm);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        int width = (int)font.MeasureText(line.Text) + 2 * Margin, height = PixelsPerEm + 2 * Margin;
        return Bitmaps.Paint(width, height, canvas =>
            canvas.DrawText(line.Text, width / 2f, (height + Font.CapHeight * PixelsPerEm) / 2, SKTextAlign.Center, font, paint));
    }
}
