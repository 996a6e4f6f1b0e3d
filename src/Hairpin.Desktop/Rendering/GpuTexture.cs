using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>A texture of four bytes a pixel on the graphics card. Whatever changes it leaves it bound to the active unit.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;

    public GpuTexture(GL gl, bool repeats = false)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        Bind();
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    public uint Handle { get; }

    /// <summary>The version of the pixels that it holds; -1 before it holds any.</summary>
    public int Version { get; set; } = -1;

    /// <summary>Whether it holds its pixels at half their width and height.</summary>
    public bool IsHalved { get; set; }

    public void Bind() => gl.BindTexture(Flat, Handle);

    /// <summary>Leaves unit 0 active.</summary>
    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Without pixels, what it holds is undefined until it is drawn into.</summary>
    public void Store(int width, int height, ReadOnlySpan<Color32> pixels = default)
    {
        Bind();
        fixed (Color32* first = pixels)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
    }

    /// <summary>One byte a pixel, read as that byte in each channel.</summary>
    public void Store(int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.R8, (uint)width, (uint)height, 0, PixelFormat.Red, PixelType.UnsignedByte, first);
        }
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        foreach (var channel in (TextureParameterName[])[TextureParameterName.TextureSwizzleG, TextureParameterName.TextureSwizzleB,
            TextureParameterName.TextureSwizzleA])
            gl.TexParameter(Flat, channel, (int)GLEnum.Red);
    }

    /// <param name="blended">Whether two levels are blended, which in software doubles the cost of every sample.</param>
    public void MakeMipmaps(bool blended)
    {
        Bind();
        gl.GenerateMipmap(Flat);
        var filter = blended ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
