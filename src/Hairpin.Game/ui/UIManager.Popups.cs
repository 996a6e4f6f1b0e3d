namespace Hairpin.Game;

// Each opener's onHide runs once, when its popup has gone.
public sealed partial class UIManager
{
    public UILoading uiLoading = null!;
    public UIToast toast = null!;
    public UILanguage pupSelectLanguage = null!;
    public PupAge pupSelectAge = null!;
    public UIDailyRewardListView popupDailyReward = null!;
    public UIPopupRate popupRate = null!;
    public UITopbar popupTopBar = null!;
    public UIPopupNoInternet popupNoInternet = null!;
    public UIPopupUpgradeNow popupUpgradeNow = null!;
    public UIPopupBuyCar popupBuyCar = null!;

    public void ShowLanguePopup(Action? onHide) => Open(pupSelectLanguage, onHide);

    public void ShowChooseAgePopup(Action? onHide) => Open(pupSelectAge, onHide);

    public void ShowRate(Action? onHide) => Open(popupRate, onHide);

    public void ShowDailyLogin(Action? onHide = null) => Open(popupDailyReward, onHide);

    public void ShowNoInternet(Action? onHide) => Open(popupNoInternet, onHide);

    public void ShowBuyCar(Action? onHide = null) => Open(popupBuyCar, onHide);

    public void ShowUpgradeNow(Action onUpgrade, Action? onHide = null)
    {
        popupUpgradeNow.InitAction(onUpgrade);
        Open(popupUpgradeNow, onHide);
    }

    static void Open(PopupBase popup, Action? onHide) => popup.Show(actionOnHideCompleted: onHide);
}
