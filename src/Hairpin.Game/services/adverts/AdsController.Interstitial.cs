/*
 * Shows interstitials between parts of the game and one at the splash, and makes sure that the
 * caller's continuation runs whether or not an advert appears. ShowInter either refuses, which
 * runs the continuation at once, or goes to ShowAdmobInter, which queues it with WhenFree and
 * takes IsBusy. From there the advert's end, a failed show or the fallback leads to Release, which
 * frees the screen and runs the queue. Any new path that takes IsBusy must also end in Release.
 */
namespace Hairpin.Game;

public sealed partial class AdsController
{
    const string inter_splash = "inter_splash";

    readonly FullScreenSlot inter = InterSlot();
    readonly FullScreenSlot interSplash = InterSlot();
    string currentPlacement = "start";
    Action? OnSplashLoad;

    /// <summary>Shows an interstitial if one may be shown, and goes on at once if there is no advert manager.</summary>
    public static void InterThen(string place, Action continuation)
    {
        if (Instance is { } ads) ads.ShowInter(place, continuation);
        else continuation();
    }

    /// <param name="onSuccess">Runs exactly once. If another advert has the screen, that one serves for this request too.</param>
    /// <param name="useDuration">Refuses the advert when the last one is too recent.</param>
    public void ShowInter(string place, Action? onSuccess = null, bool useDuration = false)
    {
        // Kept while another advert is busy, because that advert's events still read the field for
        // their placement.
        if (!IsBusy) currentPlacement = place;
        if (!Config.ShowInter) Refuse("Remote config not show interstitial", onSuccess, resetsTime: true);
        else if (useDuration && !IsDuration()) Refuse("Time less than duration config", onSuccess, resetsTime: false);
        else if (Mediation == AD_MEDIATION.ADMOB) ShowAdmobInter(onSuccess);
        else if (Mediation == AD_MEDIATION.IRON) FallThroughEmptyBackEnd(place, onSuccess);
        else Refuse("The back end has no interstitial", onSuccess, resetsTime: Mediation == AD_MEDIATION.NONE);
    }

    public void ShowAdmobInter(Action? onSuccess)
    {
        // Queued before the busy check, so that a request made during another advert is still
        // continued by that advert's Release.
        WhenFree(onSuccess);
        if (IsBusy) return;
        IsBusy = true;
        FirebaseLogger.InterShow(admob, currentPlacement, CurrentLevel, CurrentMode);
        if (TryShowInter()) return;

        FirebaseLogger.InterShowNotReady(admob, currentPlacement, CurrentLevel, CurrentMode);
        // With preloading the player is not held up: the load is for a later request, and this one
        // goes straight to the fallback.
        if (preloadInter)
        {
            LoadAdmobInter(reset: true);
            Debug("Don't have interstitial, use admob - don't use reward");
            FallBack();
            return;
        }
        // The wait ends early only if the first unit loads. If a later unit does, the notice stays
        // until timeWaitInter is up, and TryShowInter finds the advert then.
        AwaitAdvert("Time to break!", Config.timeWaitInter, LoadAdmobInter, () =>
        {
            ResetInterTime();
            if (!TryShowInter()) FallBack();
        });
    }

    public void LoadAdmobInter(bool reset, Action? onReady = null) => LoadFullScreen(inter, inter_android, reset, advert =>
    {
        FirebaseLogger.InterReady(admob);
        // The placement is passed as a function because the advert loads before it is known where
        // it will be shown.
        FollowInter(advert, () => currentPlacement, shown =>
        {
            // Moves the time that TryShowInter set at the start on to the close, so the advert's
            // own length does not count towards the interval.
            if (shown) ResetInterTime();
            Release();
            if (preloadInter) LoadAdmobInter(reset: true);
            OpenGameSound();
        });
    }, onReady);

    public bool IsInterSplashReady() => interSplash.IsReady;

    public void ShowInterSplash(Action? onComplete = null)
    {
        WhenFree(onComplete);
        if (IsBusy) return;
        // Busy only if the advert can really be shown; otherwise Release runs onComplete at once.
        IsBusy = Config is { ShowInter: true, UseAdmobInter: true } && interSplash.IsReady;
        if (IsBusy) interSplash.Advert!.Show();
        else Release();
    }

    public void LoadInterSplash(bool reset) => LoadFullScreen(interSplash, inter_splash_android, reset, advert =>
    {
        FirebaseLogger.InterReady(admob);
        adCount++;
        OnSplashLoad?.Invoke();
        // The other adverts are requested once the splash advert is in.
        LoadAdmobAds();
        FollowInter(advert, () => inter_splash, _ =>
        {
            ResetInterTime();
            OpenGameSound();
            Release();
        });
    }, exhausted: GoOnWithoutSplash);

    static FullScreenSlot InterSlot() =>
        new(AdFormat.Interstitial, () => FirebaseLogger.InterCall(admob), code => FirebaseLogger.InterCallFail(admob, code));

    void Refuse(string reason, Action? onSuccess, bool resetsTime)
    {
        Debug(reason);
        onSuccess?.Invoke();
        if (resetsTime) ResetInterTime();
    }

    void FallThroughEmptyBackEnd(string place, Action? onSuccess)
    {
        FirebaseLogger.InterShow(ironsrc, place, CurrentLevel, CurrentMode);
        FirebaseLogger.InterShowNotReady(ironsrc, place, CurrentLevel, CurrentMode);
        if (Config.UseAdmobInter) ShowAdmobInter(onSuccess);
        else Refuse("Don't have interstitial, don't use admob inter", onSuccess, resetsTime: true);
    }

    bool TryShowInter()
    {
        if (!inter.IsReady) return false;
        isShowingAds = true;
        inter.Advert!.Show();
        ResetInterTime();
        return true;
    }

    void FallBack()
    {
        // IsBusy stays set while the native panel is up, since Release is handed over to run when
        // the panel closes.
        if (UseNativeInter) LoadNativeInter(Release);
        else Release();
    }

    /// <param name="ended">Is told whether the advert was shown.</param>
    void FollowInter(IFullScreenAd advert, Func<string> placement, Action<bool> ended) => Follow(advert,
        opened: () =>
        {
            FirebaseLogger.InterShow(admob, placement(), CurrentLevel, CurrentMode);
            MuteGameSound();
        },
        closed: () =>
        {
            FirebaseLogger.InterShowSuccess(admob, placement(), CurrentLevel, CurrentMode);
            ended(true);
        },
        failed: error =>
        {
            FirebaseLogger.InterShowFail(admob, placement(), CurrentLevel, CurrentMode, error.Code);
            ended(false);
        });
}
