namespace Hairpin.Game;

// What the full-screen formats share: one of them has the screen at a time, and the game is silent and still under it.
public sealed partial class AdsController
{
    const string VolumeFade = "SetVolumeFade";
    const float MuteSeconds = 0.25f;
    const float UnmuteSeconds = 1;

    /// <summary>An interstitial or rewarded advert is on the screen.</summary>
    public bool isShowingAds;

    readonly List<Action> continuations = [];
    DateTime lastAdTime;
    bool firstStart = true;

    /// <summary>From the request of a full-screen advert, through any wait for it, until it has gone.</summary>
    public bool IsBusy { get; private set; }

    public static void SetVolumeFade(float endValue, float duration)
    {
        Log.Info("[AdsManager] SetVolumeFade");
        Tween.KillAll(VolumeFade, complete: true);
        Tween.To(() => AudioListener.Volume, volume => AudioListener.Volume = volume, endValue, duration)
            .Unscaled().WithId(VolumeFade);
    }

    public void MuteGameSound()
    {
        SetVolumeFade(0, MuteSeconds);
        Time.Scale = 0;
    }

    public void OpenGameSound()
    {
        Time.Scale = 1;
        SetVolumeFade(1, UnmuteSeconds);
    }

    public void ResetInterTime() => lastAdTime = Time.LocalNow;

    /// <summary>Whether the last advert is long enough ago. The first check of a run has a time of its own.</summary>
    public bool IsDuration()
    {
        float least = firstStart ? Config.TimeFirstInter : Config.DurationBetweenAds;
        firstStart = false;
        return least < (Time.LocalNow - lastAdTime).TotalSeconds;
    }

    void WhenFree(Action? continuation)
    {
        if (continuation is not null) continuations.Add(continuation);
    }

    /// <summary>Frees the screen and runs all that waited for it, each once. They may ask for another advert.</summary>
    void Release()
    {
        IsBusy = isShowingAds = false;
        Action[] due = [.. continuations];
        continuations.Clear();
        foreach (var continuation in due) Log.Guard(continuation);
    }

    /// <summary>Holds the player at a notice while an advert loads, and goes on, once, when it has or the time is up.</summary>
    void AwaitAdvert(string message, float seconds, Action<bool, Action?> load, Action goOn)
    {
        if (UIWaitScreen.Instance is not { } notice)
        {
            goOn();
            return;
        }

        bool waiting = true;
        void EndWait()
        {
            if (!waiting) return;
            waiting = false;
            notice._forceHide();
            goOn();
        }

        notice._waitForLoading(message, seconds, () => load(true, EndWait), EndWait);
    }

    /// <param name="onReady">Runs only if the first unit tried is the one that loads.</param>
    void LoadFullScreen(FullScreenSlot slot, List<string> units, bool reset, Action<IFullScreenAd> loaded,
        Action? onReady = null, Action? exhausted = null) =>
        slot.Ladder.Climb(units, reset, exhausted: exhausted, attempt: (unit, tryNext) =>
        {
            slot.LogCall();
            slot.Advert?.Destroy();
            Service.LoadFullScreen(unit, slot.Format,
                OnMainLoop<IFullScreenAd>(advert =>
                {
                    slot.Advert = advert;
                    advert.Paid += OnMainLoop<AdValue>(OnAdPaid);
                    loaded(advert);
                    onReady?.Invoke();
                }),
                OnMainLoop<AdError>(error =>
                {
                    slot.LogFailure(error.Code);
                    onReady = null;
                    tryNext();
                }));
        });

    void Follow(IFullScreenAd advert, Action opened, Action closed, Action<AdError> failed)
    {
        advert.Opened += OnMainLoop(opened);
        advert.Closed += OnMainLoop(closed);
        advert.ShowFailed += OnMainLoop(failed);
    }

    /// <summary>One place for a loaded advert, with the analytics events of its requests.</summary>
    sealed record FullScreenSlot(AdFormat Format, Action LogCall, Action<int> LogFailure)
    {
        public RetryLadder Ladder { get; } = new();
        public IFullScreenAd? Advert { get; set; }
        public bool IsReady => Advert is { CanShow: true };
    }
}
