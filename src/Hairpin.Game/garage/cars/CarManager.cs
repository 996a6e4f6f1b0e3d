/*
 * Builds one cell per car in the table, owned or not, and keeps currentCar as the highlighted one.
 * InitCarList must run first, since it sets the managers that the other methods read; FillData
 * then refreshes the cells and selects the racing car. Selection goes through OnCarChange, which
 * updates the upgrade panel, the highlight, the garage model and the equip button.
 */
namespace Hairpin.Game;

/// <summary>The garage's list of cars. Choosing one only shows it; Equip makes it the racing car.</summary>
public sealed class CarManager : CellList, CarShopBase
{
    public Button btnEquip = null!;
    public Text txtEquip = null!;
    public Template<UISelectCar> Item = null!;
    public UpgradeManager upgradeManager = null!;
    public List<UISelectCar> listUISelectCar = [];
    public UISelectCar? currentCar;

    DataManager dataManager = null!;
    UIManager uiManager = null!;

    public void InitCarList(DataManager dataManager, UIManager uiManager, UIGarage uiGarage)
    {
        (this.dataManager, this.uiManager, currentCar) = (dataManager, uiManager, null);
        upgradeManager.OnInit(dataManager, uiManager, uiGarage);
        listUISelectCar = dataManager.carDatas.listCar.ConvertAll(car =>
        {
            var cell = Item.Spawn(scrollRect.Content);
            cell.SetData(car, this);
            return cell;
        });
    }

    public void FillData()
    {
        foreach (var cell in listUISelectCar)
        {
            cell.UpdateUnlockStatus(cell.carData.isOwner);
            // Cells are hidden rather than left out, so a car bought later appears on the next
            // FillData without rebuilding the list.
            cell.Owner.SetActive(cell.carData.isOwner || cell.carData.IsInShop);
        }
        OnSelectLastCar();
    }

    public void OnSelectLastCar() =>
        OnCarChange(listUISelectCar.Find(cell => cell.carData.id == dataManager._gameData.currentCarIndex));

    public void OnCarChange(UISelectCar? carModel)
    {
        // A null cell, as when no cell has the saved id, falls back to the first owned car; with
        // none owned, nothing changes.
        if ((carModel ?? listUISelectCar.Find(cell => cell.carData.isOwner)) is not { carData: var car } chosen) return;
        // An unowned car opens in the shop instead, and currentCar stays on the previous choice.
        if (!car.isOwner)
        {
            uiManager._showCarShop();
            uiManager.SetUIActive(UIGameState.Shop, () => uiManager.SelectCarFromGarage(car.id));
            return;
        }

        upgradeManager.OnSelectCar(car);
        // Choosing the same cell again still refreshes the upgrades and button, but does not spawn
        // the model anew.
        if (chosen != currentCar)
        {
            currentCar?.DeActive();
            currentCar = chosen;
            chosen.Active();
            OnSelectCar(car);
        }
        UpdateUIEquipBtn();
    }

    public void OnSelectCar(CarData car)
    {
        AutoScroll();
        GarageController.Instance?.OnSelectCar(car);
    }

    public void AutoScroll() => BringIntoView(currentCar);

    public void UpdateUIEquipBtn()
    {
        if (currentCar is null) return;
        btnEquip.Interactable = currentCar.carData.id != dataManager._gameData.currentCarIndex;
        txtEquip.Value = btnEquip.Interactable ? "EQUIP" : "EQUIPPED";
    }

    public void OnEquip()
    {
        if (currentCar is null) return;
        dataManager._gameData.currentCarIndex = currentCar.carData.id;
        dataManager.Save();
        UpdateUIEquipBtn();
    }

    protected override void OnBegin() => btnEquip.Clicked.Set(OnEquip);
}
