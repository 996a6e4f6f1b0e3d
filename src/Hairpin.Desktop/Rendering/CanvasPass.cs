using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Draws the UI over whatever is bound, from one buffer that is filled anew each frame.</summary>
sealed unsafe class CanvasPass : IDisposable
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly RenderStats stats;
    readonly uint layout;
    readonly uint buffer;

    /// <summary>One for each <see cref="Ink"/>: a software renderer fills large shapes much faster without a texture.</summary>
    readonly ShaderProgram[] programs;

    public CanvasPass(GL gl, TextureCache textures, RenderStats stats)
    {
        (this.gl, this.textures, this.stats) = (gl, textures, stats);
        programs = [new(gl, "Canvas"), new(gl, "Canvas", "PICTURE"), new(gl, "Canvas", "GLYPH")];
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Attribute(3, 2, VertexAttribPointerType.Float, offset: 20);
    }

    public void Draw(Painter painter)
    {
        if (painter.Vertices.IsEmpty) return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, painter.Vertices, BufferUsageARB.StreamDraw);
        foreach (var program in programs)
        {
            program.Use();
            program.Set("uScreen", Device.ScreenSize);
        }

        gl.ResetSwitches();
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Every picture that this frame lacks is painted side by side, so that waiting for those that may not be blank
        // costs the longest of them rather than their sum.
        foreach (var batch in painter.Batches)
            if (batch.Texture is not null) textures.OrderPainting(batch.Texture);
        textures.AwaitPicturesThatShowAtOnce();
        foreach (var batch in painter.Batches) Draw(batch);
        gl.ResetSwitches();
    }

    public void Dispose()
    {
        foreach (var program in programs) program.Dispose();
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
    }

    void Draw(CanvasBatch batch)
    {
        programs[(int)batch.Ink].Use();
        if (batch.Texture is not null) textures.BindWithoutWaiting(batch.Texture);
        Vector2 min = Vector2.Round(batch.Clip.Min), size = Vector2.Round(batch.Clip.Max) - min;
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        stats.CountDraw(batch.Count / 3);
    }

    void Attribute(uint index, int parts, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, parts, type, type != VertexAttribPointerType.Float, (uint)sizeof(CanvasVertex), (void*)offset);
    }
}
