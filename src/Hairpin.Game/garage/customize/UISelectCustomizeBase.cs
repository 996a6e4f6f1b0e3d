/*
 * Draws one part as a cell and passes a click to the list that SetData stored. That list calls
 * OnEquipSuccess and OnUnEquipSuccess when a fit changes, and they write the new status into the
 * shared part data before redrawing.
 */
namespace Hairpin.Game;

/// <summary>A part in its list, with its price or else whether it is worn.</summary>
public sealed class UISelectCustomizeBase : ListCell
{
    public Image thumbColor = null!;
    public Text txtStatus = null!;
    public PriceTag groupPrice = null!;
    public ItemDataCarBase itemData = null!;

    UICustomizeBase itemUI = null!;

    public void SetData(ItemDataCarBase customizeData, UICustomizeBase parent)
    {
        (itemData, itemUI) = (customizeData, parent);
        thumbColor.Sprite = itemData.itemThumb;
        UpdateUIStatus();
    }

    public void UpdateUIStatus()
    {
        bool isLocked = itemData.statusItem == StatusItem.Lock;
        groupPrice.Owner.SetActive(isLocked);
        groupPrice.Show(itemData);
        txtStatus.Owner.SetActive(!isLocked);
        // A part worn by another car reads EQUIPPED as well, though the button then offers to
        // equip it.
        txtStatus.Value = itemData.statusItem == StatusItem.Equiped ? "EQUIPPED" : "OWNED";
    }

    public void OnEquipSuccess()
    {
        itemData.statusItem = StatusItem.Equiped;
        UpdateUIStatus();
    }

    public void OnUnEquipSuccess()
    {
        DeActive();
        itemData.statusItem = StatusItem.Owner;
        UpdateUIStatus();
    }

    protected override void OnClick() => itemUI.OnItemChange(this);
}
