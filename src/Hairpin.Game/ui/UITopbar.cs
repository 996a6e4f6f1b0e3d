/*
 * Dresses the bar for the screen on display and holds the actions its three buttons lead to.
 * UpdateTopBar lays out the bar, takes the back action and refreshes level and experience, while
 * OnShopTopBar and OnInforTopBar take the other two. A click goes through RunOnce, which uses the
 * action up, so it must be given again before that button does anything more. UICurrency shows the
 * balances and is fed through UpdateCoinValue and UpdateCashValue.
 */
namespace Hairpin.Game;

/// <summary>The bar over the menus. Each of its buttons runs, once, what the screen on display last gave it.</summary>
public sealed class UITopbar : PopupBase
{
    public Button backButton = null!;
    public Button? shopButton, InforButton;
    public Text txtNameUI = null!;
    public Image playerProcess = null!;
    public Text txtLevelPlayer = null!;
    public UICurrency currencyUI = null!;
    public SceneObject nameUI = null!, topLeft = null!, Profile = null!;
    public Image iconUI = null!;

    /// <summary>One for each <see cref="UIGameState"/>.</summary>
    public List<Sprite?> iconSprites = [];

    public bool canTouch = true;

    Action? onBack, onShop, onInfor;

    public void UpdateTopBar(bool _showBack, Action? _onBack, string? _title, bool onlyShowMoney, bool showNameUI)
    {
        canTouch = true;
        topLeft.SetActive(!onlyShowMoney);
        Profile.SetActive(!onlyShowMoney);
        nameUI.SetActive(showNameUI);
        iconUI.Owner.SetActive(showNameUI);
        // A state with no entry in the list, or a null one, leaves the previous icon in place.
        if (showNameUI && iconSprites.ElementAtOrDefault((int)UIManager.Instance!.lastStateActive) is { } icon) iconUI.Sprite = icon;

        backButton.Owner.SetActive(_showBack);
        // Without the button the action is dropped too, so none from an earlier screen lingers.
        onBack = _showBack ? _onBack : null;
        if (!string.IsNullOrEmpty(_title)) txtNameUI.Value = _title.ToUpperInvariant();

        var data = DataManager.Instance!;
        txtLevelPlayer.SetFormat("LV.{0}", data._gameData.playerLevel);
        // The cast makes the division fractional: 50 of 200 fills a quarter of the bar.
        playerProcess.Fill = (float)data._gameData.currentExp / data.GetTargetExp();
    }

    public void OnShopTopBar(Action? onShop) => this.onShop = onShop;

    public void OnInforTopBar(Action? onInfor) => this.onInfor = onInfor;

    public void OnBackClick() => RunOnce(ref onBack);

    public void OnShopClick() => RunOnce(ref onShop);

    public void OnInforClick() => RunOnce(ref onInfor);

    public void SetTouch(bool _canTouch) => canTouch = _canTouch;

    public void UpdateCoinValue(int value) => currencyUI.UpdateCoinValue(value);

    public void UpdateCashValue(int value) => currencyUI.UpdateCashValue(value);

    protected override void OnBegin()
    {
        backButton.Clicked.Set(OnBackClick);
        shopButton?.Clicked.Set(OnShopClick);
        InforButton?.Clicked.Set(OnInforClick);
    }

    protected override void OnDeactivate() => onBack = null;

    void RunOnce(ref Action? action)
    {
        // A blocked click keeps its action for later.
        if (!canTouch) return;
        var due = action;
        // Cleared before the call, because the action may lead to a screen that sets a new one,
        // which clearing afterwards would wipe out.
        action = null;
        due?.Invoke();
    }
}

/// <summary>The coin and cash counters, which count up or down to a new balance.</summary>
public sealed class UICurrency : Component
{
    const float CountSeconds = 0.25f;

    public Text? coinValueText, cashValueText;

    public int currentCoin
    {
        get;
        set => field = Count(coinValueText, field, value);
    }

    public int currentCash
    {
        get;
        set => field = Count(cashValueText, field, value);
    }

    public void UpdateCoinValue(int value)
    {
        if (value != currentCoin) currentCoin = value;
    }

    public void UpdateCashValue(int value)
    {
        if (value != currentCash) currentCash = value;
    }

    /// <summary>
    /// Returns the target at once, so the property holds the new balance while the text is still
    /// counting towards it.
    /// </summary>
    static int Count(Text? text, int from, int to)
    {
        text.DONumber(CountSeconds, from, to);
        return to;
    }
}
