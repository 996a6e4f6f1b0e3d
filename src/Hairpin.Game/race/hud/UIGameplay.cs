namespace Hairpin.Game;

/// <summary>The HUD. It lives for the whole run; each race prepares it, and then feeds it every physics step.</summary>
public sealed partial class UIGameplay : Singleton<UIGameplay>
{
    const int BeginnerUntilWins = 3;
    const int BeginnerRevives = 3;
    const float WreckSeconds = 2;
    const float FlashSeconds = 1;

    /// <summary>All that stays away during the intro but for the driving controls, so that the fly-bys have the picture.</summary>
    public SceneObject readouts = null!;

    public Image? onDeathFx;
    public Curve onDeathFxAnimationCurve = new();
    public List<Sprite> deadSprites = [];
    public Image brokenImage = null!;
    public Image? healthWarningFX;
    public WarningControl warningControl = null!;
    public InforControl inforControl = null!;
    public GameManager? gameManager;

    GameController? gameController;
    int reviveFree = 1;

    /// <summary>Null once its scene has been left.</summary>
    public GameController? Race => gameController.IsAlive() ? gameController : null;

    public void Init(GameManager gameManager) => this.gameManager = gameManager;

    public void OnInitRace(GameController _gameController)
    {
        bool isEvent = gameManager is { _typeEvent: not EventsType.None };
        eventTimerText.Owner.SetActive(isEvent);
        LapObj.SetActive(!isEvent);
        RaceTimeObj.SetActive(!isEvent);
        (elapsedTime, timeDelay, isUSeTutorial) = (0, 0, false);
        gameController = _gameController;

        readouts.SetActive(false);
        inputGroup.SetActive(false);
        TutorialActionDone();
        AvitveNitroGroup();
        SetUpButtonUI();
        reviveFree = DataManager.Instance?._gameData.userData.totalWin < BeginnerUntilWins ? BeginnerRevives : 1;
        inforControl.Owner.SetActive(false);
        ActiveDrift(false);

        // The readouts come in as the intro ends, before the first step has fed them: not with the last race's figures.
        SetTimerText(0);
        UpdateSpeed(0);
        SetSpeedBar(0);
    }

    public void OnReadyRace(int _lap, int _playerCount)
    {
        (totallap, totalPlayer, currentRank) = (_lap, _playerCount, 0);
        SetLapText(1);
        SetRankText(1);
        readouts.SetActive(true);
        inputGroup.SetActive(true);
    }

    public void ShowInforLap(bool _isFinish) => inforControl.ShowInfor(_isFinish);

    public void ShowDirection(bool canShow, bool isLeft = true)
    {
        if (canShow) warningControl.ShowDirection(isLeft);
        else warningControl.HideDirection();
    }

    public void WarningWrongWay(bool canShow)
    {
        if (canShow) warningControl.WarningWrongWay();
        else warningControl.HideWarningWrongWay();
    }

    public void HealthWarning()
    {
        if (healthWarningFX is not null) FadeIn(healthWarningFX, fromAlpha: 0.5f, FlashSeconds, then: null);
    }

    /// <summary>Cracks the screen, and then revives the player: a wreck never ends the race.</summary>
    public void OnDead()
    {
        inputGroup.SetActive(false);
        ClearCached();
        UpdateSpeed(0);
        SetSpeedBar(0);
        if (onDeathFx is null)
        {
            PayForRevive();
            return;
        }
        if (deadSprites.Count > 0) brokenImage.Sprite = ShowRng.Pick(deadSprites);
        FadeIn(onDeathFx, fromAlpha: 0, WreckSeconds, then: PayForRevive);
    }

    // A wrecked race cannot be paused, so when the HUD goes during one, the race is being left.
    protected override void OnDeactivate()
    {
        Dismiss(onDeathFx);
        Dismiss(healthWarningFX);
    }

    static void Dismiss(Image? overlay)
    {
        overlay?.KillTweens();
        overlay?.Owner.SetActive(false);
    }

    void FadeIn(Image overlay, float fromAlpha, float seconds, Action? then)
    {
        overlay.KillTweens();
        overlay.SetAlpha(fromAlpha);
        overlay.Owner.SetActive(true);
        overlay.FadeTo(1, seconds).Eased(onDeathFxAnimationCurve).OnComplete(() =>
        {
            overlay.Owner.SetActive(false);
            then?.Invoke();
        });
    }

    void PayForRevive()
    {
        var wrecked = Race;
        void Revive()
        {
            // The race may have been left while the advert was loading.
            if (!wrecked.IsAlive()) return;
            wrecked.OnResume();
            inputGroup.SetActive(true);
        }

        if (reviveFree-- > 0) Revive();
        else AdsController.InterThen("Crash", Revive);
    }
}
