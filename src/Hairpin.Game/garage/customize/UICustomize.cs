/*
 * Switches between lists of parts, of which the one for currentCustomizeType is open. A tab's
 * click reaches OnClickSelectShop, which closes the old list, opens the new one and moves the
 * garage camera; the shared button is passed to the open list. Init must run before the popup is
 * first shown.
 */
namespace Hairpin.Game;

/// <summary>Dresses the racing car. One button buys, fits or takes off the chosen part.</summary>
public sealed class UICustomize : PopupBase
{
    public Button btnBuyorEquip = null!;
    public Text txtBuyorEquip = null!;

    /// <summary>The name of the chosen part.</summary>
    public Text txtItemName = null!;

    // Both by CustomizeType.
    public List<UIButtonSelectCustomize> listButtonSelectCustomize = [];
    public List<UICustomizeBase> listContentCustomize = [];

    public ShortfallPanel popBuyFail = null!;
    public CustomizeType currentCustomizeType = CustomizeType.None;

    UIManager uiManager = null!;

    /// <summary>
    /// An index outside the list gives null, and the calls made through it then do nothing.
    /// </summary>
    UICustomizeBase? OpenList => listContentCustomize.ElementAtOrDefault((int)currentCustomizeType);

    public void Init(DataManager dataManager, UIManager uiManager)
    {
        this.uiManager = uiManager;
        listButtonSelectCustomize.ForEach(tab => tab.uiCustomize = this);
        listContentCustomize.ForEach(list => list.Init(dataManager, uiManager, this));
    }

    public void OnClickSelectShop(CustomizeType customizeType)
    {
        // Also keeps a click on the open tab from reloading its list and losing the chosen part.
        if (customizeType == currentCustomizeType) return;
        // Must come before the type changes, because OpenList reads it.
        OpenList?.OnHide();
        currentCustomizeType = customizeType;
        listButtonSelectCustomize.ForEach(tab => tab.ShowChosen(tab.customizeType == customizeType));
        OpenList?.OnShow();
        GarageController.Instance?.OnChangeCamera(customizeType);
    }

    public void OnClick() => OpenList?.OnCLickBuyorEquip();

    public void ShowBuyFail(CurrencyType currency, int price) => popBuyFail.Show(currency, price);

    protected override void OnBegin() => btnBuyorEquip.Clicked.Set(OnClick);

    protected override void _OnShowStart()
    {
        popBuyFail.Close();
        uiManager.UpdateTopBarFor(state);
        OnClickSelectShop(CustomizeType.BodyColor);
    }

    /// <summary>
    /// Closing the list puts the worn part back on the car. If the type stayed at BodyColor, the
    /// next showing would return early without refilling the list.
    /// </summary>
    protected override void _OnHideStart() => OnClickSelectShop(CustomizeType.None);
}

public sealed class UIButtonSelectCustomize : ChoiceItem
{
    public CustomizeType customizeType;
    public UICustomize uiCustomize = null!;

    protected override void Choose() => uiCustomize.OnClickSelectShop(customizeType);
}
