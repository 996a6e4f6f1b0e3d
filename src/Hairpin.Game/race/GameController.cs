namespace Hairpin.Game;

/// <summary>Runs one race, from the moment its scene comes alive until the results are handed over.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    /// <summary>Dressing that is added to the track at the start.</summary>
    public Template? mapPrefab;

    /// <summary>Its children are the start slots.</summary>
    public Transform spawnParent = null!;

    public CarPropManager? player;
    public List<CarPropManager> aIControllers = [];

    /// <summary>The player first, and then the opponents.</summary>
    public List<CarPropManager> lstRacer = [];

    /// <summary>The sign that springs up beside the player at the start, so far to the right and ahead.</summary>
    public Transform? goObject;

    public float deltaX = 1, deltaZ = 7;

    public CameraController cameraController = null!;
    public LineTrackMaker lineTrackMaker = null!;
    public WayPointController wayPointController = null!;

    /// <summary>Where the listener rides.</summary>
    public Transform raceCameraTransform = null!;

    public FinishTrigger? finishTrigger;

    /// <summary>The opponents; once the cars are spawned, all the racers.</summary>
    public int aiCount = 4;

    public UIGameplay? uiGameplay;
    public DataManager dataManager = null!;
    public GameManager? gameManager;

    /// <summary>Between a car's speed in the world and the speed that the player is shown.</summary>
    public float speedMultiplier = 2.5f;

    public int lapCount = 1;

    /// <summary>The length of a lap.</summary>
    public float raceDistance;

    public float raceTime;
    public bool useLightOnNight;
    public bool isPause;
    public bool isComplete;

    /// <summary>The race is running: not starting, paused, wrecked or over.</summary>
    public bool isRace
    {
        get;
        set
        {
            field = value;
            foreach (var racer in lstRacer) racer.m_audio.isRace = value;
            cameraController.isRace = value;
        }
    }

    /// <summary>The player's car, which exists from the second frame on.</summary>
    CarPropManager Car => player!;

    GameData Data => dataManager._gameData;
    bool IsEvent => gameManager is { _typeEvent: not EventsType.None };

    public void PauseGame(bool _isPause)
    {
        isRace = !_isPause;
        isPause = _isPause;
        PauseRigidbody(_isPause, true);
    }

    /// <summary>Freezes or releases every car. The opponents always get their speed back; the player only if asked.</summary>
    public void PauseRigidbody(bool _isActive, bool _addForce)
    {
        foreach (var racer in lstRacer) racer.rigidbodyPause.PauseAction(_isActive, _addForce || racer != player);
    }

    protected override void OnBegin() => StartRoutine(StartGame());

    protected override void OnPhysicsStep()
    {
        // Without a HUD the race has no clock, nitro or ranking: only the finish line ends it.
        if (player is null || uiGameplay is null || !isRace) return;
        if (gameManager is not null) UpdateRaceTiming(IsEvent);

        // The clock has just ended an event: nothing may start a burn or reorder the racers after that.
        if (isComplete) return;
        UpdateRPM();
        cameraController.UpdateCamEffect(player.m_controller.speedRatio, player.m_input.steerInput);
        BoostFunction();
        SortOrder();
        UpdateAIRealTime();
        CheckWarning();
        DriftFunction();
    }
}
