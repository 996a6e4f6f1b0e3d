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
    readonly ShaderProgram finish = new(gl, "Finish", "STREAKS"), smoothFinish = new(gl, "Finish", "SMOOTH_EDGES", "STREAKS");
    readonly ShaderProgram calmFinish = new(gl, "Finish", "SMOOTH_EDGES");
    int framesSinceGlow;

    /// <param name="blur">Null for a camera that never blurs, which is spared the arithmetic.</param>
    /// <param name="glowAnew">For a picture unlike the last, or one that is kept.</param>
    public void Draw(RenderTarget world, Destination window, bool smoothEdges, float? blur, bool glowAnew)
    {
        gl.BindVertexArray(noVertices);
        SpreadGlow(world, glowAnew);

        var program = !smoothEdges ? finish : blur is null ? calmFinish : smoothFinish;
        program.Use();
        program.Set("uSize", world.Destination.Size);
        program.Set("uBlur", blur ?? 0);
        program.Set("uBloom", Units.Bloom);
        bloom.Color.Bind(Units.Bloom);
        Fill(window, world);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        foreach (var owned in (IDisposable[])[glow, across, bloom, extract, spread, finish, smoothFinish, calmFinish]) owned.Dispose();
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
