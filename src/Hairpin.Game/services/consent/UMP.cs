/*
 * Runs the consent exchange as a routine that asks the service for an update, shows a form if one
 * is needed, and waits for the outcome. The service's answers are queued to the main loop, where
 * Updated and FormClosed handle them, and every ending goes through Finish. That clears
 * isChecking, the flag that both keeps a second run out and releases the waiting routine.
 */
namespace Pollard;

/// <summary>Gathers the player's consent before any advert is asked for.</summary>
public sealed class UMP : Singleton<UMP>
{
    public string logPrefix = "UMP ";
    public DebugGeography debugGeography;
    public List<string> testDeviceIds = [];
    public Button? buttonReset;
    public bool isChecking;

    bool asksAgain;

    public bool CanRequestAds => Consent.CanRequestAds;

    IConsentService Consent => Run.Service<IConsentService>();
    string STATUS => Consent.Status.ToString().ToUpperInvariant();

    /// <param name="onCanRequestAd">
    /// Runs if adverts are allowed. Giving one makes this a second try, which asks the player afresh.
    /// </param>
    public IEnumerator<Wait> DOGatherConsent(IEnumerator<Wait>? onCanRequestAd)
    {
        if (isChecking)
        {
            Log.Error($"{logPrefix}{STATUS} CHECKING");
            yield break;
        }
        isChecking = true;
        asksAgain = onCanRequestAd is not null;
        // Must come before Update, so that the service no longer holds the old answer when it is
        // asked.
        if (asksAgain) ResetConsentInformation();
        FirebaseLogger.RegularEvent(onCanRequestAd is null ? "ump_check" : "ump_check_again");

        Log.Info($"{logPrefix}{STATUS} --> UPDATE");
        Consent.Update(debugGeography == DebugGeography.Disabled ? null : new(debugGeography, testDeviceIds), OnMainLoop(Updated));
        Log.Info($"{logPrefix}{STATUS} --> WAIT!");
        // The flag ends the wait after an error, when the status may still be Required. A settled
        // status ends it too, possibly before the queued handler has cleared the flag.
        yield return Wait.Until(() => !isChecking || Consent.Status is not (ConsentStatus.Unknown or ConsentStatus.Required));

        FirebaseLogger.RegularEvent($"ump_status_{Consent.Status}");
        Log.Info(logPrefix + STATUS);
        // The given routine starts only here, so without permission none of it runs.
        if (CanRequestAds && onCanRequestAd is not null) yield return Wait.For(onCanRequestAd);
    }

    public void ResetConsentInformation()
    {
        FirebaseLogger.RegularEvent("ump_reset");
        Consent.Reset();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonReset?.Clicked.Add(ResetConsentInformation);
    }

    /// <summary>
    /// Answers can come on any thread, while the handlers start routines and change the flag that
    /// the waiting routine polls.
    /// </summary>
    Action<string?> OnMainLoop(Action<string?> handle) => error => Run.Dispatcher.Enqueue(() => handle(error));

    void Updated(string? error)
    {
        // An error is checked first, so it ends the attempt without a form even if adverts are
        // already allowed.
        if (error is not null)
        {
            Fail(error, $"ump_update_error_{Consent.Status}");
        }
        else if (CanRequestAds)
        {
            Log.Info($"{logPrefix}Update {STATUS} -- Consent has already been gathered or not required");
            Finish($"ump_update_success_{Consent.Status}");
        }
        else
        {
            Log.Info($"{logPrefix}{STATUS} --> LOAD AND SHOW ConsentForm If Required");
            FirebaseLogger.RegularEvent("ump_loadshow");
            if (asksAgain) StartRoutine(ShowFormInTheMenus());
            else Consent.LoadAndShowFormIfRequired(OnMainLoop(FormClosed));
        }
    }

    // The start-up waits for the form. A second try is made from the menus, but a slow answer can come in a race.
    IEnumerator<Wait> ShowFormInTheMenus()
    {
        // A missing UIManager fails the pattern as well, so the form waits for one to exist. The
        // outer routine stays waiting meanwhile, with isChecking still set.
        yield return Wait.Until(() => UIManager.Instance is { IsInMenus: true });
        Consent.LoadAndShowFormIfRequired(OnMainLoop(FormClosed));
    }

    void FormClosed(string? error)
    {
        if (error is not null)
        {
            Fail(error, "ump_loadshow_error");
            return;
        }
        Log.Info($"{logPrefix}{STATUS} --> LOAD AND SHOW SUCCESS");
        Finish("ump_loadshow_success");
    }

    void Fail(string error, string outcome)
    {
        Log.Error($"{logPrefix}{STATUS} --> {error}");
        Finish(outcome);
    }

    void Finish(string outcome)
    {
        FirebaseLogger.RegularEvent(outcome);
        isChecking = false;
    }
}
