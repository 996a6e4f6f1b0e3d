/*
 * Buys, fits and takes off the chosen part. A fit is held in three places that must agree: the
 * car's Fitted id, the part's CarEquipIndex, which names the car, and the part's statusItem, which
 * the cell writes. A purchase or the last advert leads to Unlock, which marks the part owned and
 * fits it at once.
 */
namespace Hairpin.Game;

public abstract partial class UICustomizeBase
{
    public void UpdateUIBuyorEquipBtn()
    {
        if (currentItem is not { itemData: var part }) return;
        uiCustomize.txtBuyorEquip.Value = part.statusItem == StatusItem.Lock ? "BUY" : IsWorn(part) ? "UNEQUIP" : "EQUIP";
    }

    public void OnCLickBuyorEquip()
    {
        if (currentItem is not { itemData: var part }) return;
        switch (part.statusItem, part.unLockType)
        {
            // Must stand before the next case, which takes the other Equiped parts: those that a
            // different car wears.
            case (StatusItem.Equiped, _) when IsWorn(part):
                UnEquipItem();
                break;
            case (StatusItem.Equiped, _):
                EquipOldItem();
                break;
            case (StatusItem.Owner, _):
                EquipNewItem();
                break;
            case (_, UNLOCKTYPE.Coin or UNLOCKTYPE.Cash):
                if (dataManager.TryBuy(part.Currency, part.unlockPrice, "BuyItem", Unlock)) uiManager.UpdateMoney();
                else uiCustomize.ShowBuyFail(part.Currency, part.unlockPrice);
                break;
            case (_, UNLOCKTYPE.Ads):
                this.ShowRewardAdvert(RewardType.BuyItem);
                break;
        }
    }

    public void EquipNewItem()
    {
        if (currentItem is not { itemData: var part } cell) return;
        // Runs while Fitted still holds the old id, which is the only way to the old cell here.
        if (Fitted != part.id) CellOf(Fitted)?.OnUnEquipSuccess();
        Fitted = part.id;
        part.CarEquipIndex = dataManager.currentCar.id;
        cell.OnEquipSuccess();
        dataManager.Save();
        UpdateUIBuyorEquipBtn();
    }

    /// <summary>Takes the chosen part off the car that wears it, and fits it on this one.</summary>
    public void EquipOldItem()
    {
        // Must come before EquipNewItem overwrites CarEquipIndex, or two cars would claim one
        // part. If car 7 wears it, car 7's slot becomes 0 and then the racing car takes the part.
        dataManager.carDatas.listCar.WithId(currentItem!.itemData.CarEquipIndex)?.FittedId(kind) = 0;
        EquipNewItem();
    }

    public void UnEquipItem()
    {
        Fitted = 0;
        Preview(null);
        currentItem!.itemData.CarEquipIndex = 0;
        currentItem.OnUnEquipSuccess();
        dataManager.Save();
        // OnItemChange ignores the cell that is already current, so without this the player could
        // not choose the same part again.
        currentItem = null;
        uiCustomize.txtItemName.Value = "";
        uiCustomize.btnBuyorEquip.Owner.SetActive(false);
    }

    public void OnBuySuccess()
    {
        var part = currentItem!.itemData;
        SoundFX.Instance?.unlockSnd();
        GarageController.Instance?.OnBuyItemParticle();
        FirebaseLogger.BuyItem(part.name, dataManager._gameData.playerLevel);
        part.isOwner = true;
    }

    public void OnClaimItemReward()
    {
        // A closed list has no currentItem, so a reward that reaches it counts for nothing.
        if (currentItem is not { itemData: { statusItem: StatusItem.Lock, unLockType: UNLOCKTYPE.Ads } part } cell) return;
        part.adsCount++;
        cell.UpdateUIStatus();
        // For such a part unlockPrice is a number of adverts: at 3, the third reward unlocks it.
        if (part.adsCount >= part.unlockPrice) Unlock();
        dataManager.Save();
    }

    protected override void OnBegin() => this.OnAdvertReward(RewardType.BuyItem, OnClaimItemReward);

    /// <summary>
    /// The status says only that some car wears the part; CarEquipIndex tells which.
    /// </summary>
    bool IsWorn(ItemDataCarBase part) => part.statusItem == StatusItem.Equiped && part.CarEquipIndex == dataManager.currentCar.id;

    void Unlock()
    {
        OnBuySuccess();
        EquipNewItem();
    }
}
