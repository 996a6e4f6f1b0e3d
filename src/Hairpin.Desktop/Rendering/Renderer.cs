using System.Runtime.InteropServices;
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

    /// <summary>
    /// The UI that stood still over a live world, which the effects lay over it in their own pass. In software, drawing the
    /// UI's panels over the picture in every frame would cost a fifth of a menu's frame.
    /// </summary>
    readonly RenderTarget overlaid;
    RenderTarget? overlay;
    bool isOverlaid;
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
        overlaid = new(gl, hasDepth: false);
        textures.OrderStill = stills.TryOrder;
    }

    /// <summary>Whether the processor does the graphics card's work.</summary>
    public bool IsSoftware { get; }

    public RenderStats Stats { get; } = new();

    /// <summary>Whether stills or pictures that a frame wanted are still being made.</summary>
    public bool IsBusy => stills.HasPending || textures.IsPainting;

    /// <summary>
    /// For a window: a frame that would show just what the last one did, a menu over a hidden or a held world, is left
    /// out. Software drawing would otherwise keep every core busy with a picture that stands still.
    /// </summary>
    public bool SkipsUnchangedFrames { get; set; }

    /// <summary>Whether the last frame was left out, so that the back buffer holds nothing worth showing.</summary>
    public bool IsUnchanged { get; private set; }

    /// <summary>Makes the next frame draw, as after the window has been covered.</summary>
    public void Redraw() => shownUi.Clear();

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void Draw(int width, int height)
    {
        var window = new Destination(0, width, height);
        Stats.BeginFrame();
        gl.ResetSwitches();
        bool isNewScene = scene != Scenes.Active;
        if (isNewScene) LeaveScene();
        bool wasBusy = IsBusy;
        stills.Develop();
        bool uploaded = textures.UploadFinishedPaintings();
        bool wasHidden = painter.HidesWorld;
        painter.PaintAll();
        // Only a world that is hidden or held can stand still. Over a live one, a UI that stands still is laid by the effects.
        bool mayStandStill = SkipsUnchangedFrames && (painter.HidesWorld || Camera.Main is { HoldsPicture: true });
        bool mayOverlay = !painter.HidesWorld && Camera.Main is { HoldsPicture: false } && QualitySettings.Current.Effects;
        bool uiIsSame = (mayStandStill || mayOverlay) && !isNewScene && !wasBusy && !uploaded && IsShown(painter, window);
        overlay = null;
        if (painter.HidesWorld)
        {
            PrepareHiddenWorld(window);
            IsUnchanged = mayStandStill && uiIsSame;
        }
        else
        {
            IsUnchanged = mayStandStill && uiIsSame && HoldsPicture(window, out _);
            overlay = mayOverlay && uiIsSame ? Overlay(window) : null;
            if (!IsUnchanged) DrawCameras(window);
        }
        if (!IsUnchanged && overlay is null)
        {
            window.Bind(gl);
            canvases.Draw(painter);
        }
        if (!uiIsSame) Remember(painter, window, mayStandStill || mayOverlay);
        if (overlay is null) isOverlaid = false;
        if (isNewScene) textures.DropIdle();
        // A held picture uses what the world wore when it was drawn, and will again when it is let go.
        if (!painter.HidesWorld && Camera.Main is not { HoldsPicture: true } && --framesToSweep <= 0) Sweep();
        Stats.GpuObjects = meshes.Count + textures.Count;
        Stats.Programs = world.Programs;
        if (wasHidden || isNewScene) TidyUp();
    }

    public void Dispose()
    {
        kept?.Dispose();
        foreach (var owned in (IDisposable[])[offscreen, overlaid, canvases, post, stills, probe, world, shadows, textures, meshes])
            owned.Dispose();
    }

    readonly List<CanvasVertex> shownUi = [];
    readonly List<CanvasBatch> shownBatches = [];
    Destination shownIn;

    /// <summary>Whether the UI is just as it was last drawn, which a pass over its vertices tells in far less than a drawing.</summary>
    bool IsShown(Painter painter, Destination window) => shownUi.Count > 0 && shownIn == window &&
        painter.Vertices.SequenceEqual(CollectionsMarshal.AsSpan(shownUi)) &&
        painter.Batches.SequenceEqual(CollectionsMarshal.AsSpan(shownBatches));

    void Remember(Painter painter, Destination window, bool comparesNext)
    {
        shownUi.Clear();
        shownBatches.Clear();
        if (!comparesNext) return;
        shownIn = window;
        shownUi.AddRange(painter.Vertices);
        shownBatches.AddRange(painter.Batches);
    }

    /// <summary>The UI as it stands, drawn once into a picture of its own.</summary>
    RenderTarget Overlay(Destination window)
    {
        if (isOverlaid) return overlaid;
        overlaid.Resize(window.Width, window.Height).Destination.Bind(gl);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        canvases.Draw(painter);
        isOverlaid = true;
        return overlaid;
    }

    void LeaveScene()
    {
        (scene, hasDrawnScene, hasRevealedScene, held) = (Scenes.Active, false, false, default);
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
