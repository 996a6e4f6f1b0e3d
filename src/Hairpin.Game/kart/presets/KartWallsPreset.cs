namespace TorvaneKartPhysics;

/// <summary>What counts as a wall, and what touching one does.</summary>
public sealed class KartWallsPreset : KartPreset
{
    public float wallFriction = 5;

    /// <summary>The turn away from a wall for each unit of speed into it.</summary>
    public float wallBounceTurnAmount = 0.5f;

    public float wallBounceTurnDecayRate = 20;

    /// <summary>A slower contact scrapes, but is not reported as a hit.</summary>
    public float minWallHitSpeed = 5;

    /// <summary>The quiet time after a reported hit.</summary>
    public float wallHitDuration = 0.5f;

    public WallDetectProps wallCollisionProps = WallDetectProps.Default;

    /// <summary>Whether steepness is judged against the body's up rather than gravity's.</summary>
    public bool localUpWallDotComparison = true;
}
