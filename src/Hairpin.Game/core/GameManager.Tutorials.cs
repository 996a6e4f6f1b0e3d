/*
 * Offers the player at most one lesson per call on the home screen, chosen from wins, level and
 * money. OfferTutorial picks it, and the matching Teach method checks whether it can be followed,
 * marks it done through MarkTaught and opens its UI. The done status kept by dataManager stops a
 * lesson from being offered again.
 */
namespace Hairpin.Game;

public sealed partial class GameManager
{
    /// <summary>Only the first tutorial that is due is tried; one that cannot be followed yet holds up those after it.</summary>
    void OfferTutorial()
    {
        // A quick player has opened something else already, and is taught at the next visit.
        if (!uiManager.IsHomeInView) return;

        int wins = Data.userData.totalWin;
        if (wins >= 1 && IsUntaught(TutorialID.Upgrade)) TeachUpgrade();
        else if (wins >= 2 && IsUntaught(TutorialID.PlateGift)) TeachPlate();
        else if (Data is { playerLevel: >= 2, freeGold: true } && IsUntaught(TutorialID.FreeGold)) TeachFreeGold();
        else if (IsUntaught(TutorialID.BuyCar)) TeachBuyCar();
    }

    bool IsUntaught(TutorialID tutorial) => !dataManager.GetTutorialStatus(tutorial);

    void MarkTaught(TutorialID tutorial)
    {
        useSuggestion = false;
        dataManager.SetTutorialDone(tutorial);
    }

    void TeachUpgrade()
    {
        var car = dataManager.currentCar;
        var speed = car.listUpgradeItem[0];
        // Returning before MarkTaught keeps the lesson due, so a player short of coins is offered
        // it again at a later call.
        if (speed.level >= speed.maxLevel || Data.coinCurrency < car.itemsPrice.upgradePrice) return;
        MarkTaught(TutorialID.Upgrade);
        uiManager.TutorialUpgrade();
    }

    void TeachPlate()
    {
        // Marked before the search, so a player with no plate left to receive still passes on to
        // the later lessons.
        MarkTaught(TutorialID.PlateGift);
        var gift = dataManager.plateDatas.listPlate.Find(plate => plate.unLockType != UNLOCKTYPE.DailyReward && !plate.isOwner);
        if (gift is null) return;
        (gift.isOwner, gift.statusItem) = (true, StatusItem.Owner);
        uiManager.TutorialPlate(gift.id);
        dataManager.Save();
    }

    void TeachFreeGold()
    {
        MarkTaught(TutorialID.FreeGold);
        uiManager.TutorialFreeGold();
    }

    void TeachBuyCar()
    {
        // The first unowned coin car in list order decides, whatever the cars after it cost.
        var car = dataManager.carDatas.listCar.Find(car => !car.isOwner && car.unLockType == UNLOCKTYPE.Coin);
        if (car is null || Data.coinCurrency < car.unlockPrice) return;
        MarkTaught(TutorialID.BuyCar);
        uiManager.TutorialBuyCar(car.id);
    }
}
