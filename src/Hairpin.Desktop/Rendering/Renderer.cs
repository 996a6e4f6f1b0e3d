using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Draws the current run with OpenGL 3.3: stills, the probe, cameras with textures, the main camera, and then the UI.</summary>
public sealed partial class Renderer : IDisposable
{
    const int FramesBetweenSweeps = 120;

    readonly GL gl;
    readonly MeshCache meshes;
    readonly TextureCache textures;
    readonly ShadowMap shadows;
    readonly WorldPass world;
    readonly ProbePass probe;
    readonly StillPass stills;
    readonly PostPass post;
    readonly CanvasPass canvases;
    readonly RenderTarget offscreen;
    int framesToSweep;
    bool sceneChanged;
    Scene? scene;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        IsSoftware = MachineFacts.IsSoftware(gl);
        meshes = new(gl, Stats);
        textures = new(gl, IsSoftware);
        shadows = new(gl, meshes);
        world = new(gl, meshes, textures, shadows, IsSoftware);
        probe = new(gl, world);
        stills = new(gl, world, shadows, textures);
        post = new(gl, Stats);
        canvases = new(gl, textures, Stats);
        offscreen = new(gl);
        textures.StillWanted += stills.Request;
    }

    /// <summary>Whether the processor does the graphics card's work.</summary>
    public bool IsSoftware { get; }

    public RenderStats Stats { get; } = new();

    /// <summary>Whether stills that a frame wanted are still being made.</summary>
    public bool IsBusy => stills.HasPending;

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void Draw(int width, int height)
    {
        var window = new Destination(0, width, height);
        Stats.BeginFrame();
        gl.ResetSwitches();
        stills.DevelopOne();
        DrawCameras(window);
        window.Bind(gl);
        canvases.Draw();
        FreeUnused();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[offscreen, canvases, post, stills, probe, world, shadows, textures, meshes]) owned.Dispose();
    }

    /// <summary>The collector may take long to notice that a scene has gone, so what the new one does not draw is freed at once.</summary>
    void FreeUnused()
    {
        if (scene != Scenes.Active)
        {
            Sweep(dropIdle: false);
            (scene, sceneChanged) = (Scenes.Active, true);
        }
        else if (--framesToSweep <= 0)
        {
            Sweep(dropIdle: sceneChanged);
            sceneChanged = false;
        }
        Stats.GpuObjects = meshes.Count + textures.Count;
    }

    void Sweep(bool dropIdle)
    {
        meshes.Sweep(dropIdle);
        textures.Sweep(dropIdle);
        framesToSweep = FramesBetweenSweeps;
    }
}
