/*
 * Tests the lucky wheel: which sector a roll gives, where the wheel stops, what a spin costs and
 * that its prize is paid once. Draws are forced through the sector rates or by turning
 * `randomReward` off, so that each expected sum is known beforehand.
 */
namespace Hairpin.Tests;

public class LuckySpinTests
{
    [Fact]
    public void The_wheel_stops_with_the_sector_that_it_pays_under_the_pointer()
    {
        using var game = Player.AtHome();
        game.Data.freeSpin = 20;
        var spin = game.Tap("LUCKY SPIN").Await<UIPopupSpin>();
        // Every sector gets its turn, and the last one twice, so the wheel also has to stop right
        // when it starts from its goal.
        foreach (int sector in (int[])[0, 7, 3, 4, 1, 6, 2, 5, 5])
        {
            // A rate is the highest roll that still falls into its sector. Sectors before the
            // wanted one get -1, which no roll meets, and the wanted one takes all up to 100.
            foreach (var (i, cell) in spin.listItemUI.Index()) cell.rate = i < sector ? -1 : 100;
            var prize = spin.gachaData.listGacha[sector];
            int Won(GachaType type) => prize.type == type ? prize.value : 0;
            // The spin itself uses up one free spin, and a SPIN prize adds its value to what is
            // left.
            var expected =
                (game.Wallet.Coins + Won(GachaType.GOLD), game.Wallet.Cash + Won(GachaType.CASH),
                    game.Data.freeSpin - 1 + Won(GachaType.SPIN));

            // Escape is pressed while the wheel turns and must not close it before the claim.
            game.Tap("SPIN").Press(Key.Escape);
            game.PassUntil(() => spin.btnClaim.Owner.ActiveInHierarchy);
            var pointer = spin.Arrow.Owner.Panel.ScreenRect.Center;
            var nearest = spin.listItemUI.MinBy(cell => Vector2.Distance(cell.value.Panel.ScreenRect.Center, pointer))!;

            Assert.Same(spin.listItemUI[sector], nearest);
            Assert.Equal(spin.Arrow.Position.X, nearest.value.Transform.Position.X, 1f);
            Assert.Same(nearest, Assert.Single(spin.listItemUI, cell => cell.onSelect.ActiveSelf));
            Assert.Equal(expected, (game.Wallet.Coins, game.Wallet.Cash, game.Data.freeSpin));
            Assert.Equal($"{prize.value}", spin.Reward.amount!.Shown);
            game.Tap("CLAIM");
        }
    }

    [Fact]
    public void A_day_has_one_free_spin_then_four_for_adverts_then_ever_dearer_ones()
    {
        using var game = Player.Returning(arrange: hub => (hub._gameData.freeSpin, hub._gameData.cashCurrency) = (1, 0));
        var spin = game.Await<UIPopupSpin>(limitSeconds: 60);
        // With the real rates, rolls up to 26 give sector 0, and 27 is the first to give sector 1.
        Assert.Equal([0, 0, 1, 7], new[] { 0, 26, 27, 100 }.Select(spin.SectorFor));

        // Every spin now pays 5 cash.
        spin.randomReward = false;
        game.Tap("SPIN").Tap("CLAIM");
        // A skipped advert gives no spin, so four watched ones must still follow. With the free
        // spin that makes five prizes, 25 cash.
        game.Tap("SPIN").SkipAdvert();
        for (int i = 0; i < 4; i++) game.Tap("SPIN").WatchAdvert().Tap("CLAIM");
        Assert.Equal(25, game.Wallet.Cash);
        // The prices are 10 and then 15: 25 - 10 + 5 - 15 + 5 leaves 10, too little for the third.
        // The refused spin is not counted, so spinCount stays at 1 + 4 + 2 = 7.
        game.Tap("SPIN").Tap("CLAIM").Tap("SPIN").Tap("CLAIM").Tap("SPIN");

        Assert.Equal((10, 7, "You don't have enough cash to continue!"), (game.Wallet.Cash, game.Data.spinCount, game.Toast));
    }

    [Fact]
    public void Quitting_while_the_wheel_turns_pays_the_drawn_sector_once()
    {
        using var game = Player.AtHome(arrange: hub => (hub._gameData.spinCount, hub._gameData.cashCurrency) = (5, 30));
        game.UI.popupSpin.randomReward = false;
        game.Tap("LUCKY SPIN").Tap("SPIN").Pass(2);
        Assert.Equal(20, game.UI.popupTopBar.currencyUI.currentCash);

        // The price took 30 down to 20, and the drawn 5 has to be there after a restart. The
        // second restart would show it being paid twice.
        Assert.Equal((25, 6), (game.Restart().Restart().Wallet.Cash, game.Data.spinCount));
    }
}
