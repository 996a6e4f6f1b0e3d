namespace Hairpin.Game;

public enum EventsType { None, EventE, EventF }

// The way into a race, and the hand-over of its result.
public sealed partial class GameManager
{
    public const string FallbackScene = "map1_day";

    const float BarSeconds = 2;

    /// <summary>The lights under which the tracks are raced, one after another.</summary>
    public List<string> tracksuffixNames = [];

    /// <summary>From the moment a race is asked for until the way back to the garage begins.</summary>
    public bool _isOnRace;

    public EventsType _typeEvent;
    public int lastTrackIndex = -1;

    public bool raceFirstTime = true;

    /// <summary>The scene of the next race. Reading it moves on to the next light.</summary>
    public string raceScene
    {
        get
        {
            var eventE = dataManager.eventELevelDatas;
            var level = dataManager.currentMode.currentLevel;
            if (level.sceneName == "" || eventE.HasRaceLeft && eventE.currentLevel.sceneName == "") return FallbackScene;
            lastTrackIndex = (lastTrackIndex + 1) % tracksuffixNames.Count;
            return $"{(CurrentEvent?.currentLevel ?? (RaceData)level).sceneName}_{tracksuffixNames[lastTrackIndex]}";
        }
    }

    /// <summary>The table of the event that is being raced; null in a normal race.</summary>
    public EventLevelDatas? CurrentEvent => _typeEvent switch
    {
        EventsType.EventE => dataManager.eventELevelDatas,
        EventsType.EventF => dataManager.eventFLevelDatas,
        _ => null,
    };

    int CurrentLevelIndex => dataManager.currentMode.currentLevelIndex;

    /// <returns>Whether a race started.</returns>
    public bool OnRace(EventsType typeEvent = EventsType.None)
    {
        _typeEvent = typeEvent;
        if (!CanStartRace() || _isOnRace) return false;
        raceFirstTime = false;
        _isOnRace = true;
        uiManager.HideTopBar();
        uiManager.ShowLoading(null, 10, 0.8f, track: (CurrentEvent?.currentLevel ?? (RaceData)dataManager.currentMode.currentLevel).sceneName);
        StartRoutine(DOLoadRace());
        return true;
    }

    /// <summary>When no race can start the player is still in the old one, so that the way home stays open.</summary>
    public void OnRestartGame()
    {
        if (!CanStartRace()) return;
        _isOnRace = false;
        AudioListenerTarget.LookTarget(Transform);
        OnRace(_typeEvent);
    }

    public void OnCompleteLevel(List<FakePlayerData> sortedList, int _coinColelcted, int _cashCollected)
    {
        if (CurrentEvent is { } races)
        {
            uiManager.ShowCompleteEvent(races.currentLevel, sortedList, _coinColelcted, _cashCollected);
            return;
        }
        Data.userData.totalWin++;
        uiManager.ShowComplete(dataManager.currentMode.currentLevel, sortedList, _coinColelcted, _cashCollected);
    }

    public void WinRewardScale(float _scaleValue) =>
        FirebaseLogger.WinRewardScale(dataManager.currentModeType, CurrentLevelIndex, _scaleValue);

    public void LogOnLose(int failLocation) =>
        FirebaseLogger.LevelFail(dataManager.currentModeType, CurrentLevelIndex,
            dataManager.currentCar.id, failLocation, Data.controlType);

    bool CanStartRace()
    {
        if (!Device.IsOnline) uiManager.ShowNoInternet(null);
        return Device.IsOnline && CurrentEvent is null or { HasRaceLeft: true };
    }

    IEnumerator<Wait> DOLoadRace()
    {
        CompileAhead.Start();
        yield return Wait.Seconds(0.25f);
        Data.userData.totalPlay++;
        uiManager.SetUIActive(UIGameState.Ingame);
        FirebaseLogger.LevelStart(dataManager.currentModeType, CurrentLevelIndex, dataManager.currentCar.id, Data.controlType);
        yield return Wait.For(SceneHelper.DOLoadScene(raceScene, succeeded =>
        {
            if (!succeeded) SceneHelper.LoadScene(FallbackScene);
        }));
        MusicManager.PlayRaceTrack();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(FinishLoading());
    }

    IEnumerator<Wait> FinishLoading()
    {
        loadingUI.SetProcess(null, BarSeconds, 1, null);
        yield return Wait.Seconds(BarSeconds);
        loadingUI.HideLoading();
    }
}
