/*
 * Starts the social and analytics services, then brings the remote values into the game's config.
 * OnStartGame only sets this going; the rest is a chain of callbacks from the dependency check
 * through the defaults, the fetch and the activation to SetAllKeys. A step that does not succeed
 * ends the chain, and the config keeps its values.
 */
namespace Hairpin.Game;

/// <summary>Starts the outside services, and copies the remote values into the <see cref="GameConfig"/> when they arrive.</summary>
public sealed class Tracking : Component
{
    public bool logDebug;

    IRemoteConfigService Remote => Run.Service<IRemoteConfigService>();

    /// <summary>Ends with this frame. The services answer later.</summary>
    public IEnumerator<Wait> OnStartGame()
    {
        InitSocial();
        InitializeFirebaseAndStart();
        yield return Wait.EndOfFrame;
    }

    void InitSocial()
    {
        var social = Run.Service<ISocialService>();
        if (social.IsInitialized) social.ActivateApp();
        else social.Initialize(() => OnMainLoop(() => Debug("The social service has started")));
    }

    void InitializeFirebaseAndStart() =>
        Run.Service<IAnalyticsService>().CheckAndFixDependencies(status => OnMainLoop(() => DependenciesChecked(status)));

    void DependenciesChecked(DependencyStatus status)
    {
        Debug($"Analytics is {status}");
        // Any other status stops here, so no remote values are asked for either.
        if (status != DependencyStatus.Available) return;
        FirebaseLogger.AnalyticStatus = FirebaseStatus.Initialized;
        InitializeFirebase();
    }

    void InitializeFirebase()
    {
        // The defaults are the config's own values, and are set before the fetch so that a key
        // without a remote value reads back as what the game already has.
        Remote.SetDefaults(RemoteKeys.ValuesOf(DataManager.Instance?._gameConfig ?? new()));
        FetchDataAsync();

        // In spite of its name, this marks the request and not its outcome.
        FirebaseLogger.RegularEvent("Remote_fetch_success");
    }

    void FetchDataAsync() => Remote.Fetch(TimeSpan.Zero, fetch => OnMainLoop(() => FetchComplete(fetch)));

    void FetchComplete(FetchInfo fetch)
    {
        switch (fetch.Status, fetch.Reason)
        {
            case (FetchStatus.Success, _):
                // Fetched values only take effect once activated, so SetAllKeys has to wait for
                // this callback.
                Remote.Activate(() => OnMainLoop(SetAllKeys));
                break;
            case (FetchStatus.Failure, FetchFailureReason.Throttled):
                Log.Info($"[Tracking] The fetch is throttled until {fetch.ThrottledEndTime}");
                break;
            case (FetchStatus.Failure, FetchFailureReason.Error):
                Log.Info("[Tracking] The fetch failed");
                break;
            case (FetchStatus.Pending, _):
                Log.Info("[Tracking] The latest fetch is still pending");
                break;
        }
    }

    void SetAllKeys()
    {
        if (DataManager.Instance is not { } data) return;
        var config = data._gameConfig;
        // Copy gives the key it stopped at, or null when it got through them all. Keys before that
        // one have already been copied.
        if (RemoteKeys.Copy(Remote, config) is { } key)
        {
            Log.Warn($"[Tracking] The remote value of {key} cannot be read, so it and the keys after it keep their values");
            return;
        }
        Debug($"ShowInter {config.ShowInter}, UseAdmobInter {config.UseAdmobInter}, UseAdmobReward {config.UseAdmobReward}, "
            + $"UseAdmobMrec {config.UseAdmobMrec}, UseAdmobSmall {config.UseAdmobSmall}");
        // Set last, so that it stands for a complete copy; the early returns above leave it
        // untouched.
        data.firebaseRemoteLoaded = true;
    }

    /// <summary>
    /// Services may answer on another thread, so whatever an answer sets off is queued for the main
    /// loop.
    /// </summary>
    void OnMainLoop(Action action) => Run.Dispatcher.Enqueue(action);

    void Debug(string line)
    {
        if (logDebug) Log.Info($"[Tracking] {line}");
    }
}
