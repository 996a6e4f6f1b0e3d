/*
 * Checks that a race stops for an advert once free revives or nitros have run out, and that it
 * runs normally afterwards. Each test sets the hub's data, starts a race, brings the advert on by
 * a wreck or the nitro button, and closes it with SkipAdvert or WatchAdvert.
 */
namespace Hairpin.Tests;

public sealed class HudAdvertTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void A_revive_waits_for_an_advert_only_once_the_free_ones_are_used_up(int wins, int free)
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.userData.totalWin = wins);
        game.Hub._gameConfig.ShowInter = game.Hub._gameConfig.UseAdmobInter = true;
        game.Ads.LoadAdmobInter(reset: true);
        game.StartRace("map9_day").AwaitStart();
        // Runs one wreck more than are free: with three free, wrecks 0 to 2 are back racing after
        // 2.2 seconds and wreck 3 is not.
        for (int wreck = 0; wreck <= free; wreck++)
        {
            game.Race.DeadAction(Vector3.Forward, Vector3.Zero);
            game.Pass(2.2f);
            Assert.Equal(wreck < free, game.Race.isRace);
        }

        game.SkipAdvert().AwaitStart();
        Assert.True(UIGameplay.Instance!.inputGroup.ActiveSelf);
    }

    [Fact]
    public void With_no_nitro_left_its_button_offers_an_advert_and_the_race_waits_for_it()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.nitroCount = 0).StartRace("map9_day").AwaitStart();
        var hud = UIGameplay.Instance!;
        Assert.Equal((false, 0), (hud.nitroBtn.Owner.ActiveSelf, hud.nitroProgress.Fill));

        game.TapWhenReady(hud.nitroAdReward);
        Assert.True(game.Race.isPause);
        game.WatchAdvert().AwaitStart();
        // The advert takes the count from 0 to 2, and the hit test proves that nothing still
        // covers the button.
        Assert.Equal(("2", true), (hud.nitroCountText.Value, HitTest.Reaches(hud.nitroBtn.Owner.Get<DrivingControl>()!)));
    }

    [Fact]
    public void A_knock_out_that_ends_under_the_nitro_advert_leaves_time_stopped_until_the_advert_closes()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.nitroCount = 0).StartRace("map9_day").AwaitStart();
        game.Race.CamDestroyAnim(Vector3.Forward, game.Race.aIControllers[0].Transform.Position);
        game.TapWhenReady(UIGameplay.Instance!.nitroAdReward);
        game.AwaitAdvert();
        // The knock-out runs out during this wait; if its end restored the time scale, the race
        // would move under the advert.
        game.Pass(2);
        Assert.Equal(0, Time.Scale);

        game.WatchAdvert().AwaitStart();
        Assert.Equal((1, 0.02f), (Time.Scale, Time.StepLength));
    }
}
