/*
 * Checks what follows a finished race: coins, stars, progress, the multiplier, the map choice and
 * the level up. Most tests skip the driving and use Finish, which hands a made-up result to the
 * game; AtTheSweep goes on from there to the moving highlight of the multiplier. Prizes are booked
 * when the result is handed in, while the screens come up over the next seconds, so the tests let
 * time pass before they read a text. Many start at a set player level, because it decides whether
 * a level up or a car offer comes between the screens.
 */
namespace Hairpin.Tests;

public class ResultTests
{
    /// <summary>
    /// Fourth place earns the same coins as third, but no stars, no experience and no next level,
    /// and its button offers a replay. `rivals` is the level point after the race, which starts at
    /// 1 and rises for the first two places.
    /// </summary>
    [Theory]
    [InlineData(1, 5350, 3, 1.5f, "NEXT")]
    [InlineData(2, 4350, 2, 1.2f, "NEXT")]
    [InlineData(3, 3150, 1, 0.7f, "NEXT")]
    [InlineData(4, 3150, 0, 0, "REPLAY")]
    public void A_place_pays_and_saves_its_coins_stars_and_progress_at_the_line(
        int place, int coins, int stars, float rivals, string next)
    {
        using var game = Player.AtHome(arrange: hub => (hub._gameData.playerLevel, hub._gameData.userData.levelPoint) = (5, 1));
        var before = game.Wallet;
        bool won = stars > 0;
        Finish(game, place);
        game.Await<UIComplete>();
        // The rewards count up on screen, so their texts are read after the counting has had time
        // to end.
        game.Pass(5.5f);
        Assert.Equal((next, won ? "20" : "0"),
            (game.UI.uiComplete.txtBtnContinue.Shown, game.UI.uiComplete.uiRewardComplete.txtExpReward.Shown));

        // From here on the values come from the save, not from the running game.
        game.Restart();
        Assert.Equal((before.Coins + coins, before.Cash + 2), game.Wallet);
        Assert.Equal((stars, won ? 2 : 1, won ? 20 : 0),
            (game.Data.totalstar, game.Hub.currentMode.currentLevelIndex, game.Data.currentExp));
        Assert.Equal(rivals, game.Data.userData.levelPoint, 0.001f);
    }

    [Fact]
    public void A_worse_result_takes_no_stars_and_a_better_one_adds_only_the_difference()
    {
        using var game = Player.AtHome();
        // Each pair is a place and the stars expected after it. Third place is worth one star and
        // must not lower the two already held; first place is worth three and adds just one.
        foreach (var (place, stars) in new[] { (2, 2), (3, 2), (1, 3) })
        {
            // A win moves on to the next level, so the index is set back to race the first one
            // again. It counts from 1, which is why the stars are read from listLevel[0].
            game.Hub.currentMode.currentLevelIndex = 1;
            Finish(game, place);
            Assert.Equal((stars, stars, stars),
                (game.Hub.currentMode.listLevel[0].star, game.Hub.currentMode.totalStar, game.Data.totalstar));
        }
    }

    [Theory]
    [InlineData(MODETYPE.Easy, MODETYPE.Normal, "YOU HAVE UNLOCKED MODE NORMAL!")]
    [InlineData(MODETYPE.Challenge, MODETYPE.Challenge, "You have completed all mode <3")]
    public void The_last_level_of_a_mode_leads_to_the_race_selection(MODETYPE mode, MODETYPE next, string toast)
    {
        using var game = Player.AtHome();
        game.Hub.currentModeType = mode;
        // The index counts from 1, so the length of the list is the last level.
        game.Hub.currentMode.currentLevelIndex = game.Hub.currentMode.listLevel.Count;
        Finish(game, 1);
        // Easy moves on to Normal as soon as the race is handed in. Challenge has no mode after
        // it, so it stays and gives another message.
        Assert.Equal((next, toast), (game.Hub.currentModeType, game.Toast));

        game.Tap("NEXT").Tap("NEXT").Await<UISelectLevel>();
        game.Await<UIPopupLevelUp>();
    }

    [Fact]
    public void An_event_race_pays_by_the_mile_and_never_offers_the_map_choice()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 2);
        var races = game.Hub.eventELevelDatas;
        // Without experience the race cannot raise the level, so no level prize gets into the
        // expected sum.
        races.currentLevel.expReward = 0;
        // The 50 are the coins that Finish reports as picked up. The last part is the event race's
        // own reward, read before the race moves the index on.
        int expected = game.Wallet.Coins + 2700 + 50 + races.currentLevel.reward;
        game.App._typeEvent = EventsType.EventE;
        Finish(game, 2);
        game.Await<UIComplete>();
        // After a normal race the map choice opens by itself, so the wait is long enough to catch
        // it if it came here too.
        game.Pass(10);

        Assert.False(game.UI.popupSelectMap.Owner.ActiveSelf);
        Assert.Equal((expected, 0), (game.Wallet.Coins, game.Data.totalstar));
        Assert.Equal((StatusEvent.Complete, 2), (races.listEventLevel[0].statusEvent, races.currentLevelIndex));
    }

    [Fact]
    public void The_map_choice_opens_by_itself_and_closing_it_races_the_current_level()
    {
        using var game = Player.AtHome();
        Finish(game, 1);
        game.Await<UIPopupSelectMap>();
        game.Press(Key.Escape);
        game.AwaitStart();

        // The win made the second level the current one, at index 1. The light at the end of the
        // scene name varies, so just its beginning is compared.
        Assert.StartsWith(game.Hub.levelDatasBase.listMode[0].listLevel[1].sceneName + "_", Scenes.Active.Name);
    }

    [Fact]
    public void The_multiplier_pays_the_stopped_slot_once_and_only_for_a_watched_advert()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 5);
        int coins = game.Wallet.Coins;
        Finish(game, 1);
        game.Tap("NEXT").TapWhenReady(game.Await<UIPopupBuyCar>().btnClose);
        var panel = game.UI.uiComplete.uiRewardComplete;
        var sweep = panel.randomScaleReward;

        game.Tap("GET IT").SkipAdvert();
        // The slot is read after the skipped advert and has to hold for the second press too, so
        // skipping cannot be used to draw a better one.
        int times = sweep.rewardsUI[sweep.currentItemIndex].scaleValue;
        Assert.Equal(coins + 5350, game.Wallet.Coins);
        game.Tap("GET IT").WatchAdvert();

        // The basic 5350 were paid at the line and are part of the product. A slot of 3, for
        // example, adds 2 × 5350 = 10,700 for the advert.
        Assert.Equal(coins + times * 5350, game.Wallet.Coins);
        Assert.False(panel.adsBtn.Interactable);
        Assert.Single(sweep.listImageSelect, lit => lit.ActiveSelf);
    }

    /// <summary>
    /// Samples the highlight once a millisecond for two seconds and derives its speed, its longest
    /// stay and its share per slot from that one record.
    /// </summary>
    [Fact]
    public void The_highlight_crosses_the_row_ten_times_a_second_so_a_press_cannot_aim_at_a_slot()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 5);
        var sweep = AtTheSweep(game);

        // Looked at finely, as a press can come at any moment between two frames.
        game.FrameRate = 1000;
        int[] lit = [.. Enumerable.Range(0, 2000).Select(_ =>
        {
            game.Frame();
            return Assert.Single(sweep.listImageSelect.Index(), slot => slot.Item.ActiveSelf).Index;
        })];

        int last = sweep.rewardsUI.Count - 1;
        // Collects the moments at which the highlight enters the first or the last slot. Two
        // neighbouring ones are one crossing apart, about 100 ms, so two seconds hold about
        // twenty.
        var arrivals = Enumerable.Range(1, lit.Length - 1)
            .Where(ms => lit[ms] != lit[ms - 1] && (lit[ms] == 0 || lit[ms] == last)).ToArray();
        Assert.All(arrivals.Zip(arrivals.Skip(1), (from, to) => to - from), crossing => Assert.InRange(crossing, 95, 105));
        Assert.InRange(arrivals.Length, 19, 21);

        // A slot holds the highlight for at most 40 ms, at a turn, which is far quicker than a hand.
        List<int> stays = [1];
        for (int ms = 1; ms < lit.Length; ms++)
            if (lit[ms] == lit[ms - 1]) stays[^1]++;
            else stays.Add(1);
        Assert.InRange(stays.Max(), 35, 45);
        // Slots passed in mid-row are lit for 20 ms on each crossing, the end slots for 40 ms at
        // each turn. Per round trip of 200 ms that is 40 ms for each slot, or about 400 ms in ten
        // trips.
        Assert.All(Enumerable.Range(0, last + 1), slot => Assert.InRange(lit.Count(shown => shown == slot), 380, 420));
    }

    [Fact]
    public void The_highlight_trails_a_fading_glow_and_once_stopped_only_its_slot_shines()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 5);
        var sweep = AtTheSweep(game);
        game.Pass(0.5f);
        // A slot counts as glowing above an alpha of 0.25, so the last faint remains of the tail
        // are left out.
        int[] Glowing() => [.. sweep.rewardsUI.Index()
            .Where(slot => slot.Item.Owner.GetInChildren<OpacityGroup>()!.Alpha > 0.25f).Select(slot => slot.Index)];

        int[] tails = [.. Enumerable.Range(0, 30).Select(_ =>
        {
            game.Frame();
            return Glowing().Length;
        })];
        // A tail behind the highlight, gathered up only as it turns at an end, and never the whole row aglow.
        Assert.All(tails, length => Assert.InRange(length, 1, 3));
        // A length of 1 has to occur, as the tail closes up at a turn, but in no more than 6 of
        // the 30 frames.
        Assert.InRange(tails.Count(length => length == 1), 1, tails.Length / 5);

        // The tail needs a moment to fade after the stop, hence the 0.15 s.
        game.Tap("GET IT").Pass(0.15f);
        Assert.Equal([sweep.currentItemIndex], Glowing());
    }

    [Fact]
    public void The_sweep_stays_on_a_slot_at_its_turns()
    {
        // The times lie on a turn or one float step beside it, where rounding is most likely to
        // reach one slot too far. At time 1 a plain interpolation from 0 to `slots` would give
        // `slots`, which is past the end of the list.
        float[] turns = [0, MathF.BitDecrement(1), 1, MathF.BitIncrement(1), MathF.BitDecrement(2), 2, 3];
        for (int slots = 1; slots <= 40; slots++)
            Assert.All(turns, time => Assert.InRange(RandomScaleReward.LerpIntPingPong(0, slots, time, 1), 0, slots - 1));
    }

    [Fact]
    public void Leaving_before_the_result_comes_up_does_not_bring_it_home()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 5);
        Finish(game, 1);
        // Home is called before the delayed result appears. Six seconds then give a result that
        // was still scheduled the time to show up.
        game.App.ShowHome();
        game.Pass(6);

        Assert.Equal((UIGameState.Home, false), (game.UI.lastStateActive, game.UI.finishBanner.Owner.ActiveSelf));
    }

    [Fact]
    public void A_level_gained_in_a_race_that_runs_on_into_the_next_is_celebrated_and_paid_on_the_way_home()
    {
        using var game = Player.AtHome(arrange: hub => (hub._gameData.playerLevel, hub._gameData.currentExp) = (3, 25));
        int coins = game.Wallet.Coins;
        Finish(game, 1);
        // Read straight after Finish, as the reward is already worked out at that point.
        int prize = game.UI.uiComplete.uiRewardComplete.totalReward;
        Assert.Equal(4, game.Data.playerLevel);

        // On into the next race, as NEXT or a claimed car does, and home from its pause card.
        game.App.OnRestartGame();
        game.AwaitStart();
        game.App.ShowHome();
        var levelUp = game.Await<UIPopupLevelUp>();
        game.Pass(3);
        Assert.Equal(("4", "9000"), (levelUp.levelText.Shown, levelUp.coinGroup.amount!.Shown));
        // The race and the level are paid separately: its total at the line, and 9000 more for
        // reaching level 4.
        Assert.Equal(coins + prize + 9000, game.Wallet.Coins);

        game.Tap("CONTINUE").Pass(2);
        // A second race without a new level must not bring the celebration back, and the four
        // seconds below give it time to try.
        game.App.OnRace();
        game.AwaitStart();
        game.App.ShowHome();
        game.Await<UIHome>();
        game.Pass(4);
        Assert.False(levelUp.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(UIGameState.EventE)]
    [InlineData(UIGameState.EventF)]
    [InlineData(UIGameState.SelectLevel)]
    public void A_level_up_never_opens_over_the_next_race_of_a_quick_player_and_waits_for_the_way_back(UIGameState screen)
    {
        // One race is enough to pass from 49 experience into level 6.
        static void NearALevel(DataManager hub) => (hub._gameData.playerLevel, hub._gameData.currentExp) = (5, 49);
        bool isEvent = screen != UIGameState.SelectLevel;
        using var game = isEvent ? Player.AtEvent(screen, arrange: NearALevel) : Player.AtHome(arrange: NearALevel);
        if (isEvent)
        {
            game.Tap("RACE").AwaitStart().Race.OnComplete();
        }
        else
        {
            // The last level of a mode makes NEXT lead to the race selection, where the level up
            // could open in the player's way.
            game.Hub.currentMode.currentLevelIndex = game.Hub.currentMode.listLevel.Count;
            Finish(game, 1);
        }
        Assert.Equal(6, game.Data.playerLevel);

        // Into the next race as soon as the screen has come back.
        Onwards(game, isEvent).Tap("NEXT").PassUntil(() => !game.IsLoading && game.UI.lastStateActive == screen);
        if (isEvent)
        {
            game.Tap("RACE");
        }
        else
        {
            var list = game.UI.uiSelectLevel;
            game.TapWhenReady(list.popupSelectMode.listBtnSelectMode[0].btnSelectMode);
            game.TapWhenReady(list.popupSelectLevel.listBtnSelectLevel[0].btnSelectLevel);
        }
        game.AwaitStart().Pass(2);
        Assert.False(game.UI.popupLevelUp.Owner.ActiveSelf);
        // lastLevel is the level last celebrated. It has to stay at 5 through the next race, as
        // the step to 6 is still owed.
        Assert.Equal(5, game.UI.popupLevelUp.lastLevel);

        game.Race.OnComplete();
        Onwards(game, isEvent).Tap(isEvent ? "NEXT" : "HOME");
        Assert.Equal("6", game.Await<UIPopupLevelUp>().levelAnimText.Shown);

        // From the table to the rewards, past the offer of a car that a normal race makes at this level.
        static Player Onwards(Player game, bool isEvent)
        {
            game.Tap("NEXT");
            if (!isEvent) game.TapWhenReady(game.Await<UIPopupBuyCar>().btnClose);
            return game;
        }
    }

    /// <summary>
    /// The close comes 0.2 s before the entrance is complete or 0.1 s after it, on either side of
    /// the moment at which the counting and buzzing would begin.
    /// </summary>
    [Theory]
    [InlineData(-0.2f)]
    [InlineData(0.1f)]
    public void A_level_up_closed_at_once_puts_the_banner_back_and_neither_buzzes_nor_counts_after(float secondsAfterItHasEntered)
    {
        using var game = AdvertPlay.WithAdverts();
        (game.Data.playerLevel, game.Data.currentExp, game.Hub._gameConfig.DecreaseNativeBanner) = (5, 49, true);
        game.Ads.useSmallBanner = false;
        game.App.ShowNativeBanner = true;
        // Raises 49 to 50 and so the level from 5 to 6, without a race.
        game.Hub.CaculateExperience(1);
        int coins = game.Wallet.Coins, buzzes = 0;
        Device.Vibrating += _ => buzzes++;

        var levelUp = game.UI.popupLevelUp;
        // The popup should still show this level at the end, because it was closed before it could
        // count up to the new one.
        string before = $"{levelUp.lastLevel}";
        game.UI.ShowLevelUp();
        game.Pass(levelUp.timeAnimationIn + levelUp.timeDelayIn + secondsAfterItHasEntered);
        // Clicks the place on the screen where the button is at this moment, as the popup may
        // still be moving.
        game.Click(levelUp.closeBtn.Panel.ScreenRect.Center);
        // Long enough for a count or a buzz left over from the closed popup to show itself.
        game.Pass(3);

        Assert.Equal((false, true), (levelUp.Owner.ActiveSelf, game.App.ShowNativeBanner));
        Assert.Equal((0, "0", before), (buzzes, levelUp.coinGroup.amount!.Shown, levelUp.levelText.Shown));
        // Closing early costs nothing: the level prize is paid in full although its counter stayed
        // at 0.
        Assert.Equal(coins + 13_000, game.Wallet.Coins);
    }

    [Fact]
    public void A_result_left_during_its_entrance_sounds_no_stars_under_the_loading_screen()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 5);
        Finish(game, 1);
        var result = game.UI.uiComplete;
        // Stops at the first frame in which the table is active, so both taps below fall into its
        // entrance.
        game.PassUntil(() => result.Owner.ActiveSelf);

        // NEXT and then the free car on offer, both before the table has settled: the car is taken and the next race loads.
        game.Tap(result.btnContinue);
        game.Tap(game.UI.popupBuyCar.btnBuyAds);
        game.Pass(0.5f);
        Assert.True(game.IsLoading);
        // A playing star sound is an audio source named after its clip, so none by that name may
        // exist while the next race loads.
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.Owner.Name == "TempAudio - " + SoundFX.Instance!.star!.Name);
    }

    /// <summary>Hands in a race of three laps and 2.5 miles, two laps of it in the lead, with 50 coins and 2 cash picked up.</summary>
    static void Finish(Player game, int place)
    {
        // The five racers differ just in their order and in which one is the player, so `place`
        // alone decides the result. Distance is in metres, 1609 to the mile.
        var racers = Enumerable.Range(1, 5).Select(order =>
            new FakePlayerData { order = order, isPlayer = order == place, topCount = 2, lapComplete = 3, distance = 2.5f * 1609 });
        // No race was started, so the state that one would have left is set by hand before the
        // result is handed in.
        game.App._isOnRace = true;
        // Takes the arranged level as already celebrated, so that a level up can come just from
        // experience gained since.
        game.UI.popupLevelUp.lastLevel = game.Data.playerLevel;
        game.UI.HideTopBar();
        game.App.OnCompleteLevel([.. racers], 50, 2);
    }

    /// <summary>A won race, with the multiplier's highlight on its way.</summary>
    static RandomScaleReward AtTheSweep(Player game)
    {
        Finish(game, 1);
        game.Tap("NEXT").TapWhenReady(game.Await<UIPopupBuyCar>().btnClose);
        var sweep = game.UI.uiComplete.uiRewardComplete.randomScaleReward;
        // The highlight does not move as soon as the panel shows, so the caller gets the sweep
        // once it is running.
        game.PassUntil(() => sweep.isActive);
        return sweep;
    }
}
