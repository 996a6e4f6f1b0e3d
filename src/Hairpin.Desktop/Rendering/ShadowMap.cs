using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>The depth of what the sun sees, over a square around one point.</summary>
sealed unsafe class ShadowMap(GL gl, MeshCache meshes) : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>How far toward the sun and away from it the map reaches, in half-widths.</summary>
    const float DepthReach = 4;

    readonly GpuTexture depth = new(gl);
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly ShaderProgram single = new(gl, "Shadow"), instanced = new(gl, "Shadow", "INSTANCED");
    int size;
    Bounds shaded;

    public DrawList Casters { get; } = new() { ForShadows = true };

    /// <summary>To the map's own space, which runs from -1 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Whether it is fine enough to be worth several samples a pixel.</summary>
    public bool IsSoft => size >= 2048;

    /// <summary>Aims it and empties <see cref="Casters"/>, which the caller then fills.</summary>
    public void Begin(Vector3 center, float radius, Vector3 toSun, int newSize, Vector3 viewer)
    {
        if (newSize != size) Allocate(newSize);
        TexelSize = 2 * radius / size;

        // It moves by whole texels, or the edges of shadows would crawl as the camera moves.
        var rotation = Quaternion.LookRotation(-toSun, toSun.AnyPerpendicular());
        var snapped = rotation * (Vector3.Round(rotation.Inverted * center / TexelSize) * TexelSize);
        var view = View.Orthographic(snapped, rotation, radius, aspect: 1, -radius * DepthReach, radius * DepthReach);
        WorldToMap = view.WorldToClip;
        Casters.Begin(view, viewer);
    }

    public void Draw()
    {
        shaded = Bounds.Empty;
        if (Casters.Count == 0) return;
        new Destination(framebuffer, size, size).Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        meshes.UploadInstances(Casters.Instances);
        for (int i = 0; i < Casters.Count; i++) DrawCaster(Casters[i]);
        gl.ResetSwitches();
    }

    /// <summary>Whether a shadow may fall on a box. Most of the world is spared the lookup.</summary>
    public bool Touches(in Bounds bounds)
    {
        var box = bounds.Transformed(WorldToMap);
        Vector3 min = Vector3.Max(shaded.Min, -Vector3.One), max = Vector3.Min(shaded.Max, Vector3.One) with { Z = 1 };
        return Vector3.LessThanOrEqualAll(Vector3.Max(min, box.Min), Vector3.Min(max, box.Max));
    }

    /// <summary>Gives up its memory until it is next aimed.</summary>
    public void Release()
    {
        if (size > 1) Allocate(1);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        depth.Dispose();
        single.Dispose();
        instanced.Dispose();
    }

    void DrawCaster(in DrawItem item)
    {
        // A depth map would show a cut-out as its whole quad.
        if (item.Material.Blending == Blending.Cutout) return;
        var program = item.Instances is null ? single : instanced;
        program.Use();
        program.Set("uModel", item.Placement);
        program.Set("uWorldToMap", WorldToMap);
        gl.CullFor(item, reversed: false);
        meshes.Draw(item.Mesh, item.Instances);
        shaded = shaded.Including(item.Bounds.Transformed(WorldToMap));
    }

    void Allocate(int newSize)
    {
        size = newSize;
        depth.Bind();
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        depth.Bind(Units.Shadow);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
