using System.Collections.Concurrent;

namespace Hairpin.Content;

/// <summary>The countries' flags. content/flags.json holds each as the shapes of a drawing 60 by 40.</summary>
public static class Flags
{
    static readonly Vector2 Size = new(60, 40);
    static readonly Lazy<Dictionary<string, string>> Shapes =
        new(() => ContentFiles.ReadJson<Dictionary<string, string>>("flags.json"));
    static readonly ConcurrentDictionary<string, Sprite> Made = new();

    public static IEnumerable<string> Codes => Shapes.Value.Keys;

    public static Sprite Of(string code) => Made.GetOrAdd(code, _ => new(code, Size, () => Draw(code, 192)));

    /// <summary>The flag as the flag service would send it; null for a country that has none here.</summary>
    public static byte[]? Png(string code) => Shapes.Value.ContainsKey(code) ? Bitmaps.EncodePng(Draw(code, 64)) : null;

    static PixelTexture Draw(string code, int width) => Pictures.Rasterise(
        "flags.json", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 60 40'>{Shapes.Value[code]}</svg>",
        Size * width / Size.X);
}
