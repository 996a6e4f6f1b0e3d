namespace Hairpin.Engine;

/// <summary>Hangs behind its subject. It keeps its distance at any speed, and lags only in turning and over bumps.</summary>
public sealed class ChaseCamera : VirtualCamera
{
    /// <summary>Nothing drives this far in a frame: the subject was put there.</summary>
    const float Teleport = 20;

    const float MostHeightLag = 0.7f;

    /// <summary>The share of the subject's lean that the picture takes on.</summary>
    const float RollShare = 0.35f;

    Vector3 anchor;
    float yaw, pitch, roll, noiseClock;

    /// <summary>Where it hangs, in the subject's smoothed space.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>What it looks at, in the same space.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Moves it once it has aimed, in its own space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>A tremble: its size in degrees, and its pace, where 1 is a rattle.</summary>
    public (float Amplitude, float Frequency) Noise { get; set; }

    public float TurnRate { get; set; } = 6;
    public float TiltRate { get; set; } = 4;
    public float HeightRate { get; set; } = 7;

    protected internal override void Film(Transform subject, bool cut)
    {
        Follow(subject, cut || Vector3.Distance(anchor, subject.Position) > Teleport);
        var space = Quaternion.Euler(pitch, yaw, roll * RollShare);
        var place = anchor + space * FollowOffset;
        var look = Quaternion.LookRotation(anchor + space * AimOffset - place, space * Vector3.Up);
        Tether = subject.Position + subject.Up * AimOffset.Y;
        Transform.SetPose(place + look * Offset, look * Tremble());
    }

    void Follow(Transform subject, bool cut)
    {
        float Share(float rate) => cut ? 1 : Maths.Damp(rate, Time.Delta);

        var (position, angles) = (subject.Position, subject.EulerAngles);
        yaw = Maths.LerpAngle(yaw, angles.Y, Share(TurnRate));
        pitch = Maths.LerpAngle(pitch, angles.X, Share(TiltRate));
        roll = Maths.Lerp(roll, Maths.DeltaAngle(0, angles.Z), Share(TiltRate));

        // The climb that the slope foretells is followed at once, so a long hill leaves no lag and only bumps are smoothed.
        var ahead = Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward;
        float foretold = anchor.Y + Vector3.Dot(position - anchor, ahead) * ahead.Y;
        float height = Maths.Lerp(foretold, position.Y, Share(HeightRate));
        anchor = position with { Y = Maths.Clamp(height, position.Y - MostHeightLag, position.Y + MostHeightLag) };
    }

    Quaternion Tremble()
    {
        noiseClock += Time.Delta * Noise.Frequency;
        float Wave(float slow, float fast) => Noise.Amplitude * (MathF.Sin(noiseClock * slow) + MathF.Sin(noiseClock * fast)) / 2;
        return Quaternion.Euler(Wave(37, 61), Wave(29, 53), Wave(23, 43));
    }
}
