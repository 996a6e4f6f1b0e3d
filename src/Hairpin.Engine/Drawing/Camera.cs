namespace Hairpin.Engine;

/// <summary>Looks along its object's +z, and draws to the window or to a texture.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The active camera that draws to the window; of several, the one with the highest <see cref="Order"/>.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Active)
            {
                if (camera.Target is null && (main is null || camera.Order >= main.Order)) main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of a view without perspective; 0 for a view with it.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 2000;
    public int Order { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 for no limit.</summary>
    public float[] LayerCullDistances { get; set; } = new float[32];

    /// <summary>Drawn behind everything instead of the sky.</summary>
    public Color? Background { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>How much the sides of the picture streak with speed, from 0 to 1; null for a camera that has no such effect.</summary>
    public float? MotionBlur { get; set; }

    /// <summary>Keeps the sun's shadows within this distance, which makes them finer: for a camera in a small room.</summary>
    public float ShadowDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// While set, the window shows the world as this camera last drew it, and draws it again only for a new size: for a
    /// world that stands still under a menu, as a paused race does. Software drawing would otherwise keep every core busy.
    /// </summary>
    public bool HoldsPicture { get; set; }

    /// <summary>Whether <see cref="Light"/>s shine in its picture.</summary>
    public bool DrawsLights { get; set; } = true;

    /// <summary>
    /// When set, it ignores its own place and lens and draws what another camera sees in a mirror, which faces along the
    /// plane's normal. Its target is then the <see cref="Material.Reflection"/> of that mirror.
    /// </summary>
    public (Camera Source, Plane Plane)? Mirror { get; set; }

    public View View => Mirror is var (source, plane) ? source.View.MirroredIn(plane)
        : OrthographicSize > 0 ? View.Orthographic(Transform.Position, Transform.Rotation, OrthographicSize, Aspect, Near, Far)
        : View.Perspective(Transform.Position, Transform.Rotation, FieldOfView, Aspect, Near, Far);

    public float Aspect => Target is null ? Device.ScreenSize.X / Device.ScreenSize.Y : (float)Target.Width / Target.Height;

    /// <summary>Where a point is seen: x and y from 0 to 1 from the lower left corner, and z its distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        return new(local.XY / (2 * HalfViewAt(local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Transform.Position + Transform.TransformDirection(new((viewport.XY * 2 - Vector2.One) * HalfViewAt(viewport.Z), viewport.Z));

    Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}
