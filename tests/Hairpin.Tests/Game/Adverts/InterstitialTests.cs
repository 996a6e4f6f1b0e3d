/*
 * Checks how interstitial adverts, asked for through game.Ads, hand control back to the game when
 * the supply of adverts is ready, slow or failing. A test starts a Player game, sets the supply,
 * asks for an advert directly or by a menu tap, then closes what came up. It ends by comparing the
 * callbacks that ran and the logged Ad_inters_ events. Callbacks are counted because one that is
 * lost would leave the game stuck, and one that ran twice would move it on twice.
 */
namespace Hairpin.Tests;

public class InterstitialTests
{
    [Theory]
    [InlineData(Supply.Ready, "show_Active show_Active show_Success")]
    [InlineData(Supply.Slow, "show_Active show_unavailable call call_available show_Active show_Success")]
    [InlineData(Supply.FailsToLoad, "show_Active show_unavailable call call_failed call call_failed")]
    [InlineData(Supply.FailsToShow, "show_Active show_Failed")]
    public void Overlapping_requests_each_go_on_exactly_once(Supply supply, string events)
    {
        using var game = AdvertPlay.WithAdverts(supply);
        List<string> wentOn = [];
        game.Ads.ShowInter("Crash", () => wentOn.Add("revive"));
        game.Ads.ShowInter("Pause_quit", () => wentOn.Add("quit"));

        // With FailsToShow nothing comes up to wait for or close, so both callbacks must have run
        // by the checks at the end.
        if (supply != Supply.FailsToShow)
        {
            game.AwaitAdvert();
            game.Pass(0.5f);
            // Sound is off in the three cases that get here. Time stands still for Ready and Slow,
            // but runs on at scale 1 for FailsToLoad, where something still comes up to be
            // skipped.
            Assert.Equal((0f, supply == Supply.FailsToLoad ? 1f : 0f), (AudioListener.Volume, Time.Scale));
            Assert.Empty(wentOn);
            Assert.All(Scenes.FindAll<AdNativePanel>(), panel => Assert.Equal(1, panel.Get<OpacityGroup>()!.Alpha));
            game.SkipAdvert();
        }

        game.AssertGameGoesOn();
        // Comparing the whole list checks the count and the order: the first request goes on
        // first.
        Assert.Equal(["revive", "quit"], wentOn);
        Assert.Equal(events, game.Events("Ad_inters_"));
    }

    [Theory]
    [InlineData(Supply.Ready, "Active Success")]
    [InlineData(Supply.Slow, "Active Success")]
    [InlineData(Supply.FailsToLoad, "")]
    [InlineData(Supply.FailsToShow, "Failed")]
    public void The_start_up_reaches_home_whatever_becomes_of_the_splash_advert(Supply supply, string events)
    {
        using var game = Player.Returning(files: Player.WithEveryAdvert());
        game.AdvertService.FailsToLoad = _ => supply == Supply.FailsToLoad;
        game.AdvertService.FailsToShow = supply == Supply.FailsToShow;
        if (supply == Supply.Slow) game.AdvertService.LoadSeconds = 4;
        // The advert holds up the start, so it has to be closed before home is awaited; the 8
        // second limit there leaves room for the 4 second load of the slow case.
        if (supply is Supply.Ready or Supply.Slow) game.SkipAdvert();

        game.Await<UIHome>(limitSeconds: 8);
        game.AssertGameGoesOn();
        Assert.Equal(events, game.Events("Ad_inters_show_"));
    }

    [Theory]
    [InlineData(AD_MEDIATION.NONE, "")]
    [InlineData(AD_MEDIATION.MAX, "")]
    [InlineData(AD_MEDIATION.IRON, "Active unavailable Active Active Success")]
    public void A_back_end_without_adverts_holds_nothing_up(AD_MEDIATION backEnd, string events)
    {
        using var game = AdvertPlay.WithAdverts();
        game.Ads.Mediation = backEnd;
        int wentOn = 0;
        game.Ads.ShowReward("wheel", RewardType.Spin);
        game.Ads.ShowInter("Crash", () => wentOn++);
        if (backEnd == AD_MEDIATION.IRON) game.SkipAdvert();

        game.AssertGameGoesOn();
        Assert.Equal((1, events), (wentOn, game.Events("Ad_inters_show_")));
    }

    [Fact]
    public void Menu_taps_bring_no_advert_before_the_first_race_or_soon_after_another_advert()
    {
        using var game = AdvertPlay.WithAdverts();
        // Moves the calendar, lets one second of play pass, then clicks; the waits of successive
        // calls add up.
        bool TapBringsAdvert(int secondsLater)
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(secondsLater));
            game.Pass(1);
            Scenes.Find<InputReceiveManager>()!.Click();
            return game.Ads.IsBusy;
        }

        Assert.False(TapBringsAdvert(60));
        game.App.raceFirstTime = false;
        Assert.True(TapBringsAdvert(0));
        game.SkipAdvert();
        // 30 seconds after the advert is too soon, and 20 more bring it to about 50, which is
        // enough. The refused tap does not start the wait again.
        Assert.False(TapBringsAdvert(30));
        Assert.True(TapBringsAdvert(20));
    }

    [Fact]
    public void The_shipped_values_reach_home_quickly_and_never_interrupt()
    {
        using var game = Player.Returning();
        Assert.InRange(game.PassUntil(() => GameManager.gameLoaded && !game.IsLoading), 0, 3);

        int wentOn = 0;
        game.Ads.ShowInter("Crash", () => wentOn++);
        // No frame runs between the request and this check, so the callback has to run inside
        // ShowInter.
        Assert.Equal(1, wentOn);
        Assert.Empty(Scenes.FindAll<HouseAdvertView>());
        Assert.True(game.Ads.IsRewardReady());
    }

    [Fact]
    public void The_tap_that_brings_up_an_advert_still_works_its_button_and_the_tap_that_closes_it_brings_no_other()
    {
        using var game = AdvertPlay.WithAdverts();
        (game.App.raceFirstTime, game.Hub._gameConfig.DurationBetweenAds) = (false, 0);
        // With the first race done and no pause between adverts required, nothing but the handling
        // of the closing tap can keep a second advert away.
        game.Pass(2);
        game.Tap(game.UI.uiHome.btnGarage!);
        game.AwaitAdvert();
        game.Pass(2);
        game.SkipAdvert().Pass(2);
        Assert.Equal((UIGameState.Garage, null), (game.UI.lastStateActive, game.AdvertClose));
    }
}
