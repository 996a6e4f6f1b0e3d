namespace Hairpin.Game;

public sealed partial class UIGameplay
{
    public InputManager inputManager = null!;
    public Button pauseBtn = null!;
    public Button touchDriveBtn = null!;
    public Text touchDriveText = null!;
    public Button nitroAdReward = null!;

    /// <summary>All the driving controls.</summary>
    public SceneObject inputGroup = null!;

    /// <summary>The steering buttons.</summary>
    public SceneObject buttonControllGroup = null!;

    public Panel rightSteer = null!, leftSteer = null!;
    public SceneObject gasBtnTransform = null!;
    public Panel brakeBtnTransform = null!;
    public Panel nitroBtn = null!;
    public SceneObject nitroGroup = null!;

    /// <summary>Where the nitro and the brake go, depending on which other controls there are.</summary>
    public Transform nitroBelow = null!, nitroFront = null!, brakeFront = null!, brakeBelow = null!;

    /// <summary>What switching touch drive off returns to.</summary>
    ControlType lastControlType = ControlType.Button;

    bool appPause;

    public void ClearCached() => inputManager.ClearCached();

    public void AvitveNitroGroup() => nitroGroup.SetActive(true);

    public void SetUpButtonUI()
    {
        ClearCached();
        if (DataManager.Instance?._gameData.controlType is not { } type || !Enum.IsDefined(type)) return;

        bool touchDrive = type == ControlType.TiltAutoGas;
        gasBtnTransform.SetActive(!touchDrive);
        buttonControllGroup.SetActive(type == ControlType.Button);
        touchDriveText.Value = touchDrive ? "ON" : "OFF";

        // They hang from their anchors, and so stay on them when the window is resized.
        brakeBtnTransform.SetParent(touchDrive ? brakeBelow : brakeFront);
        nitroGroup.Transform.SetParent(type == ControlType.Button ? nitroFront : nitroBelow);
    }

    public void OnTouchDriveClick()
    {
        if (DataManager.Instance?._gameData is not { } data) return;
        if (data.controlType == ControlType.TiltAutoGas) data.controlType = lastControlType;
        else (lastControlType, data.controlType) = (data.controlType, ControlType.TiltAutoGas);
        SetUpButtonUI();
    }

    public void OnPauseClick()
    {
        if (Race is not { isRace: true } race) return;
        ClearCached();
        race.PauseGame(true);
        UIManager.Instance?.OnPauseGame(true);
    }

    /// <summary>The in-race screen is back after a pause.</summary>
    public void OnResume()
    {
        if (Race is { isRace: false } race) race.PauseGame(false);
    }

    public void WatchAdNitro()
    {
        OnPauseClick();
        SoundFX.Instance?.ClickSnd();
        ClearCached();
        this.ShowRewardAdvert(RewardType.NitroIngame);
    }

    protected override void OnBegin()
    {
        pauseBtn.Clicked.Set(OnPauseClick);
        touchDriveBtn.Clicked.Set(OnTouchDriveClick);
        nitroAdReward.Clicked.Set(WatchAdNitro);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed("Touch Drive") && HitTest.Reaches(touchDriveBtn)) touchDriveBtn.Press();

        // Not every advert stops the time, and one that came up during an intro or a wreck found no race to pause.
        bool isCovered = AdsController.Instance is { IsBusy: true } || SplashLoading.instance is { isLoading: true };
        if (isCovered && !isUSeTutorial) OnPauseClick();
    }

    protected override void OnAppPause(bool paused)
    {
        if (IsActiveAndEnabled) OnAppStateChanged(inBackground: paused);
    }

    /// <summary>A race that was left running comes back paused.</summary>
    void OnAppStateChanged(bool inBackground)
    {
        bool returning = appPause && !inBackground;
        appPause = inBackground;
        if (returning && !isUSeTutorial) OnPauseClick();
    }
}
