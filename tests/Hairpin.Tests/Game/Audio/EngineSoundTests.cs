/*
 * Runs a kart with its engine sound on an EngineBench and checks gear changes, silence and pitch.
 * The tests set the driver's acceleration or a condition around the car, let time pass, and read
 * the gearbox, the kart's canAccel flag and the sources held by the Blender.
 */
namespace Hairpin.Tests;

public sealed class EngineSoundTests
{
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void Each_upshift_cuts_the_drive_briefly_and_the_top_gear_holds_at_the_limiter(bool isOpponent, int shiftEffects)
    {
        using var bench = new EngineBench("deep", isOpponent);
        var gearbox = bench.Engine.gearEngine;
        int effects = 0;
        gearbox.shiftEffect += () => effects++;
        bench.Driver.targetAccel = 1;
        // Starts at 1 because gear is the one reached by the shift. The end of the drive's cut is
        // the moment to check it: the engine speed then sits exactly on that gear's minThreshold.
        for (int gear = 1; gear < gearbox.gearData.maxGear; gear++)
        {
            bench.PassUntil(() => !bench.Kart.canAccel, 8);
            // PassUntil returns the seconds that went by, which here is the length of the cut.
            Assert.Equal(0.3f, bench.PassUntil(() => bench.Kart.canAccel), 0.04f);
            Assert.Equal((gear, gearbox.gearData.gearDatas[gear].minThreshold), (gearbox.simulatedGear, gearbox.simulatedEngineRpm));
        }
        bench.Pass(25);
        Assert.InRange(bench.Engine.simulatedGearRatio, 0.97f, 1.01f);
        Assert.Equal(shiftEffects, effects);

        bench.Driver.targetAccel = 0;
        bench.Pass(0.5f);
        // Coasting has a sound of its own for the player's car but not for an opponent's.
        Assert.Equal(!isOpponent, bench.Blender.highOff.Source is not null);
        bench.Pass(4);
        Assert.Equal((GearEngine.Neutral, gearbox.gearData.idleRpm), (gearbox.simulatedGear, gearbox.simulatedEngineRpm));
    }

    [Fact]
    public void A_car_that_is_switched_off_in_mid_shift_gets_its_drive_back()
    {
        using var bench = new EngineBench("deep");
        bench.Driver.targetAccel = 1;
        bench.PassUntil(() => !bench.Kart.canAccel, 8);
        bench.Kart.Owner.SetActive(false);
        // No frame runs after switching off, so the drive has to come back at once.
        Assert.True(bench.Kart.canAccel);
    }

    [Fact]
    public void The_engine_is_silent_while_paused_muted_or_far_away_and_comes_back_each_time()
    {
        using var bench = new EngineBench("buzzy");
        Action<bool>[] silencers =
        [
            silent => bench.Engine.isRace = !silent,
            silent => SoundManager.Volume = silent ? 0 : 1,
            silent => bench.Camera.Transform.LocalPosition = new(0, 4, silent ? -200 : -9),
        ];
        foreach (var silence in silencers)
        {
            // Silent first, then audible, so a condition is lifted again before the next one is
            // tried.
            foreach (bool silent in new[] { true, false })
            {
                silence(silent);
                bench.Frames(4);
                // A missing source counts as silent, just like one that is not playing.
                Assert.Equal(!silent, bench.Blender.engineIdle.Source is { IsPlaying: true });
            }
        }
    }

    [Fact]
    public void Nitro_raises_the_engines_note()
    {
        using var bench = new EngineBench("screamer");
        // The idle source needs a few frames to exist before its pitch can be read.
        bench.Frames(4);
        float resting = bench.Blender.engineIdle.Source!.Pitch;
        bench.Engine.OnUseNitro(true);
        bench.Pass(1);
        Assert.Equal(resting * 1.2f, bench.Blender.engineIdle.Source.Pitch, 0.01f);
    }
}
