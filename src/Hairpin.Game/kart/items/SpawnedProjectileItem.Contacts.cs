/*
 * Decides what the projectile does when it touches something: spin a kart out, be destroyed, or
 * bounce. OnContact sorts each contact point and passes it to Strike or Bounce, while SpareCaster
 * tells the physics engine whether to ignore the caster's colliders. That choice depends on
 * lifeTime, so it is made at the launch and again in each physics step.
 */
namespace TorvaneKartPhysics;

public partial class SpawnedProjectileItem
{
    public bool wallBounceReflect = true;
    public bool itemBounceReflect = true;

    /// <summary>The share of its speed that it keeps at each bounce.</summary>
    public float bounceReflectForce = 1;

    public int maxBounces = 3;
    public int bounces;
    public bool destroyOnWallHit;
    public bool destroyOnItemHit;
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;

    /// <summary>Seconds for which it passes through its caster.</summary>
    public float casterIgnoreTime = 0.5f;

    public bool canHitCaster = true;
    public SpinAxis kartSpin = SpinAxis.Yaw;
    public int kartSpinCount = 1;

    WallCollision wallDetector = null!;

    /// <summary>The caster's hull, which may be made of several colliders.</summary>
    List<Collider> casterCols = [];

    /// <summary>A bounce that it survives.</summary>
    public event Action? collideEvent;

    bool SparesCaster => lifeTime <= casterIgnoreTime || !canHitCaster;

    protected override void OnContact(Collision collision)
    {
        var (_, dotLimit, mask, tag) = wallCollisionProps;
        foreach (var contact in collision.Contacts)
        {
            bool isWall = wallDetector.WallTest(new(contact, currentGravityDir, dotLimit, mask, tag));
            bool isItem = F.IsSpawnedProjectileItem(contact.OtherCollider);
            // Karts are tested first, so a kart is never treated as a wall; after that,
            // destruction wins over a bounce when both are enabled.
            if (F.IsKart(contact.OtherCollider)) Strike(contact.OtherCollider);
            else if (isWall && destroyOnWallHit || isItem && destroyOnItemHit) Owner.Destroy();
            else if (isWall && wallBounceReflect || isItem && itemBounceReflect) Bounce(contact.Normal);
        }
    }

    void SpareCaster()
    {
        if (col is null) return;
        // Once the grace time is over this passes false, which turns the contacts back on.
        foreach (var part in casterCols) Physics.IgnoreCollision(col, part, SparesCaster);
    }

    void Strike(Collider kartCollider)
    {
        if (casterCols.Contains(kartCollider) && SparesCaster) return;
        F.GetTopmostParentComponent<Kart>(kartCollider.Transform)!.SpinOut(kartSpin, kartSpinCount, RollDirection.Right);
        Owner.Destroy();
    }

    void Bounce(Vector3 normal)
    {
        moveDir = Levelled(Vector3.Reflect(moveDir, normal));
        rb?.Velocity = Vector3.Reflect(rb.Velocity, normal) * bounceReflectForce;
        // The drive target shrinks too, or Drive would push the projectile back to its old pace.
        // With a factor of 0.5, a target of 20 drops to 10.
        targetSpeed *= bounceReflectForce;
        // With maxBounces at 3, the third bounce is survived and the fourth destroys it.
        if (++bounces > maxBounces) Owner.Destroy();
        else collideEvent?.Invoke();
    }
}
