using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

public sealed partial class Renderer
{
    /// <summary>With fewer lines than this, scaling the picture up costs more than drawing it small saves.</summary>
    const float FewestScaledLines = 720;

    /// <summary>The shadow map's half-width, and how far ahead of the camera its middle lies, as shares of its reach.</summary>
    const float ShadowRadius = 0.58f, ShadowLead = 0.42f;

    readonly DrawList visible = new();

    void DrawCameras(Destination window)
    {
        var atmosphere = Scenes.Active.Atmosphere;
        bool probed = probe.Update(atmosphere);
        foreach (var camera in Camera.Active)
        {
            if (camera.Target is not null) DrawToTexture(camera, camera.Target, ShotOf(camera, atmosphere, probed));
        }

        if (Camera.Main is { } main)
        {
            DrawToWindow(main, window, ShotOf(main, atmosphere, probed));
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

    void DrawToTexture(Camera camera, RenderTexture texture, in CameraShot shot)
    {
        var target = textures.TargetOf(texture).Resize(texture.Width, texture.Height, IsSoftware ? 0 : QualitySettings.AntiAliasing);
        DrawWorld(camera, shot with { View = shot.View.UpsideDown() }, target.Destination);
        target.Resolve();
    }

    void DrawToWindow(Camera camera, Destination window, CameraShot shot)
    {
        var quality = QualitySettings.Current;
        shot = shot with { Shadowed = DrawShadows(camera, shot, quality), MarksGlow = quality.Effects };
        float scale = MathF.Min(MathF.Max(FewestScaledLines / window.Height, quality.ResolutionScale), 1);
        if (scale == 1 && !quality.Effects)
        {
            DrawWorld(camera, shot, window);
            return;
        }

        int samples = IsSoftware ? 0 : quality.AntiAliasing;
        offscreen.Resize(Maths.RoundToInt(window.Width * scale), Maths.RoundToInt(window.Height * scale), samples);
        DrawWorld(camera, shot, offscreen.Destination);
        offscreen.Resolve();
        if (quality.Effects) post.Draw(offscreen, window, smoothEdges: samples == 0, camera.MotionBlur);
        else offscreen.Destination.CopyTo(gl, window);
    }

    bool DrawShadows(Camera camera, in CameraShot shot, QualityLevel quality)
    {
        float reach = MathF.Min(quality.ShadowDistance, camera.ShadowDistance);
        if (reach <= 0 || shot.Atmosphere.SunIntensity <= 0) return false;
        var center = shot.View.Eye + shot.View.Forward * (reach * ShadowLead);
        shadows.Begin(center, reach * ShadowRadius, shot.Atmosphere.SunDirection, quality.ShadowMapSize, shot.View.Eye);
        shadows.Casters.DetailDistance = quality.DetailDistance;
        shadows.Casters.Gather(camera.Layers, camera.LayerCullDistances);
        shadows.Draw();
        return true;
    }

    void DrawWorld(Camera camera, in CameraShot shot, Destination destination)
    {
        visible.DetailDistance = QualitySettings.Current.DetailDistance;
        visible.Begin(shot.View, shot.View.Eye);
        visible.Gather(camera.Layers, camera.LayerCullDistances);
        if (camera.Target is null) world.Rehearse(shot, destination);
        world.Draw(shot, visible, destination);
    }
}
