namespace TorvaneKartPhysics;

public enum KartBoostType
{
    /// <summary>A drift charges levels over time, and pays them when it ends.</summary>
    DriftAuto,

    /// <summary>A drift fills a gauge, which the boost button must catch in time, once for each level.</summary>
    DriftManual,

    /// <summary>The boost button spends a store that drifting refills.</summary>
    Manual,
}

public sealed partial class Kart
{
    const float ShortestBoostInterval = 0.0001f;

    /// <summary>The levels reached, or the presses made, in this drift.</summary>
    public int boostCount;

    /// <summary>The time drifted, or the gauge.</summary>
    public float boostTime;

    public bool boostFailed;

    /// <summary>What drives the boost. It acts in full from 1 up, and the rest makes it last.</summary>
    public float boostReserve;

    /// <summary>Whether a press has opened the store.</summary>
    public bool validBoost = true;

    public void AddBoost(float amount)
    {
        if (!canBoost) return;
        if (boostType == KartBoostType.Manual) boostAmount = MathF.Min(boostAmount + amount, boostAmountLimit);
        else FillReserve(amount);
    }

    public void AddBoost(float amount, float push)
    {
        if (!canBoost) return;
        AddBoost(amount);
        rb.AddForce(forwardDir * push, ForceMode.VelocityChange);
    }

    /// <summary>Ends the drift, and pays the levels that it reached.</summary>
    public void EndDriftBoost()
    {
        CancelDrift();
        if (canBoost && boostCount > 0)
        {
            AddBoost(boostPower * boostCount, boostCount);
            boostStartEvent?.Invoke();
        }
        CancelDriftBoost(failed: false);
    }

    public void CancelDriftBoost(bool failed)
    {
        boostFailed = failed;
        boostCount = 0;
        boostTime = 0;
    }

    /// <summary>Raises <see cref="boostStartEvent"/> for a boost that came from outside the kart.</summary>
    public void AnnounceBoost() => boostStartEvent?.Invoke();

    public void EmptyBoostReserve() => boostReserve = 0;

    /// <summary>What a boost meter shows, from 0 to 1.</summary>
    public float GetBoostValue() => boostType switch
    {
        KartBoostType.Manual => boostAmount / MathF.Max(boostAmountLimit, SmallestDivisor),
        KartBoostType.DriftManual => boostTime,
        _ when boostCount >= maxBoosts => 1,
        _ => Ratio(Maths.Repeat(boostTime, MathF.Max(autoBoostInterval, ShortestBoostInterval)), autoBoostInterval),
    };

    public bool IsBoostReady() => boostType switch
    {
        KartBoostType.Manual => boostAmount > 0,
        KartBoostType.DriftManual => boostTime >= driftManualBoostLimit,
        _ => boostCount > 0,
    };

    void FillReserve(float amount) => boostReserve = MathF.Min(boostReserve + amount, boostReserveLimit);

    void BurnReserve() => boostReserve = MathF.Max(boostReserve - boostBurnRate * Time.Delta, 0);

    void PayLandingBoost()
    {
        if (!canBoost || !jumped || !leftGroundJump || airLandBoost <= 0 || spinningOut) return;
        AddBoost(boostPower * MathF.Min(airLandBoost, airTime), airLandBoost * Maths.Clamp01(boostReserve));
        boostStartEvent?.Invoke();
    }
}
