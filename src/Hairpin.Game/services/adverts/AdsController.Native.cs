/*
 * Requests native adverts and hands them to an AdNativePanel to draw. RequestNativeAd fills its
 * panel as soon as an advert loads, while the first-run prompts load ahead into nativeAdOpen and
 * are drawn later by SetNativeOpen. Both go through LoadNative, which adds the analytics and
 * payment handlers, but they climb separate ladders. Clicks and loads are announced by events that
 * carry no panel, so a listening panel also hears those of another.
 */
namespace Hairpin.Game;

// Adverts that the game draws itself, into an AdNativePanel.
public sealed partial class AdsController
{
    const float DesignHeight = 1080;

    /// <summary>The native banner has been clicked in this run.</summary>
    public bool firstClickNative;

    readonly RetryLadder nativeLadder = new();
    readonly RetryLadder promptLadder = new();
    INativeAd? nativeAdOpen;
    AdNativePanel? nativeFirstOpen;

    public event Action? OnNativeLoaded;
    public event Action? OnNativeClick;

    /// <summary>
    /// Scales the height from the design to the screen: a bannerSizeH of 150 on a screen 2160 high
    /// gives 150 * 2160 / 1080 = 300.
    /// </summary>
    public float GetBannerSize() => bannerSizeH * Device.ScreenSize.Y / DesignHeight;

    public void RequestNativeDefault(AdNativePanel panel)
    {
        if (Config.UseAdmobSmall) RequestNativeAd(native_default_android, panel, reset: true);
        else panel.Owner.SetActive(false);
    }

    public void RequestNativeLevel(AdNativePanel panel) => RequestNativeAd(native_level_android, panel, reset: true);

    public void RequestNativeDaily(AdNativePanel panel) => RequestNativeAd(native_daily_android, panel, reset: true);

    public void RequestNativeAd(List<string> ids, AdNativePanel? panel, bool reset) =>
        nativeLadder.Climb(ids, reset, (unit, tryNext) =>
        {
            // The panel may have been destroyed by the time an answer arrives, so it is checked at
            // each use and not once at the start.
            void Report(string status) => panel.IfAlive()?.adMessage?.Value = status;

            Report("Native call id: " + unit);
            LoadNative(unit, seen: () => Report("Native ads impression!"),
                loaded: advert =>
                {
                    Report("Native ads loaded");
                    advert.Clicked += OnMainLoop(NativeClicked);
                    // Filled before the event is raised, so the advert is in place when a panel
                    // takes its loading mark away.
                    SetNativeAds(advert, panel.IfAlive());
                    OnNativeLoaded?.Invoke();
                },
                failed: error =>
                {
                    Report("Native ads load failed: " + error.Message);
                    tryNext();
                });
        });

    public void LoadNativeFirstOpen(bool reset) => LoadPromptNative(native_open_android, reset, "Native ad first open impression!");

    public void LoadNativeAge(bool reset) => LoadPromptNative(native_age_android, reset, "Native ad age impression!");

    /// <summary>Shows the native advert that was loaded for the first-run prompts, if there is one.</summary>
    public void SetNativeOpen(AdNativePanel panel)
    {
        // Remembered even without an advert, for the status text. A load that finishes later does
        // not fill the panel, so this has to be called after the load to draw anything.
        nativeFirstOpen = panel;
        if (nativeAdOpen is not null) SetNativeAds(nativeAdOpen, panel);
    }

    public void SetNativeAds(INativeAd nativeAd, AdNativePanel? panel) => panel?.Fill(nativeAd, this);

    /// <summary>Stands in for an interstitial. The game is silenced under it, but not stopped.</summary>
    public void LoadNativeInter(Action? onSuccess)
    {
        var panel = NativeInter.Spawn(MainCanvas);
        // Runs when the panel is closed, whether or not an advert has loaded, so a failed request
        // still brings the sound back and lets the caller go on.
        panel.OnInterSuccess = () =>
        {
            SetVolumeFade(1, UnmuteSeconds);
            onSuccess?.Invoke();
        };
        // Shown before the request, so the player sees the loading mark and the close countdown
        // meanwhile.
        panel.Show();
        HideMrecDefault();
        SetVolumeFade(0, MuteSeconds);
        RequestNativeAd(native_inter_android, panel, reset: true);
    }

    /// <summary>
    /// Only the height changes: it is multiplied by BannerSizeScale once the banner has been
    /// clicked in this run.
    /// </summary>
    internal Vector2 BannerClickArea() => new(bannerSizeW, GetBannerSize() * (firstClickNative ? Config.BannerSizeScale : 1));

    internal void Register(INativeAd advert, NativeElement element, Component shownBy)
    {
        bool registered = advert.Register(element, shownBy.Owner);
        Debug($"Register {element}: {registered}");
    }

    /// <summary>
    /// adCount goes up on success and on exhaustion alike. The advert is only stored, and both
    /// prompts store it in the same field, so the later load replaces the earlier one.
    /// </summary>
    void LoadPromptNative(List<string> units, bool reset, string seenStatus) =>
        promptLadder.Climb(units, reset, exhausted: () => adCount++, attempt: (unit, tryNext) =>
            LoadNative(unit,
                seen: () => nativeFirstOpen.IfAlive()?.adMessage?.Value = seenStatus,
                failed: _ => tryNext(),
                loaded: advert =>
                {
                    nativeAdOpen = advert;
                    adCount++;
                }));

    void LoadNative(string unit, Action seen, Action<INativeAd> loaded, Action<AdError> failed)
    {
        FirebaseLogger.NativeCall(unit);
        Service.LoadNative(unit,
            OnMainLoop<INativeAd>(advert =>
            {
                FirebaseLogger.NativeReady(unit);
                // These handlers are attached before loaded runs, because loaded may put the
                // advert on the screen at once.
                advert.Paid += OnMainLoop<AdValue>(OnAdPaid);
                advert.Seen += OnMainLoop(() =>
                {
                    seen();
                    FirebaseLogger.NativeImpression(unit);
                });
                loaded(advert);
            }),
            OnMainLoop<AdError>(error =>
            {
                FirebaseLogger.NativeCallFail(unit);
                failed(error);
            }));
    }

    void NativeClicked()
    {
        Debug("Native ads clicked!!");
        OnNativeClick?.Invoke();
        // A click counts like an advert seen: it restarts the interval that IsDuration measures.
        ResetInterTime();
    }
}
