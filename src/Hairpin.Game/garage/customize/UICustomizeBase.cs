namespace Hairpin.Game;

/// <summary>The list of one kind of part. Choosing a part shows it on the car, owned or not, until the list closes.</summary>
public abstract partial class UICustomizeBase(CustomizeType kind) : CellList
{
    public Template<UISelectCustomizeBase> Item = null!;
    public List<UISelectCustomizeBase> listItem = [];
    public UISelectCustomizeBase? currentItem;

    protected DataManager dataManager = null!;

    UIManager uiManager = null!;
    UICustomize uiCustomize = null!;

    /// <summary>The id of the part that the racing car wears, or 0.</summary>
    ref int Fitted => ref dataManager.currentCar.FittedId(kind);

    public void Init(DataManager dataManager, UIManager uiManager, UICustomize uiCustomize)
    {
        (this.dataManager, this.uiManager, this.uiCustomize) = (dataManager, uiManager, uiCustomize);
        foreach (var part in dataManager.Parts(kind).Where(part => part.unLockType != UNLOCKTYPE.DailyReward))
        {
            var cell = Item.Spawn(scrollRect.Content);
            cell.SetData(part, this);
            listItem.Add(cell);
        }
    }

    public void OnShow()
    {
        Owner.SetActive(true);
        Fill();
        AutoScroll();
    }

    public void OnHide()
    {
        Owner.SetActive(false);
        UnLoadItem();
    }

    public void AutoScroll() => BringIntoView(listItem.FirstOrDefault());

    public void Fill()
    {
        listItem.ForEach(cell => cell.UpdateUIStatus());
        OnSelectLastItem();
        UpdateUIBuyorEquipBtn();
    }

    public void OnSelectLastItem() => OnItemChange(CellOf(Fitted));

    /// <param name="itemUI">None means the first.</param>
    public void OnItemChange(UISelectCustomizeBase? itemUI)
    {
        var chosen = itemUI ?? listItem.FirstOrDefault();
        if (chosen is null || chosen == currentItem) return;
        currentItem?.DeActive();
        currentItem = chosen;
        chosen.Active();
        ExecuteChange(chosen.itemData);
        uiCustomize.txtItemName.Value = chosen.itemData.title;
        uiCustomize.btnBuyorEquip.Owner.SetActive(true);
        UpdateUIBuyorEquipBtn();
    }

    public void ExecuteChange(ItemDataCarBase item)
    {
        AutoScroll();
        Preview(item);
    }

    public void UnLoadItem()
    {
        currentItem?.DeActive();
        currentItem = null;
        Preview(dataManager.Parts(kind).WithId(Fitted));
    }

    /// <summary>Puts a part on the car in the garage; with none, what the car has without one.</summary>
    protected abstract void ShowOn(GarageController garage, ItemDataCarBase? part);

    protected UISelectCustomizeBase? CellOf(int id) => listItem.Find(cell => cell.itemData.id == id);

    void Preview(ItemDataCarBase? part)
    {
        if (GarageController.Instance is { } garage) ShowOn(garage, part);
    }
}
