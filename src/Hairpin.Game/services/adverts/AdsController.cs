namespace Hairpin.Game;

/// <summary>The advert manager: it loads and shows every format, each behind its remote switch.</summary>
public sealed partial class AdsController : PersistentSingleton<AdsController>
{
    const string admob = "admob";
    const string ironsrc = "ironsrc";
    const string logPrefix = "[AdsController] ";
    const double microValue = 1_000_000;
    const int CurrentMode = 1;

    static readonly GameConfig WithoutHub = new() { DurationBetweenAds = 5 };

    /// <summary>How many of the two start-up adverts have loaded, failed or been found needless.</summary>
    public int adCount;

    public Action? OnFirstAdsLoaded;

    bool loadAllAds;

    static GameConfig Config => DataManager.Instance?._gameConfig ?? WithoutHub;
    static int CurrentLevel => DataManager.Instance?._gameData.playerLevel ?? 0;

    IAdvertService Service => Run.Service<IAdvertService>();

    /// <summary>Starts the service, and asks for the start-up adverts before all the others.</summary>
    public void InitSplashInter(Action? onLoaded = null)
    {
        OnSplashLoad = onLoaded;
        Service.Initialize(OnMainLoop(() =>
        {
            LoadPromptAdvert();
            if (Config.UseAdmobInter) LoadInterSplash(reset: true);
            else GoOnWithoutSplash();
        }));
    }

    /// <summary>Starts the service when consent came only after start-up.</summary>
    public void InitGoogleAds() => Service.Initialize(OnMainLoop(LoadAdmobAds));

    public void LoadAdmobAds()
    {
        if (loadAllAds) return;
        loadAllAds = true;
        if (Config.UseOpenAds && preloadAdOpen) LoadAdOpen(reset: true);
        if (Config.UseAdmobInter) LoadAdmobInter(reset: true);
        if (Config.UseAdmobReward) LoadAdmobReward(reset: true);
        if (Config.UseAdmobMrec) LoadMrecDefault(reset: true);
        if (Config.UseAdmobSmall && useSmallBanner) LoadSmallBanner(reset: true);
    }

    public void OnAdPaid(AdValue adValue)
    {
        double revenue = adValue.Micros / microValue;
        Debug($"Paid {revenue} {adValue.CurrencyCode}");
        Run.Service<IAttributionService>().ReportAdRevenue(new(admob, revenue, adValue.CurrencyCode));
    }

    protected override void OnBegin()
    {
        ResetInterTime();
        Run.BackgroundChanged += OnAppStateChanged;
    }

    protected override void OnRemove()
    {
        Run.BackgroundChanged -= OnAppStateChanged;
        base.OnRemove();
    }

    void LoadPromptAdvert()
    {
        var data = DataManager.Instance?._gameData;
        if (data is { chooseLang: true, chooseAge: true }) adCount++;
        else if (useMrecOpen) LoadMrecOpen(reset: true);
        else if (data is { firstOpen: false }) LoadNativeAge(reset: true);
        else LoadNativeFirstOpen(reset: true);
    }

    void GoOnWithoutSplash()
    {
        adCount++;
        LoadAdmobAds();
        if (adCount >= 2) OnFirstAdsLoaded?.Invoke();
    }

    // Every handler that the service is given is wrapped in one of these, since it answers on a thread of its own.
    Action OnMainLoop(Action handler) => () => Run.Dispatcher.Enqueue(handler);

    Action<T> OnMainLoop<T>(Action<T> handler) => value => Run.Dispatcher.Enqueue(() => handler(value));

    void Debug(string line)
    {
        if (logDebug) Log.Info(logPrefix + line);
    }
}
