/*
 * Keeps one app-open advert and shows it when the player comes back to the app. OnAppStateChanged
 * shows a ready advert or, without preloading, starts a load and tells GameManager to wait for it.
 * A show holds IsBusy until AppOpenEnded, which both closing and a failed show lead to.
 */
namespace Hairpin.Game;

// The advert that greets a player who returns from the background.
public sealed partial class AdsController
{
    /// <summary>The app manager is waiting for one to load.</summary>
    public bool loadOpenAd;

    readonly FullScreenSlot openAd = new(AdFormat.AppOpen, FirebaseLogger.OpenadsCall, FirebaseLogger.OpenadsFail);

    public event Action<bool>? OnAppOpenLoad;

    public bool IsAppOpenAvailable => openAd.IsReady;

    public bool OpenAdsReady() => Config.UseOpenAds && openAd.IsReady;

    public void LoadAdOpen(bool reset)
    {
        // Clearing the flag matters here: left set, it would make OnAppStateChanged ignore later
        // returns when preloading is off.
        if (!GameManager.gameLoaded)
        {
            loadOpenAd = false;
            return;
        }
        LoadFullScreen(openAd, openad_android, reset, exhausted: () => loadOpenAd = false, loaded: advert =>
        {
            FirebaseLogger.OpenadsReady();
            Follow(advert, FirebaseLogger.OpenadsShowSuccess, AppOpenEnded, error =>
            {
                FirebaseLogger.OpenadsShowFail(error.Code);
                AppOpenEnded();
            });
        });
    }

    public void ShowAdmobOpenAds()
    {
        FirebaseLogger.OpenadsShow();
        if (openAd.IsReady)
        {
            IsBusy = true;
            openAd.Advert!.Show();
            ResetInterTime();
            return;
        }
        FirebaseLogger.OpenadsNotReady();
        if (preloadAdOpen) LoadAdOpen(reset: true);
    }

    void OnAppStateChanged(bool inBackground)
    {
        // IsBusy covers a return during another full-screen advert, which must not get a second
        // one on top.
        if (inBackground || (loadOpenAd && !preloadAdOpen) || IsBusy || !Config.UseOpenAds) return;
        if (openAd.IsReady) ShowAdmobOpenAds();
        else if (!preloadAdOpen && GameManager.gameLoaded)
        {
            // Set before the load starts, because a load that runs out of units clears it again.
            loadOpenAd = true;
            OnAppOpenLoad?.Invoke(true);
            GameManager.Instance?.WaitAdsOpen();
            LoadAdOpen(reset: true);
        }
    }

    void AppOpenEnded()
    {
        // The used advert is dropped before the reload. Release comes last, since the
        // continuations it runs may ask for the screen.
        openAd.Advert = null;
        if (preloadAdOpen) LoadAdOpen(reset: true);
        GameManager.Instance?.ShowAdsOpenDone();
        Release();
    }
}
