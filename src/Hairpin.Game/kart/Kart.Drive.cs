/*
 * Turns the pedals and the boost reserve into a push along the kart's heading. ReadPedals runs
 * before the ground check and UpdateBurnout after it, and Drive reads what both leave behind
 * through TargetSpeed. Ride passes Drive the ground's friction, while Glide passes
 * airDriveFriction.
 */
namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    const float NoInput = 0.001f;
    const float BrakeThreshold = 0.1f;
    const float BurnoutPedal = 0.9f;

    /// <summary>A burnout starts this far below its speed limit and ends this far above, so that it does not flicker.</summary>
    const float BurnoutMargin = 0.1f;

    /// <summary>Throttle less brake.</summary>
    public float targetInput;

    public bool burnout;

    /// <summary>The speed that the pedals and the boost ask for, on ground that neither helps nor hinders.</summary>
    float askedSpeed;

    float TargetSpeed => burnout ? burnoutSpeed : maxGroundSpeed * askedSpeed;

    bool InputOpposesMotion => Maths.Sign(targetInput) != Maths.Sign(localVel.Z);

    void ReadPedals()
    {
        // The boost counts as throttle and is clamped with it before the brake is taken off, so a
        // full brake leaves 0 at most.
        targetInput = canAccel ? Maths.Clamp01(accelInput + boostReserve * boostDrive) - brakeInput : 0;
        float cap = targetInput < 0 ? -maxReverseSpeed : maxSpeed;
        askedSpeed = MathF.Abs(targetInput) * cap + boostSpeedAdd * Maths.Clamp01(boostReserve);

        if (brakeInput <= BrakeThreshold) return;
        if (brakeCancelsBoost) EmptyBoostReserve();
        if (brakeCancelsDrift) CancelDrift();
    }

    void UpdateBurnout()
    {
        float limit = burnoutSpeedLimit + (burnout ? BurnoutMargin : -BurnoutMargin);
        // Needs this step's grounded, so it must follow GroundCheck.
        burnout = grounded && MathF.Abs(localVel.Z) < limit && accelInput > BurnoutPedal && brakeInput > BurnoutPedal;
    }

    void Drive(float traction)
    {
        float speed = localVel.Z, target = TargetSpeed;
        bool sameWay = Math.Sign(target) == Math.Sign(speed);
        bool gaining = sameWay && MathF.Abs(target) > MathF.Abs(speed);
        bool easingOff = sameWay && MathF.Abs(speed) > MathF.Abs(target);

        float accel = gaining ? acceleration + boostAccelAdd * Maths.Clamp01(boostReserve) : 1;
        float brake = InputOpposesMotion ? brakeForce : 1;
        float coast = targetInput == 0 && !easingOff ? coastingFriction : 1;
        // Driving forwards up a slope makes the dot product positive and weakens the push: 0.5
        // with a slopeFriction of 0.2 gives 0.7. The clamp at 1 means that a descent adds nothing.
        float slope = Maths.Clamp01(slopeFriction + 1 - Maths.Sign(target) * Vector3.Dot(forwardDir, currentGravityDir));
        Accelerate(forwardDir * ((target - speed) * accel * traction * brake * coast * slope));
    }

    void AutoStop()
    {
        if (MathF.Abs(targetInput) < NoInput && velMag < autoStopSpeed) Accelerate(rb.Velocity * -autoStopForce);
    }
}
