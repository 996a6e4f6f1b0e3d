/*
 * Checks when a rewarded advert pays, and whom. Listening starts a game and registers callbacks
 * that write to the shared list paid; a test then calls ShowReward, watches, skips or waits, and
 * compares that list with the logged events. The daily reward is the exception: it goes through
 * the real button and is measured in coins.
 */
using Hairpin.Services;

namespace Hairpin.Tests;

public class RewardedAdvertTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the list starts out empty.
    /// </summary>
    readonly List<RewardType> paid = [];

    [Theory]
    [InlineData(Supply.Ready, true, "show_Active show_Success")]
    [InlineData(Supply.Slow, true, "show_Active show_unavailable call call_available show_Success")]
    [InlineData(Supply.FailsToLoad, false, "show_Active show_unavailable call call_failed call call_failed")]
    [InlineData(Supply.FailsToShow, false, "show_Active show_Failed")]
    public void Only_a_watched_advert_pays_and_only_the_screen_that_asked(Supply supply, bool pays, string events)
    {
        using var game = Listening(supply);
        game.Ads.ShowReward("wheel", RewardType.Spin);
        // Asked for while the first request is still open, this one is dropped: it neither pays
        // nor adds to the events.
        game.Ads.ShowReward("chest", RewardType.FreeGoldHome);
        if (pays) game.WatchAdvert();
        else game.Pass(5.5f);

        game.AssertGameGoesOn();
        Assert.Equal(pays ? [RewardType.Spin] : [], paid);
        Assert.Equal(events, game.Events("Ad_reward_"));
    }

    [Fact]
    public void Skipping_pays_nothing_and_the_next_press_waits_for_a_new_advert()
    {
        using var game = Listening(Supply.Ready);
        var attribution = (LocalAttribution)game.Run.Service<IAttributionService>();
        // Revenue is compared as a difference, so whatever was earned before does not matter.
        double before = attribution.Revenue;
        game.Ads.ShowReward("wheel", RewardType.Spin);
        game.Pass(4.7f);
        game.SkipAdvert().AssertGameGoesOn();

        Assert.Empty(paid);
        // The advert earns its revenue and logs show_Success although it was skipped; the reward
        // alone is withheld.
        Assert.Equal(0.012345, attribution.Revenue - before, 9);
        Assert.Equal("show_Active show_Success", game.Events("Ad_reward_"));
        game.Pass(10);
        Assert.False(game.Ads.IsRewardReady());

        game.Ads.ShowReward("wheel", RewardType.Spin);
        game.Frame();
        Assert.Equal("Wait a minute!", game.Toast);
        game.WatchAdvert().AssertGameGoesOn();
        Assert.Equal([RewardType.Spin], paid);
    }

    [Fact]
    public void An_advert_that_comes_after_the_wait_pays_nothing_then_and_shows_at_the_next_press()
    {
        using var game = Listening(Supply.Slow);
        // The advert arrives one second after the wait has run out, and one second before the
        // checks below.
        game.AdvertService.LoadSeconds = game.Hub._gameConfig.timeWaitReward + 1;
        game.Ads.ShowReward("wheel", RewardType.Spin);
        game.Pass(game.Hub._gameConfig.timeWaitReward + 2);
        game.AssertGameGoesOn();
        Assert.Equal((null, true), (game.Toast, game.Ads.IsRewardReady()));
        Assert.Null(game.AdvertClose);
        Assert.Empty(paid);

        game.Ads.ShowReward("wheel", RewardType.Spin);
        game.Frame();
        // The late advert was kept, so this press has no need to wait and shows no message.
        Assert.Null(game.Toast);
        game.WatchAdvert().AssertGameGoesOn();
        Assert.Equal([RewardType.Spin], paid);
    }

    [Fact]
    public void A_reward_asked_for_during_an_interstitials_wait_loses_neither()
    {
        using var game = Listening(Supply.Slow);
        int wentOn = 0;
        game.Ads.ShowInter("Gara", () => wentOn++);
        game.Ads.ShowReward("wheel", RewardType.Spin);
        // The order matters: the interstitial comes up first and is skipped, then the reward's
        // advert is watched.
        game.SkipAdvert().WatchAdvert().AssertGameGoesOn();

        Assert.Equal((1, RewardType.Spin), (wentOn, Assert.Single(paid)));
    }

    [Fact]
    public void The_daily_rewards_advert_doubles_it()
    {
        using var game = Player.Returning(arrange: hub => hub._gameData.dayLogin = 0);
        // Read before claiming, since the claim may change which item is the current one.
        var today = game.Await<UIDailyRewardListView>().currentItem!.data;
        int coins = game.Wallet.Coins;
        game.Tap("CLAIM X2").WatchAdvert();

        Assert.Equal(coins + 2 * today.value, game.Wallet.Coins);
    }

    Player Listening(Supply supply)
    {
        var game = AdvertPlay.WithAdverts(supply);
        foreach (var type in (RewardType[])[RewardType.Spin, RewardType.FreeGoldHome])
            game.UI.uiHome.OnAdvertReward(type, () => paid.Add(type));
        // Listens for the same type as the home screen but is not showing, so a payment sent to it
        // fails the test.
        game.Screen<UISetting>().OnAdvertReward(RewardType.Spin, () => Assert.Fail("A hidden screen was paid."));
        return game;
    }
}
