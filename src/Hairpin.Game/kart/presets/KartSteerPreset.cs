namespace TorvaneKartPhysics;

/// <summary>How a kart turns, leans and grips.</summary>
public sealed class KartSteerPreset : KartPreset
{
    public float steerRate = 1;

    /// <summary>The turn speed at a standstill; 1 is 100 degrees a second.</summary>
    public float maxSteer = 1;

    /// <summary>The turn speed from <see cref="steerSpeedLimit"/> up.</summary>
    public float minSteer = 0.5f;

    public float airSteer = 0.5f;
    public float steerSpeedLimit = 30;

    /// <summary>Below this speed steering fades out; at 0 it never does.</summary>
    public float steerSlowLimit = 5;

    public float brakeSteerIncrease = 0.5f;
    public bool dontInvertSteerReverseAccel = true;
    public float visualSteerRate = 0.1f;

    /// <summary>Above this speed the wheels are seen to steer less.</summary>
    public float visualSteerSpeedLimit = 10;

    /// <summary>Degrees of roll in a full turn; a negative amount leans out of the bend.</summary>
    public float turnTiltAmount;

    public float turnTiltReferenceSpeed = 20;
    public float turnTiltRate = 1;
    public float turnTiltSideOffsetFactor = 1;
    public bool invertTurnTiltHeightOffset;
    public float localTiltOffsetCompensation;
    public float accelTiltAmount;
    public float sidewaysFriction = 10;
    public float airSidewaysFriction = 5;

    /// <summary>How much of the sideways grip braking takes away.</summary>
    public float brakeSlipAmount;
}
