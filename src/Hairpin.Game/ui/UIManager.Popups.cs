namespace Hairpin.Game;

// Each opener's onHide runs once, when its popup has gone.
public sealed partial class UIManager
{
    /// <summary>Home is the screen, and none of the popups that it opens lies over it.</summary>
    public bool IsHomeInView => lastStateActive == UIGameState.Home
        && !popupSpin.Owner.ActiveSelf && !popupFreeGold.Owner.ActiveSelf && !popupDailyReward.Owner.ActiveSelf;

    /// <summary>A menu screen is on display, the result screen among them, and no race is loading or being driven.</summary>
    public bool IsInMenus => !uiLoading.Owner.ActiveSelf
        && lastStateActive is not (UIGameState.NONE or UIGameState.Ingame or UIGameState.Pause);

    public void ShowLanguePopup(Action? onHide) => Open(pupSelectLanguage, onHide);

    public void ShowChooseAgePopup(Action? onHide) => Open(pupSelectAge, onHide);

    public void ShowRate(Action? onHide) => Open(popupRate, onHide);

    public void ShowDailyLogin(Action? onHide = null) => Open(popupDailyReward, onHide);

    public void ShowSpin(Action? onHide = null) => Open(popupSpin, onHide);

    public void ShowFreeGold(Action? onHide = null) => Open(popupFreeGold, onHide);

    public void ShowNoInternet(Action? onHide) => Open(popupNoInternet, onHide);

    public void ShowBuyCar(Action? onHide = null) => Open(popupBuyCar, onHide);

    public void ShowUpgradeNow(Action onUpgrade, Action? onHide = null)
    {
        popupUpgradeNow.InitAction(onUpgrade);
        Open(popupUpgradeNow, onHide);
    }

    public void TutorialUpgrade() => tutorialHome?.UpgradeTutorial();

    public void TutorialPlate(int _id) => tutorialHome?.ClaimPlateTutorial(_id);

    public void TutorialFreeGold() => tutorialHome?.TutorialFreeGold();

    public void TutorialBuyCar(int _id) => tutorialHome?.TutorialBuyCar(_id);

    static void Open(PopupBase popup, Action? onHide) => popup.Show(actionOnHideCompleted: onHide);
}
