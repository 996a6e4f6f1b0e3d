/*
 * Plays one long session from the first launch through two driven races to a level up, each step
 * relying on the state that the last one left. Unlike tests that hand in a finished race, it
 * drives the races, so it covers the way between them too.
 */
namespace Hairpin.Tests;

public class FirstEveningTests
{
    [Fact]
    public void A_new_player_gets_from_the_first_launch_through_two_races_to_the_level_up()
    {
        using var game = Player.Launch();
        game.TapWhenReady(game.Await<UILanguage>(limitSeconds: 60).Items[0].button);
        game.Tap("DONE").Tap("CLAIM");

        // The first race starts by itself.
        game.AwaitStart();
        int coins = game.Wallet.Coins;
        Assert.Equal(1, game.Drive().Rank);
        var result = game.Await<UIComplete>();
        Assert.Equal((3, 2), (game.Data.totalstar, game.Data.playerLevel));
        Assert.Equal(coins + result.uiRewardComplete.totalReward, game.Wallet.Coins);
        Assert.InRange(result.uiRewardComplete.totalReward, 4000, 10_000);

        game.Tap("NEXT").Tap("NEXT");
        // After one win the current level is the second, at index 1. The second map on offer is
        // therefore the one at index 2.
        string chosen = game.Hub.currentMode.listLevel[2].sceneName;
        game.TapWhenReady(game.Await<UIPopupSelectMap>().listItemMap[1].btnSelectMap);
        game.AwaitStart();
        Assert.StartsWith(chosen + "_", Scenes.Active.Name);

        game.Drive();
        game.Await<UIComplete>();
        coins = game.Wallet.Coins;
        game.Tap("NOT NOW").TapWhenReady(game.Await<UIPopupBuyCar>().btnClose);
        game.Tap("HOME");

        var levelUp = game.Await<UIPopupLevelUp>();
        game.Pass(3);
        Assert.Equal(("3", "12000"), (levelUp.levelText.Shown, levelUp.coinGroup.amount!.Shown));
        game.Tap("CONTINUE").Relaunch().Await<PupAge>(limitSeconds: 60);
        // Read after a relaunch, so the level prize must have been saved.
        Assert.Equal((coins + 12_000, 3, 3), (game.Wallet.Coins, game.Data.playerLevel, game.Hub.currentMode.currentLevelIndex));
    }
}
