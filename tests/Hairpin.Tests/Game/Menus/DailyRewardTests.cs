/*
 * Plays the daily reward calendar through the game's own buttons and checks when it opens, what it
 * pays, and what it leaves behind when it closes. WithRewardWaiting starts a player at home with a
 * given number of days claimed and one reward due. Tests that end in a restart compare what the
 * game holds afterwards, so they cover saving as well as paying.
 */
namespace Hairpin.Tests;

public class DailyRewardTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    [InlineData(-30, false)]
    public void The_calendar_opens_on_a_new_day_by_UTC_whatever_the_local_date(int hoursLater, bool opens)
    {
        var files = new MemoryFolder();
        // This run only leaves a saved game in the folder for the launch below.
        Player.Returning(files: files).Dispose();
        var calendar = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(Stage.StartDate.AddHours(hoursLater));
        // At thirteen hours ahead, 23:00 UTC is already noon on the next local day, so a calendar
        // that went by the local date would show itself.
        calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(13), null, null));

        using var game = Player.Launch(files: files, calendar: calendar);
        game.PassUntil(() => !game.IsLoading);
        Assert.Equal((opens, opens), (game.UI.popupDailyReward.Owner.ActiveSelf, game.Data.canClaimDailyReward));
    }

    [Theory]
    [InlineData(0, 3000, 0, "You have received 3000 coins!")]
    [InlineData(1, 0, 0, "You have received a new car!")]
    [InlineData(6, 20_000, 100, "You have received 100 cashs and 20000 coins!")]
    [InlineData(8, 9200, 190, "You have received 190 cashs and 9200 coins!")]
    [InlineData(11, 8200, 0, "You have received 8200 coins!")]
    public void A_day_is_paid_once_however_fast_it_is_clicked(int daysClaimed, int coins, int cash, string toast)
    {
        using var game = WithRewardWaiting(daysClaimed, _ => { });
        var claim = game.Tap("DAILY").Await<UIDailyRewardListView>().btnClaim;
        game.TapWhenReady(claim);
        // The second click lands on the same spot without waiting for the button, and must not pay
        // again.
        game.Click(claim.Panel.ScreenRect.Center);

        Assert.Equal(toast, game.Toast);
        // Restart runs before dayLogin is read, so both values come from the restarted game. With
        // six days claimed, 10,000 coins and 30 cash become 30,000 and 130.
        Assert.Equal(((10_000 + coins, 30 + cash), daysClaimed + 1), (game.Restart().Wallet, game.Data.dayLogin));
    }

    [Fact]
    public void A_gift_rim_takes_the_place_of_the_one_that_was_worn()
    {
        using var game = WithRewardWaiting(2, hub =>
        {
            // The old rim has to be marked as worn both in its own row and on the car for the gift
            // to take its place.
            var worn = hub.rimDatas.Rows[0];
            (worn.isOwner, worn.statusItem, worn.CarEquipIndex, hub.currentCar.currentRimIndex) = (true, StatusItem.Equiped, 1, 1);
        });
        game.Tap("DAILY").Tap("CLAIM").Restart();
        Assert.Equal((5, StatusItem.Owner), (game.Hub.currentCar.currentRimIndex, game.Hub.rimDatas.Rows[0].statusItem));
    }

    [Fact]
    public void A_gift_car_claimed_at_home_is_on_the_turntable_at_once()
    {
        using var game = WithRewardWaiting(1, _ => { });
        game.Tap("DAILY").Tap("CLAIM").Pass(0.5f);
        Assert.Equal(UNLOCKTYPE.DailyReward, GarageController.Instance!.currentCar!.unLockType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_in_the_fade_in_takes_the_calendars_advert_and_banner_away_with_it(bool byKey)
    {
        using var game = AdvertPlay.WithAdverts();
        (game.Data.dayLogin, game.Data.canClaimDailyReward, game.Hub._gameConfig.DecreaseNativeBanner) = (2, true, true);
        game.Ads.useSmallBanner = false;
        game.App.ShowNativeBanner = true;
        game.Button("DAILY")!.Press();
        game.Frames(3);
        var calendar = game.UI.popupDailyReward;
        // Confirms that the fade is still running, without which the claim below would not test
        // it.
        Assert.True(calendar.canvasGroup!.Alpha < 1);
        if (byKey) game.Press(Key.Enter);
        else game.Click(calendar.btnClaim.Panel.ScreenRect.Center);
        game.Pass(4);

        Assert.Equal(3, game.Data.dayLogin);
        Assert.False(calendar.Owner.ActiveSelf);
        Assert.DoesNotContain(Scenes.FindAll<HouseAdvertView>(), view => view.Owner.Name == "Rectangle advert");
        Assert.True(game.App.ShowNativeBanner);
    }

    static Player WithRewardWaiting(int daysClaimed, Action<DataManager> arrange) => Player.AtHome(arrange: hub =>
    {
        (hub._gameData.dayLogin, hub._gameData.canClaimDailyReward, hub._gameData.playerLevel) = (daysClaimed, true, 3);
        // Runs last, so a test can override the values set above.
        arrange(hub);
    });
}
