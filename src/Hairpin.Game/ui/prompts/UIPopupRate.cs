namespace Hairpin.Game;

/// <summary>Asks, once, whether the player would rate the game.</summary>
public sealed class UIPopupRate : PopupBase
{
    public Button rateBtn = null!, ignoreBtn = null!;

    /// <summary>The game's identifier in the store.</summary>
    public string bundle_android = "";

    IStoreService Store => Run.Service<IStoreService>();

    // A slow store may answer after the player has gone on to a race, whose loading screen or road the review would cover.
    static bool IsStillWanted => UIManager.Instance is { IsInMenus: true };

    public void OnClickRate()
    {
        // The review outlasts this popup, so it cannot be one of the popup's own routines.
        Run.Dispatcher.Enqueue(RequestReview(succeeded =>
        {
            if (!succeeded && IsStillWanted) Store.OpenPage("/store/apps/details?id=" + Uri.EscapeDataString(bundle_android));
        }));
        if (DataManager.Instance is not { } data) return;
        data.OnRateApp();
        Hide();
    }

    public void OnClickIgnore() => Hide();

    public IEnumerator<Wait> RequestReview(Action<bool> onDone)
    {
        ReviewError? request = null;
        Store.RequestReviewFlow(error => request = error);
        yield return Wait.Until(() => request is not null);
        if (!IsStillWanted)
        {
            Log.Info("The store answered once the player had gone on to a race, so no review is asked for");
            yield break;
        }
        if (request != ReviewError.NoError)
        {
            Log.Error("Handle error when loading review prompt");
            onDone(false);
            yield break;
        }
        Store.LaunchReviewFlow(succeeded =>
        {
            onDone(succeeded);
            Log.Info($"LaunchReviewFlow: {succeeded}, done: True, error: {request}");
        });
    }

    protected override void OnBegin()
    {
        rateBtn.Clicked.Set(OnClickRate);
        ignoreBtn.Clicked.Set(OnClickIgnore);
    }
}
