/*
 * Looks for dead ends in the menus, once by long seeded random play and once by a fixed path
 * through overlapping screens.
 */
namespace Hairpin.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_logs_no_error_and_always_finds_the_way_home(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(minutes: 8);
        Assert.True(monkey.Findings is [], string.Join('\n', monkey.Findings));
        // A monkey stuck in the menus would log nothing either, so it must have been in a race.
        Assert.Contains(nameof(UIIngame), monkey.Seen);
    }

    [Fact]
    public void A_popup_that_closes_over_another_screen_leaves_that_screen_its_way_back()
    {
        using var game = Player.AtHome();
        game.Open(UIGameState.Shop).UI.ShowSpin();
        game.TapWhenReady(game.Await<UIPopupSpin>().btnClose);
        game.TapWhenReady(game.UI.popupTopBar.backButton);
        Assert.Equal(UIGameState.Home, game.UI.lastStateActive);
    }
}
