namespace Hairpin.Game;

public sealed partial class GameManager
{
    /// <summary>Whether arriving home may end with a suggestion. A tutorial takes its place.</summary>
    public bool useSuggestion = true;

    public void TutorialFunc()
    {
        uiManager.SetUIActive(UIGameState.Home);
        StartRoutine(CheckToShowTutorial());
    }

    public IEnumerator<Wait> CheckToShowTutorial(float timeDelayCall = 0.25f)
    {
        yield return Wait.Seconds(timeDelayCall);
        OfferTutorial();
        if (useSuggestion) Suggest();
    }

    public void OnBuyCar(CarData carmodel)
    {
        Data.currentCarIndex = carmodel.id;
        FirebaseLogger.BuyCar(carmodel.id, dataManager.carDatas.listCar.Count(car => car.isOwner));
    }

    public void CheckToSoRateApp()
    {
        if (!Data.canShowRate || Config.levelToShowRate > Data.playerLevel) return;
        Data.canShowRate = false;
        uiManager.ShowRate(null);
    }

    void Suggest()
    {
        // As with the tutorials, a quick player who has opened something else already is told at the next visit.
        if (!uiManager.IsHomeInView) return;

        if (Data.userData.totalLose > 1)
        {
            Data.userData.totalLose = 0;
            dataManager.Save();
            uiManager.ShowUpgradeNow(() => uiManager.SetUIActive(UIGameState.Garage));
        }
        else if (Data.freeSpin > 0)
        {
            uiManager.ShowSpin();
        }
    }
}
