namespace Hairpin.Engine;

/// <summary>A picture on the graphics card. Its (0, 0) is the top left corner.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether it tiles, rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    public bool Mipmaps { get; init; } = true;

    /// <summary>
    /// Whether the lowest graphics level may keep it on the graphics card at half its width and height, as it does the large
    /// pictures of the world. In software that memory is the machine's own.
    /// </summary>
    public bool MayHalve { get; init; }
}

/// <summary>A texture of sRGB pixels with premultiplied alpha, top row first: plain data that any thread can make.</summary>
public sealed class PixelTexture(int width, int height, Color32[]? pixels = null) : Texture(width, height)
{
    public Color32[] Pixels { get; } = pixels ?? new Color32[width * height];

    /// <summary>Rises with every change, so that the renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Each pixel the mean of a square of four, the last row or column counting twice where there is an odd one.</summary>
    public PixelTexture Halved()
    {
        int width = Math.Max((Width + 1) / 2, 1), height = Math.Max((Height + 1) / 2, 1);
        var half = new PixelTexture(width, height) { Repeats = Repeats, Mipmaps = Mipmaps, MayHalve = MayHalve };
        for (int y = 0; y < height; y++)
        {
            int top = Math.Min(2 * y, Height - 1) * Width, bottom = Math.Min(2 * y + 1, Height - 1) * Width;
            for (int x = 0; x < width; x++)
            {
                int left = Math.Min(2 * x, Width - 1), right = Math.Min(2 * x + 1, Width - 1);
                half.Pixels[y * width + x] = Color32.Mean(Pixels[top + left], Pixels[top + right], Pixels[bottom + left],
                    Pixels[bottom + right]);
            }
        }
        return half;
    }
}

/// <summary>A texture of one byte a pixel, which is read as that byte in each of the four channels. Top row first.</summary>
public sealed class ByteTexture(int width, int height) : Texture(width, height)
{
    public byte[] Pixels { get; } = new byte[width * height];

    /// <summary>Rises with every change, so that the renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

/// <summary>
/// A texture that is painted whenever the renderer needs it, so it takes neither time nor memory while nothing shows it.
/// </summary>
public sealed class PaintedTexture(int width, int height, Action<SkiaSharp.SKCanvas> paint) : Texture(width, height)
{
    /// <summary>A picture of the UI, sized for the largest windows. A small window has it painted at half that.</summary>
    public bool IsInterface { get; init; }

    /// <summary>
    /// A picture whose absence would show, such as a poster that fills a screen or a card: the frame that first needs it
    /// waits for it, rather than drawing a blank in its place.
    /// </summary>
    public bool ShowsAtOnce { get; init; }

    public PixelTexture Paint(int divisor = 1)
    {
        int across = Math.Max(Width / divisor, 1), down = Math.Max(Height / divisor, 1);
        return Bitmaps.Paint(across, down, canvas =>
        {
            canvas.Scale((float)across / Width, (float)down / Height);
            paint(canvas);
        });
    }
}

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A picture for the UI. Its texture is made when it is first drawn, so a run without a window never pays for it.</summary>
public sealed class Sprite(string name, Vector2 size, Func<Texture> make)
{
    readonly Lazy<Texture> texture = new(make);

    public Sprite(string name, Texture texture) : this(name, new(texture.Width, texture.Height), () => texture) { }

    public string Name { get; } = name;

    /// <summary>Its natural size in UI units, whatever the resolution of its texture.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The left, bottom, right and top edges that do not stretch when it is sliced, in UI units.</summary>
    public Vector4 Border { get; init; }

    public Texture Texture => texture.Value;
}
