/*
 * Works out how the visible body leans and points, then eases visualHolder towards that pose
 * without touching the rotator. AimLook runs after Steer, whose targetTurnSpeed it reads, and
 * PoseBody uses its targetForward and sideTilt. During a spin-out FollowSpin poses the body in
 * PoseBody's place.
 */
namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    /// <summary>Where the body is seen to point, in the rotator's space.</summary>
    public Vector3 targetForward = Vector3.Forward;

    public float forwardTilt;

    /// <summary>Degrees of roll, to the right.</summary>
    public float sideTilt;

    void AimLook()
    {
        var (sin, cos) = MathF.SinCos(LookYaw());
        // The wheelie needs a reserve above 1: 1.4 gives 0.4 of boostWheelie.
        forwardTilt = boostWheelie * Maths.Clamp01(boostReserve - 1) + accelTiltAmount * Maths.Clamp(localAccel.Z, -1, 1);
        targetForward = new(sin, forwardTilt, cos);

        float cornering = Maths.Clamp(targetTurnSpeed, -1, 1) * Ratio(velMag, turnTiltReferenceSpeed) * Maths.Sign(localVel.Z);
        float roll = turnTiltAmount * cornering + accelTiltAmount * Maths.Clamp(localAccel.X, -1, 1);
        sideTilt = Maths.Lerp(sideTilt, roll, Share(turnTiltRate));
    }

    float LookYaw()
    {
        if (IsDriftingToASide) return DriftAngle * driftDir * visualDriftFactor;
        // In the air the body already turns towards the stick, before landing picks the drift's
        // side.
        bool readyToDrift = !grounded && canDrift && driftButton && localVel.Z >= minDriftSpeed;
        return readyToDrift ? minDriftAngle * steerInput * visualDriftAirFactor : 0;
    }

    void PoseBody()
    {
        var target = Quaternion.LookRotation(targetForward) * Quaternion.AngleAxis(-sideTilt, Vector3.Forward);
        var pose = Quaternion.Blend(visualHolder.LocalRotation, target, Share(visualRotationRate));
        visualHolder.LocalRotation = pose;
        visualHolder.LocalPosition = TiltOffset(pose);
    }

    /// <summary>Shifts a tilted body so that it seems to pivot on its low edge rather than sink into the ground.</summary>
    Vector3 TiltOffset(Quaternion pose)
    {
        Vector3 forward = pose * Vector3.Forward, right = pose * Vector3.Right;
        float pitch = MathF.Atan2(forward.Y, forward.Z);
        float roll = MathF.Atan2(right.Y, right.X);
        // A roll whose tangent is 0.2, across a width of 2, raises the side by 0.2.
        float sideRise = MathF.Tan(roll) * sideWidth * 0.5f;
        // The body pivots on its back when the nose is up and on its front when it is down.
        float endRise = MathF.Tan(pitch) * (pitch > 0 ? backLength : frontLength);

        float lift = MathF.Abs(endRise) + (invertTurnTiltHeightOffset ? -1 : 1) * MathF.Abs(sideRise);
        float shift = 2 * sideRise * turnTiltSideOffsetFactor * MathF.Abs(targetForward.Z);
        return new Vector3(-shift, lift, -endRise) - pose * Vector3.Up * MathF.Abs(sideRise) * localTiltOffsetCompensation;
    }
}
