/*
 * Holds the tuning values that the physics reads directly from plain fields. The constructor fills
 * them from Defaults, so they are in place before OnCreate takes gravityDir and the wall
 * detector's type from them.
 */
namespace TorvaneKartPhysics;

// The presets say what each of these means, and hold its default. A rate is a gain per hundredth of a second.
public sealed partial class Kart
{
    /// <summary>
    /// One set of presets serves all karts, so changing an entry would reach each kart built
    /// afterwards.
    /// </summary>
    static readonly KartPreset[] Defaults =
    [
        new KartDimensionsPreset(), new KartSpeedPreset(), new KartSteerPreset(), new KartSuspensionPreset(),
        new KartWheelsPreset(), new KartJumpPreset(), new KartGravityPreset(), new KartDriftPreset(),
        new KartBoostPreset(), new KartWallsPreset(),
    ];

    // Dimensions
    public float rotationRateFactor, minRotationRate, maxRotationRate, visualRotationRate, airFlattenRate;
    public float frontLength, backLength, sideWidth, cornerCastDistance, spinRate, spinHeight;
    /// <summary>
    /// The corners sit half the size out in X and Z but a full size up in Y: (2, 1, 4) gives 1, 1
    /// and 2.
    /// </summary>
    public Vector3 cornerCastSize, cornerCastOffset;
    public bool oneCornerCastPerFrame;

    // Speed
    public float maxSpeed, maxReverseSpeed, acceleration, brakeForce, coastingFriction, slopeFriction;
    public float airDriveFriction, autoStopSpeed, autoStopForce, maxFallSpeed, spinDecel;

    // Steer
    public float steerRate, maxSteer, minSteer, airSteer, steerSpeedLimit, steerSlowLimit, brakeSteerIncrease;
    public float visualSteerRate, visualSteerSpeedLimit, turnTiltAmount, turnTiltReferenceSpeed, turnTiltRate;
    public float turnTiltSideOffsetFactor, localTiltOffsetCompensation, accelTiltAmount, sidewaysFriction;
    public float airSidewaysFriction, brakeSlipAmount;
    public bool dontInvertSteerReverseAccel, invertTurnTiltHeightOffset;

    // Suspension
    public float springForce, springDampening, springDampVelMin, springDampVelMax, compressionSpringFactor;
    /// <summary>
    /// The pull starts once the wheels' mean extension passes groundStickCompression: 0.7 against
    /// 0.5 gives 0.2 of the force.
    /// </summary>
    public float groundStickForce, groundStickCompression;

    // Wheels
    public LayerMask wheelCastMask;
    /// <summary>
    /// Hits on the kart itself take up places too, before they are sorted out.
    /// </summary>
    public int maxWheelCastHits;
    public bool oneWheelCastPerFrame;
    /// <summary>
    /// Multiplied by the step's length alone, so this is a gain per second.
    /// </summary>
    public float groundNormalSmoothRate;

    // Jump
    public bool canJump;
    public float jumpForce, jumpDuration, jumpStickForce, airJumpTimeLimit;

    // Gravity
    public float gravityAdd, gravityCastRadius, gravityCastDistance;
    /// <summary>
    /// Points up, so gravityAdd must be negative to pull down.
    /// </summary>
    public Vector3 gravityDir;
    public bool gravityIsGroundNormal;
    public GravityMode airGravityMode;
    /// <summary>
    /// 4 layers of 8 segments make 24 ring casts, which at 6 a step take 4 steps.
    /// </summary>
    public int gravityCastLayers, gravityCastSegments, gravityCastsPerFrame;

    // Drift
    public bool canDrift, wallCollisionCancelsDrift, brakeCancelsDrift;
    public float minDriftAngle, maxDriftAngle, visualDriftFactor, visualDriftAirFactor, driftSwingDuration;
    public float driftSwingForce, minDriftSpeed, burnoutSpeed, burnoutSpeedLimit;

    // Boost
    public KartBoostType boostType;
    public bool canBoost, driftManualFailCancel, brakeCancelsBoost, wallCollisionCancelsBoost;
    /// <summary>
    /// A boostDrive of 1 turns a reserve of 0.5 into half throttle without the pedal.
    /// </summary>
    public float boostSpeedAdd, boostAccelAdd, boostDrive, boostPower, autoBoostInterval, driftManualBoostLimit;
    public float boostRate, boostBurnRate, boostGroundPush, boostAirPush, airLandBoost, driftBoostAdd, boostAmount;
    public float boostAmountLimit, boostReserveLimit, boostWheelie;
    public int maxBoosts;

    // Walls
    public float wallFriction, wallBounceTurnAmount, wallBounceTurnDecayRate, minWallHitSpeed, wallHitDuration;
    public WallDetectProps wallCollisionProps;
    public bool localUpWallDotComparison;

    public Kart()
    {
        foreach (var preset in Defaults) preset.CopyTo(this);
    }
}
