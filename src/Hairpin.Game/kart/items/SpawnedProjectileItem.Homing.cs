namespace TorvaneKartPhysics;

public partial class SpawnedProjectileItem
{
    public Kart[]? allKarts;
    public Kart? targetKart;

    /// <summary>Looks the karts up at the launch, to include any that came after the item was created.</summary>
    public bool fetchKartsDuringSpawn;

    /// <summary>The rate at which it turns toward its target; 0 or less for no homing.</summary>
    public float homingAccuracy = 10;

    /// <summary>Chooses the kart that is most nearly ahead, instead of the nearest.</summary>
    public bool prioritizeKartsInFront = true;

    /// <summary>The least dot product of the heading and the direction to a kart.</summary>
    public float minHomingAngle;

    public float maxHomingDist = 30;
    public bool useLineOfSight = true;
    public LayerMask lineOfSightMask = LayerMask.Of(Layers.Default);
    public bool findTargetWhileActive = true;

    public virtual void SetHomingTarget(Kart? kart) => targetKart = kart;

    /// <summary>Takes the best kart that qualifies; with none, the target stays as it was.</summary>
    public virtual void FindHomingTarget()
    {
        if (homingAccuracy <= 0 || allKarts is null) return;
        float best = float.NegativeInfinity;
        foreach (var kart in allKarts)
        {
            if (kart == castProps.castKart || !kart.IsAlive()) continue;
            var position = kart.Transform.Position;
            float dot = Vector3.Dot((position - castProps.castPoint).Normalized, moveDir);
            float distanceSquared = Vector3.DistanceSquared(position, Transform.Position);
            float merit = prioritizeKartsInFront ? dot : -distanceSquared;
            if (distanceSquared > maxHomingDist * maxHomingDist || dot < minHomingAngle || merit <= best) continue;
            if (useLineOfSight && Physics.Linecast(Transform.Position, position, lineOfSightMask)) continue;
            best = merit;
            SetHomingTarget(kart);
        }
    }

    void Aim()
    {
        if (findTargetWhileActive && !targetKart.IsAlive()) FindHomingTarget();
        moveDir = HasGrip && homingAccuracy > 0 && targetKart.IsAlive()
            ? Vector3.Slerp(moveDir, (targetKart.Transform.Position - Transform.Position).Normalized, homingAccuracy * Time.Delta)
            : Levelled(moveDir);
    }

    Vector3 Levelled(Vector3 direction) => direction.ProjectOnPlane(currentGravityDir).Normalized;
}
