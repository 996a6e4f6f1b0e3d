using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>
/// Draws the current run with OpenGL 3.3: stills, the probe, cameras with textures, the main camera, and then the UI.
/// </summary>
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
    readonly Painter painter = new();
    int framesToSweep;
    bool hasDrawnScene, hasRevealedScene;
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
        textures.OrderStill = stills.TryOrder;
    }

    /// <summary>Whether the processor does the graphics card's work.</summary>
    public bool IsSoftware { get; }

    public RenderStats Stats { get; } = new();

    /// <summary>Whether stills or pictures that a frame wanted are still being made.</summary>
    public bool IsBusy => stills.HasPending || textures.IsPainting;

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void Draw(int width, int height)
    {
        var window = new Destination(0, width, height);
        Stats.BeginFrame();
        gl.ResetSwitches();
        bool isNewScene = scene != Scenes.Active;
        if (isNewScene) LeaveScene();
        stills.Develop();
        textures.UploadFinishedPaintings();
        bool wasHidden = painter.HidesWorld;
        painter.PaintAll();
        if (painter.HidesWorld) PrepareHiddenWorld(window);
        else DrawCameras(window);
        window.Bind(gl);
        canvases.Draw(painter);
        if (isNewScene) textures.DropIdle();
        if (!painter.HidesWorld && --framesToSweep <= 0) Sweep();
        Stats.GpuObjects = meshes.Count + textures.Count;
        Stats.Programs = world.Programs;
        if (wasHidden || isNewScene) TidyUp();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[offscreen, canvases, post, stills, probe, world, shadows, textures, meshes])
            owned.Dispose();
    }

    void LeaveScene()
    {
        (scene, hasDrawnScene, hasRevealedScene) = (Scenes.Active, false, false);
        world.Resurvey();
        meshes.Clear();
        Sweep();
    }

    /// <summary>Loading goes on behind a full screen, where nobody minds a collection. The last comes as that screen lifts.</summary>
    void TidyUp()
    {
        if (painter.HidesWorld || hasRevealedScene)
        {
            Heaps.HandBackIfLittered();
            return;
        }
        hasRevealedScene = true;
        Heaps.HandBack();
    }

    void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        framesToSweep = FramesBetweenSweeps;
    }
}
