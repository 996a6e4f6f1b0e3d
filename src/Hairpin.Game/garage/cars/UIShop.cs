namespace Hairpin.Game;

/// <summary>The shop's tabs. 0 and 2 are reserved.</summary>
public enum ShopType { Cars = 1, CarImports = 3 }

public sealed class UIShop : PopupBase
{
    /// <summary>Hides the showroom, on every tab but the cars'.</summary>
    public SceneObject? BG;

    public ShortfallPanel popBuyFail = null!;
    public Dictionary<ShopType, UIButtonSelectShop> listButtonSelectShop = [];
    public Dictionary<ShopType, UIShopBase> listContentShop = [];
    public CarShop carShop = null!;
    public ShopType currentShopType = ShopType.Cars;

    UIManager uiManager = null!;

    public void Init(DataManager dataManager, UIManager uiManager)
    {
        this.uiManager = uiManager;
        foreach (var tab in listButtonSelectShop.Values) tab.uiShop = this;
        carShop.InitCarList(dataManager, uiManager, this);
    }

    public void OnClickSelectShop(ShopType shopType)
    {
        if (shopType != currentShopType) OpenTab(shopType);
    }

    public void ShowBuyFail(CurrencyType currency, int price) => popBuyFail.Show(currency, price);

    public void SelectCarFromGarage(int carId) => carShop.SelectCarFromGarage(carId);

    /// <summary>The next opening keeps the car that it is given, instead of choosing one.</summary>
    public void _showCarShop() => carShop.autoLoad = false;

    protected override void _OnShowStart()
    {
        popBuyFail.Close();
        uiManager.UpdateTopBarFor(state);
        carShop.FillData();
        listButtonSelectShop[ShopType.Cars].Owner.SetActive(carShop.canShow);
        OpenTab(ShopType.Cars);
    }

    // Whichever way the player leaves, a car that was only looked at must not stay on the turntable.
    protected override void _OnHideStart()
    {
        if (carShop.currentCar is null) return;
        carShop.resetCurrentCar();
        GarageController.Instance?.OnSelectCar(DataManager.Instance!.currentCar);
    }

    void OpenTab(ShopType shopType)
    {
        BG?.SetActive(shopType != ShopType.Cars);
        if (shopType != currentShopType) listContentShop[currentShopType].OnHide();
        currentShopType = shopType;
        foreach (var (type, tab) in listButtonSelectShop) tab.ShowChosen(type == shopType);
        listContentShop[shopType].OnShow();
    }
}

/// <summary>What one tab of the shop holds.</summary>
public class UIShopBase : CellList
{
    public virtual void OnShow()
    {
        Owner.SetActive(true);
        FillData();
        AutoScroll();
    }

    public void OnHide() => Owner.SetActive(false);

    public virtual void FillData() { }

    public virtual void AutoScroll() { }
}

public sealed class UIButtonSelectShop : ChoiceItem
{
    public ShopType shopType;
    public UIShop uiShop = null!;

    protected override void Choose() => uiShop.OnClickSelectShop(shopType);
}
