namespace Hairpin.Game;

/// <summary>The screen of the player's own cars and their upgrades.</summary>
public sealed class UIGarage : PopupBase
{
    public CarManager carManager = null!;
    public ShortfallPanel popUpgradeFail = null!;

    UIManager uiManager = null!;

    public void Init(DataManager dataManager, UIManager uiManager)
    {
        this.uiManager = uiManager;
        carManager.InitCarList(dataManager, uiManager, this);
    }

    /// <summary>Brings the list up to date, and puts the racing car back on the turntable.</summary>
    public void FillData()
    {
        carManager.FillData();
        GarageController.Instance?.OnChangeCamera(CustomizeType.None);
    }

    public void ShowUpgradeFail(CurrencyType currency, int price) => popUpgradeFail.Show(currency, price);

    protected override void _OnShowStart()
    {
        uiManager.UpdateTopBarFor(state);

        // The advice to upgrade leads here without passing the home screen, which otherwise fills the list.
        carManager.FillData();
        carManager.AutoScroll();
    }

    protected override void _OnHideStart() => popUpgradeFail.Close();
}
