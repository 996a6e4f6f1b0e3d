/*
 * Shows four stats of a chosen car and sells them one level at a time. A row's click goes through
 * Buy to Upgrade, which pays with TryBuy; the payment's callback, OnUpgradeSuccess, raises the
 * level and sets checkCanUpgrade, which Buy then reads to refresh the row. OnInit must come before
 * OnSelectCar.
 */
namespace Hairpin.Game;

/// <summary>Sells the levels of a car's four stats, all at the car's one price.</summary>
public sealed class UpgradeManager : Component
{
    public Text nameCar = null!;
    public UIUpgradeItem speedUpgrade = null!, accelUpgrade = null!, brakeUprade = null!, handlingUpgrade = null!;

    /// <summary>The car on the panel, which need not be the racing car.</summary>
    public CarData? currentCar;

    /// <summary>Whether the last attempt was paid for.</summary>
    public bool checkCanUpgrade;

    DataManager dataManager = null!;
    UIManager uiManager = null!;
    UIGarage uiGarage = null!;

    /// <summary>
    /// The order must match both the indexes 0 to 3 that the click handlers pass and the order of a
    /// car's listUpgradeItem.
    /// </summary>
    UIUpgradeItem[] Rows => [speedUpgrade, accelUpgrade, brakeUprade, handlingUpgrade];

    public void OnInit(DataManager dataManager, UIManager uiManager, UIGarage uiGarage) =>
        (this.dataManager, this.uiManager, this.uiGarage) = (dataManager, uiManager, uiGarage);

    public void OnSelectCar(CarData carModel)
    {
        currentCar = carModel;
        nameCar.Value = carModel.ShownName;
        // Zip pairs by position and stops at the shorter side, so a car with fewer stats would
        // leave the last rows as they were.
        foreach (var (row, stat) in Rows.Zip(carModel.listUpgradeItem))
            row.OnCarChange(stat, dataManager._gameConfig.upgradeScaleValue, carModel.itemsPrice.upgradePrice,
                carModel.isOwner, carModel.upgradeType);
    }

    public void OnSpeedClick() => Buy(0);

    public void OnAccelClick() => Buy(1);

    public void OnBrakeClick() => Buy(2);

    public void OnHandlingClick() => Buy(3);

    public void Upgrade(int x)
    {
        // Cleared first, or a refused attempt after a paid one would still look paid to Buy.
        checkCanUpgrade = false;
        // A stat at its maxLevel ends here, with no charge and no failure panel.
        if (currentCar is not { } car || car.listUpgradeItem[x].level >= car.listUpgradeItem[x].maxLevel) return;
        int price = car.itemsPrice.upgradePrice;
        // Ownership is tested first, so an unowned car never reaches TryBuy.
        if (car.isOwner && dataManager.TryBuy(car.upgradeType, price, "Upgrade", () => OnUpgradeSuccess(x))) uiManager.UpdateMoney();
        else uiGarage.ShowUpgradeFail(car.upgradeType, price);
    }

    public void OnUpgradeSuccess(int index)
    {
        var stat = currentCar!.listUpgradeItem[index];
        stat.level++;
        FirebaseLogger.UpgradeSuccess(dataManager.currentModeType, dataManager.currentMode.currentLevelIndex,
            dataManager.currentCar.id, stat.name);
        SoundFX.Instance?.upgradeSnd();
        GarageController.Instance?.OnUpgradeSuccess();
        checkCanUpgrade = true;
    }

    protected override void OnBegin()
    {
        speedUpgrade.Init(OnSpeedClick);
        accelUpgrade.Init(OnAccelClick);
        brakeUprade.Init(OnBrakeClick);
        handlingUpgrade.Init(OnHandlingClick);
    }

    void Buy(int stat)
    {
        Upgrade(stat);
        if (checkCanUpgrade) Rows[stat].OnUpgradeSucess();
    }
}
