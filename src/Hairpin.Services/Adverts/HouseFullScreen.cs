/*
 * Shows an advert once and reports its events through the service. Show spends the advert, draws a
 * view and, for the rewarded format, starts CountDown on it. The close button or the end of the
 * countdown leads to Close, which destroys the view and then pays any earned reward before raising
 * Closed.
 */
namespace Hairpin.Services;

/// <summary>An advert over the whole window. A rewarded one counts down, and then pays and closes by itself.</summary>
sealed class HouseFullScreen(LocalAdverts service, AdFormat format) : IFullScreenAd
{
    const float WatchSeconds = 5;
    const float ThanksSeconds = 0.6f;

    Action? earnedReward;
    bool isClosed;

    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? ShowFailed;
    public event Action<AdValue>? Paid;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? earned = null)
    {
        // Read before CanShow is cleared, or every show would fail. A failed show spends the
        // advert too.
        bool fails = !CanShow || service.FailsToShow;
        CanShow = false;
        if (fails)
        {
            service.Report(() => ShowFailed?.Invoke(LocalAdverts.NotShown));
            return;
        }

        var view = service.Draw(format);
        view.close!.Clicked.Set(() => Close(view));
        if (format == AdFormat.Rewarded) view.StartRoutine(CountDown(view, earned));
        service.Report(() =>
        {
            Opened?.Invoke();
            Paid?.Invoke(LocalAdverts.Fee);
        });
    }

    public void Destroy() => CanShow = false;

    IEnumerator<Wait> CountDown(HouseAdvertView view, Action? earned)
    {
        for (float left = WatchSeconds; left > 0; left -= Time.RealDelta)
        {
            // Rounded up, so 4.2 seconds left reads 5.
            view.secondsLeft!.SetNumber((int)MathF.Ceiling(left));
            view.timeLeft!.Fill = left / WatchSeconds;
            yield return Wait.Frame;
        }
        // Set only once the count is over, so closing earlier pays nothing, while closing during
        // the thanks still pays.
        earnedReward = earned;
        view.whileCounting!.SetActive(false);
        view.whenEarned!.SetActive(true);
        yield return Wait.RealSeconds(ThanksSeconds);
        Close(view);
    }

    void Close(HouseAdvertView view)
    {
        // The button and the countdown can both get here, and only the first may pay and report.
        if (isClosed) return;
        isClosed = true;
        view.Owner.Destroy();
        service.Report(() =>
        {
            earnedReward?.Invoke();
            Closed?.Invoke();
        });
    }
}
