using Silk.NET.OpenGL;
using Texture = Hairpin.Engine.Texture;

namespace Hairpin.Desktop;

/// <summary>Keeps textures on the graphics card. All of them are premultiplied sRGB with (0, 0) at the top left.</summary>
sealed class TextureCache : IDisposable
{
    /// <summary>Enough for a race, where painting one again when its car comes back into view would cost frames.</summary>
    const int MostKeptLiveries = 8;

    /// <summary>A painting of more pixels is a poster, and worth painting again rather than keeping.</summary>
    const int LargestLivery = 1024 * 1024;

    const int SmallWindowLines = 800;
    const float Anisotropy = 8;

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GpuCache<RenderTexture, DrawnPair> targets;
    readonly List<Painting> paintings = [];
    readonly PixelTexture white = new(1, 1, [Color.White]) { Mipmaps = false };
    readonly bool isSoftware, anisotropic;

    public TextureCache(GL gl, bool isSoftware)
    {
        (this.gl, this.isSoftware) = (gl, isSoftware);
        textures = new(Create);
        targets = new(texture => new DrawnPair(gl, texture));
        anisotropic = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    }

    /// <summary>Is asked whenever a blank still is drawn, until it agrees to fill its texture.</summary>
    public Predicate<StillTexture>? OrderStill { get; set; }

    public int Count => textures.Count + targets.Count;
    public bool IsPainting => paintings.Count > 0;

    /// <summary>Binds a texture, uploading it if it is new or has changed. Null is plain white. Leaves unit 0 active.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        if (unit != 0) gl.ActiveTexture(TextureUnit.Texture0 + unit);
        texture ??= white;
        var copy = texture is RenderTexture drawn ? targets[drawn].Shown.Color : textures[texture];
        if (texture is PixelTexture source && (copy.Version != source.Version || copy.IsHalved != Halves(source)))
        {
            copy.IsHalved = Halves(source);
            Upload(copy.IsHalved ? source.Halved() : source, copy, source.Version);
        }
        if (texture is ByteTexture bytes && copy.Version != bytes.Version)
        {
            copy.Version = bytes.Version;
            copy.Store(bytes.Width, bytes.Height, bytes.Pixels);
        }
        if (texture is PaintedTexture painted && DivisorOf(painted) is var divisor && copy.Version != divisor)
            Upload(painted.Paint(divisor), copy, version: divisor);
        if (texture is StillTexture still && copy.Version < 0 && OrderStill?.Invoke(still) == true) copy.Version = 0;
        copy.Bind();
        if (unit != 0) gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>As <see cref="Bind"/>, but a painting stays clear for the frame or two that another thread needs for it.</summary>
    public void BindWithoutWaiting(Texture texture)
    {
        OrderPainting(texture);
        Bind(texture);
    }

    /// <summary>Has another thread paint a picture that is not on the graphics card, unless it is already being painted.</summary>
    public void OrderPainting(Texture texture)
    {
        if (texture is PaintedTexture painted && textures[texture] is var copy && copy.Version != DivisorOf(painted))
        {
            copy.Version = DivisorOf(painted);
            StartPainting(painted, copy.Version);
        }
    }

    /// <summary>Waits for the pictures being painted that may not be drawn blank, and uploads them.</summary>
    public void AwaitPicturesThatShowAtOnce()
    {
        for (int i = paintings.Count - 1; i >= 0; i--)
        {
            if (!paintings[i].Texture.ShowsAtOnce) continue;
            Upload(paintings[i]);
            paintings.RemoveAt(i);
        }
    }

    /// <returns>Whether there were any.</returns>
    public bool UploadFinishedPaintings()
    {
        bool any = false;
        while (paintings.FindIndex(static painting => painting.Pixels.IsCompleted) is var index and >= 0)
        {
            Upload(paintings[index]);
            paintings.RemoveAt(index);
            any = true;
        }
        return any;
    }

    /// <summary>Where to draw the texture's next picture. The last one is shown until it is done.</summary>
    public RenderTarget NextTargetOf(RenderTexture texture) => targets[texture].Next();

    public GpuTexture CopyOf(StillTexture still) => textures[still];

    public void MakeMipmaps(GpuTexture copy) => copy.MakeMipmaps(blended: !isSoftware);

    public void Sweep()
    {
        textures.Sweep(textures.CountOf(IsTransient) > MostKeptLiveries
            ? static texture => IsTransient(texture)
            : static texture => IsTransient(texture) && texture.Width * texture.Height > LargestLivery);
        targets.Sweep();
    }

    /// <summary>
    /// Frees all that has not been drawn since the last sweep, but for thumbnails, which take a frame each to photograph again.
    /// The pictures of the menus would otherwise ride through every race; one is painted again in a frame or two.
    /// </summary>
    public void DropIdle()
    {
        textures.Sweep(static texture => texture is not StillTexture);
        targets.Sweep(static _ => true);
    }

    public void Dispose()
    {
        textures.Dispose();
        targets.Dispose();
    }

    static int DivisorOf(PaintedTexture texture) =>
        texture.IsInterface && Device.ScreenSize.Y <= SmallWindowLines || Halves(texture) ? 2 : 1;

    static bool Halves(Texture texture) => texture.MayHalve && QualitySettings.Current.HalvesTextures;

    static bool IsTransient(Texture texture) => texture is PaintedTexture { IsInterface: false };

    void StartPainting(PaintedTexture texture, int divisor) =>
        paintings.Add(new(texture, divisor, Task.Run(() => texture.Paint(divisor))));

    void Upload(Painting painting) =>
        Log.Guard(() => Upload(painting.Pixels.GetAwaiter().GetResult(), textures[painting.Texture], version: painting.Divisor));

    void Upload(PixelTexture source, GpuTexture copy, int version)
    {
        copy.Version = version;
        copy.Store(source.Width, source.Height, source.Pixels);
        if (source.Mipmaps) MakeMipmaps(copy);
    }

    GpuTexture Create(Texture texture)
    {
        var copy = new GpuTexture(gl, texture.Repeats);
        if (anisotropic) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        if (texture is not (PixelTexture or ByteTexture)) copy.Store(1, 1, [Color.Clear]);
        return copy;
    }

    sealed record Painting(PaintedTexture Texture, int Divisor, Task<PixelTexture> Pixels);

    /// <summary>
    /// A picture drawn in a frame is shown in the next. In software, a surface that showed it at once would wait for all of it
    /// to be drawn, with the threads that fill pixels idle while triangles came.
    /// </summary>
    sealed class DrawnPair(GL gl, RenderTexture texture) : IDisposable
    {
        readonly RenderTarget first = new RenderTarget(gl).Resize(texture.Width, texture.Height);
        RenderTarget? second, drawn, shown;

        /// <summary>Blank until the first picture, and that one itself until there is a second.</summary>
        public RenderTarget Shown => shown ?? first;

        public RenderTarget Next()
        {
            if (drawn is null) return drawn = first;
            second ??= new RenderTarget(gl).Resize(texture.Width, texture.Height);
            (shown, drawn) = (drawn, drawn == first ? second : first);
            return drawn;
        }

        public void Dispose()
        {
            first.Dispose();
            second?.Dispose();
        }
    }
}
