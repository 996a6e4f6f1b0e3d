/*
 * Leads from the end of a race to the result screen. ShowComplete and ShowCompleteEvent fill
 * uiComplete first and then start SwitchToResult, which shows the finish banner, waits, and brings
 * up the result, with or without an interstitial before it. The routine is kept in resultOnItsWay
 * so that DropResult, called by ShowLoading, can stop it during the wait.
 */
namespace Hairpin.Game;

public sealed partial class UIManager
{
    const float FinishSeconds = 3;

    /// <summary>Until so many races are finished, no interstitial comes before the result.</summary>
    const int RacesBeforeInterstitials = 3;

    Routine? resultOnItsWay;

    public void ShowComplete(LevelData _level, List<FakePlayerData> sortedList, int _coinColelcted, int _cashCollected)
    {
        uiComplete.PrepareData(_level, sortedList, _coinColelcted, _cashCollected);
        resultOnItsWay = StartRoutine(SwitchToResult());
    }

    public void ShowCompleteEvent(EventLevelData _level, List<FakePlayerData> sortedList, int _coinColelcted, int _cashCollected)
    {
        uiComplete.PrepareDataEvent(_level, sortedList, _coinColelcted, _cashCollected);
        resultOnItsWay = StartRoutine(SwitchToResult());
    }

    public void ShowSelectMap(Action? onClose, Action? onHide = null)
    {
        popupSelectMap.SetData(onClose);
        Open(popupSelectMap, onHide);
    }

    public void ShowLevelUp(Action? onHide = null)
    {
        popupLevelUp.PrepareShow();
        SoundFX.Instance?.LevelUpSnd();
        Open(popupLevelUp, onHide);
    }

    IEnumerator<Wait> SwitchToResult()
    {
        // Leaves no state active during the banner, so IsInMenus is false until the result comes
        // up.
        HideCurrentState();
        finishBanner.Show();
        yield return Wait.Seconds(FinishSeconds);
        finishBanner.Hide();
        // Both conditions must hold: with showInterComplete off, a totalWin of 0, 1 or 2 goes
        // straight to the result, and 3 does not.
        bool isSpared = !_dataManager._gameConfig.showInterComplete
            && _dataManager._gameData.userData.totalWin < RacesBeforeInterstitials;
        if (isSpared) SetUIActive(UIGameState.Complete);
        else AdsController.InterThen(Owner.Name, () => SetUIActive(UIGameState.Complete));
    }

    /// <summary>A race that is left before its result has come up must not have it come up somewhere else.</summary>
    void DropResult()
    {
        if (resultOnItsWay is not { IsRunning: true }) return;
        resultOnItsWay.Stop();
        finishBanner.Hide();
        uiComplete.RestoreBanners();
    }
}
