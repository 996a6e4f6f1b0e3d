/*
 * Turns named SVG drawings into sprites and textures. Get takes only the size from a drawing and
 * caches a sprite under its name, with a callback that makes the texture. That callback and the
 * public Rasterise both go through TextureOf, which scales the view box to a wanted longest side
 * and leaves parsing the SVG to Paint.
 */
using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Hairpin.Content;

/// <summary>The drawings in content/pictures. Each is rasterised when it is first drawn.</summary>
public static class Pictures
{
    const int SmallestTexture = 384;
    const int LargestTexture = 2048;

    /// <summary>
    /// Two threads that ask at once may both run Describe, but one sprite is kept and given to
    /// both.
    /// </summary>
    static readonly ConcurrentDictionary<string, Sprite> sprites = new();

    /// <param name="name">Its path in content/pictures, without ".svg". Its view box gives its natural size.</param>
    public static Sprite Get(string name) => sprites.GetOrAdd(name, Describe);

    public static PixelTexture Rasterise(string name, int longestSide) => TextureOf(name, longestSide).Paint();

    internal static PixelTexture Rasterise(string file, string markup, Vector2 size) => TextureOf(file, markup, size).Paint();

    static PaintedTexture TextureOf(string name, int longestSide)
    {
        var size = Get(name).Size;
        // Keeps the proportions: a view box of 100 by 50 at 384 gives 384 by 192.
        return TextureOf(FileOf(name), ContentFiles.ReadText(FileOf(name)), size * longestSide / MathF.Max(size.X, size.Y));
    }

    static PaintedTexture TextureOf(string file, string markup, Vector2 size)
    {
        var pixels = Vector2.Round(size);
        return new((int)pixels.X, (int)pixels.Y, Paint) { IsInterface = true };

        void Paint(SKCanvas canvas)
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(markup) ?? throw new ContentException(file, "it cannot be drawn");
            // Each axis has its own scale, as rounding to whole pixels can shift the proportions
            // slightly.
            canvas.DrawPicture(drawing, SKMatrix.CreateScale(pixels.X / drawing.CullRect.Width, pixels.Y / drawing.CullRect.Height));
        }
    }

    static string FileOf(string name) => $"pictures/{name}.svg";

    // Twice its natural size keeps it sharp in a window of 2160 lines.
    static Sprite Describe(string name)
    {
        var size = ReadSize(FileOf(name));
        // A longest side of 100 doubles to 200 and is raised to 384; one of 1500 doubles to 3000
        // and is cut to 2048.
        return new(name, size, () => TextureOf(name, Math.Clamp((int)MathF.Max(size.X, size.Y) * 2, SmallestTexture, LargestTexture)));
    }

    static Vector2 ReadSize(string file)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(ContentFiles.ReadText(file)));
            reader.MoveToContent();
            // Splits at single spaces, so commas or doubled spaces are rejected. The first two
            // values are ignored.
            return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
                ? new(XmlConvert.ToSingle(width), XmlConvert.ToSingle(height))
                : throw new FormatException("the drawing needs a viewBox of four numbers");
        }
        catch (Exception failure) when (failure is XmlException or FormatException)
        {
            throw new ContentException(file, failure.Message, failure);
        }
    }
}
