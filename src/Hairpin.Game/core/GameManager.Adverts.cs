namespace Hairpin.Game;

// The app manager's share of the adverts: the banner, and the wait for an app-open advert.
public sealed partial class GameManager
{
    const float adsOpenWaitTime = 7;

    public AdNativePanel bannerAd = null!;
    public SceneObject bannerParent = null!;

    bool _nativebannerShowing;
    float _startTime;
    Tween? openAdWait;

    public static bool UseNativeBanner => AdsController.Instance is { useSmallBanner: false };

    public bool ShowNativeBanner
    {
        get => _nativebannerShowing;
        set => bannerParent.SetActive(_nativebannerShowing = value);
    }

    /// <summary>For whatever wants the player's whole attention: hides the native banner, if the remote values allow that.</summary>
    public void SetNativeBannerAside(bool aside)
    {
        if (gameLoaded && UseNativeBanner && Config.DecreaseNativeBanner) ShowNativeBanner = !aside;
    }

    public void ShowNativeDefault() => AdsController.Instance?.RequestNativeDefault(bannerAd);

    public void WaitAdsOpen()
    {
        if (AdsController.Instance is not { } ads) return;
        SplashLoading.instance?.ShowLoading(UILoading.PleaseWait, adsOpenWaitTime + 1);
        openAdWait?.Kill();
        openAdWait = Tween.Value(0, adsOpenWaitTime, adsOpenWaitTime, _ => ShowAwaitedOpenAd(ads)).Unscaled()
            .OnComplete(() => ads.loadOpenAd = false);
    }

    public void ShowAdsOpenDone()
    {
        if (UIGameplay.Instance is { isUSeTutorial: true }) return;
        Time.Scale = 1;
        SetNativeBannerAside(false);
    }

    void ShowAwaitedOpenAd(AdsController ads)
    {
        // The overlay takes a moment to appear, and cannot be hidden before it has.
        if (SplashLoading.instance is { isLoading: false }) return;
        if (ads.IsBusy)
        {
            // Another advert has come first. It stops the time, so the overlay would lie on its close button for ever.
            EndOpenAdWait(ads);
            return;
        }
        if (!ads.loadOpenAd || !ads.OpenAdsReady()) return;
        EndOpenAdWait(ads);
        Time.Scale = 0;
        ads.ShowAdmobOpenAds();
        SetNativeBannerAside(true);
    }

    void EndOpenAdWait(AdsController ads)
    {
        ads.loadOpenAd = false;
        openAdWait?.Kill();
        SplashLoading.instance?.HideLoading();
    }

    void ShowBanner()
    {
        if (!UseNativeBanner)
        {
            AdsController.Instance?.ShowSmallBanner();
            return;
        }
        _nativebannerShowing = true;
        RenewNativeBanner();
    }

    void RenewNativeBannerWhenDue()
    {
        bool isSeen = UseNativeBanner && _nativebannerShowing && gameLoaded && Device.IsOnline;
        if (isSeen && Time.RealNow - _startTime >= Config.TimeLoadNative) RenewNativeBanner();
    }

    void RenewNativeBanner()
    {
        _startTime = Time.RealNow;
        ShowNativeDefault();
    }
}
