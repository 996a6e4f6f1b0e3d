namespace TorvaneKartPhysics;

/// <summary>How a kart speeds up and slows down.</summary>
public sealed class KartSpeedPreset : KartPreset
{
    public float maxSpeed = 30;
    public float maxReverseSpeed = 10;
    public float acceleration = 1;
    public float brakeForce = 1.5f;
    public float coastingFriction = 0.5f;

    /// <summary>The sine of the steepest climb that does not weaken the drive.</summary>
    public float slopeFriction = 0.5f;

    /// <summary>At 0 there is no drive in the air.</summary>
    public float airDriveFriction;

    /// <summary>With no input, a kart slower than this is braked to rest.</summary>
    public float autoStopSpeed = 1;

    public float autoStopForce = 1;
    public float maxFallSpeed = 30;
    public float spinDecel = 1;
}
