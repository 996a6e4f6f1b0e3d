using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Takes the drawn world to the window in one pass, with its edges smoothed, its glow spread and the blur of speed.</summary>
sealed class PostPass(GL gl, RenderStats stats) : IDisposable
{
    /// <summary>The glow is spread at about this many lines, whatever the size of the window.</summary>
    const int BloomLines = 100;

    /// <summary>
    /// The glow is spread anew every this many frames. Each of its small passes waits for the one before, which in software
    /// costs more than its pixels; and a glow a frame old is too soft to be seen to lag.
    /// </summary>
    const int FramesPerGlow = 2;

    readonly uint noVertices = gl.GenVertexArray();
    readonly RenderTarget glow = new(gl, hasDepth: false), across = new(gl, hasDepth: false), bloom = new(gl, hasDepth: false);
    readonly ShaderProgram extract = new(gl, "Bloom", "EXTRACT"), spread = new(gl, "Bloom");

    /// <summary>Plain, smoothed, and smoothed without streaks; each also with the UI laid over it.</summary>
    readonly ShaderProgram[] finishes =
    [
        new(gl, "Finish", "STREAKS"), new(gl, "Finish", "STREAKS", "OVERLAY"),
        new(gl, "Finish", "SMOOTH_EDGES", "STREAKS"), new(gl, "Finish", "SMOOTH_EDGES", "STREAKS", "OVERLAY"),
        new(gl, "Finish", "SMOOTH_EDGES"), new(gl, "Finish", "SMOOTH_EDGES", "OVERLAY"),
    ];
    int framesSinceGlow;

    /// <param name="blur">Null for a camera that never blurs, which is spared the arithmetic.</param>
    /// <param name="glowAnew">For a picture unlike the last, or one that is kept.</param>
    /// <param name="overlay">The UI, drawn at the size of the window, to be laid over the world in the same pass.</param>
    public void Draw(RenderTarget world, Destination window, bool smoothEdges, float? blur, bool glowAnew,
        RenderTarget? overlay = null)
    {
        gl.BindVertexArray(noVertices);
        SpreadGlow(world, glowAnew);

        int kind = !smoothEdges ? 0 : blur is null ? 2 : 1;
        var program = finishes[kind * 2 + (overlay is null ? 0 : 1)];
        program.Use();
        program.Set("uSize", world.Destination.Size);
        program.Set("uBlur", blur ?? 0);
        program.Set("uBloom", Units.Bloom);
        bloom.Color.Bind(Units.Bloom);
        if (overlay is not null)
        {
            program.Set("uOverlay", Units.Overlay);
            overlay.Color.Bind(Units.Overlay);
        }
        Fill(window, world);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        foreach (var owned in (IDisposable[])[glow, across, bloom, extract, spread, .. finishes]) owned.Dispose();
    }

    /// <summary>When asked, for a world of a new shape, and otherwise every few frames.</summary>
    void SpreadGlow(RenderTarget world, bool anew)
    {
        int width = BloomLines * world.Destination.Width / world.Destination.Height;
        bool shaped = bloom.Destination.Size == new Vector2(width, BloomLines);
        if (!anew && shaped && ++framesSinceGlow < FramesPerGlow) return;
        framesSinceGlow = 0;
        extract.Use();
        extract.Set("uStep", new Vector2(0.125f / width, 0.125f / BloomLines));
        Fill(glow.Resize(width * 2, BloomLines * 2).Destination, world);
        spread.Use();
        spread.Set("uStep", new Vector2(1f / width, 0));
        Fill(across.Resize(width, BloomLines).Destination, glow);
        spread.Set("uStep", new Vector2(0, 1f / BloomLines));
        Fill(bloom.Resize(width, BloomLines).Destination, across);
    }

    void Fill(Destination destination, RenderTarget source)
    {
        destination.Bind(gl);
        source.Color.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.CountDraw(1);
    }
}
