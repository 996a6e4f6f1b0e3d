/*
 * Walks the canvases and has each visible graphic paint itself. Later triangles lie over earlier
 * ones, so the order matters: world canvases before screen ones, and a panel's own graphics before
 * its children. PaintBranch hands the inherited Look down by value, so what one branch adds does
 * not reach its siblings. PaintGraphics then sets the transform, look and wedge that the drawing
 * methods read.
 */
namespace Hairpin.Engine;

public sealed partial class Painter
{
    /// <summary>How far shadows, slants and outlines may reach out of a panel, in pixels.</summary>
    const float Overhang = 96;

    /// <summary>
    /// Used only within PaintWorld, which empties it again; kept as a field to reuse its memory.
    /// </summary>
    readonly List<(float Depth, Canvas Canvas)> inWorld = [];

    /// <summary>Paints the current run's canvases: those in the world from far to near, then those on the screen.</summary>
    public void PaintAll()
    {
        StartOver(hidesWorld: false);
        var plain = new Look(Alpha: 1, Brightness: 1, Grey: false, Clip: Rect.Between(default, Device.ScreenSize));
        if (Camera.Main is { } camera) PaintWorld(camera, plain);
        foreach (var canvas in Canvas.Active)
        {
            if (!canvas.InWorld) PaintBranch(canvas.Transform, plain, null);
        }
    }

    /// <summary>A panel's place in the window through a camera. Tags are small, so perspective within one is ignored.</summary>
    static Matrix3x2 Project(Panel panel, Camera camera)
    {
        const float Span = 100;
        Vector2 At(Vector3 local) => camera.WorldToViewport(panel.TransformPoint(local)).XY * Device.ScreenSize;
        var origin = At(Vector3.Zero);
        // Measures where 100 units along each axis land and divides by 100: a point 50 pixels to
        // the right of the origin gives 0.5 pixels per unit.
        return Matrix3x2.Create((At(Vector3.Right * Span) - origin) / Span, (At(Vector3.Up * Span) - origin) / Span, origin);
    }

    void PaintWorld(Camera camera, Look plain)
    {
        foreach (var canvas in Canvas.Active)
        {
            if (!canvas.InWorld || !camera.Layers.Contains(canvas.Owner.Layer)) continue;
            // A layer's cull distance of 0 or less falls back to the camera's far plane.
            float depth = camera.WorldToViewport(canvas.Transform.Position).Z, limit = camera.LayerCullDistances[canvas.Owner.Layer];
            if (depth > camera.Near && depth < (limit > 0 ? limit : camera.Far)) inWorld.Add((depth, canvas));
        }
        inWorld.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, canvas) in inWorld) PaintBranch(canvas.Transform, plain, camera);
        inWorld.Clear();
    }

    void PaintBranch(Transform node, Look inherited, Camera? camera)
    {
        // Returning skips the whole subtree, so an object's own flag is enough here. The same goes
        // for zero alpha, which no descendant can raise again by multiplying.
        if (!node.Owner.ActiveSelf) return;
        var own = inherited.Under(node.Owner);
        if (own.Alpha <= 0) return;
        if (node is Panel panel) PaintGraphics(panel, own, camera);
        for (int i = 0; i < node.Children.Count; i++) PaintBranch(node.Children[i], own, camera);
    }

    void PaintGraphics(Panel panel, Look own, Camera? camera)
    {
        var components = panel.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // The state is set anew for each graphic, since the one before may have leaned the
            // transform or left a wedge.
            if (components[i] is not Graphic { Enabled: true, Color.A: > 0 } graphic) continue;
            (toScreen, look, wedge) = (camera is null ? panel.ToScreen : Project(panel, camera), own, null);
            var rect = panel.Rect;
            var seen = rect.Transformed(toScreen).Inset(new(-Overhang)).Within(look.Clip);
            if (seen is { Width: > 0, Height: > 0 } && PixelsPerUnit > 0.001f) graphic.Paint(this, rect);
        }
    }

    /// <summary>What a graphic inherits from the groups, controls and clippers above it.</summary>
    readonly record struct Look(float Alpha, float Brightness, bool Grey, Rect Clip)
    {
        public Look Under(SceneObject owner)
        {
            var look = this;
            for (int i = 0; i < owner.Components.Count; i++)
            {
                // The disabled case comes first, so that a disabled group, clipper or control
                // changes nothing. Alpha multiplies down the tree (0.5 within 0.5 gives 0.25),
                // clips only narrow and grey persists, but a control's brightness replaces the
                // inherited one.
                look = owner.Components[i] switch
                {
                    { Enabled: false } => look,
                    OpacityGroup group => look with { Alpha = look.Alpha * group.Alpha },
                    Clipper => look with { Clip = look.Clip.Within(owner.Panel.ScreenRect) },
                    Control control => look with { Brightness = control.Brightness, Grey = look.Grey || control.LooksDisabled },
                    _ => look,
                };
            }
            return look;
        }

        public Color Apply(Color color)
        {
            // The weights add up to 1, so white becomes exactly the bluish tint and darker colours
            // a darker shade of it.
            if (Grey)
                color = (new Color(0.6f, 0.65f, 0.76f) * (0.3f * color.R + 0.55f * color.G + 0.15f * color.B)).WithAlpha(color.A);
            // Alpha is set apart, so brightness affects only the colour.
            return (color * Brightness).WithAlpha(color.A * Alpha);
        }
    }
}
