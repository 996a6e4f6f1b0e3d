using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Draws a shot: its solid surfaces, the sky in what is left, and then what is clear.</summary>
sealed class WorldPass(GL gl, MeshCache meshes, TextureCache textures, ShadowMap shadows, bool isSoftware) : IDisposable
{
    /// <summary>
    /// A software renderer takes triangles on one thread and fills their pixels on the others, but only once it is
    /// flushed. Flushed this often, it does both at once.
    /// </summary>
    const int TrianglesPerFlush = 8000;

    readonly SurfaceShaders shaders = new(gl);
    readonly SceneUniforms uniforms = new(gl);
    readonly Sky sky = new(gl, meshes, textures);
    int unflushed;

    public void Draw(in CameraShot shot, DrawList list, Destination destination)
    {
        destination.Bind(gl);
        gl.ResetSwitches();
        var background = shot.Background ?? shot.Atmosphere.Horizon;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);
        uniforms.Upload(shot, destination.Size, shadows);
        meshes.UploadInstances(list);
        list.Sort();

        for (int i = 0; i < list.SolidCount; i++) DrawItem(list[i], shot);
        gl.DepthMask(false);
        if (shot.Background is null && shot.View.HasPerspective) sky.Draw(shot);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int i = list.SolidCount; i < list.Count; i++) DrawItem(list[i], shot);
        gl.ResetSwitches();
    }

    public void Dispose()
    {
        shaders.Dispose();
        uniforms.Dispose();
        sky.Dispose();
    }

    static Shading ShadingOf(Material material) =>
        material is { Shading: Shading.Mirror, Reflection: null } ? Shading.Glossy : material.Shading;

    void DrawItem(in DrawItem item, in CameraShot shot)
    {
        var material = item.Material;
        var program = shaders[ShadingOf(material), FeaturesOf(item, shot)];
        program.Use();
        program.Set("uModel", item.Placement);
        program.Set("uColor", material.Color.ToVector());
        program.Set("uEmission", SceneUniforms.Linear(material.Emission) with { W = material.Glow });
        program.Set("uFinish", new Vector4(material.Smoothness, material.Reflectivity, material.Fogged ? 1 : 0, material.Blending == Blending.Additive ? 0 : 1));
        if (material.Texture is not null)
        {
            var slid = material.Scroll * shot.Time;
            program.Set("uSlide", new Vector2(slid.X % 1, slid.Y % 1));
            textures.Bind(material.Texture, Units.Texture);
        }
        if (material.Reflection is not null) textures.Bind(material.Reflection, Units.Reflection);
        gl.Switch(EnableCap.PolygonOffsetFill, material.Decal);
        gl.CullFor(item, shot.View.IsReversed);
        unflushed += meshes.Draw(item.Mesh, item.Instances);
        if (!isSoftware || unflushed < TrianglesPerFlush) return;
        gl.Flush();
        unflushed = 0;
    }

    Features FeaturesOf(in DrawItem item, in CameraShot shot)
    {
        var material = item.Material;
        var features = material.Blending switch { Blending.Opaque => default, Blending.Cutout => Features.Cutout, _ => Features.Blended };
        if (material.Texture is not null) features |= Features.Textured;
        if (item.Instances is not null) features |= Features.Instanced;
        if (shot.Probed && material.Shading == Shading.Glossy) features |= Features.Probed;

        // Smoke is drawn many layers deep, and nobody misses a shadow on it.
        bool isSmoke = material is { Shading: Shading.Matte, Blending: Blending.Alpha or Blending.Additive, Decal: false };
        if (isSmoke || material.Shading is Shading.Unlit or Shading.Water) return features;
        if (shot.Shadowed && shadows.Touches(item.Bounds)) features |= shadows.IsSoft ? Features.Shadowed | Features.Soft : Features.Shadowed;
        if (uniforms.LightsTouch(item.Bounds)) features |= Features.Lamps;
        return features;
    }
}
