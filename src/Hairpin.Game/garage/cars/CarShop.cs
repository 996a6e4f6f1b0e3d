/*
 * Lists the cars that are in the shop and not yet owned, and keeps one selected in currentCar.
 * InitCarList fills the list and sets the managers, FillData later removes cells whose car has
 * been bought, and OnCarChange moves the selection along with the stats, the buy button and the
 * garage model. The buying half of the class reads the same currentCar.
 */
namespace Hairpin.Game;

/// <summary>The shop's tab of cars. A car leaves it once it is owned.</summary>
public sealed partial class CarShop : UIShopBase, CarShopBase
{
    public Template<UISelectCar> Item = null!;
    public InformationCar inforCar = null!;

    /// <summary>Shown instead of the car's stats when there is nothing left to sell.</summary>
    public SceneObject soldOut = null!;

    public List<UISelectCar> listUISelectCar = [];
    public UISelectCar? currentCar;

    /// <summary>Whether the next showing chooses a car by itself.</summary>
    public bool autoLoad = true;

    DataManager dataManager = null!;
    UIManager uiManager = null!;
    UIShop uiShop = null!;

    public bool canShow => listUISelectCar.Count > 0;

    public void InitCarList(DataManager dataManager, UIManager uiManager, UIShop uiShop)
    {
        (this.dataManager, this.uiManager, this.uiShop, currentCar) = (dataManager, uiManager, uiShop, null);
        // Must be set before a car is selected, because the stat bars read their upgrade scale
        // from it.
        inforCar.dataManager = dataManager;
        listUISelectCar.Clear();
        foreach (var car in dataManager.carDatas.listCar.Where(car => !car.isOwner && car.IsInShop))
        {
            var cell = Item.Spawn(scrollRect.Content);
            cell.SetData(car, this);
            listUISelectCar.Add(cell);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        if (autoLoad) OnSelectLastCar();
        // Clearing autoLoad skips the automatic choice for one showing only; it is switched on
        // again here.
        autoLoad = true;
    }

    public override void FillData()
    {
        // FindAll returns a separate list, so cells can be removed from listUISelectCar during the
        // loop.
        foreach (var sold in listUISelectCar.FindAll(cell => cell.carData.isOwner))
        {
            listUISelectCar.Remove(sold);
            // Forgets the cell before it is destroyed, so the next automatic choice falls to the
            // first car still unowned.
            if (sold == currentCar) currentCar = null;
            sold.Owner.DestroyNow();
        }
        inforCar.Owner.SetActive(canShow);
        soldOut.SetActive(!canShow);
    }

    public override void AutoScroll() => BringIntoView(currentCar);

    /// <summary>
    /// Has an effect only when nothing is selected, since OnCarChange returns early for the cell
    /// that is already current.
    /// </summary>
    public void OnSelectLastCar() => OnCarChange(currentCar);

    public void OnCarChange(UISelectCar? carModel)
    {
        var chosen = carModel ?? listUISelectCar.Find(cell => !cell.carData.isOwner);
        if (chosen is null || chosen == currentCar) return;
        // The old cell loses its highlight before currentCar is overwritten, or two cells would
        // stay marked.
        resetCurrentCar();
        currentCar = chosen;
        chosen.Active();
        OnSelectCar(chosen.carData);
        inforCar.OnSelectCar(chosen.carData);
        UpdateUIBuyBtn();
    }

    public void OnSelectCar(CarData car)
    {
        if (car.isOwner) dataManager._gameData.currentCarIndex = car.id;
        btnBuy.Owner.SetActive(!car.isOwner);
        AutoScroll();
        GarageController.Instance?.OnSelectCar(car);
    }

    public void resetCurrentCar()
    {
        currentCar?.DeActive();
        currentCar = null;
    }

    /// <summary>
    /// An id without a cell gives null, which OnCarChange turns into the first unowned car.
    /// </summary>
    public void SelectCarFromGarage(int carId) => OnCarChange(CellOf(carId));

    /// <summary>The cell of that car, brought into view at once.</summary>
    public Panel? GetCarBuyID(int id)
    {
        BringIntoView(CellOf(id), atOnce: true);
        return CellOf(id)?.Panel;
    }

    UISelectCar? CellOf(int id) => listUISelectCar.Find(cell => cell.carData.id == id);
}
