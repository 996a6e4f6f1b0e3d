using System.Collections.Concurrent;
using SkiaSharp;

namespace Hairpin.Engine;

/// <summary>A character of a font. Lengths are in ems.</summary>
sealed record Glyph(Font Font, char Character, float Advance);

/// <summary>A typeface that ships with the game. Every font also has the icons. Digits are all of one width.</summary>
public sealed class Font
{
    /// <summary>The height of a capital, in ems. Text is centred by it.</summary>
    public const float CapHeight = 0.71f;

    const float MeasuringSize = 256;

    static readonly Font Icons = new("fa-solid-900.ttf");

    readonly Lazy<SKTypeface> typeface;
    readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    Font(string file) => typeface = new(() =>
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.");
    });

    public static Font Body { get; } = new("Roboto-Medium.ttf");
    public static Font Heading { get; } = new("Roboto-BlackItalic.ttf");
    public static Font Heavy { get; } = new("Roboto-Black.ttf");

    /// <summary>For painting text into a texture.</summary>
    public SKFont ToSkia(float size) =>
        new(typeface.Value, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    internal static bool IsIcon(char character) => character is >= '\uE000' and <= '\uF8FF';

    internal Glyph GlyphOf(char character)
    {
        var font = IsIcon(character) ? Icons : this;
        return font.glyphs.GetOrAdd(character, static (character, font) => font.Measure(character), font);
    }

    Glyph Measure(char character)
    {
        using var font = ToSkia(MeasuringSize);
        return new(this, character, font.MeasureText(character.ToString()) / MeasuringSize);
    }
}
