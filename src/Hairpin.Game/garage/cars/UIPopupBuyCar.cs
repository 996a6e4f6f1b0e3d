/*
 * Picks the first car in the list that is not owned and that coins, cash, adverts or a free claim
 * can unlock, and offers it in a popup. Init must run before SetData, and SetData must find a car
 * before the buttons have one to sell. Money, a free claim and a full count of adverts all end in
 * OnClaimCarSuccess, which marks the car owned, tells the game manager, hides the popup and calls
 * NextAction on the UIComplete given to SetData.
 */
namespace Hairpin.Game;

/// <summary>After a race, offers the next car that the player does not own.</summary>
public sealed class UIPopupBuyCar : PopupBase
{
    public Button btnClose = null!, btnBuyAds = null!, btnBuy = null!;
    public Image thumbCar = null!;
    public Text nameCar = null!;
    public PriceTag advertsTag = null!, priceTag = null!;
    public CarData? currentCar;

    DataManager dataManager = null!;
    GameManager gameManager = null!;
    UIComplete uiComplete = null!;

    public bool currentCarNull => currentCar is null;

    /// <summary>Here a car that is sold for money can be had for adverts too.</summary>
    int AdvertsNeeded => currentCar!.unLockType == UNLOCKTYPE.Ads ? currentCar.unlockPrice : currentCar.priceAds;

    public void Init(DataManager dataManager, GameManager gameManager) =>
        (this.dataManager, this.gameManager) = (dataManager, gameManager);

    public void SetData(UIComplete uiComplete)
    {
        this.uiComplete = uiComplete;
        // Null when no car fits. SetData then returns early, and the button handlers do nothing.
        currentCar = dataManager.carDatas.listCar.Find(car =>
            car is { isOwner: false, unLockType: UNLOCKTYPE.Coin or UNLOCKTYPE.Cash or UNLOCKTYPE.Ads or UNLOCKTYPE.Free });
        if (currentCar is not { } offer) return;
        thumbCar.Sprite = offer.itemThumb;
        nameCar.Value = offer.ShownName;
        btnBuy.Owner.SetActive(offer.unLockType is UNLOCKTYPE.Coin or UNLOCKTYPE.Cash);
        priceTag.Show(offer);
        UpdateUIBtnBuyAds(offer.unLockType);
    }

    public void UpdateUIBtnBuyAds(UNLOCKTYPE unlockType)
    {
        if (unlockType == UNLOCKTYPE.Free) advertsTag.Show(UNLOCKTYPE.Free, "CLAIM");
        else advertsTag.Show(UNLOCKTYPE.Ads, $"{currentCar!.adsCount}/{AdvertsNeeded}");
    }

    public void OnBuyAds()
    {
        if (currentCar is not { isOwner: false } car) return;
        // A free car is claimed at once; for any other, the advert's reward comes back to
        // OnClaimCarReward.
        if (car.unLockType == UNLOCKTYPE.Free) dataManager.InOneSave(OnClaimCarSuccess);
        else this.ShowRewardAdvert(RewardType.BuyCarComplete);
    }

    public void OnBuy()
    {
        // Ads cars are refused here because their unlockPrice is a number of adverts, not a sum of
        // money.
        if (currentCar is not { isOwner: false, unLockType: UNLOCKTYPE.Coin or UNLOCKTYPE.Cash } car) return;
        if (!dataManager.TryBuy(car.Currency, car.unlockPrice, "ClaimCarComplete", OnClaimCarSuccess))
            UIToast.Error("NOT ENOUGH MONEY!");
    }

    public void OnClose() => Hide();

    public void OnClaimCarReward()
    {
        if (currentCar is not { isOwner: false } car) return;
        car.adsCount++;
        UpdateUIBtnBuyAds(car.unLockType);
        // With 3 adverts needed and 2 seen, this reward makes 3 and claims the car. Saving comes
        // last, so that it follows both the new count and the new ownership.
        if (car.adsCount >= AdvertsNeeded) OnClaimCarSuccess();
        dataManager.Save();
    }

    /// <summary>
    /// Does not check ownership or a null car itself, so callers must.
    /// </summary>
    public void OnClaimCarSuccess()
    {
        SoundFX.Instance?.unlockSnd();
        currentCar!.isOwner = true;
        gameManager.OnBuyCar(currentCar);
        Hide();
        uiComplete.NextAction();
    }

    protected override void OnBegin()
    {
        btnClose.Clicked.Set(OnClose);
        btnBuyAds.Clicked.Set(OnBuyAds);
        btnBuy.Clicked.Set(OnBuy);
        this.OnAdvertReward(RewardType.BuyCarComplete, OnClaimCarReward);
    }
}
