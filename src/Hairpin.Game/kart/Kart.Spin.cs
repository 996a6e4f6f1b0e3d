/*
 * Plays a spin-out as a routine beside the physics steps. SpinOut drops the drift and the boost
 * and starts Spin, which advances the angle once a step and leaves a pose in spinForward, spinUp
 * and spinOffset. While spinningOut is set, OnPhysicsStep calls FollowSpin instead of PoseBody and
 * Turn, and it eases the body towards that pose.
 */
namespace TorvaneKartPhysics;

public enum SpinAxis { Yaw, Pitch, Roll }

public enum RollDirection { Right, Left }

public sealed partial class Kart
{
    /// <summary>
    /// A gain per second, unlike the tuning rates: a step of 0.02 seconds closes 0.4 of the gap.
    /// </summary>
    const float SpinFollowRate = 20;
    const float SlowestSpin = 0.1f;
    const float YawWobble = 0.1f;

    public bool spinningOut;
    public Vector3 spinForward = Vector3.Forward;
    public Vector3 spinUp = Vector3.Up;
    public Vector3 spinOffset;

    /// <summary>Spins the body through whole turns, during which the kart neither drives nor steers.</summary>
    public void SpinOut(SpinAxis axis, int count, RollDirection rollDirection)
    {
        // A second routine would write to the same pose fields.
        if (spinningOut) return;
        FailDrift();
        EmptyBoostReserve();
        StartRoutine(Spin(axis, Math.Max(count, 0), rollDirection));
        spinOutEvent?.Invoke();
    }

    IEnumerator<Wait> Spin(SpinAxis axis, int turns, RollDirection rollDirection)
    {
        spinningOut = true;
        bool positive = axis == SpinAxis.Roll ? rollDirection == RollDirection.Left : Rng.Value <= 0.5f;
        float total = turns * MathF.Tau;
        // SlowestSpin keeps the last steps from shrinking towards nothing. A count of 0 makes no
        // pass, so angle is not divided by a zero total.
        for (float angle = 0; angle < total;)
        {
            // It eases out over its last radian.
            angle += Time.StepLength * Maths.Clamp(total - angle, SlowestSpin, 1) * spinRate;
            AimSpin(axis, positive ? angle : -angle, angle / total);
            yield return Wait.PhysicsStep;
        }
        spinningOut = false;
        (spinForward, spinUp, spinOffset) = (Vector3.Forward, Vector3.Up, Vector3.Zero);
        boostPadUsed = false;
    }

    void AimSpin(SpinAxis axis, float angle, float progress)
    {
        var (sin, cos) = MathF.SinCos(angle);
        (spinForward, spinUp) = axis switch
        {
            SpinAxis.Yaw => (new Vector3(sin, YawWobble * MathF.Sin(2 * angle), cos), Vector3.Up),
            SpinAxis.Pitch => (new Vector3(0, sin, cos), new Vector3(0, cos, -sin)),
            _ => (spinForward, new Vector3(sin, cos, 0)),
        };
        // The arch is 0 at both ends and spinHeight half-way.
        if (axis != SpinAxis.Yaw) spinOffset = Vector3.Up * spinHeight * MathF.Sin(progress * MathF.PI);
    }

    void FollowSpin()
    {
        float share = SpinFollowRate * Time.Delta;
        visualHolder.LocalRotation = Quaternion.Blend(visualHolder.LocalRotation, Quaternion.LookRotation(spinForward, spinUp), share);
        visualHolder.LocalPosition = Vector3.Blend(visualHolder.LocalPosition, spinOffset, share);
        SlowHorizontally(spinDecel);
    }
}
