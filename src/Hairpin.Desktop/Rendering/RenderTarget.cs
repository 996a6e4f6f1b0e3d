/*
 * Pairs a framebuffer with its size, and builds on that a texture that can be drawn into with or
 * without several samples a pixel. Resize comes first: it allocates the storage and picks the
 * framebuffer that Destination names. With samples, drawing lands in renderbuffers and Resolve
 * blits it into the texture behind Color; without, it goes straight into that texture.
 */
using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Somewhere to draw: the window, or a framebuffer.</summary>
readonly record struct Destination(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(GL gl, Destination other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // Equal sizes map pixel to pixel, so nothing needs blending; 1280 by 720 into 1920 by 1080
        // is smoothed.
        var filter = Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, filter);
    }
}

/// <summary>A texture to draw into. With several samples a pixel, it holds the picture only after <see cref="Resolve"/>.</summary>
sealed class RenderTarget(GL gl, bool hasDepth = true) : IDisposable
{
    const FramebufferTarget Bound = FramebufferTarget.Framebuffer;

    readonly uint plain = gl.GenFramebuffer(), sampled = gl.GenFramebuffer();
    readonly uint depth = gl.GenRenderbuffer(), sampledColor = gl.GenRenderbuffer();
    int samples;

    public GpuTexture Color { get; } = new(gl);
    public Destination Destination { get; private set; }

    /// <summary>Clears it when its size changes, and otherwise does nothing. Whatever was being drawn into still is.</summary>
    public RenderTarget Resize(int width, int height, int newSamples = 0)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Destination starts out 0 by 0 and the sizes here are at least 1, so the first call gets
        // past this check and allocates.
        if ((width, height, newSamples) == (Destination.Width, Destination.Height, samples)) return this;
        samples = newSamples;
        Destination = new(samples > 0 ? sampled : plain, width, height);

        uint before = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Color.Store(width, height);
        gl.BindFramebuffer(Bound, plain);
        gl.FramebufferTexture2D(Bound, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color.Handle, 0);
        // One depth buffer serves both framebuffers. After a change from 0 to 4 samples it would
        // still hang on the plain one, with 4 samples beside a single-sampled texture, and leave
        // that framebuffer incomplete. So it comes off first.
        gl.FramebufferRenderbuffer(Bound, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, 0);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        gl.BindFramebuffer(Bound, Destination.Framebuffer);
        if (samples > 0) Attach(sampledColor, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth) Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gl.BindFramebuffer(Bound, before);
        return this;
    }

    public void Resolve()
    {
        // Both sides have the same size, as a blit from a multisampled framebuffer requires.
        if (samples > 0) Destination.CopyTo(gl, Destination with { Framebuffer = plain });
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([plain, sampled]);
        gl.DeleteRenderbuffers([depth, sampledColor]);
        Color.Dispose();
    }

    /// <summary>
    /// Acts on the framebuffer bound at the time and reads the size and sample count from the
    /// fields, so Resize sets all three first. Zero samples gives ordinary storage.
    /// </summary>
    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format,
            (uint)Destination.Width, (uint)Destination.Height);
        gl.FramebufferRenderbuffer(Bound, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
