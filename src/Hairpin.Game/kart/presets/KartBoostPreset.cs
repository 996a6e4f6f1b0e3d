namespace TorvaneKartPhysics;

/// <summary>How boost is earned and what it does.</summary>
public sealed class KartBoostPreset : KartPreset
{
    public KartBoostType boostType = KartBoostType.DriftAuto;
    public bool canBoost = true;
    public float boostSpeedAdd = 10;
    public float boostAccelAdd = 1;

    /// <summary>Throttle added for each unit of reserve.</summary>
    public float boostDrive = 1;

    /// <summary>The reserve given for each drift level, and for each second of a hop.</summary>
    public float boostPower = 1;

    public int maxBoosts = 3;

    /// <summary>Seconds of drift for each level.</summary>
    public float autoBoostInterval = 1;

    /// <summary>How full the gauge must be for a press to count.</summary>
    public float driftManualBoostLimit = 0.5f;

    public bool driftManualFailCancel = true;
    public float boostRate = 1;
    public float boostBurnRate = 1;
    public float boostGroundPush = 10;
    public float boostAirPush = 5;

    /// <summary>The most air time that a landing pays for; at 0 it pays nothing.</summary>
    public float airLandBoost = 2;

    public float driftBoostAdd = 1;

    /// <summary>The store that the boost button spends.</summary>
    public float boostAmount = 10;

    public float boostAmountLimit = 10;
    public float boostReserveLimit = float.PositiveInfinity;
    public bool brakeCancelsBoost = true;
    public bool wallCollisionCancelsBoost;

    /// <summary>Nose lift for each unit of reserve above 1.</summary>
    public float boostWheelie = 0.5f;
}
