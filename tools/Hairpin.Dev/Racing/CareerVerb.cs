/*
 * Launches a fresh game and gets through its first screens, then alternates a race with the way to
 * the next one until the final level has a star or too many races are lost. Between races the
 * driver is either carried straight into another race or goes home, shops if need be and picks a
 * track. The car and level are read from the game's hub at each use, so they follow every purchase
 * and win.
 */
using System.CommandLine;

namespace Hairpin.Dev;

/// <summary>
/// Plays a fresh install to the end of the last league, as a good driver who watches no advert and comes on one day only.
/// </summary>
sealed class CareerVerb(Player game)
{
    /// <summary>
    /// Counts lost races over the whole career, not per level: the 40th loss ends the run.
    /// </summary>
    const int MostRetries = 40;

    int races, retries;

    CarData Car => game.Hub.currentCar;
    LevelData Level => game.Hub.currentMode.currentLevel;
    /// <summary>
    /// Equal speeds count as too slow, so 200 against 200 still sends the driver shopping.
    /// </summary>
    bool IsTooSlow => Car.valueSpeed <= Level.speedDefault;
    bool CanTune => Car.listUpgradeItem[0] is var speed && speed.level < speed.maxLevel
        && game.Hub.Balance(Car.upgradeType) >= Car.itemsPrice.upgradePrice;

    /// <summary>The fastest car that the coins would buy, if it beats the present one.</summary>
    CarData? BetterCar => game.Hub.carDatas.listCar.LastOrDefault(car =>
        car is { isOwner: false, unLockType: UNLOCKTYPE.Coin } && car.unlockPrice <= game.Wallet.Coins
            && car.valueSpeed > Car.valueSpeed);

    public static Command Command()
    {
        var seed = RaceVerb.SeedOption();
        var command = new Command("career", "A fresh install played to the end of the last mode.") { seed };
        command.SetAction(line =>
        {
            using var game = Player.Launch(line.GetValue(seed));
            return new CareerVerb(game).Play();
        });
        return command;
    }

    int Play()
    {
        game.TapWhenReady(game.Await<UILanguage>().Items[0].button);
        game.Tap("DONE").Tap("CLAIM");

        // The home tutorials would spend the money their own way.
        foreach (var tutorial in (TutorialID[])[TutorialID.Upgrade, TutorialID.PlateGift, TutorialID.FreeGold, TutorialID.BuyCar])
            game.Hub.SetTutorialDone(tutorial);

        // The pattern in the loop below matches either result and only captures it, so one race is
        // run before the star and the retries are checked.
        var finalLevel = game.Hub.levelDatas.listMode[^1].listLevel[^1];
        while (RaceOnce() is var won && finalLevel.star == 0 && retries < MostRetries) GoToNextRace(lost: !won);

        // Splitting gives one piece more than there are matches: two logged adverts make three
        // pieces, hence the subtraction.
        int adverts = game.Files.ReadText(Services.LocalAnalytics.FileName).Split("Ad_reward_show_Success").Length - 1;
        return Figures.Print(game, new { Completed = finalLevel.star > 0, races, retries, adverts }, finalLevel.star > 0);
    }

    bool RaceOnce()
    {
        game.AwaitStart();
        // Put together before the drive, so that it describes the car and level as the race began.
        string what = $"{game.Hub.currentModeType} {Level.id} {Scenes.Active.Name}, "
            + $"{Car.ShownName} {Car.valueSpeed:0} against {Level.speedDefault}";
        var report = game.Drive();
        bool won = game.UI.uiComplete.canWin;
        races++;
        if (!won) retries++;
        Console.WriteLine(
            $"{what}: rank {report.Rank} in {report.Seconds:0} s, gap {report.GapSeconds:0.0}, {report.Wrecks} wrecks, {game.Wallet}");
        return won;
    }

    void GoToNextRace(bool lost)
    {
        var result = game.Await<UIComplete>();
        // Each check makes at most one press, then looks again. A free car is taken before
        // anything else; other offers are closed with Escape, until a loading screen shows that
        // the results have been left.
        game.PassUntil(() =>
        {
            game.Pass(0.3f);
            if (game.Button("TAKE") is not null && game.UI.popupBuyCar.currentCar!.unLockType == UNLOCKTYPE.Free) game.Tap("TAKE");
            else if (result.btnHome.Owner.ActiveInHierarchy && HitTest.Reaches(result.btnHome)) game.Tap(result.btnHome);
            else if (Button.FindWayOut() is { Role: ButtonRole.Close }) game.Press(Key.Escape);
            return game.IsLoading;
        });
        // The next race has already begun, and RaceOnce waits for its start, so there is no menu
        // to go through.
        if (game.App._isOnRace) return;

        game.GoHome();
        if (lost || IsTooSlow) Shop();
        ChooseTrack();
    }

    void Shop()
    {
        // The car comes before the tuning, which could otherwise use up the coins for it.
        if (BetterCar is { } better)
        {
            game.Open(UIGameState.Shop).TapWhenReady(game.UI.uiShop.carShop.GetCarBuyID(better.id)!.Owner.Get<Button>()!);
            game.Tap("BUY").GoHome();
        }
        game.Open(UIGameState.Garage);
        while (CanTune) game.Tap("SPEED");
        game.GoHome();
    }

    void ChooseTrack()
    {
        var screen = game.Open(UIGameState.SelectLevel).UI.uiSelectLevel;
        // The mode's enum value is the index of its button, so the two orders must agree.
        game.TapWhenReady(screen.popupSelectMode.listBtnSelectMode[(int)game.Hub.currentModeType]);
        game.Pass(1);
        game.TapWhenReady(screen.popupSelectLevel.lastLevel!);
        // Once a race has begun, waiting for the upgrade popup below would be in vain.
        if (game.App._isOnRace) return;

        // Advised to upgrade, and racing anyway.
        game.TapWhenReady(game.Await<UIPopupUpgradeNow>().btnClose);
        game.TapWhenReady(screen.popupSelectLevel.lastLevel!);
    }
}
