/*
 * Carries the kart on its springs, levels the rotator and tells landing from flight. After
 * GroundCheck, AlignToGround runs if a wheel or a corner touches, then Ride if a wheel does and
 * Glide otherwise. TryHop sets jumped and jumpTime, RunTimers counts jumpTime down, and Ride
 * clears jumped only once it is 0.
 */
namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    const float LandingInterval = 0.2f;

    /// <summary>The seconds of the hop's push that are left.</summary>
    public float jumpTime;

    public bool jumped;

    /// <summary>Whether the hop has taken even the corners out of reach of the ground.</summary>
    public bool leftGroundJump;

    public float airTime;
    public float lastLandTime;

    /// <summary>1 on level ground, and 0 on a wall or a ceiling.</summary>
    float GroundLevelness => Maths.Clamp01(Vector3.Dot(groundNormal, currentGravityDir));

    public float GetJumpedAirTime() => jumped ? airTime : 0;

    /// <summary>
    /// Keeps a touchdown in the first 0.2 seconds from raising landEvent.
    /// </summary>
    protected override void OnBegin() => lastLandTime = Time.Now;

    void AlignToGround()
    {
        float rate = rotationRateFactor * velMag * Vector3.Dot(rb.Velocity.Normalized, groundNormal);
        LevelTo(groundNormal, Maths.Clamp(rate, minRotationRate, maxRotationRate));
        // A turning platform takes the kart's heading round with it.
        rotator.Rotation = Quaternion.Euler(groundAngVel * Maths.RadToDeg * Time.Delta) * rotator.Rotation;
    }

    void LevelTo(Vector3 up, float share)
    {
        var level = Quaternion.LookRotation(forwardDir.ProjectOnPlane(up), up);
        rotator.Rotation = Quaternion.Blend(rotator.Rotation, level, share);
        rotator.LocalPosition = Vector3.Zero;
    }

    void Ride(bool wasGrounded)
    {
        Spring();
        // The wheels can still touch while the hop pushes off, and that is no landing.
        if (jumpTime == 0)
        {
            PayLandingBoost();
            Accelerate(-groundNormal * groundStickForce * Maths.Clamp01(compression - groundStickCompression) * GroundLevelness);
            jumped = false;
        }
        airTime = 0;

        if (!spinningOut)
        {
            Drive(maxGroundFriction);
            AutoStop();
        }
        if (!wasGrounded && Time.Now - lastLandTime >= LandingInterval)
        {
            lastLandTime = Time.Now;
            landEvent?.Invoke();
        }
    }

    void Spring()
    {
        // The damper lets a hop rise freely.
        float dampVel = Maths.Clamp(localVel.Y, springDampVelMin, jumpTime == 0 ? springDampVelMax : 0);
        // With no vertical speed and a factor of 1, an extension of 0.25 gives 0.75, and full
        // stretch gives 0.
        float push = 1 - compression * Maths.Clamp01(compressionSpringFactor) - springDampening * dampVel;
        Accelerate(groundNormal * springForce * push);
    }

    void Glide()
    {
        if (!airGrounded)
        {
            LevelTo(currentGravityDir, Share(airFlattenRate));
            leftGroundJump = true;
        }
        else if (jumped && jumpTime == 0)
        {
            Accelerate(-groundNormal * jumpStickForce * GroundLevelness);
        }
        airTime += Time.Delta;
        if (airDriveFriction > 0) Drive(airDriveFriction);
    }

    void LimitFall()
    {
        // A fall at 25 with a limit of 20 gets an upward acceleration of 5, which slows it
        // gradually.
        if (!grounded && localVel.Y < -maxFallSpeed) Accelerate(currentGravityDir * -(localVel.Y + maxFallSpeed));
    }
}
