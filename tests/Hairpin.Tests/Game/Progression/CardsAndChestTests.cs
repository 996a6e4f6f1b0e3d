/*
 * Tests the card game and the free gold chest: what they pay, when they may be used again and that
 * a prize survives leaving the screen. Time is moved through the game's calendar, backwards as
 * well, to check the waits and the daily reset. Prizes are read from the wallet, in several tests
 * after a restart, so that they must have been saved.
 */
using Microsoft.Extensions.Time.Testing;

namespace Hairpin.Tests;

public class CardsAndChestTests
{
    [Fact]
    public void Leaving_during_the_prize_animation_keeps_the_whole_prize()
    {
        using var game = Player.AtHome();
        var (coins, cash) = game.Wallet;
        // GoHome follows the third card at once, while the prize is still being shown.
        game.Open(UIGameState.FlipImage).FlipThree(FlipDataType.BOX).GoHome();

        Assert.False(game.UI.uiHome.FlipImageRedDot!.ActiveSelf);
        Assert.Equal((coins + 15_000, cash + 50), game.Restart().Wallet);
    }

    [Fact]
    public void A_card_counts_once_and_without_a_turn_only_an_advert_deals_again()
    {
        using var game = Player.AtHome();
        var (coins, cash) = game.Wallet;
        var table = game.Open(UIGameState.FlipImage).UI.uiFlipImage;
        var card = table.uIFlipImageItems.First(card => card.type == (int)FlipDataType.BOX);
        // Three taps on one BOX card must count as a single card. Counted separately they would
        // win the box and end the round before the gold.
        for (int i = 0; i < 3; i++) game.Tap(card);
        game.FlipThree(FlipDataType.GOLD).Tap("TAP TO CONTINUE").Pass(0.2f);

        game.Click(card.Panel.ScreenRect.Center);
        Assert.False(card.checkClick);
        game.TapWhenReady(table.btnMoreTurnFlipFail);
        game.WatchAdvert().FlipThree(FlipDataType.CASH);

        // The sum is three GOLD and three CASH cards. The lone BOX card of the first round pays
        // nothing.
        Assert.Equal((coins + 4000, cash + 15, 0), (game.Wallet.Coins, game.Wallet.Cash, game.Data.freeFlipImage));
    }

    [Fact]
    public void The_chest_pays_four_times_and_again_three_hours_after_the_first_however_the_clock_goes()
    {
        using var game = Player.AtHome();
        int coins = game.Wallet.Coins;
        // The first claim is free, and the three that follow each cost an advert.
        var chest = game.Tap("FREE GOLD").Tap("CLAIM").Tap("TAP TO CONTINUE").UI.popupFreeGold;
        for (int i = 0; i < 3; i++) game.Tap("CLAIM").WatchAdvert().Tap("TAP TO CONTINUE");

        // Sets the clock to a number of hours after the last saved claim and expects either the
        // claim button, if `wait` is null, or a remaining time.
        void At(double hours, string? wait)
        {
            game.Calendar.AdjustTime(game.Data.lastClaimFreeGold.AddHours(hours));
            game.Frame();
            Assert.Equal(wait is null, chest.btnClaim.Owner.ActiveSelf);
            if (wait is not null) Assert.StartsWith(wait, chest.txtTime.Shown);
        }

        // Of three hours 1.99 are left, shown as 1h59m. A clock set back by 23.99 hours makes it
        // 26h59m, so turning it back gains nothing.
        At(1.01, "1h59m");
        At(-23.99, "26h59m");
        At(2.99, "0h0m");
        At(4, null);
        // Five claims of 5000 each: four at the start and one after the wait.
        Assert.Equal(coins + 25_000, game.Tap("CLAIM").Restart().Wallet.Coins);
    }

    [Fact]
    public void The_chests_coins_fly_to_the_counter()
    {
        using var game = Player.AtHome();
        var flight = game.Tap("FREE GOLD").Tap("CLAIM").UI.popupFreeGold.Reward.animReward!;
        game.PassUntil(() => flight is { IsEmitting: false, Count: > 0 });
        Vector3 last = default;
        // Keeps the place of the first particle in each frame. When none is left, `last` holds the
        // spot where the flight ended.
        game.PassUntil(() =>
        {
            if (flight.Count > 0) last = flight.Transform.TransformPoint(new(flight.Particles[0].Position, 0));
            return flight.Count == 0;
        });

        Assert.True(game.UI.popupTopBar.currencyUI.coinValueText!.Panel.Covers(last.XY));
    }

    /// <summary>
    /// The clock starts at 23:30 UTC, which is 12:30 in both far zones. An hour later it is past
    /// midnight in UTC but not there, and the treats come back. After 0.4 hours, or two days
    /// earlier, they do not.
    /// </summary>
    [Theory]
    [InlineData(13, 0.4, false)]
    [InlineData(13, 1, true)]
    [InlineData(-11, 1, true)]
    [InlineData(0, -48, false)]
    public void The_treats_come_back_at_midnight_UTC_wherever_the_player_is(int zone, double hoursLater, bool comeBack)
    {
        var calendar = new FakeTimeProvider(new(2026, 3, 4, 23, 30, 0, TimeSpan.Zero));
        calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(zone), "far", "far"));
        using var game = Player.AtHome(
            calendar: calendar, arrange: hub => (hub._gameData.spinCount, hub._gameData.freeFlipImage) = (6, 0));
        game.Tap("FREE GOLD").Tap("CLAIM");
        calendar.AdjustTime(calendar.GetUtcNow().AddHours(hoursLater));
        int coins = game.Restart().Wallet.Coins;
        // The second claim comes before the chest's three hours are over, so it pays 5000 only if
        // the day has turned.
        game.Tap("FREE GOLD").Tap("CLAIM");

        Assert.Equal(comeBack ? (1, 0, 1, 5000) : (0, 6, 0, 0),
            (game.Data.freeSpin, game.Data.spinCount, game.Data.freeFlipImage, game.Wallet.Coins - coins));
    }
}
