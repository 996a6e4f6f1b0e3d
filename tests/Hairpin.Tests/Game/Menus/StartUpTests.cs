/*
 * Covers what happens between launch and the first race or the home screen: the questions for
 * language and age, the daily reward, consent, the weekly events and the choice of a race scene.
 * Launch starts with whatever the files hold, Returning and AtHome with a player whose data
 * `arrange` may change. Several runs that are given the same folder act as one device, so a later
 * run shows what an earlier one saved. Settings files have to be written before the launch that
 * reads them.
 */
using Hairpin.Services;

namespace Hairpin.Tests;

public class StartUpTests
{
    [Fact]
    public void A_new_player_chooses_a_language_is_paid_and_put_in_a_race_and_is_asked_for_an_age_next_time()
    {
        using var game = Player.Launch();
        game.TapWhenReady(game.Await<UILanguage>().Items[3].button);
        game.Tap("DONE").Await<UIDailyRewardListView>();
        Assert.Equal("ABHOLEN", game.UI.popupDailyReward.btnClaim.Label!.Shown);

        // Escape does nothing useful until the reward offers a way out, so the press waits for
        // one. Leaving in this way still pays the reward and starts the race.
        game.PassUntil(() => Button.FindWayOut() is not null);
        game.Press(Key.Escape);
        game.AwaitStart();
        Assert.Equal(("map9_day", 13_000, false), (Scenes.Active.Name, game.Wallet.Coins, game.Data.firstOpen));

        // The first run asks for the language, the next one for the age.
        var age = game.Relaunch().Await<PupAge>();
        for (int i = 0; i < 8; i++) game.Tap(age.btnPre);
        Assert.Equal(("<13", "German"), (age.txtAge.Shown, Localization.Language));
        game.Tap("DONE").Await<UIHome>();
        Assert.True(game.Restart().Data.chooseAge);
    }

    /// <summary>
    /// Each pass kills the game one file operation later than the pass before, until the claim gets
    /// through with operations to spare. Each disk left behind is then started again and its state
    /// collected.
    /// </summary>
    [Fact]
    public void A_first_claim_cut_off_at_any_moment_leaves_a_first_run_that_has_not_happened_or_has_ended()
    {
        var outcomes = new HashSet<(bool, int)>();
        for (int cut = 0, landed = 0; landed == 0; cut++)
        {
            var failing = new FailingFolder(new MemoryFolder());
            var killed = Player.Launch(files: failing);
            killed.TapWhenReady(killed.Await<UILanguage>().Items[0].button);
            killed.Tap("DONE").Await<UIDailyRewardListView>();
            // The budget is set only now, so the writes up to the claim succeed and `cut` counts
            // just those that the claim causes.
            failing.OperationsLeft = cut;
            killed.Tap("CLAIM").PassUntil(() => killed.IsLoading || failing.OperationsLeft <= 0);
            if (failing.OperationsLeft > 0) landed = 1;
            // With nothing left, the Dispose below cannot save either, which makes it equal to a
            // killed process.
            failing.OperationsLeft = 0;
            killed.Dispose();

            using var game = Player.Launch(files: failing.Disk);
            game.PassUntil(() => GameManager.gameLoaded);
            outcomes.Add((game.Data.firstOpen, game.Data.dayLogin));
            // The first run has not happened on this disk, so there is no week to check yet.
            if (game.Data.dayLogin == 0) continue;

            // Once the first run is over, the events' week is no longer moved to each start, and a new one comes.
            Assert.Equal((false, 1), (game.Data.firstOpen, game.Hub.currentWeek));
            // This game has to end before the next one starts on the same disk. The `using`
            // disposes it once more at the end of the pass, so Dispose must bear two calls.
            game.Dispose();
            using var weekLater = Player.Launch(files: failing.Disk, calendar: new(Stage.StartDate.AddDays(7)));
            weekLater.PassUntil(() => GameManager.gameLoaded);
            Assert.Equal(2, weekLater.Hub.currentWeek);
        }
        // Both states must turn up and no third one, such as a reward taken while the first run
        // still counts as ahead.
        Assert.Equal([(true, 0), (false, 1)], outcomes);
    }

    [Fact]
    public void An_unanswered_prompt_closes_by_itself_and_comes_back()
    {
        using var game = Player.Returning(arrange: hub => hub._gameData.chooseLang = false);
        game.Await<UILanguage>();
        // PassUntil returns the seconds that went by, so the prompt has to close after about
        // fifteen.
        Assert.InRange(game.PassUntil(() => game.UI.lastStateActive == UIGameState.Home), 14, 16);
        game.Relaunch().Await<UILanguage>();
    }

    [Theory]
    [InlineData("language", "English", 0.5f, "Auto close after 14s and show in next time.")]
    [InlineData("language", "English", 10.5f, "Auto close after 4s and show in next time.")]
    [InlineData("language", "French", 10.5f, "Fermeture dans 4 s, à revoir la prochaine fois.")]
    [InlineData("age", "English", 10.5f, "Auto close and show later in 4s")]
    [InlineData("age", "German", 10.5f, "Schließt in 4 s und kommt später wieder")]
    public void A_first_run_question_counts_its_seconds_down_in_its_own_words(string question, string language, float seconds,
        string line)
    {
        // A flag set to true means that the question has been answered, so just the one under test
        // is asked.
        using var game = Player.Returning(arrange: hub =>
            (hub._gameData.chooseLang, hub._gameData.chooseAge) = (question != "language", question != "age"));
        CountdownPrompt prompt = question == "language" ? game.Await<UILanguage>() : game.Await<PupAge>();
        // The language changes while the prompt is already open, so the line has to be written
        // anew in that language as it counts.
        Localization.Language = language;
        // currentTime counts up and the line shows what is left of 15 seconds, rounded down: 10.5
        // leaves 4.5 and shows 4, and 0.5 shows 14.
        game.PassUntil(() => prompt.currentTime >= seconds);
        Assert.Equal(line, prompt.txtAutoClose.Shown);
    }

    [Fact]
    public void Offline_the_first_race_does_not_start_and_consent_is_tried_again_once_online()
    {
        var files = new MemoryFolder();
        files.WriteAtomically(ServiceSettings.FileName, """{ "offline": true }""");
        using var game = Player.Launch(files: files);
        game.TapWhenReady(game.Await<UIPopupNoInternet>().btnClose);
        game.Await<UIDailyRewardListView>();
        game.Tap("CLAIM").Await<UIHome>();
        Assert.Single(game.Log.TakeErrors(), line => line.StartsWith("UMP UNKNOWN"));
        // Without a connection the claim leads home instead of into a race, and yet the first run
        // is over.
        Assert.False(game.App._isOnRace || game.Data.firstOpen);

        Device.IsOnline = true;
        game.Pass(1);
        Assert.True(Pollard.UMP.Instance!.CanRequestAds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Consent_that_is_asked_for_again_once_online_waits_for_the_menus_rather_than_cover_a_race(bool answersSlowly)
    {
        var files = new MemoryFolder();
        files.WriteAtomically(ServiceSettings.FileName, """{ "offline": true, "consentRequired": true }""");
        using var game = Player.Returning(files: files);
        game.TapWhenReady(game.Await<UIPopupNoInternet>().btnClose);
        game.Await<UIHome>();
        Assert.Contains(game.Log.TakeErrors(), line => line.StartsWith("UMP UNKNOWN"));
        var form = game.Screen<ConsentForm>();

        // The three-second answer is set before the connection returns, as the request goes out
        // soon after that.
        if (answersSlowly) ((LocalConsent)game.Run.Service<IConsentService>()).AnswerSeconds = 3;
        Device.IsOnline = true;

        // Slowly, it is asked at home and answers in the race.
        if (answersSlowly) game.Frames(3);
        // In the quick case the race starts without a frame in between, so the renewed request
        // falls into the race. In both cases two seconds of racing must pass without the form.
        game.StartRace("map9_day").AwaitStart().Pass(2);
        Assert.False(form.Owner.ActiveSelf);

        game.Press(Key.Escape);
        // Without the remote values the pause screen's interstitial is on, and a native advert stands in for it.
        game.Tap("QUIT").SkipAdvert().Await<UIHome>();
        // The form was held back, not dropped: it has to come within five seconds at home.
        game.PassUntil(() => form.Owner.ActiveSelf, 5);
    }

    [Fact]
    public void Where_consent_is_required_the_form_holds_the_start_up_and_its_answer_is_remembered()
    {
        var files = new MemoryFolder();
        files.WriteAtomically(ServiceSettings.FileName, """{ "consentRequired": true }""");
        using var game = Player.Returning(files: files);
        game.Pass(10);
        // Ten seconds pass without an answer, and the start-up must still be waiting for the form.
        Assert.False(game.App.completeInit);

        game.Tap("NO THANKS").GoHome().Restart();
        // There is one loadshow pair for two runs. The restart reports the status as already
        // obtained, so the form was not loaded again.
        Assert.Equal(
            ["ump_loadshow", "ump_loadshow_success", "ump_status_Obtained", "ump_update_success_Obtained", "ump_status_Obtained"],
            game.EventsSent("ump_").Where(name => name != "ump_check"));
    }

    /// <summary>
    /// Three days later a new week has begun and the races start again at 1. After 23 days the week
    /// jumps to 4 with a single reset, and a clock set back by ten days changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(3, 2, 1)]
    [InlineData(23, 4, 1)]
    [InlineData(-10, 1, 4)]
    public void Each_event_is_reset_once_in_a_new_week_even_if_that_run_is_killed(int daysLater, int week, int nextRace)
    {
        var files = new MemoryFolder();
        Player.Returning(arrange: hub => hub.eventFLevelDatas.currentLevelIndex = 4, files: files).Dispose();
        var later = Stage.StartDate.AddDays(daysLater);
        // This run sees the new date first and is dropped without Dispose, as if killed. The reset
        // has to be on disk by then, or the next run would not start from a finished one.
        Player.Launch(files: files, calendar: new(later)).Pass(5);

        using var game = Player.Launch(files: files, calendar: new(later)).GoHome();
        Assert.Equal((week, nextRace), (game.Hub.eventFLevelDatas.currentWeek, game.Hub.eventFLevelDatas.currentLevelIndex));
        Assert.True(game.Hub.currentWeek <= 1);
    }

    [Fact]
    public void A_restart_that_cannot_start_leaves_the_way_home_open()
    {
        using var game = Player.AtHome().StartRace("map9_day").AwaitStart();
        Device.IsOnline = false;
        game.Pass(1);
        game.Press(Key.Escape);
        // Offline the restart is refused with a notice. OK closes it, and QUIT on the pause card
        // must still work.
        game.Tap("RESTART").Tap("OK").Tap("QUIT").Await<UIHome>();
    }

    [Fact]
    public void Races_take_the_lights_in_turn_also_after_the_last_event_race_and_a_missing_scene_falls_back()
    {
        using var game = Player.AtHome(arrange: hub => hub.eventELevelDatas.currentLevelIndex = 11);
        // Each read of raceScene moves on to the next light, so five reads give the cycle of four
        // and its first entry again. Reading it just to look would skip a light.
        Assert.Equal(["map9_day", "map9_sunset", "map9_dawn", "map9_night", "map9_day"],
            Enumerable.Range(0, 5).Select(_ => game.App.raceScene));
        game.StartRace("nowhere_day").AwaitStart();
        Assert.Equal("map1_day", Scenes.Active.Name);
    }
}
