/*
 * Handles payment for the selected car. OnBuy branches on the unlock type: currency is charged
 * through TryBuy, adverts are counted in OnClaimCarReward, and event cars only lead to the event
 * screen or a message. Both paying routes end in Unlock, which works on currentCar, so a car must
 * still be selected when it runs.
 */
namespace Hairpin.Game;

public sealed partial class CarShop
{
    public Button btnBuy = null!;
    public PriceTag groupBtnBuy = null!;

    /// <summary>Stands in for the price of a car that cannot be bought.</summary>
    public Text txtDaily = null!;

    public void UpdateUIBuyBtn()
    {
        if (currentCar is not { carData: var car }) return;
        bool isPrize = car.unLockType == UNLOCKTYPE.EventE;
        groupBtnBuy.Owner.SetActive(!isPrize);
        txtDaily.Owner.SetActive(isPrize);
        if (isPrize) txtDaily.Value = "Event";
        else groupBtnBuy.Show(car);
    }

    public void OnBuy()
    {
        if (currentCar is not { carData: { isOwner: false } car }) return;
        switch (car.unLockType)
        {
            case UNLOCKTYPE.Coin or UNLOCKTYPE.Cash:
                if (dataManager.TryBuy(car.Currency, car.unlockPrice, "BuyCar", () => Unlock(car))) uiManager.UpdateMoney();
                else uiShop.ShowBuyFail(car.Currency, car.unlockPrice);
                break;
            case UNLOCKTYPE.Ads:
                this.ShowRewardAdvert(RewardType.BuyCar);
                break;
            // This guarded case must stay above the plain EventE case, which takes the times when
            // the event is not running.
            case UNLOCKTYPE.EventE when dataManager.eventELevelDatas.statusEvent == EventStatus.Happenning:
                uiManager.SetUIActive(UIGameState.EventE);
                break;
            case UNLOCKTYPE.EventE:
                UIToast.Error("Hey, let's plan to wait until the weekend!");
                break;
        }
    }

    public void OnClaimCarReward()
    {
        // Checked again because the reward arrives later, when the selection may have changed; it
        // counts toward whichever car is selected then.
        if (currentCar is not { carData: { isOwner: false, unLockType: UNLOCKTYPE.Ads } car }) return;
        car.adsCount++;
        UpdateUIBuyBtn();
        // For a price of 3, the third advert raises adsCount from 2 to 3 and unlocks the car.
        // Saving comes last, so it follows both changes.
        if (car.adsCount >= car.unlockPrice) Unlock(car);
        dataManager.Save();
    }

    protected override void OnBegin()
    {
        btnBuy.Clicked.Set(OnBuy);
        this.OnAdvertReward(RewardType.BuyCar, OnClaimCarReward);
    }

    void Unlock(CarData car)
    {
        SoundFX.Instance?.unlockSnd();
        currentCar!.OnBuySuccess(car);
        GameManager.Instance!.OnBuyCar(car);
        GarageController.Instance?.OnUnlockCarParticle();
        btnBuy.Owner.SetActive(false);
    }
}
