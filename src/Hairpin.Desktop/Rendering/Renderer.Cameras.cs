using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

public sealed partial class Renderer
{
    /// <summary>With fewer lines than this, a world drawn small and scaled up is too coarse to race by.</summary>
    const float FewestScaledLines = 480;

    /// <summary>The shadow map's half-width, and how far ahead of the camera its middle lies, as shares of its reach.</summary>
    const float ShadowRadius = 0.58f, ShadowLead = 0.42f;

    readonly DrawList visible = new();

    /// <summary>The camera whose picture is held, at what size and whether with effects; nothing once it may have changed.</summary>
    (Camera? Camera, Vector2 Size, bool Effects) held;

    /// <summary>A held picture after its effects, which would cost as much as the world to apply again. Only while held.</summary>
    RenderTarget? kept;

    /// <summary>The camera whose picture went through the effects last, which may since have gone with its scene.</summary>
    readonly WeakReference<Camera> posted = new(null!);

    int Samples => IsSoftware ? 0 : QualitySettings.AntiAliasing;

    /// <summary>
    /// A world under a full screen of UI is not drawn. But a new one is got ready, a shader and a picture a frame so that the
    /// loading bar keeps moving, and then drawn once, which sends the rest to the graphics card.
    /// </summary>
    void PrepareHiddenWorld(Destination window)
    {
        if (hasDrawnScene || Camera.Main is not { } main) return;
        var shot = ShotOf(main, Scenes.Active.Atmosphere, probed: ReflectionProbe.Active.Length > 0);
        shot = shot with { Shadowed = AimShadows(main, shot) };
        bool hasSky = main.Background is not null || CloudPanorama.Painted.For(shot.Atmosphere.Clouds).IsCompleted;
        bool rehearsed = world.RehearseOne(shot, WorldDestination(window));
        if (world.SendSome() || rehearsed || !hasSky) return;
        DrawCameras(window);
    }

    void DrawCameras(Destination window)
    {
        world.ForgetUnsent();
        if (HoldsPicture(window, out var first))
        {
            (QualitySettings.Current.Effects ? kept! : offscreen).Destination.CopyTo(gl, window);
            return;
        }
        if (first is not { HoldsPicture: true } && kept is not null)
        {
            kept.Dispose();
            kept = null;
        }
        var atmosphere = Scenes.Active.Atmosphere;
        bool probed = probe.Update(atmosphere);
        foreach (var camera in Camera.Active)
        {
            if (camera.Target is not null) DrawToTexture(camera, camera.Target, ShotOf(camera, atmosphere, probed));
        }

        if (Camera.Main is { } main)
        {
            DrawToWindow(main, window, ShotOf(main, atmosphere, probed));
            hasDrawnScene = true;
            return;
        }
        window.Bind(gl);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    static CameraShot ShotOf(Camera camera, Atmosphere atmosphere, bool probed) => new(camera.View, atmosphere)
    {
        Background = camera.Background,
        Time = Time.Now,
        MaxLights = camera.DrawsLights ? QualitySettings.Current.LocalLights : 0,
        Probed = probed,
    };

    /// <summary>Whether the main camera's picture is held, as it would be drawn now.</summary>
    bool HoldsPicture(Destination window, out Camera? main)
    {
        main = Camera.Main;
        return main is { HoldsPicture: true } && held == (main, WorldDestination(window, main).Size, QualitySettings.Current.Effects);
    }

    void DrawToTexture(Camera camera, RenderTexture texture, in CameraShot shot)
    {
        var target = textures.NextTargetOf(texture).Resize(texture.Width, texture.Height, Samples);
        DrawWorld(camera, shot with { View = shot.View.UpsideDown() }, target.Destination);
        target.Resolve();
    }

    void DrawToWindow(Camera camera, Destination window, CameraShot shot)
    {
        var quality = QualitySettings.Current;
        shot = shot with { Shadowed = AimShadows(camera, shot), MarksGlow = quality.Effects };
        if (shot.Shadowed) DrawShadows(camera);
        else if (!IsBusy) shadows.Release();
        var destination = WorldDestination(window, camera);
        while (world.RehearseOne(shot, destination)) continue;
        DrawWorld(camera, shot, destination);
        held = camera.HoldsPicture ? (camera, destination.Size, quality.Effects) : default;
        if (destination == window) return;

        offscreen.Resolve();
        bool glowAnew = camera.HoldsPicture || !posted.TryGetTarget(out var last) || last != camera;
        posted.SetTarget(camera);
        if (!quality.Effects) destination.CopyTo(gl, window);
        else if (!camera.HoldsPicture) post.Draw(offscreen, window, smoothEdges: Samples == 0, camera.MotionBlur, glowAnew, overlay);
        else
        {
            kept ??= new(gl, hasDepth: false);
            var keeping = kept.Resize(window.Width, window.Height).Destination;
            post.Draw(offscreen, keeping, smoothEdges: Samples == 0, camera.MotionBlur, glowAnew);
            kept.Destination.CopyTo(gl, window);
        }
    }

    /// <summary>The window itself when the picture needs no changing, and never for a camera that holds its picture.</summary>
    Destination WorldDestination(Destination window, Camera? camera = null)
    {
        var quality = QualitySettings.Current;
        float scale = MathF.Min(MathF.Max(FewestScaledLines / window.Height, quality.ResolutionScale), 1);
        if (scale == 1 && !quality.Effects && camera is not { HoldsPicture: true }) return window;
        return offscreen.Resize(Maths.RoundToInt(window.Width * scale), Maths.RoundToInt(window.Height * scale), Samples).Destination;
    }

    /// <summary>False when this picture has no shadow map.</summary>
    bool AimShadows(Camera camera, in CameraShot shot)
    {
        var quality = QualitySettings.Current;
        float reach = MathF.Min(quality.ShadowDistance, camera.ShadowDistance);
        // Under the moon, the shadows of what moves are too faint to be worth a sixth of the frame. Cars keep their own.
        if (reach <= 0 || shot.Atmosphere is { SunIntensity: <= 0 } or { Moon: true }) return false;
        var center = shot.View.Eye + shot.View.Forward * (reach * ShadowLead);
        shadows.Begin(center, reach * ShadowRadius, shot.Atmosphere.SunDirection, quality.ShadowMapSize, shot.View.Eye);
        return true;
    }

    void DrawShadows(Camera camera)
    {
        shadows.Casters.DetailDistance = QualitySettings.Current.DetailDistance;
        shadows.Casters.Gather(camera.Layers, camera.LayerCullDistances);
        shadows.Draw();
    }

    void DrawWorld(Camera camera, in CameraShot shot, Destination destination)
    {
        visible.DetailDistance = QualitySettings.Current.DetailDistance;
        visible.Begin(shot.View, shot.View.Eye);
        visible.Gather(camera.Layers, camera.LayerCullDistances);
        world.Draw(shot, visible, destination);
    }
}
