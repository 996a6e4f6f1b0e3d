/*
 * Leads from the result table to the rewards and on to the next screen. The pay-out methods fill
 * it before it shows; once shown, it plays the stars and waits three seconds, or for a press of
 * continue, before RewardStep. The buttons return after a delay, and from then on continue means
 * NextAction. The timed steps run beside the buttons, so checkCompleteFirst and isChoosingMap keep
 * a step from happening twice.
 */
namespace Hairpin.Game;

/// <summary>The end of a race: the result table, then the rewards, then the way to the next thing to do.</summary>
public sealed partial class UIComplete : PopupBase
{
    const float TableSeconds = 3;
    const float ButtonDelay = 2;
    const float MapChoiceDelay = 2;
    const int MapChoiceLevel = 2;
    const int CarOfferLevel = 3;

    public UIFinish uiFinish = null!;
    public UIRewardComplete uiRewardComplete = null!;
    public Button btnHome = null!, btnContinue = null!;

    /// <summary>The reward panel has taken the table's place.</summary>
    public bool checkCompleteFirst;

    DataManager dataManager = null!;
    GameManager gameManager = null!;
    UIManager uiManager = null!;
    Tween? delayShowButton;
    /// <summary>
    /// True from opening the map choice until it hides, so that a button and the timer cannot both
    /// open it.
    /// </summary>
    bool isChoosingMap;

    bool IsEvent => gameManager._typeEvent != EventsType.None;

    /// <summary>Never after an event race, where it would start another without a ticket.</summary>
    bool OffersMapChoice => !IsEvent && Data.playerLevel == MapChoiceLevel && (canNext || !canWin);

    public void Init(DataManager _dataManager, GameManager _gameManager, UIManager _uiManager) =>
        (dataManager, gameManager, uiManager) = (_dataManager, _gameManager, _uiManager);

    public void onContinue()
    {
        SoundFX.Instance?.ClickSnd();
        // The same button serves both steps: the first press brings the rewards, the next one
        // leaves the race.
        if (checkCompleteFirst)
        {
            LogClick("Home_next");
            NextAction();
            return;
        }
        RewardStep();
        LogClick("ShowRewardComplete");
    }

    public void onHome()
    {
        SoundFX.Instance?.ClickSnd();
        LogClick("Home_click");
        // Stops AutoContinue and AutoMapChoice, which would otherwise act after the player has
        // left.
        StopAllRoutines();
        gameManager.ShowHome();
    }

    public void NextAction()
    {
        StopAllRoutines();
        // The order matters. An event race returns to its event, a win on a mode's last level goes
        // to the level selection, and only then do the map choice and a plain restart come into
        // question.
        if (IsEvent) gameManager.OnShowEvent();
        else if (canWin && !canNext) gameManager.OnShowSelectLevel(playAnimMode);
        else if (OffersMapChoice) ShowMapChoice();
        else gameManager.OnRestartGame();
    }

    public void ShowRewardComplete()
    {
        // Set first, so that AutoContinue finds it when its wait ends and does not show the
        // rewards again.
        checkCompleteFirst = true;
        uiFinish.SetActveUI(false);
        uiRewardComplete.SetActveUI(true);
        uiRewardComplete.PlayAnimText();
        ShowButtons(false);
        DressContinue(replay: !canWin);
        gameManager.CheckToSoRateApp();
        // Runs on unscaled time, so a changed time scale does not delay the buttons.
        delayShowButton = Tween.After(ButtonDelay, () =>
        {
            ShowButtons(true);
            // The choice opens by itself only if this screen is still the last active one.
            if (OffersMapChoice && uiManager.lastStateActive == state) StartRoutine(AutoMapChoice());
        }).Unscaled();
    }

    /// <summary>The result's rectangle comes up at the finish, before the screen does.</summary>
    public void RestoreBanners()
    {
        AdsController.Instance?.HideMrecComplete();
        GameManager.Instance?.SetNativeBannerAside(false);
    }

    protected override void OnBegin()
    {
        btnHome.Clicked.Set(onHome);
        btnContinue.Clicked.Set(onContinue);
    }

    /// <summary>
    /// Otherwise the delayed callback could bring the buttons back and start a routine on a hidden
    /// screen.
    /// </summary>
    protected override void OnDeactivate() => delayShowButton?.Kill();

    protected override void _OnShowCompleted()
    {
        // Its exit completes the entrance, and a quick player may be on the way to the next race by then.
        if (IsLeaving) return;
        foreach (var earned in starAnim.Take(star)) earned.AnimIn(() => SoundFX.Instance?.starSnd());
        StartRoutine(AutoContinue());
    }

    protected override void _OnHideStart() => RestoreBanners();

    IEnumerator<Wait> AutoContinue()
    {
        yield return Wait.Seconds(TableSeconds);
        // The player may have pressed continue during the wait.
        if (!checkCompleteFirst) RewardStep();
    }

    void RewardStep()
    {
        ShowRewardComplete();
        // The offer comes on top of the rewards, from player level 3, outside events and when the
        // popup has a car to offer.
        if (Data.playerLevel >= CarOfferLevel && !IsEvent && !uiManager.popupBuyCar.currentCarNull) uiManager.ShowBuyCar();
    }

    IEnumerator<Wait> AutoMapChoice()
    {
        yield return Wait.Seconds(MapChoiceDelay);
        ShowMapChoice();
    }

    void ShowMapChoice()
    {
        if (isChoosingMap) return;
        isChoosingMap = true;
        uiManager.ShowSelectMap(gameManager.OnRestartGame, onHide: () => isChoosingMap = false);
    }

    void LogClick(string button) =>
        FirebaseLogger.ScreenWinClick(button, dataManager.currentMode.currentLevelIndex, currentLevelString);
}
