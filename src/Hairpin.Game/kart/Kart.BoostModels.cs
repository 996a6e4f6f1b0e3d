/*
 * Runs the three boost models, which all feed boostReserve, the value that pushes the kart.
 * RunBoost pushes with what the reserve holds and then charges the model in use, while PressBoost
 * serves the two models that need a button. Automatic levels are paid when the drift ends, a
 * caught gauge pays at once, and an open store drains into the reserve.
 */
namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    void PressBoost()
    {
        if (boostType == KartBoostType.DriftManual) CatchGauge();
        else if (boostType == KartBoostType.Manual) OpenStore();
    }

    void RunBoost()
    {
        // The Manual model burns in SpendStore instead, and only while the store is shut.
        if (boostType != KartBoostType.Manual) BurnReserve();
        Accelerate(forwardDir * Maths.Clamp01(boostReserve) * (grounded ? boostGroundPush : boostAirPush));
        switch (boostType)
        {
            case KartBoostType.DriftAuto: ChargeLevels(); break;
            case KartBoostType.DriftManual: ChargeGauge(); break;
            case KartBoostType.Manual: SpendStore(); break;
        }
    }

    void ChargeLevels()
    {
        if (!IsDriftingToASide)
        {
            // A drift that braking or slowing has ended still pays.
            if (boostTime > 0) EndDriftBoost();
            else CancelDriftBoost(failed: false);
        }
        else if (!boostFailed)
        {
            boostTime += boostRate * Time.Delta;
            // With an interval of 0.5, a drift of 1.2 gives 2.4, cut to 2 levels. The lower bound
            // avoids a division by zero.
            boostCount = Math.Min((int)(boostTime / MathF.Max(autoBoostInterval, ShortestBoostInterval)), maxBoosts);
        }
    }

    void ChargeGauge()
    {
        if (!IsDriftingToASide) CancelDriftBoost(failed: false);
        else if (!boostFailed) boostTime = Maths.Clamp01(boostTime + boostRate * Time.Delta);

        bool overran = boostTime >= 1;
        if (overran) boostFailEvent?.Invoke();
        // The failed flag stops the gauge until the drift ends, when the first line of this method
        // clears it.
        if (overran || boostCount >= maxBoosts) CancelDriftBoost(failed: true);
    }

    void CatchGauge()
    {
        if (boostTime >= driftManualBoostLimit)
        {
            boostCount++;
            // Later catches pay more: with a boostPower of 1, a third catch at 0.8 adds 2.4 and
            // pushes by 3.
            AddBoost(boostPower * boostTime * boostCount, boostCount);
            boostTime = 0;
            boostStartEvent?.Invoke();
            return;
        }

        if (IsDriftingToASide && boostTime > 0) boostFailEvent?.Invoke();
        boostTime = 0;
        // Without the cancel rule, a miss still uses up one of the maxBoosts presses.
        if (driftManualFailCancel) CancelDriftBoost(failed: true);
        else boostCount++;
    }

    void OpenStore()
    {
        if (boostAmount <= 0 || spinningOut) return;
        validBoost = true;
        boostStartEvent?.Invoke();
    }

    void SpendStore()
    {
        float refill = IsDriftingToASide ? driftBoostAdd * Time.Delta : 0;
        if (IsDriftingToASide) AddBoost(refill);

        // The trickle of a drift must not keep an empty store open.
        if (!boostButton || !validBoost || boostAmount <= 2 * refill)
        {
            BurnReserve();
            // Holding the button does not reopen the store as it refills; that takes a new press,
            // through OpenStore.
            validBoost = false;
        }
        else if (!spinningOut)
        {
            boostAmount = MathF.Max(boostAmount - boostBurnRate * Time.Delta, 0);
            FillReserve(boostRate * Time.Delta);
        }
    }
}
