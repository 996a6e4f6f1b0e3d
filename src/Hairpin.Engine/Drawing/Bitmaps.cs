using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hairpin.Engine;

/// <summary>Makes textures by painting, and takes them to and from PNG.</summary>
public static class Bitmaps
{
    const int LargestSide = 8192;
    const int ReadEighths = 8;

    public static PixelTexture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return new(width, height, PixelsOf(bitmap)) { Repeats = repeats };
    }

    public static SKImage ToImage(this PixelTexture texture) =>
        SKImage.FromPixelCopy(Format(texture.Width, texture.Height), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));

    public static byte[] EncodePng(PixelTexture texture)
    {
        using var image = texture.ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Null unless the bytes are a whole PNG of a sane size.</summary>
    public static PixelTexture? DecodePng(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: { Width: <= LargestSide, Height: <= LargestSide } info })
            return null;
        using var bitmap = new SKBitmap(Format(info.Width, info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new(info.Width, info.Height, PixelsOf(bitmap))
            : null;
    }

    /// <summary>
    /// Reads a picture file at the fewest pixels that cover so many. A photograph for a card is read at some eighths of its
    /// size, in a fraction of the time and of the memory. Null if it cannot be read.
    /// </summary>
    public static SKImage? Decode(string path, int width, int height)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null) return null;
        var size = Enumerable.Range(1, ReadEighths).Select(eighths => codec.GetScaledDimensions(eighths / (float)ReadEighths))
            .FirstOrDefault(size => size.Width >= width && size.Height >= height, codec.Info.Size);
        using var bitmap = new SKBitmap(Format(size.Width, size.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static SKColor ToSkia(this Color color) => ((Color32)color).ToSkia();

    static SKColor ToSkia(this Color32 color) => new(color.R, color.G, color.B, color.A);

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static Color32[] PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
}
