/*
 * Turns the kart's touches into spins, boosts, damage and scrapes. Zones carry hazards and boost
 * pads; solid contacts go to OnContact for the blow itself and to OnContactStay for the rubbing,
 * which Scrape handles. The timers wallHitTime and boostPadTimer hold off a repeated hit or
 * payment.
 */
namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    const float FullSpinSpeed = 20;
    const float ShortSpinSpeed = 15;

    /// <summary>The turn away from a wall, on top of the steering.</summary>
    public float wallBounceTurn;

    public float wallHitTime;
    public bool boostPadUsed;
    public float boostPadTimer;
    public WallCollision wallDetector = null!;

    protected override void OnZoneEnter(Collider zone)
    {
        if (!zone.TryGet(out Hazard? hazard)) return;
        // For a hazard of 3 spins, a speed of 25 gives 3, 18 gives 2, and 15 or less gives none. A
        // roll hazard spins in full at any speed.
        if (velMag > FullSpinSpeed || hazard.spinAxis == SpinAxis.Roll)
            SpinOut(hazard.spinAxis, hazard.spinCount, hazard.rollDirection);
        else if (velMag > ShortSpinSpeed) SpinOut(hazard.spinAxis, Math.Max(hazard.spinCount - 1, 1), hazard.rollDirection);
    }

    protected override void OnZoneStay(Collider zone)
    {
        if (canBoost && grounded && !spinningOut && zone.TryGet(out BoostPad? pad)) UsePad(pad);
    }

    protected override void OnZoneExit(Collider zone)
    {
        // Leaving the pad is what lets a pad that pays once pay again.
        if (zone.TryGet<BoostPad>(out _)) boostPadUsed = false;
    }

    protected override void OnContact(Collision collision)
    {
        bool reported = false;
        foreach (var contact in collision.Contacts)
        {
            if (contact.OtherCollider.TryGet(out Hazard? hazard)) SpinOut(hazard.spinAxis, hazard.spinCount, RollDirection.Right);
            // Stands after the hazard test, so a hazard spins the kart however slow the blow or
            // recent the last hit.
            if (wallHitTime > 0 || collision.RelativeVelocity.Length() <= minWallHitSpeed) continue;
            bool isHit = !reported && IsWallContact(contact) || F.IsKart(contact.OtherCollider);
            if (!isHit) continue;

            reported = true;
            wallHitTime = wallHitDuration;
            collisionEvent?.Invoke(contact.Point, collision.RelativeVelocity);
            healthManager?.TakeDamage(collision.Other, contact.Point, collision.RelativeVelocity);
        }
    }

    protected override void OnContactStay(Collision collision)
    {
        if (!rotator.IsAlive()) return;
        foreach (var contact in collision.Contacts)
        {
            if (!IsWallContact(contact) || F.IsKart(contact.OtherCollider)) continue;
            Scrape(contact, collision.RelativeVelocity.Length());
            // One wall contact is enough: going on would apply the friction once for each contact
            // point.
            return;
        }
    }

    bool IsWallContact(ContactPoint contact)
    {
        var up = localUpWallDotComparison ? upDir : currentGravityDir;
        var (_, dotLimit, mask, tag) = wallCollisionProps;
        // Spawned items are ruled out even when they pass the wall test.
        return wallDetector.WallTest(new(contact, up, dotLimit, mask, tag)) && !F.IsSpawnedProjectileItem(contact.OtherCollider);
    }

    void Scrape(ContactPoint contact, float speed)
    {
        if (wallCollisionCancelsDrift) FailDrift();
        if (wallCollisionCancelsBoost) EmptyBoostReserve();

        // In the rotator's space a positive X is the right side, so a wall there turns the kart
        // the negative way.
        float away = rotator.InverseTransformPoint(contact.Point).X > 0 ? -1 : 1;
        // The dot product is -1 when driving straight at the wall and 0 along it. At speed 10, a
        // dot of -0.5, a wall on the right and an amount of 0.2, the kick is -1.
        float kick = speed * -Vector3.Dot(forwardDir, contact.Normal) * away * wallBounceTurnAmount;
        // Keeps the stronger turn instead of adding, so a long scrape does not build up: -3
        // followed by -1 stays -3.
        wallBounceTurn = F.MaxAbs(wallBounceTurn, kick);
        if (grounded && !spinningOut) SlowHorizontally(wallFriction);
    }

    void UsePad(BoostPad pad)
    {
        if (pad.continuous)
        {
            // A continuous pad pays by time on every call, but announces the boost only on the
            // first.
            if (!boostPadUsed) boostStartEvent?.Invoke();
            AddBoost(pad.boostAmount * Time.Delta);
        }
        else
        {
            // The flag stops a second payment during one stay, and the timer stops one from
            // another pad reached too soon.
            if (boostPadUsed || boostPadTimer > 0) return;
            AddBoost(pad.boostAmount, pad.boostForce);
            boostStartEvent?.Invoke();
        }
        boostPadUsed = true;
        // A continuous pad sets this too, so it can delay a pad that pays once.
        boostPadTimer = pad.delayInterval;
    }
}
