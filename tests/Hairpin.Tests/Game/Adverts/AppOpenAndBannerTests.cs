/*
 * Covers adverts shown when the player comes back to the game, and the rectangle and native
 * banners. The tests start at home with adverts on, then change how the advert service loads or
 * fails, so the splash advert is not affected. Leaving and returning sets off the request, after
 * which time is passed and the advert closed. The results are the analytics events in order and
 * whether the game runs again with normal time, sound and a reachable race button.
 */
namespace Hairpin.Tests;

public class AppOpenAndBannerTests
{
    [Theory]
    [InlineData(0.05f)]
    [InlineData(3)]
    public void Returning_shows_an_app_open_advert_with_no_overlay_left_on_it(float loadSeconds)
    {
        using var game = AdvertPlay.WithAdverts();
        game.AdvertService.LoadSeconds = loadSeconds;
        LeaveAndReturn(game);
        game.AwaitAdvert();
        game.Pass(0.5f);
        // The game stands still under the advert, and the loading overlay must be gone or it would
        // cover the close button.
        Assert.Equal((0f, false), (Time.Scale, SplashLoading.instance!.isLoading));

        game.SkipAdvert().AssertGameGoesOn();
        Assert.Equal("call ready show show_success", game.Events("Openad_"));
    }

    [Theory]
    [InlineData(Supply.FailsToLoad, "call call_fail call call_fail")]
    [InlineData(Supply.FailsToShow, "call ready show show_fail")]
    public void An_app_open_advert_that_fails_hands_the_game_back(Supply supply, string events)
    {
        using var game = AdvertPlay.WithAdverts(supply);
        // The helper's failure rule covers only interstitial and rewarded units, so it is replaced
        // here to make the app open unit fail as well.
        game.AdvertService.FailsToLoad = _ => supply == Supply.FailsToLoad;
        LeaveAndReturn(game);
        game.Pass(8);

        game.AssertGameGoesOn();
        Assert.Equal(events, game.Events("Openad_"));
    }

    [Fact]
    public void An_app_open_advert_that_misses_its_wait_is_shown_on_the_next_return()
    {
        using var game = AdvertPlay.WithAdverts();
        game.AdvertService.LoadSeconds = 9;
        LeaveAndReturn(game);
        // The advert loads after 9 s, so by 10 s it is ready but too late, and it must not pop up
        // over the game.
        game.Pass(10);
        Assert.Null(game.AdvertClose);

        LeaveAndReturn(game);
        game.SkipAdvert().AssertGameGoesOn();
    }

    [Fact]
    public void An_advert_that_opens_during_the_wait_for_an_app_open_advert_can_be_closed()
    {
        using var game = AdvertPlay.WithAdverts();
        game.AdvertService.LoadSeconds = 3;
        LeaveAndReturn(game);
        game.Pass(0.5f);
        // This interstitial opens half a second into a load of 3 s, while the game is still
        // waiting for the other advert.
        game.Ads.ShowInter("Crash");
        game.SkipAdvert().AssertGameGoesOn();
        // Long enough for the slow advert to finish loading, which must not open it after all.
        game.Pass(8);
        Assert.Null(game.AdvertClose);
    }

    [Fact]
    public void A_race_that_starts_under_an_advert_waits_for_its_driver()
    {
        using var game = AdvertPlay.WithAdverts();
        // Asks for the advert ahead of the race, so that one can be there on the return.
        game.Ads.LoadAdOpen(reset: true);
        game.StartRace("map9_day").PassUntil(() => !game.IsLoading);
        LeaveAndReturn(game);
        game.Pass(15);
        game.SkipAdvert().Await<UIPause>();
        // 15 s went by under the advert, yet the race clock has hardly moved and the pause screen
        // is waiting.
        Assert.InRange(game.Race.raceTime, 0, 0.1f);
    }

    [Fact]
    public void A_rectangle_tries_its_spare_unit_and_stays_hidden_if_it_is_no_longer_wanted()
    {
        using var game = AdvertPlay.WithAdverts();
        int Shown() => Scenes.FindAll<HouseAdvertView>().Count(view => view.Owner.Name == "Rectangle advert");
        // Only units whose name ends in "first" fail, so the rectangle has to come from the spare
        // one.
        game.AdvertService.FailsToLoad = unit => unit.EndsWith("first", StringComparison.Ordinal);
        game.Ads.ShowMrecComplete();
        // Hidden before the load is over: the spare still becomes ready, but it must not show
        // itself.
        game.Ads.HideMrecComplete();
        game.Pass(1);
        Assert.Equal(("call call call_fail ready", 0), (game.Events("Banner_"), Shown()));

        // The spare is already loaded, so one frame is enough to show it, against the right edge
        // at half height.
        game.Ads.ShowMrecComplete(RectanglePosition.Right);
        game.Frame();
        var place = Scenes.FindAll<HouseAdvertView>().Single(view => view.Owner.Name == "Rectangle advert").body.ScreenRect;
        Assert.Equal(Device.ScreenSize.X, place.Max.X, 2f);
        Assert.Equal(Device.ScreenSize.Y / 2, place.Center.Y, 2f);
    }

    [Fact]
    public void A_click_on_the_native_banner_renews_it_and_shrinks_what_can_be_clicked()
    {
        using var game = AdvertPlay.WithAdverts();
        game.App.ShowNativeDefault();
        game.Pass(0.5f);
        var area = game.App.bannerAd.clickArea!;
        float height = area.Panel.Size.Y;
        game.Tap(area);
        game.Pass(0.5f);

        Assert.Equal("call ready impression call ready impression", game.Events("Native_"));
        // One click cuts the clickable height to three quarters, while the events show a second
        // advert taking the first one's place.
        Assert.Equal(0.75f * height, area.Panel.Size.Y, 0.01f);
    }

    /// <summary>
    /// No frame runs between the two calls, so time away from the game plays no part in these
    /// tests.
    /// </summary>
    static void LeaveAndReturn(Player game)
    {
        game.Run.SetBackground(true);
        game.Run.SetBackground(false);
    }
}
