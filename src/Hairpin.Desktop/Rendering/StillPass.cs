using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Has the scenes of wanted stills described on other threads, and photographs each when it is ready.</summary>
sealed class StillPass(GL gl, WorldPass world, ShadowMap shadows, TextureCache textures) : IDisposable
{
    /// <summary>A still is drawn at twice its size and scaled down, as far as this width allows.</summary>
    const int WidestDrawing = 2880;

    readonly uint framebuffer = gl.GenFramebuffer();
    (StillTexture Still, Task<StillScene> Scene)? pending;

    public bool HasPending => pending is not null;

    /// <summary>
    /// One at a time. Those that wait lose their turn if they leave the screen.
    /// </summary>
    public bool TryOrder(StillTexture still)
    {
        if (HasPending) return false;
        pending = (still, Task.Run(still.Describe));
        return true;
    }

    /// <summary>Photographs the one that was ordered, if it is ready.</summary>
    public void Develop()
    {
        if (pending is not { Scene.IsCompleted: true } order) return;
        pending = null;
        Develop(order.Still, order.Scene);
    }

    public void Dispose() => gl.DeleteFramebuffer(framebuffer);

    static void Fill(DrawList list, StillScene scene)
    {
        foreach (var part in scene.Meshes.Where(part => part.CastsShadow || !list.ForShadows))
        {
            if (part.Instances is null) list.Add(part.Mesh, part.Material, part.Placement);
            else list.Add(part.Mesh, part.Material, part.Placement, part.Instances);
        }
    }

    void Develop(StillTexture still, Task<StillScene> scene) => Log.Guard(() => Photograph(still, scene.GetAwaiter().GetResult()));

    void Photograph(StillTexture still, StillScene scene)
    {
        float distance = Vector3.Distance(scene.Eye, scene.Target);
        shadows.Begin(scene.Target, distance, scene.Atmosphere.SunDirection, QualitySettings.Best.ShadowMapSize, scene.Eye);
        Fill(shadows.Casters, scene);
        shadows.Draw();

        var view = View.Perspective(scene.Eye, Quaternion.LookRotation(scene.Target - scene.Eye), scene.FieldOfView,
            (float)still.Width / still.Height, near: MathF.Min(distance / 20, 1), far: 6000).UpsideDown();
        var list = new DrawList();
        list.Begin(view, scene.Eye);
        Fill(list, scene);
        float scale = Maths.Clamp((float)WidestDrawing / still.Width, 1, 2);
        using var drawing = new RenderTarget(gl).Resize((int)(still.Width * scale), (int)(still.Height * scale));
        world.Draw(new(view, scene.Atmosphere) { Background = scene.Background, Shadowed = true }, list, drawing.Destination);
        Print(drawing, still);
    }

    void Print(RenderTarget drawing, StillTexture still)
    {
        var copy = textures.CopyOf(still);
        copy.Version = 0;
        copy.Store(still.Width, still.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, copy.Handle, 0);
        drawing.Destination.CopyTo(gl, new(framebuffer, still.Width, still.Height));
        if (still.Mipmaps) textures.MakeMipmaps(copy);
    }
}
