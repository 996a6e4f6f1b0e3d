/*
 * Checks how drifts, timed presses, the boost button and air time fill and spend a kart's boost.
 * Each test runs a kart in its own yard, sets the driver's inputs, lets time pass and reads
 * boostReserve, the stored boostAmount or the events. Drifting prepares a kart that is already in
 * a drift under a chosen boost model. Times matter throughout, since charge and spending are
 * measured in seconds.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Tests;

public class KartBoostTests
{
    [Fact]
    public void A_drift_opens_with_a_hop_and_turns_by_how_far_the_stick_is_held_into_it()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.AddRunning();
        (driver.targetSteer, driver.drifting) = (-1, true);
        yard.PassUntil(() => !kart.grounded, 0.3f);
        yard.PassUntil(() => kart.driftDir == -1, 1);

        // The drift goes left, so -1 holds the stick into it. Speed softens the turn, halving it
        // at 30: with the stick at -1 and a forward speed of 15, the rate is -100 * 1.5 * 0.75 =
        // -112.5.
        foreach (var (stick, factor) in new[] { (-1f, 1.5f), (0, 1), (1, 0.5f) })
        {
            driver.targetSteer = stick;
            yard.Pass(5);
            Assert.Equal(-100 * factor * float.Lerp(1, 0.5f, kart.localVel.Z / 30), yard.TurnRate(kart), 0.3f);
        }
        Assert.True(kart.IsWheelSliding());
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(2.5f, 2)]
    [InlineData(6, 3)]
    public void Releasing_a_drift_pays_a_boost_for_each_whole_second(float seconds, int levels)
    {
        using var yard = new KartYard();
        var (kart, driver) = Drifting(yard, KartBoostType.DriftAuto);
        int boosts = 0;
        kart.boostStartEvent += () => boosts++;
        yard.Pass(seconds);
        (driver.drifting, driver.targetSteer) = (false, 0);
        yard.Frame();

        Assert.Equal(levels, kart.boostReserve, 0.03f);
        // All levels are paid as one boost with one event, not one event per level.
        Assert.Equal(Math.Min(levels, 1), boosts);
        yard.Pass(1);
        Assert.Equal(levels > 0, kart.velMag > kart.maxSpeed + 5);
    }

    [Fact]
    public void A_drift_that_slows_to_a_halt_still_pays_but_one_that_spins_out_does_not()
    {
        using var yard = new KartYard();
        var (kart, driver) = Drifting(yard, KartBoostType.DriftAuto);
        yard.Pass(1.2f);
        // The drift button stays held: losing the speed is what ends the drift, and 1.2 seconds
        // must still pay 1.
        kart.rb.Velocity = Vector3.Zero;
        yard.Frames(3);
        Assert.Equal(1, kart.boostReserve, 0.05f);

        driver.drifting = false;
        // Gives the first boost time to burn away, as the zero expected at the end must speak for
        // the second drift alone.
        yard.Pass(2);
        yard.StartDrift(driver);
        yard.Pass(1.2f);
        kart.SpinOut(SpinAxis.Yaw, 1, RollDirection.Left);
        driver.drifting = false;
        yard.Frames(3);
        Assert.Equal(0, kart.boostReserve);
    }

    [Fact]
    public void Each_timed_press_of_a_drift_pays_more_until_the_last_level()
    {
        using var yard = new KartYard();
        var (kart, driver) = Drifting(yard, KartBoostType.DriftManual);
        for (int press = 1; press <= 3; press++)
        {
            yard.PassUntil(() => kart.GetBoostValue() >= 0.699f, 1);
            // Emptied just before the press so that the reserve shows this press's pay by itself:
            // 0.7, then 1.4, then 2.1.
            kart.EmptyBoostReserve();
            yard.TapBoost(driver);
            Assert.Equal(0.7f * press, kart.boostReserve, 0.03f);
        }
        // The same wait that readied the earlier presses must not ready a fourth.
        yard.Pass(0.7f);
        Assert.False(kart.IsBoostReady());
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void A_press_too_early_or_too_late_fails_once_and_ends_the_charging(float wait)
    {
        using var yard = new KartYard();
        var (kart, driver) = Drifting(yard, KartBoostType.DriftManual);
        int failures = 0;
        kart.boostFailEvent += () => failures++;
        yard.Pass(wait);
        yard.TapBoost(driver);
        // Long enough for a new charge to build if the failure had not ended it. It also shows
        // that a late press is not counted as a failure twice.
        yard.Pass(1.5f);

        Assert.Equal((1, 0f, 0f), (failures, kart.boostReserve, kart.GetBoostValue()));
    }

    [Fact]
    public void The_boost_button_spends_the_store_and_a_drift_refills_it()
    {
        using var yard = new KartYard();
        var tuning = KartTuning.Standard;
        (tuning.Boost.boostType, tuning.Boost.boostAmount, tuning.Boost.airLandBoost) = (KartBoostType.Manual, 1, 0);
        var (kart, driver) = yard.AddRunning(tuning);
        driver.boosting = true;
        yard.Pass(0.6f);
        // Holding the button moves boost from the store to the reserve at one unit a second: after
        // 0.6 seconds, 0.4 is left.
        Assert.Equal(0.4f, kart.boostAmount, 0.01f);
        Assert.Equal(0.6f, kart.boostReserve, 0.01f);

        // Once it has run dry, holding on spends nothing of the refill.
        yard.Pass(2);
        yard.StartDrift(driver);
        yard.Pass(2);
        Assert.Equal(2, kart.boostAmount, 0.05f);
        Assert.Equal(0, kart.boostReserve);
    }

    [Fact]
    public void A_hop_just_after_a_ledge_counts_once_and_its_landing_pays_for_the_air_time()
    {
        using var yard = new KartYard();
        yard.Block(new(0, 3, 0), new(20, 6, 40), Layers.Ground);
        var (kart, driver) = yard.AddRunning(at: new(0, 6, 0));
        int hops = 0;
        kart.jumpEvent += () => hops++;
        yard.PassUntil(() => kart.airTime > 0.05f, 2);
        // Alternates press and release over six frames, giving three presses just past the edge.
        // Only one may become a hop.
        for (int i = 0; i < 6; i++)
        {
            driver.drifting = i % 2 == 0;
            yard.Frame();
        }

        // Adds the air time so far to the time still needed to land; the landing pays one unit per
        // second of that sum.
        float flight = kart.GetJumpedAirTime() + yard.PassUntil(() => kart.grounded, 3);
        Assert.Equal(1, hops);
        Assert.Equal(flight, kart.boostReserve, 0.05f);
    }

    static (Kart Kart, KartInput Driver) Drifting(KartYard yard, KartBoostType model)
    {
        var tuning = KartTuning.Standard;
        (tuning.Boost.boostType, tuning.Boost.airLandBoost) = (model, 0);
        var (kart, driver) = yard.AddRunning(tuning);
        yard.StartDrift(driver);
        return (kart, driver);
    }
}
