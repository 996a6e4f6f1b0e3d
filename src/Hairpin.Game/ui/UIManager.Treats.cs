namespace Hairpin.Game;

public sealed partial class UIManager
{
    public UIPopupSpin popupSpin = null!;
    public UIPopupFreeGold popupFreeGold = null!;
    public UIFlipImage uiFlipImage = null!;

    public void ShowSpin(Action? onHide = null) => Open(popupSpin, onHide);

    public void ShowFreeGold(Action? onHide = null) => Open(popupFreeGold, onHide);

    /// <summary>The top bar over a popup that pays: only the money, and a shop button that closes the popup on its way.</summary>
    public void UpdateTopBarForTreat(PopupBase popup, bool showNameUI)
    {
        UpdateMoney();
        popupTopBar.UpdateTopBar(false, null, "", onlyShowMoney: true, showNameUI);
        OnShopTopBar(() =>
        {
            SetUIActive(UIGameState.Shop);
            popup.Hide();
        });
    }

    /// <summary>The screen beneath gets its top bar back. It need not be home, and then has no other way out.</summary>
    public void CloseTreat(PopupBase popup)
    {
        UpdateMoney();
        popupTopBar.UpdateTopBar(false, null, "", onlyShowMoney: false, showNameUI: false);
        dressTopBar?.Invoke();
        popup.Hide();
    }

    void SetUpTreats(DataManager data)
    {
        Find(ref popupSpin);
        Find(ref popupFreeGold);
        uiFlipImage = (UIFlipImage)gameStatesUI[UIGameState.FlipImage];
        uiFlipImage.Init(data, this);
        popupSpin.InitGacha(data, this);
        popupFreeGold.Init(data, this);
        popupSpin.Hide();
        popupFreeGold.Hide();
    }
}
