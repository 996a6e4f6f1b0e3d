namespace TorvaneKartPhysics;

/// <summary>
/// The arcade model of every car. Its rigid body never turns: heading and tilt live in <see cref="rotator"/>, and the
/// drift, lean and spin that are only for show in <see cref="visualHolder"/> below that.
/// </summary>
public sealed partial class Kart : Component
{
    /// <summary>Turns a rate, which is a gain per hundredth of a second, into one per second.</summary>
    const float RateScale = 100;

    /// <summary>The least that a tuning value may divide by.</summary>
    const float SmallestDivisor = 0.01f;

    public Body rb = null!;
    public Transform rotator = null!;
    public Transform visualHolder = null!;
    public KartWheel[] wheels = [];
    public HealthManager? healthManager;

    /// <summary>While it is off, every input reads as released.</summary>
    public bool active = true;

    public bool finish;

    /// <summary>The gearbox clears this during a shift, and the pedals then do nothing.</summary>
    public bool canAccel = true;

    public float accelInput, brakeInput, steerInput;
    public bool driftButton, driftButtonDown, boostButton, boostButtonDown;

    public Vector3 forwardDir, upDir, rightDir;

    /// <summary>The velocity over the ground, in the rotator's space.</summary>
    public Vector3 localVel;

    /// <summary>The change of the local velocity in one step.</summary>
    public Vector3 localAccel;

    public float velMag;
    public float speedRatio;

    /// <summary>The order of the route point that it is heading for, and the distance to it.</summary>
    public int waypointOrder;
    public float distantWaypoint;

    public event Action? jumpEvent, landEvent, boostStartEvent, boostFailEvent, spinOutEvent;

    /// <summary>A hit on a wall or a kart, with its point and the relative velocity.</summary>
    public event Events.DoubleVector3? collisionEvent;

    bool IsAssembled => rotator.IsAlive() && visualHolder.IsAlive() && rotator != visualHolder && wheels.Length > 0;

    public void SetAccel(float accel) => accelInput = active ? Maths.Clamp01(accel) : 0;

    public void SetBrake(float brake) => brakeInput = active ? Maths.Clamp01(brake) : 0;

    public void SetSteer(float steer) => steerInput = active ? Maths.Clamp(steer, -1, 1) : 0;

    public void SetDrift(bool held)
    {
        driftButtonDown = active && held && !driftButton;
        driftButton = active && held;
    }

    public void SetBoost(bool held)
    {
        boostButtonDown = active && held && !boostButton;
        boostButton = active && held;
    }

    protected override void OnCreate()
    {
        canAccel = true;
        rb = Get<Body>()!;
        rb.FreezeRotation = true;
        wallDetector = WallCollision.CreateFromType(wallCollisionProps.wallDetectionType);
        currentGravityDir = gravityDir.Normalized;
        if (!IsAssembled) return;
        stableWheelPoints = [.. wheels.Select(wheel => rotator.InverseTransformPoint(wheel.Transform.Position))];
        SwitchGravitySearch();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsAssembled) return;
        HandleButtons();
        SwitchGravitySearch();
        Accelerate(currentGravityDir * gravityAdd);
        MeasureMotion();
        ReadPedals();
        RunTimers();

        bool wasGrounded = grounded;
        GroundCheck();
        if (grounded || airGrounded) AlignToGround();

        UpdateBurnout();
        Steer();
        GripSideways();
        if (grounded) Ride(wasGrounded);
        else Glide();
        RunBoost();

        AimLook();
        if (spinningOut)
        {
            FollowSpin();
        }
        else
        {
            PoseBody();
            Turn();
        }
        LimitFall();
        if (jumpTime > 0) Accelerate(upDir * jumpForce * jumpTime);
    }

    /// <summary>The share of a gap that a rate closes in this step.</summary>
    static float Share(float rate) => rate * RateScale * Time.Delta;

    static float Ratio(float value, float full) => Maths.Clamp01(value / MathF.Max(full, SmallestDivisor));

    static void CountDown(ref float seconds) => seconds = MathF.Max(seconds - Time.Delta, 0);

    void MeasureMotion()
    {
        var localVelPrev = localVel;
        velMag = rb.Velocity.Length();
        speedRatio = velMag / maxSpeed;
        localVel = rotator.InverseTransformDirection(rb.Velocity);
        localAccel = localVel - localVelPrev;
        (forwardDir, upDir, rightDir) = (rotator.Forward, rotator.Up, rotator.Right);
    }

    void RunTimers()
    {
        CountDown(ref jumpTime);
        CountDown(ref driftSwingTime);
        CountDown(ref wallHitTime);
        CountDown(ref boostPadTimer);
        wallBounceTurn = Maths.Lerp(wallBounceTurn, 0, wallBounceTurnDecayRate * Time.Delta);
    }

    void Accelerate(Vector3 acceleration) => rb.AddForce(acceleration, ForceMode.Acceleration);

    void SlowHorizontally(float rate) => Accelerate(rb.Velocity with { Y = 0 } * -rate);
}
