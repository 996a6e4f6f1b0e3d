namespace Hairpin.Dev;

// What must hold whatever the monkey does. Most faults of a menu log nothing, and are found here.
public sealed partial class Monkey
{
    /// <summary>Longer than any change of screen takes.</summary>
    const float SettleSeconds = 1.5f;

    /// <summary>Enough to sit through a tutorial, and the race that it may lead into.</summary>
    const float WayHomeSeconds = 300;

    bool IsAtHome => !Game.IsLoading && Game.UI.lastStateActive == UIGameState.Home && HitTest.Reaches(Game.UI.uiHome.btnRace!);

    static bool IsMenuPopup(PopupBase popup) =>
        popup is UIPopupSpin or UIPopupFreeGold or UIDailyRewardListView or UIPopupUpgradeNow or UIPopupLevelUp;

    void CheckTheRules()
    {
        if (BrokenRule() is not { } rule) return;
        for (float until = Seconds + SettleSeconds; Seconds < until; Game.Frame())
        {
            if (BrokenRule() != rule) return;
        }
        Fault(rule);
        Restart();
    }

    string? BrokenRule()
    {
        var (ui, state) = (Game.UI, Game.UI.lastStateActive);
        bool isRaceScreen = state is UIGameState.Ingame or UIGameState.Pause or UIGameState.Complete;
        bool isCovered = Game.AdvertClose is not null;
        if (Game.Wallet is { Coins: < 0 } or { Cash: < 0 }) return "The player is in debt.";
        if (Scenes.Loaded.Count > 2) return "Two places are loaded at once.";
        if (Game.IsLoading || state == UIGameState.NONE) return null;

        if (ui.gameUI.Any(screen => screen.Owner.ActiveSelf != (screen.state == state))) return "The wrong screens are on display.";
        if (isRaceScreen != GameController.Instance is not null || isRaceScreen != Game.App._isOnRace)
            return "The screen does not fit the place.";
        if (state == UIGameState.Ingame && ui.popupTopBar.Owner.ActiveSelf) return "The top bar lies over the race.";
        if (state != UIGameState.Complete && OnDisplay.Any(popup => popup is UIPopupSelectMap or UIPopupBuyCar))
            return "A popup has outlived its result.";
        if (!isRaceScreen && !isCovered && Time.Scale != 1) return "The menus do not run on plain time.";
        if (!isRaceScreen)
        {
            bool hasPopup = OnDisplay.Any(IsMenuPopup);
            bool needsWayBack = state != UIGameState.Home;
            return hasPopup || needsWayBack == ui.popupTopBar.backButton.Owner.ActiveInHierarchy
                ? null
                : "The top bar is another screen's.";
        }
        if (OnDisplay.Any(IsMenuPopup)) return "A popup of the menus lies over the race.";

        bool isMoving = Time.Scale > 0 && !Game.Race.isComplete && Game.Race.isRace;
        bool isHeld = isCovered || UIGameplay.Instance!.isUSeTutorial;
        if (isMoving && (state == UIGameState.Pause || isCovered)) return "The race goes on while the player cannot drive.";
        if (Time.Scale == 0 && state != UIGameState.Pause && !isHeld) return "The race stands still for no reason.";
        return null;
    }

    /// <summary>As someone who wants out: by Esc or a button that leaves, and failing those by any button at all.</summary>
    void FindTheWayHome()
    {
        Note("look for the way home");
        for (float until = Seconds + WayHomeSeconds; !IsAtHome; Inspect())
        {
            if (Seconds > until)
            {
                Stuck++;
                Report($"STUCK in {Game.UI.lastStateActive}, with [{string.Join(", ", ControlsInReach().Select(NameOf))}] in reach");
                Restart();
                return;
            }

            Button?[] exits = [Game.Screen<UIPause>().quitBtn, Game.Screen<UIComplete>().btnHome];
            if (exits.FirstOrDefault(exit => HitTest.Reaches(exit!)) is { } exit) Game.Tap(exit);
            else if (Button.FindWayOut() is not null) Escape();
            else if (ControlsInReach() is not []) TapAControl();
            Game.Pass(0.5f);
        }
    }
}
