/*
 * Describes states the game must not stay in, each as a method that returns the broken rule's text
 * or null. CheckTheRules asks BrokenRule, which looks at the save and the adverts first and then,
 * unless the game is loading, at the screens and at the menus or the race, depending on the
 * current state. A broken rule must persist for SettleSeconds before it becomes a fault, because
 * changes of screen pass through odd states.
 */
namespace Hairpin.Dev;

// What must hold whatever the monkey does. Most faults of a menu log nothing, and are found here.
public sealed partial class Monkey
{
    /// <summary>Longer than any change of screen takes.</summary>
    const float SettleSeconds = 1.5f;

    /// <summary>
    /// Leaves out the enum's last value, so a new kind of part must be placed before that one to be
    /// checked.
    /// </summary>
    static readonly CustomizeType[] PartKinds = Enum.GetValues<CustomizeType>()[..^1];

    bool IsUnderAnAdvert => Game.AdvertClose is not null;

    static bool IsMenuPopup(PopupBase popup) =>
        popup is UIPopupSpin or UIPopupFreeGold or UIDailyRewardListView or UIPopupUpgradeNow or UIPopupLevelUp;

    void CheckTheRules()
    {
        if (BrokenRule() is not { } rule) return;
        // Lets the game run on and asks again after each frame. If the rule is kept again, or
        // another one is broken first, nothing is reported, and the other is timed from the start
        // at the next check.
        for (float until = Seconds + SettleSeconds; Seconds < until; Game.Frame())
        {
            if (BrokenRule() != rule) return;
        }
        Fault(rule);
        // A fresh launch clears the broken state, which would otherwise be counted again at each
        // inspection.
        Restart();
    }

    /// <summary>
    /// The first broken rule wins, so the order matters: a fault in the save hides one in the
    /// screens. The save and the adverts are checked even during loading.
    /// </summary>
    string? BrokenRule() => BrokenByTheSave() ?? BrokenByAdverts() ?? (Game.IsLoading ? null : Game.UI.lastStateActive switch
    {
        UIGameState.NONE => null,
        UIGameState.Ingame or UIGameState.Pause or UIGameState.Complete => BrokenByScreens() ?? BrokenInARace(),
        _ => BrokenByScreens() ?? BrokenInTheMenus(),
    });

    string? BrokenByTheSave()
    {
        var hub = Game.Hub;
        if (Game.Wallet is { Coins: < 0 } or { Cash: < 0 }) return "The player is in debt.";
        if (Game.Data is { freeSpin: < 0 } or { freeFlipImage: < 0 } or { freeGoldbyAds: < 0 }) return "A treat was had once too often.";
        if (!hub.currentCar.isOwner) return "The chosen car is not the player's.";
        // Looks up the part of each kind on each car, owned or not. An id that matches no part
        // gives null, which the pattern below lets pass.
        var fitted = hub.carDatas.listCar.SelectMany(car => PartKinds.Select(kind => hub.Parts(kind).WithId(car.FittedId(kind))));
        return fitted.Any(part => part is { isOwner: false }) ? "A car wears a part that is not the player's." : null;
    }

    string? BrokenByAdverts()
    {
        // While an advert, the wait screen or a native advert panel is up, being busy or silent is
        // in order.
        if (IsUnderAnAdvert || UIWaitScreen.Instance!.isActive || Scenes.FindAll<AdNativePanel>().Any(panel => panel.NativeInter)) return null;
        if (Game.Ads.IsBusy) return "The adverts are busy, and show nothing.";
        return AudioListener.Volume < 1 ? "An advert has left the game silent." : null;
    }

    string? BrokenByScreens()
    {
        var state = Game.UI.lastStateActive;
        if (Scenes.Loaded.Count > 2) return "Two places are loaded at once.";
        // A screen must be active exactly when its state is the current one, so both a missing
        // screen and a surplus one break this.
        if (Game.UI.gameUI.Any(screen => screen.Owner.ActiveSelf != (screen.state == state))) return "The wrong screens are on display.";
        bool hasOffer = OnDisplay.Any(popup => popup is UIPopupSelectMap or UIPopupBuyCar);
        return hasOffer && state != UIGameState.Complete ? "A popup has outlived its result screen." : null;
    }

    string? BrokenInTheMenus()
    {
        var bar = Game.UI.popupTopBar;
        bool isHome = Game.UI.lastStateActive == UIGameState.Home;
        if (GameController.Instance is not null || Game.App._isOnRace) return "A menu is shown in a race.";
        if (!IsUnderAnAdvert && Time.Scale != 1) return "The menus do not run on plain time.";
        // A menu popup may cover or change the top bar, so the bar is not judged while one is
        // open.
        if (OnDisplay.Any(IsMenuPopup)) return null;
        // The back button belongs on the other menus and not on the home screen, so the two values
        // being equal is the fault, either way round.
        if (isHome == bar.backButton.Owner.ActiveInHierarchy) return "The top bar is another screen's.";
        return isHome && (bar.currencyUI.currentCoin, bar.currencyUI.currentCash) != Game.Wallet ? "The top bar shows the wrong money." : null;
    }

    string? BrokenInARace()
    {
        var state = Game.UI.lastStateActive;
        if (GameController.Instance is not { } race || !Game.App._isOnRace) return "A race's screen is shown without a race.";
        if (OnDisplay.Any(IsMenuPopup) || Game.UI.tutorialHome!.Owner.ActiveSelf) return "Something of the menus lies over the race.";
        if (state == UIGameState.Ingame && Game.UI.popupTopBar.Owner.ActiveSelf) return "The top bar lies over the race.";
        // The race may run in the Ingame state alone, and not under an advert.
        if (race.isRace && Time.Scale > 0 && (state != UIGameState.Ingame || IsUnderAnAdvert)) return "The race goes on without its driver.";
        // A stopped time scale counts on the pause and result screens too, whereas isPause counts
        // just in the Ingame state, because a pause screen is reason enough for it. An advert or a
        // tutorial excuses both.
        bool isStill = Time.Scale == 0 || race.isPause && state == UIGameState.Ingame;
        return isStill && !IsUnderAnAdvert && !UIGameplay.Instance!.isUSeTutorial ? "The race stands still for no reason." : null;
    }
}
