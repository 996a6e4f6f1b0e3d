/*
 * Follows the home screen's tutorials and suggestions as a player would, by clicking, pressing
 * keys and resizing the window. DueFor starts a game in which one tutorial is due, and
 * AwaitPointer gives the control that it points at, so a test steps through by alternating the two
 * actions of waiting and clicking. The later tests start at home, call TutorialFunc and then open
 * something else at once, to check that a prompt gives way and is kept for another visit.
 */
namespace Hairpin.Tests;

public class HomeTutorialTests
{
    [Theory]
    [InlineData(TutorialID.Upgrade, 4)]
    [InlineData(TutorialID.PlateGift, 6)]
    [InlineData(TutorialID.FreeGold, 2)]
    [InlineData(TutorialID.BuyCar, 5)]
    public void A_tutorial_points_at_each_control_as_the_window_changes_does_its_deed_and_is_shown_once(TutorialID id, int steps)
    {
        using var game = Player.DueFor(id);
        for (int step = 0; step < steps; step++)
        {
            var control = game.AwaitPointer();
            // Changing the window's shape while the pointer is up moves the controls, and the
            // covers then have three frames to follow.
            Device.ScreenSize = step % 2 == 0 ? new(1024, 768) : new(2560, 1080);
            game.Frames(3);
            Assert.True(control.Owner.ActiveInHierarchy);
            Assert.All([game.Tutorial.pressBtn.Panel, game.Tutorial.fakeObject!.Panel], cover =>
                Assert.True(Vector2.Distance(control.ScreenRect.Min, cover.ScreenRect.Min) < 1,
                    $"step {step} misses {control.Owner.Name}"));
            game.Click(control.ScreenRect.Center);
        }

        Assert.False(game.Tutorial.Owner.ActiveSelf);
        Assert.Equal(id != TutorialID.FreeGold, game.App._isOnRace);
        // The state is read after a relaunch, so the deed must have been saved.
        var car = game.Relaunch().GoHome().Hub.currentCar;
        Assert.False(game.Tutorial.Owner.ActiveSelf);
        // Compares coins, car, level of the first upgrade and plate, from a start of 50,000. The
        // upgrade costs 500 and the free gold adds 5,000, while buying takes the new car's price
        // and makes it the current one.
        Assert.Equal(
            id switch
            {
                TutorialID.Upgrade => (49_500, 1, 1, 0),
                TutorialID.PlateGift => (50_000, 1, 0, 1),
                TutorialID.FreeGold => (55_000, 1, 0, 0),
                _ => (50_000 - car.unlockPrice, 3, 0, 0),
            },
            (game.Wallet.Coins, car.id, car.listUpgradeItem[0].level, car.currentPlateIndex));
    }

    [Theory]
    [InlineData(TutorialID.FreeGold)]
    [InlineData(TutorialID.Upgrade)]
    public void The_hand_and_hint_for_a_control_in_a_column_stand_beside_it_and_cover_none_of_its_neighbours(TutorialID id)
    {
        using var game = Player.DueFor(id);
        var control = game.AwaitPointer();
        Component[] neighbours = [game.UI.uiHome.btnDailyReward!, game.UI.uiHome.btnSpin!, game.UI.uiHome.btnFlipImage!];
        if (id == TutorialID.Upgrade)
        {
            // The garage's upgrade buttons stand in a column away from the window's side.
            game.Click(control.ScreenRect.Center);
            control = game.AwaitPointer();
            var upgrades = game.UI.uiGarage.carManager.upgradeManager;
            neighbours = [upgrades.accelUpgrade.m_button, upgrades.brakeUprade.m_button, upgrades.handlingUpgrade.m_button];
        }
        game.Frames(3);
        var hint = game.Tutorial.hint.ScreenRect;
        // Measures the image inside the hand and not the hand's own panel. Single throws unless
        // there is exactly one.
        var hand = game.Tutorial.hand.Owner.GetAllInChildren<Image>().Single().Panel.ScreenRect;
        Assert.True(hint.Min.X > control.ScreenRect.Max.X, $"the hint at {hint} is not beside {control.Owner.Name} at {control.ScreenRect}");
        Assert.True(hand.Min.X > control.ScreenRect.Center.X && hand.Max.X < hint.Min.X, $"the hand at {hand} is not between the two");
        Assert.All(neighbours, neighbour =>
        {
            var other = neighbour.Panel.ScreenRect;
            // Two rectangles are clear of each other when one ends before the other begins on
            // either axis; touching edges are allowed.
            Assert.All([hint, hand], cover => Assert.True(
                cover.Max.X <= other.Min.X || other.Max.X <= cover.Min.X || cover.Max.Y <= other.Min.Y || other.Max.Y <= cover.Min.Y,
                $"{cover} covers {neighbour.Owner.Name} at {other}"));
        });
    }

    [Fact]
    public void Only_the_pointer_moves_a_tutorial_on_and_the_race_at_its_end_may_be_left()
    {
        using var game = Player.DueFor(TutorialID.Upgrade);
        // The step count runs down from 4 with each tap. Three steps are tapped away here, and the
        // last is left to end by itself.
        for (int left = 4; left > 1; left--)
        {
            game.AwaitPointer();
            game.Press(Key.Escape);
            // While the pointer is up, no button but the tutorial's own can be hit.
            Assert.Equal([game.Tutorial.pressBtn], Scenes.FindAll<Button>().Where(HitTest.Reaches));
            Assert.Equal(left, game.Tutorial.stepCount);
            game.Tap(game.Tutorial.pressBtn);
        }

        game.AwaitPointer();
        Assert.InRange(game.PassUntil(() => game.Button("RACE") is not null), 2.8f, 3.1f);
        Assert.False(game.App._isOnRace);
    }

    [Theory]
    [InlineData("LUCKY SPIN")]
    [InlineData("FREE GOLD")]
    public void Neither_a_tutorial_nor_the_spin_opens_over_a_treat_that_a_quick_player_has_opened(string treat)
    {
        using var game = Player.AtHome();
        (game.Data.userData.totalWin, game.Data.coinCurrency, game.Data.freeSpin) = (1, 1000, 1);
        game.Hub.ResetTutorialStatus(TutorialID.Upgrade);
        game.App.useSuggestion = true;
        game.App.TutorialFunc();
        // Pressed right after TutorialFunc, with no frame in between for the tutorial to appear.
        game.Button(treat)!.Press();
        game.Pass(2);

        Assert.False(game.Tutorial.Owner.ActiveSelf);
        Assert.False(game.Hub.GetTutorialStatus(TutorialID.Upgrade));
        // Two flags that differ mean that exactly one of the popups is open.
        Assert.NotEqual(game.UI.popupSpin.Owner.ActiveSelf, game.UI.popupFreeGold.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData("SHOP")]
    [InlineData("CUSTOMIZE")]
    [InlineData("LUCKY SPIN")]
    [InlineData("DAILY")]
    public void The_upgrade_suggestion_waits_for_the_next_visit_when_a_quick_player_has_opened_something_else(string other)
    {
        using var game = Player.AtHome();
        game.Data.userData.totalLose = 2;
        game.App.useSuggestion = true;
        game.App.TutorialFunc();
        game.Button(other)!.Press();
        game.Pass(2);

        Assert.False(game.UI.popupUpgradeNow.Owner.ActiveSelf);
        // The count of losses goes back to 0 once the suggestion has been shown, so it must stay
        // at 2 while the suggestion is still owed.
        Assert.Equal(2, game.Data.userData.totalLose);

        game.Relaunch().Await<UIPopupUpgradeNow>();
        Assert.Equal(0, game.Data.userData.totalLose);
    }

    [Fact]
    public void A_tutorial_that_cannot_be_followed_yet_is_kept_for_later()
    {
        // Two tutorials are due, but there are no coins to follow the upgrade with on arrival.
        using var game = Player.AtHome(arrange: hub =>
        {
            (hub._gameData.userData.totalWin, hub._gameData.coinCurrency) = (2, 0);
            hub.ResetTutorialStatus(TutorialID.Upgrade);
            hub.ResetTutorialStatus(TutorialID.PlateGift);
        });
        game.Data.coinCurrency = 1000;
        game.App.TutorialFunc();
        // Another screen opens before any frame has passed, so the tutorial must not start
        // although the coins are now there.
        game.Open(UIGameState.Setting);
        Assert.Equal(TutorialID.None, game.Tutorial.tutorialID);

        game.Relaunch().AwaitPointer();
        Assert.Equal(TutorialID.Upgrade, game.Tutorial.tutorialID);
    }
}
