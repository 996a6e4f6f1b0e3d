namespace Hairpin.Engine;

/// <summary>One way of filming a subject. It draws nothing: a <see cref="CameraRig"/> copies the live one to a real camera.</summary>
public abstract class VirtualCamera : Component
{
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the rig takes to glide over to it; 0 is a cut.</summary>
    public float BlendSeconds { get; set; }

    /// <summary>What it films, when that is not the rig's subject.</summary>
    public Transform? Subject { get; set; }

    /// <summary>The point from which nothing may hide it; null for a camera that goes wherever it is put.</summary>
    public Vector3? Tether { get; protected set; }

    /// <summary>Takes its place for this frame. On a <paramref name="cut"/> it forgets where it was.</summary>
    protected internal abstract void Film(Transform subject, bool cut);
}

/// <summary>Rides on a transform, and looks along it or at the subject.</summary>
public sealed class MountedCamera : VirtualCamera
{
    public Transform Mount { get; set; } = null!;
    public bool WatchesSubject { get; set; }

    protected internal override void Film(Transform subject, bool cut)
    {
        Transform.SetPose(Mount.Position, Mount.Rotation);
        if (WatchesSubject) Transform.LookAt(subject.Position + Vector3.Up);
    }
}

/// <summary>Circles its subject on real time, so that it also moves in slow motion.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    float angle;

    /// <summary>Where it starts, from the subject, before it is turned to the subject's heading.</summary>
    public Vector3 Offset { get; set; }

    public Vector3 AimOffset { get; set; } = Vector3.Up;
    public float DegreesPerSecond { get; set; }

    /// <summary>Looks so many degrees to the right of its subject, to leave room on that side of the picture.</summary>
    public float Pan { get; set; }

    protected internal override void Film(Transform subject, bool cut)
    {
        angle = cut ? 0 : angle + DegreesPerSecond * Time.RealDelta;
        var heading = Quaternion.LookRotation(subject.Forward with { Y = 0 });
        Tether = subject.Position + Vector3.Up * AimOffset.Y;
        Transform.Position = subject.Position + heading * (Quaternion.Euler(0, angle, 0) * Offset);
        Transform.LookAt(subject.Position + heading * AimOffset);
        Transform.Rotation = Quaternion.Euler(0, Pan, 0) * Transform.Rotation;
    }
}
