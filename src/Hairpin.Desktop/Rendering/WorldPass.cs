/*
 * Draws the surfaces of a shot into a destination, each with a shader program holding only the
 * features it uses. Draw sets shared state through Begin, clears, then sends three ranges of the
 * sorted list through DrawItems, with the sky between the first two. DrawItems adds shadow and
 * lamp features to those of the item itself, and DrawItem picks the program, applies the material
 * and draws the mesh. RehearseOne takes the same route through Begin and DrawItem to get programs
 * built early, so a new rule for choosing features must also be followed in Note. The shadow map
 * has to be drawn before Draw.
 */
using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Draws a shot: its solid surfaces, the sky in what is left, and then what is clear.</summary>
sealed partial class WorldPass(GL gl, MeshCache meshes, TextureCache textures, ShadowMap shadows, bool isSoftware) : IDisposable
{
    /// <summary>
    /// A software renderer takes triangles on one thread and fills their pixels on the others, but only once it is
    /// flushed. Flushed this often, it does both at once.
    /// </summary>
    const int TrianglesPerFlush = 8000;

    readonly SurfaceShaders shaders = new(gl);
    readonly SceneUniforms uniforms = new(gl);
    readonly Sky sky = new(gl, meshes, textures);
    /// <summary>
    /// Triangles drawn since the count last reached TrianglesPerFlush; it carries over from one
    /// shot to the next.
    /// </summary>
    int unflushed;

    public int Programs => shaders.Count;

    Features ShadowFeatures => shadows.IsSoft ? Features.Shadowed | Features.Soft : Features.Shadowed;

    public void Draw(in CameraShot shot, DrawList list, Destination destination)
    {
        Begin(shot, destination);
        var background = shot.Background ?? shot.Atmosphere.Horizon;
        // Premultiplied, to suit the blending set in Begin: white with alpha 0.5 clears to 0.5 in
        // all four channels.
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        // Clearing depth obeys the depth mask, so depth writes must be on again by now.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshes.UploadInstances(list.Instances);
        list.Sort();

        // The sky is spared whatever is drawn before it. But in software its pixels are best filled while triangles still come.
        int beforeSky = isSoftware ? list.SolidCount / 3 : list.SolidCount;
        // With 900 solid items, software draws 300 here and 600 after the sky; hardware draws all
        // 900 here, which leaves the second range empty.
        DrawItems(shot, list, 0, beforeSky);
        if (shot.Background is null && shot.View.HasPerspective) sky.Draw(shot);
        DrawItems(shot, list, beforeSky, list.SolidCount);

        // Clear surfaces are still tested against the solid ones but write no depth, so that one
        // does not cut out another drawn after it.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        DrawItems(shot, list, list.SolidCount, list.Count);
        gl.ResetSwitches();
    }

    /// <summary>
    /// The meshes, textures and shadow map were passed in and are left to their owner.
    /// </summary>
    public void Dispose()
    {
        shaders.Dispose();
        uniforms.Dispose();
        sky.Dispose();
    }

    /// <summary>
    /// The smaller number decides: a limit of 4 with one active light gives Lamps, with three it
    /// gives Lamps and Several.
    /// </summary>
    static Features LampFeatures(in CameraShot shot) =>
        Math.Min(shot.MaxLights, Light.Active.Length) switch { 0 => default, 1 => Features.Lamps, _ => AnyLamps };

    /// <summary>
    /// A mirror needs a picture to reflect; without one it is drawn as glossy.
    /// </summary>
    static Shading ShadingOf(Material material) =>
        material is { Shading: Shading.Mirror, Reflection: null } ? Shading.Glossy : material.Shading;

    /// <summary>Smoke is drawn many layers deep, and nobody misses a shadow or a lamp on it.</summary>
    static bool TakesLocalLight(Material material) => material.Shading is not (Shading.Unlit or Shading.Water)
        && material is not { Shading: Shading.Matte, Blending: Blending.Alpha or Blending.Additive, Decal: false };

    /// <summary>Those that do not depend on where the item is.</summary>
    static Features OwnFeatures(in DrawItem item, in CameraShot shot)
    {
        var material = item.Material;
        // Alpha and additive share Blended; Apply tells them apart by a uniform.
        var features = material.Blending switch
        {
            Blending.Opaque => default,
            Blending.Cutout => Features.Cutout,
            _ => Features.Blended,
        };
        if (material.Texture is not null) features |= Features.Textured;
        if (item.Instances is not null) features |= Features.Instanced;
        if (shot.Probed && material.Shading == Shading.Glossy) features |= Features.Probed;
        return features;
    }

    void Begin(in CameraShot shot, Destination destination)
    {
        destination.Bind(gl);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Pulls surfaces toward the camera, but only while Apply has PolygonOffsetFill switched
        // on, which it does for decals.
        gl.PolygonOffset(-1, -4);
        uniforms.Upload(shot, destination.Size, shadows);
    }

    void DrawItems(in CameraShot shot, DrawList list, int first, int end)
    {
        bool reversed = shot.View.IsReversed;
        for (int i = first; i < end; i++)
        {
            ref readonly var item = ref list[i];
            var features = OwnFeatures(item, shot);
            if (TakesLocalLight(item.Material))
            {
                // An item outside the shadows or the lamps' reach gets a cheaper program. The
                // outcomes are the four combinations in localLights.
                if (shot.Shadowed && shadows.Touches(item.Bounds)) features |= ShadowFeatures;
                if (uniforms.LightsTouch(item.Bounds)) features |= LampFeatures(shot);
            }
            DrawItem(item, features, shot.Time, reversed);
        }
    }

    void DrawItem(in DrawItem item, Features features, float time, bool reversed)
    {
        var program = shaders[ShadingOf(item.Material), features];
        program.Use();
        program.Set("uModel", item.Placement);
        Apply(item.Material, program, time);
        gl.CullFor(item, reversed);
        unflushed += meshes.Draw(item.Mesh, item.Instances);
        // Draws of 5000 and 4000 triangles make 9000, which flushes in software and starts again
        // from 0.
        if (unflushed < TrianglesPerFlush) return;
        if (isSoftware) gl.Flush();
        unflushed = 0;
    }

    void Apply(Material material, ShaderProgram program, float time)
    {
        // With the blending set in Begin, a source alpha of 0 keeps all that lies behind, so
        // colour is added to it.
        float fogged = material.Fogged ? 1 : 0, covers = material.Blending == Blending.Additive ? 0 : 1;
        program.Set("uColor", material.Color.ToVector());
        program.Set("uEmission", SceneUniforms.Linear(material.Emission) with { W = material.Glow });
        program.Set("uFinish", new Vector4(material.Smoothness, material.Reflectivity, fogged, covers));
        if (material.Texture is not null)
        {
            // Only the fraction is kept, so the offset stays small however long the time: 0.25 at
            // 10 seconds is 2.5, sent as 0.5.
            program.Set("uSlide", new Vector2(material.Scroll.X * time % 1, material.Scroll.Y * time % 1));
            textures.Bind(material.Texture, Units.Texture);
        }
        if (material.Reflection is not null) textures.Bind(material.Reflection, Units.Reflection);
        gl.Switch(EnableCap.PolygonOffsetFill, material.Decal);
    }
}
