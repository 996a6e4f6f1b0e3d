/*
 * Drives races through the Player helper and checks their rules: nitro, wrecks, drifting, ranking,
 * the pace of opponents and the wrong-way sign. Most tests begin with Racing, which arranges the
 * saved data, loads a scene and waits for the start; they then hold keys, pass game time until a
 * condition is met, and compare the state with values noted earlier. The tests of pace and of
 * opponent strength need no race and build just the object they ask. Time and Scenes are static,
 * so a using declaration ends each game or stage before another begins.
 */
namespace Hairpin.Tests;

public class RaceRulesTests
{
    [Fact]
    public void Nitro_held_as_an_events_clock_runs_out_starts_no_burn_after_the_end()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.nitroCount = 2);
        game.App.OnRace(EventsType.EventE);
        // Space is held from here on and not released, so the key is still asking for nitro when
        // the event ends.
        game.AwaitStart().Hold(Key.Space);
        game.PassUntil(() => game.Race.isBoosting);
        // Moving the clock to its limit saves playing the whole event. The burn under way takes 1
        // of the 2 nitros; if the held key could start another after the end, isBoosting would be
        // true.
        game.Race.raceTime = GameController.EventSeconds;
        game.PassUntil(() => game.Race.isComplete);
        Assert.Equal((false, 1), (game.Race.isBoosting, game.Data.nitroCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_car_that_drives_itself_does_not_drift_off_the_grid(int seed)
    {
        using var game = Player.AtHome(seed, hub => hub._gameData.controlType = ControlType.TiltAutoGas).StartRace("map9_day");
        // The grid is left behind within these 2.5 seconds with no key held, so a drift could come
        // from the automatic steering alone. The three seeds vary the run.
        game.AwaitStart().Pass(2.5f);
        Assert.False(game.Race.hasDriftStarted);
    }

    [Fact]
    public void The_same_seed_gives_the_same_race_which_a_clean_driver_wins_closely()
    {
        // Each call disposes its game before it returns, so the second run starts from a fresh
        // launch with the same seed. A difference between the reports means that chance or
        // leftover state got in by another way.
        static RaceReport Run()
        {
            using var game = Player.AtHome(seed: 3, hub => hub.currentMode.currentLevel.star = 1);
            game.Hub.currentMode.currentLevel.lapCount = 1;
            return game.StartRace("map9_day").Drive();
        }

        var race = Run();
        Assert.Equal(race, Run());
        Assert.Equal((true, 1, 0, 0), (race.Finished, race.Rank, race.Wrecks, race.OpponentRespawns));
        // The lower bound rules out a loss, and the upper one a walkover.
        Assert.InRange(race.GapSeconds, 0, 4);
    }

    [Fact]
    public void Nitro_is_taken_when_its_burn_ends_and_gives_the_earned_bar_back()
    {
        using var game = Racing(hub => hub._gameData.nitroCount = 1);
        // A pickup taken on the way could change the boost bar, which must be the same before and
        // after the burn.
        Scenes.FindAll<ItemTrigger>().ForEach(pickup => pickup.DeActive());
        game.DriveUntil(() => game.Race.raceTime > 2, DriverStyle.Novice);
        float earned = game.Race.currentBoostAmount;
        game.Hold(Key.Space);
        game.PassUntil(() => game.Race.isBoosting, 1);
        float start = Time.StepCount, fastest = 0;
        Assert.Equal(1, game.Data.nitroCount);

        // The condition also records the top speed: each check assigns the larger value to
        // fastest, and the comparison with 0 merely turns that into a bool. The loop ends once the
        // burn is over.
        game.DriveUntil(() => (fastest = MathF.Max(fastest, game.Kart.speedRatio)) > 0 && !game.Race.isBoosting, DriverStyle.Novice);
        // Steps of 0.02 s are counted, so 350 steps make the 7 seconds, and the tolerance of 0.1
        // allows 5 steps either way.
        Assert.Equal(7, (Time.StepCount - start) * 0.02f, 0.1f);
        Assert.Equal(0, game.Data.nitroCount);
        Assert.Equal(earned, game.Race.currentBoostAmount, 0.01f);
        Assert.True(fastest > 1.1f);
    }

    [Fact]
    public void Hard_hits_wreck_the_car_and_the_revive_puts_it_back_whole_while_the_others_keep_their_speed()
    {
        using var game = Racing();
        game.DriveUntil(() => game.Race.raceTime > 6);
        var (health, rival) = (game.Race.player!.m_healthManager!, game.Race.aIControllers[0].m_rigidbody);
        int full = health.health;
        // No frame passes between here and the last hit, so these values are those of the moment
        // of the wreck.
        float rivalSpeed = rival.Velocity.Length(), clock = game.Race.raceTime;
        void Hit(float speed) => health.TakeDamage(Scenes.Active.Roots[0], game.Kart.Transform.Position, Vector3.Right * speed);

        Hit(20);
        Hit(30);
        Assert.Equal(full - 5, health.health);
        while (health.health > 0) Hit(80);
        // The race is off while the car is wrecked; isRace comes back with the revive, for which
        // 10 seconds are allowed.
        game.PassUntil(() => game.Race.isRace, 10);
        game.Frames(4);

        Assert.Equal(full, health.health);
        // The wait for the revive must not count as race time. The tolerance covers the 4 frames
        // driven since.
        Assert.Equal(clock, game.Race.raceTime, 0.15f);
        Assert.InRange(game.Kart.rb.Velocity.Length(), 0, 6);
        Assert.Equal(rivalSpeed, rival.Velocity.Length(), 4f);
        Assert.Single(game.EventsSent("Level_all_fail"));
    }

    [Fact]
    public void A_double_tap_on_the_brake_spins_the_car_and_what_it_hits_is_knocked_out_for_two_seconds()
    {
        using var game = Racing();
        game.DriveUntil(() => game.Race.raceTime > 5);
        // Down, up and down again, 4 frames each, make the double tap; the brake stays held
        // afterwards.
        foreach (bool down in (bool[])[true, false, true])
        {
            game.Hold(Key.Down, down);
            game.Frames(4);
        }
        Assert.True(game.Kart.spinningOut);

        var rival = game.Race.aIControllers[0];
        game.Race.player!.m_healthManager!.TakeDamage(rival.Owner, rival.Transform.Position - Vector3.One, Vector3.Right * 30);
        // The hit slows time to a fifth, so the test below also checks that normal speed and step
        // length return by the time the rival recovers.
        Assert.Equal(0.2f, Time.Scale);
        float start = Time.Now;
        // The rival's input is disabled while it is knocked out. Had the hit not done so, this
        // would return at once and the 2 seconds below would not be reached.
        game.PassUntil(() => rival.m_input.Enabled, 5);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.StepLength));
        Assert.Equal(2, Time.Now - start, 0.05f);
    }

    [Theory]
    [InlineData(1, ControlType.Button, false)]
    [InlineData(2, ControlType.Button, true)]
    [InlineData(2, ControlType.Tilt, true)]
    public void Holding_a_turn_through_a_bend_drifts_from_the_second_level_on(int level, ControlType controls, bool drifts)
    {
        using var game = Racing(hub => (hub._gameData.playerLevel, hub._gameData.controlType) = (level, controls), "map1_day");
        // The helper drives to a place where a drift is possible, then the keys take over. A
        // positive roadDot calls for the right key, any other value for the left.
        game.DriveUntil(() => game.Race.player!.m_input.canDrift);
        game.Hold(Key.Up);
        game.Hold(game.Race.roadDot > 0 ? Key.Right : Key.Left);
        game.Pass(0.65f);
        Assert.Equal(drifts, game.Kart.drifting);
    }

    [Fact]
    public void With_automatic_driving_the_car_finishes_untouched_and_the_results_are_in_order()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.controlType = ControlType.TiltAutoGas);
        game.Hub.currentMode.currentLevel.lapCount = 1;
        var race = game.StartRace("map1_day").AwaitStart().Race;
        game.PassUntil(() => race.isComplete, 90);

        var entries = race.sortedList.ConvertAll(racer => racer.fakePlayer.fakePlayerData);
        // Sorting the places must give 1 to 5, which shows that no place is missing or given
        // twice.
        Assert.Equal([1, 2, 3, 4, 5], entries.Select(entry => entry.order).Order());
        // Sorting by place and sorting by time must yield the same sequence, so a better place
        // means a shorter time.
        Assert.Equal(entries.OrderBy(entry => entry.order), entries.OrderBy(entry => entry.time));
    }

    [Fact]
    public void Whoever_crosses_the_line_first_is_paid_as_first_whatever_the_live_ranking_said()
    {
        using var game = Racing();
        var tag = game.Race.player!.fakePlayer;
        // Waiting for rank 5, the last place, sets the live ranking as far from the expected
        // result as it goes. The player is then finished by hand, and must still get rank 1 and 3
        // stars.
        game.PassUntil(() => tag.rank == 5);
        tag.fakePlayerData.time = game.Race.raceTime;
        game.Race.OnComplete();
        Assert.Equal((true, 1, 3), (game.Race.results[0].isPlayer, game.UI.uiComplete.rank, game.UI.uiComplete.star));
    }

    [Theory]
    [InlineData(-10, 2, false)]
    [InlineData(-1, 1.2f, false)]
    [InlineData(5, 0.75f, false)]
    [InlineData(20, 0.5f, true)]
    public void An_opponent_paces_itself_by_its_lead(float points, float pace, bool waits)
    {
        // One point is 25 units of distance, measured against a fresh player. At -10 points the
        // rival is 250 behind and drives at double pace; at 20 it is 500 ahead, halves its pace
        // and waits.
        var rival = new AIController { player = new CarInput(), totalDistance = 25 * points };
        rival.UpdateAISpeed();
        Assert.Equal(pace, rival.scaleSpeed, 0.001f);
        Assert.Equal(waits, rival.isWaitPlayer);
    }

    [Theory]
    [InlineData(0, 0.95f, AILevelType.LOW)]
    [InlineData(1, 1.1f, AILevelType.LOW)]
    [InlineData(1.5f, 1.175f, AILevelType.HIGH)]
    public void The_opponents_grow_stronger_with_the_players_level_point(float point, float scale, AILevelType fourth)
    {
        using var stage = new Stage();
        new SceneObject("tiers").Spawn().Add<AIGameLevel>();
        var list = AIGameLevel.GetAIList(point, 4);
        // The scales fit 0.95 + 0.15 × point, so 1.5 gives 1.175. The third opponent stays at 1
        // whatever the point is.
        Assert.Equal([scale, scale, 1, scale], list.Select(entry => MathF.Round(entry.scaleValue, 3)));
        Assert.Equal(fourth, list[3].type);
    }

    [Theory]
    [InlineData(140, false)]
    [InlineData(160, true)]
    public void Facing_the_road_by_more_than_150_degrees_for_over_3_seconds_is_the_wrong_way(float turn, bool warns)
    {
        using var game = Racing();
        var sign = game.Race.uiGameplay!.warningControl.warningWayImage;
        // Paused rivals cannot bump the turned car out of its angle.
        game.Race.aIControllers.ForEach(rival => rival.rigidbodyPause.PauseAction(true, true));
        game.Kart.rotator.Rotate(Vector3.Up, turn);

        // Standing still without the throttle, it keeps facing that way and is not taken for stuck.
        ((CarInput)game.Race.player!.m_input)._timeAutoGas = 0;
        // The sign must stay off at 2.8 seconds for both angles; the next 0.5 bring the total to
        // 3.3, past the limit of 3, where 160 degrees warns and 140 does not.
        game.Pass(2.8f);
        Assert.False(sign.ActiveSelf);
        game.Pass(0.5f);
        Assert.Equal(warns, sign.ActiveSelf);
    }

    [Fact]
    public void A_race_without_its_HUD_keeps_no_clock_and_burns_no_nitro()
    {
        using var game = Racing(hub => hub._gameData.nitroCount = 1);
        // The HUD is removed after the start, so the clock has a value that must stay exactly as
        // it is for the next second.
        game.Race.uiGameplay = null;
        float clock = game.Race.raceTime;
        game.Hold(Key.Space);
        game.Pass(1);
        Assert.Equal((clock, false, 1), (game.Race.raceTime, game.Race.isBoosting, game.Data.nitroCount));
    }

    /// <summary>
    /// The arrangement is applied before the scene loads, so the race starts with the given level,
    /// nitro and controls. It returns once the race has started.
    /// </summary>
    static Player Racing(Action<DataManager>? arrange = null, string scene = "map9_day") =>
        Player.AtHome(arrange: arrange).StartRace(scene).AwaitStart();
}
