namespace Hairpin.Game;

// Screens and popups speak to the top bar through the hub.
public sealed partial class UIManager
{
    /// <summary>Gives the top bar what the screen on display last asked for.</summary>
    Action? dressTopBar;

    public void ShowTopBar(Action? onHide = null) => Open(popupTopBar, onHide);

    public void HideTopBar() => popupTopBar.Hide();

    public void UpdateTopBar(bool _showBack, Action? onBack, string? _title = null, bool onlyShowMoney = false, bool showNameUI = true)
    {
        UpdateMoney();
        dressTopBar = () => popupTopBar.UpdateTopBar(_showBack, onBack, _title, onlyShowMoney, showNameUI);
        dressTopBar();
    }

    /// <summary>The top bar of a screen that is opened from home: its name, and the way back.</summary>
    /// <param name="title">The name where the state's own does not read as one.</param>
    public void UpdateTopBarFor(UIGameState state, string? title = null) =>
        UpdateTopBar(true, () => SetUIActive(UIGameState.Home), title ?? state.ToString());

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

    public void UpdateMoney()
    {
        popupTopBar.UpdateCoinValue(_dataManager._gameData.coinCurrency);
        popupTopBar.UpdateCashValue(_dataManager._gameData.cashCurrency);
    }

    public void SetTouch(bool value) => popupTopBar.SetTouch(value);

    public void OnShopTopBar(Action? onShop) => popupTopBar.OnShopTopBar(onShop);

    public void OnInforTopBar(Action? onInfor) => popupTopBar.OnInforTopBar(onInfor);
}
