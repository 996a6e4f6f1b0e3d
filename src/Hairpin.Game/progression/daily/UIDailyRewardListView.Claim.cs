/*
 * Carries out a claim: OnClaim records the day as taken, has Grant hand over the reward, and
 * closes the calendar. Grant sends currency through Pay, makes a car owned and current, or fits a
 * part through GivePart. Only currency is multiplied by scaleValue.
 */
namespace Hairpin.Game;

public sealed partial class UIDailyRewardListView
{
    const string Placement = "DailyReward";

    public void OnClaim()
    {
        // The claim clears both conditions, so a second click or a late advert reward only closes
        // the calendar.
        if (canClaim && currentItem is { data.clampType: ClampType.CANCLAMP } today)
        {
            Data.canClaimDailyReward = false;
            // Moves the calendar on: from 4 to 5, day 5 counts as claimed and day 6 is next.
            Data.dayLogin++;
            Data.lastLogin = Time.UtcNow;
            today.ClaimReward();
            dataManager.InOneSave(() => Grant(today));

            // Claimed from the home screen, a gift would otherwise leave the old car or part on the turntable.
            if (today.Gift is not null) GarageController.Instance?.OnSelectCar(dataManager.currentCar);
            canClaim = false;
        }
        Close();
    }

    void Grant(UIDailyRewardItem today)
    {
        var day = today.data;
        // Currency is matched by type alone, because Gift is null for it. Gifts are matched by the
        // object found, so a null Gift grants nothing.
        switch (day.Type, today.Gift)
        {
            case (DailyRewardType.COIN, _):
                Pay(scaleValue * day.value, 0);
                UIToast.Notice("You have received {0} coins!", scaleValue * day.value);
                break;
            case (DailyRewardType.CASH, _):
                // A negative extra counts as no coins: value 20, extra -1 and scale 2 pay 40 cash
                // and 0 coins.
                int cash = scaleValue * day.value, coins = scaleValue * Math.Max(day.valueExtra, 0);
                Pay(coins, cash);
                UIToast.Notice(coins > 0 ? "You have received {0} cashs and {1} coins!" : "You have received {0} cashs!", cash, coins);
                break;
            case (_, CarData car):
                SoundFX.Instance?.unlockSnd();
                car.isOwner = true;
                Data.currentCarIndex = car.id;
                UIToast.Notice("You have received a new car!");
                break;
            case (_, ItemDataCarBase part):
                SoundFX.Instance?.unlockSnd();
                if (!part.isOwner) GivePart(part);
                break;
        }
    }

    void Pay(int coins, int cash)
    {
        SoundFX.Instance?.claimRewardSnd();
        dataManager.OnCashCurrencyChanged(cash, Placement);
        dataManager.OnCoinCurrencyChanged(coins, Placement);
    }

    void GivePart(ItemDataCarBase part)
    {
        part.isOwner = true;
        part.statusItem = StatusItem.Owner;

        // The part that it pushes off the car must not go on claiming to be worn.
        ref int fitted = ref dataManager.currentCar.FittedId(part.Kind);
        if (dataManager.Parts(part.Kind).WithId(fitted) is { } worn) (worn.statusItem, worn.CarEquipIndex) = (StatusItem.Owner, 0);
        // This writes through the reference into the car's own slot, so the old part had to be
        // looked up by its id first.
        fitted = part.id;
        UIToast.Notice(part.Kind switch
        {
            CustomizeType.Wheel => "You have received a new wheel!",
            CustomizeType.Rim => "You have received a new rim!",
            CustomizeType.Spoiler => "You have received a new spoiler!",
            _ => "You have received a new plate!",
        });
    }
}
