using Pollard;

namespace Hairpin.Game;

/// <summary>The app manager: it starts the game up, and moves it between the garage and the races.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    const int FrameRate = 60;

    static readonly RunLocal<bool> loaded = new();

    public string garaScene = "";
    public UILoading loadingUI = null!;
    public UIManager uiManager = null!;
    public DataManager dataManager = null!;
    public Tracking tracking = null!;

    /// <summary>The longest that the start-up bar runs, in seconds.</summary>
    public float timeLoading = 20;

    /// <summary>Consent allowed adverts at start-up, or has had its one second try.</summary>
    public bool isAcceptUMP;

    public bool completeInit;

    /// <summary>Set once the first-run chain has reached the daily login check.</summary>
    public static ref bool gameLoaded => ref loaded.Value;

    GameData Data => dataManager._gameData;
    GameConfig Config => dataManager._gameConfig;

    protected override void OnCreate()
    {
        Device.TargetFrameRate = FrameRate;
        Device.VerticalSync = false;
        base.OnCreate();
    }

    protected override void OnBegin() => StartRoutine(DOInitSDK());

    protected override void OnFrame()
    {
        if (dataManager is not { isLoaded: true }) return;
        RetryConsent();
        RenewNativeBannerWhenDue();
    }

    IEnumerator<Wait> DOInitSDK()
    {
        raceFirstTime = true;
        useSuggestion = true;
        loadingUI ??= Scenes.Find<UILoading>()!;
        uiManager ??= Scenes.Find<UIManager>()!;
        dataManager ??= Scenes.Find<DataManager>()!;
        tracking ??= Scenes.Find<Tracking>()!;

        yield return Wait.For(tracking.OnStartGame());
        yield return Wait.For(dataManager.DoLoad());
        DebugManager.Instance!.IsOn = false;
        yield return Wait.For(SceneHelper.DOLoadScene(garaScene));
        yield return Wait.For(uiManager.InitGame(dataManager, this));
        MusicManager.ScaleVolume(1, 1.5f);
        AudioListenerTarget.LookTarget(Transform);

        yield return Wait.For(UMP.Instance!.DOGatherConsent(null));
        if (UMP.Instance.CanRequestAds)
        {
            isAcceptUMP = true;
            AdsController.Instance?.InitSplashInter();
        }
        uiManager.ShowLoading(null, timeLoading, 1, _istartGame: true);
        StartRoutine(PlayerHelper.DoLoadPlayerFlag("FlagSave"));
        completeInit = true;
    }

    void RetryConsent()
    {
        // The second try asks the player afresh, and its form would cover a race: it waits for the menus.
        if (!completeInit || isAcceptUMP || !Device.IsOnline || !uiManager.IsInMenus) return;
        isAcceptUMP = true;
        Run.Dispatcher.Enqueue(UMP.Instance!.DOGatherConsent(Helpers.ActionWrapper(() => AdsController.Instance?.InitGoogleAds())));
    }
}
