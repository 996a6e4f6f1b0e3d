namespace TorvaneKartPhysics;

/// <summary>A projectile that runs along the ground under its own gravity. Its object also carries a body and a collider.</summary>
public partial class SpawnedProjectileItem : Component
{
    public ItemCastProperties castProps;

    public LayerMask groundMask = LayerMask.Of(Layers.Default);
    public float groundCheckDistance = 1;
    public bool grounded;

    /// <summary>The upward share of the launch direction.</summary>
    public float launchHeight;

    public float startSpeed;

    /// <summary>The speed that it drives toward; 0 for no drive.</summary>
    public float targetSpeed;

    /// <summary>Whether the kart's velocity is added at the launch.</summary>
    public bool inheritKartSpeed = true;

    /// <summary>Whether the kart's speed is added to the target speed.</summary>
    public bool maintainKartSpeed = true;

    public float accel = 10;
    public Vector3 moveDir = Vector3.Forward;
    public bool moveInAir;
    public float forwardFriction;
    public float sideFriction = 10;

    public float gravityAdd = -10;

    /// <summary>Which way is up, in the air and now.</summary>
    public Vector3 gravityDir = Vector3.Up, currentGravityDir = Vector3.Up;

    public bool inheritKartGravity;
    public bool gravityIsGroundNormal;
    public bool resetGravityDirInAir = true;
    public float maxFallSpeed = 20;
    public float fallSpeedDecel = 10;

    /// <summary>Seconds since the launch.</summary>
    public float lifeTime;

    Body? rb;
    Collider? col;

    public event Action? destroyEvent;

    bool HasGrip => grounded || moveInAir;

    public virtual void Initialize(ItemCastProperties props)
    {
        castProps = props;
        moveDir = (props.castDirection + props.castRotation * Vector3.Up * launchHeight).Normalized;
        rb?.Velocity = moveDir * (props.castSpeed + startSpeed) + (inheritKartSpeed ? props.castKartVelocity : Vector3.Zero);
        if (inheritKartGravity) currentGravityDir = props.castGravity;
        if (targetSpeed > 0 && maintainKartSpeed) targetSpeed += props.castKartVelocity.Length();
        allKarts = fetchKartsDuringSpawn ? [.. Scenes.FindAll<Kart>()] : props.allKarts;
        FindHomingTarget();

        // It is simulated once before its own first step, and may well start inside the caster.
        casterCols = props.castCollider?.Owner.GetAllInChildren<Collider>() ?? [];
        SpareCaster();
    }

    protected override void OnCreate()
    {
        rb = Get<Body>();
        col = Get<Collider>();
        wallDetector = WallCollision.CreateFromType(wallCollisionProps.wallDetectionType);
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null || col is null) return;
        lifeTime += Time.Delta;
        Accelerate(currentGravityDir * gravityAdd);
        SpareCaster();
        FindGround();
        if (!grounded) LimitFall(rb.Velocity);
        Aim();
        if (HasGrip) Drive(rb.Velocity);
    }

    protected override void OnRemove() => destroyEvent?.Invoke();

    void FindGround()
    {
        grounded = Physics.Raycast(Transform.Position, -currentGravityDir, out var hit, groundCheckDistance, groundMask);
        if (grounded && gravityIsGroundNormal) currentGravityDir = hit.Normal;
        if (!grounded && resetGravityDirInAir) currentGravityDir = gravityDir.Normalized;
    }

    void LimitFall(Vector3 velocity)
    {
        float excess = -Vector3.Dot(velocity, currentGravityDir) - maxFallSpeed;
        if (excess > 0) Accelerate(currentGravityDir * excess * fallSpeedDecel);
    }

    void Drive(Vector3 velocity)
    {
        var heading = Quaternion.LookRotation(moveDir, currentGravityDir);
        Vector3 forward = heading * Vector3.Forward, right = heading * Vector3.Right;
        float forwardSpeed = Vector3.Dot(velocity, forward), sideSpeed = Vector3.Dot(velocity, right);
        if (targetSpeed > 0) Accelerate(forward * (targetSpeed - forwardSpeed) * accel);
        Accelerate(-forward * forwardSpeed * forwardFriction);
        Accelerate(-right * sideSpeed * sideFriction);
    }

    void Accelerate(Vector3 acceleration) => rb?.AddForce(acceleration, ForceMode.Acceleration);
}
