namespace Hairpin.Engine;

/// <summary>Gives a real camera the shot of the virtual camera whose state is played, and keeps it out of the scenery.</summary>
public sealed class CameraRig : Component
{
    /// <summary>The room that the lens needs, so that its near plane cuts into nothing.</summary>
    const float Clearance = 0.5f;

    /// <summary>It ducks in front of an obstacle at once, and comes back at this rate.</summary>
    const float ReturnRate = 3;

    /// <summary>Narrower windows than this see more above and below, rather than less at the sides.</summary>
    const float NarrowestAspect = 1.6f;

    Shot shown, previous;
    bool cut = true;
    float blend = 1;
    float leash = 1;

    public Camera Camera { get; set; } = null!;
    public CameraShake? Shake { get; set; }
    public Dictionary<string, VirtualCamera> States { get; } = [];
    public Transform? Subject { get; set; }
    public LayerMask Obstacles { get; set; }
    public VirtualCamera? Live { get; private set; }

    public void Play(string state)
    {
        var next = States[state];
        if (next == Live) return;
        blend = Live is null || next.BlendSeconds <= 0 ? 1 : 0;
        (Live, previous, cut) = (next, shown, true);
    }

    /// <summary>Ends a blend at once, for a subject that has jumped: a swing from where it was would cross the world.</summary>
    public void Cut() => (blend, cut) = (1, true);

    protected override void OnAfterFrame()
    {
        if (Live is null || !Subject.IsAlive()) return;
        Live.Film(Live.Subject ?? Subject, cut);
        var shot = new Shot(Unblocked(Live) - Subject.Position, Live.Transform.Rotation, Live.FieldOfView);
        cut = false;

        if (blend < 1) blend += Time.RealDelta / Live.BlendSeconds;
        shown = blend < 1 ? Shot.Between(previous, shot, Maths.SmoothStep(0, 1, blend)) : shot;
        Camera.FieldOfView = FittedToWindow(shown.FieldOfView);
        Camera.Transform.SetPose(
            Subject.Position + shown.Offset + (Shake?.Displacement ?? default),
            shown.Rotation * (Shake?.Turn ?? Quaternion.Identity));
    }

    Vector3 Unblocked(VirtualCamera camera)
    {
        if (camera.Tether is not { } tether) return camera.Transform.Position;
        var line = camera.Transform.Position - tether;
        float length = line.Length();
        float free = Physics.SphereCast(tether, Clearance, line.Normalized, out var hit, length, Obstacles)
            ? hit.Distance / length
            : 1;
        leash = cut || free < leash ? free : Maths.Lerp(leash, free, Maths.Damp(ReturnRate, Time.RealDelta));
        return tether + line * leash;
    }

    float FittedToWindow(float degrees)
    {
        float stretch = MathF.Max(1, NarrowestAspect / Camera.Aspect);
        return 2 * MathF.Atan(MathF.Tan(degrees / 2 * Maths.DegToRad) * stretch) * Maths.RadToDeg;
    }

    /// <summary>Its place is from the subject, so that a blend travels with a moving one, and swings round it.</summary>
    readonly record struct Shot(Vector3 Offset, Quaternion Rotation, float FieldOfView)
    {
        public static Shot Between(Shot a, Shot b, float t)
        {
            var level = Vector3.Slerp(a.Offset with { Y = 0 }, b.Offset with { Y = 0 }, t);
            var (from, to) = (a.Rotation.EulerAngles, b.Rotation.EulerAngles);
            float Angle(int axis) => Maths.LerpAngle(from[axis], to[axis], t);
            var look = Quaternion.Euler(Angle(0), Angle(1), Angle(2));
            return new(level with { Y = Maths.Lerp(a.Offset.Y, b.Offset.Y, t) }, look, Maths.Lerp(a.FieldOfView, b.FieldOfView, t));
        }
    }
}
