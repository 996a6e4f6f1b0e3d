namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    const float MostGrip = 0.9f;

    /// <summary>The speed from which braking takes its full toll of the grip.</summary>
    const float FullSlipSpeed = 10;

    /// <summary>The smoothed turn speed; 1 is 100 degrees a second to the right.</summary>
    public float targetTurnSpeed;

    public float visualSteer;

    /// <summary>The factor of a drift's turn, from the stick held against it to the stick held into it.</summary>
    float DriftAngle => Maths.Lerp(minDriftAngle, maxDriftAngle, MathF.Abs((steerInput + driftDir) * 0.5f));

    /// <summary>A hop that has not yet cleared the ground still steers and grips as if it were on it.</summary>
    bool IsLiftingOff => jumped && airGrounded && !leftGroundJump;

    public float GetVisualSteer() => visualSteer;

    void Steer()
    {
        targetTurnSpeed = Maths.Lerp(targetTurnSpeed, burnout ? steerInput : TurnTarget(), Share(steerRate));

        float shown = IsDriftingToASide
            ? -steerInput - driftDir
            : steerInput * Maths.Clamp01(visualSteerSpeedLimit / MathF.Max(MathF.Abs(localVel.Z), NoInput));
        visualSteer = Maths.Lerp(visualSteer, shown, Share(visualSteerRate));
    }

    float TurnTarget()
    {
        float limit = Maths.Lerp(maxSteer, minSteer, Ratio(MathF.Abs(localVel.Z), steerSpeedLimit));
        float turn = limit * (IsDriftingToASide ? DriftAngle * driftDir : steerInput * SteerAuthority());
        return MathF.Abs(targetInput) > NoInput && InputOpposesMotion ? turn * (1 + brakeSteerIncrease) : turn;
    }

    /// <summary>How much of the stick reaches the heading: less at a crawl and in the air, and mirrored in reverse.</summary>
    float SteerAuthority()
    {
        if (!grounded) return IsLiftingOff ? 1 : airSteer;
        float direction = dontInvertSteerReverseAccel && accelInput > 0 ? 1 : Maths.Sign(localVel.Z);
        return steerSlowLimit > 0 ? direction * Ratio(MathF.Abs(localVel.Z), steerSlowLimit) : direction;
    }

    void GripSideways()
    {
        float opposing = localVel.Z > 0 ? brakeInput : accelInput;
        float grip = Maths.Clamp(1 - brakeSlipAmount * opposing * Ratio(velMag, FullSlipSpeed), 0, MostGrip);
        float swing = driftSwingForce * Maths.Clamp01(driftSwingTime) * driftDir * -RateScale;
        Accelerate(rightDir * (swing - grip * localVel.X * SideFriction()));
    }

    float SideFriction()
    {
        if (grounded) return sidewaysFriction * maxGroundFriction;
        if (IsLiftingOff) return sidewaysFriction;
        // A kart that lies on its side in the air must still fall.
        return airSidewaysFriction * (1 - MathF.Abs(Vector3.Dot(rightDir, currentGravityDir)));
    }

    void Turn() => rotator.Rotate(Vector3.Up, (targetTurnSpeed + wallBounceTurn) * RateScale * Time.Delta);
}
