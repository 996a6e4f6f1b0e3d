namespace Hairpin.Services;

/// <summary>Nothing leaves the machine, so no consent is needed unless the settings or a debug geography pretend that it is.</summary>
public sealed class LocalConsent(Run run, ServiceSettings settings) : IConsentService
{
    /// <summary>1 for yes and 0 for no. Either is an answer, and allows the game's own adverts.</summary>
    public const string PreferenceKey = "AdvertConsent";

    const int NotAsked = -1;

    public ConsentStatus Status { get; private set; }

    /// <summary>How long the service takes to answer, in seconds.</summary>
    public float AnswerSeconds { get; set; } = LocalServices.Latency;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void Update(ConsentDebugSettings? debug, Action<string?> done)
    {
        bool required = debug is null ? settings.ConsentRequired : debug.Geography == DebugGeography.EEA;
        bool answered = Preferences.GetInt(PreferenceKey, NotAsked) != NotAsked;
        if (Device.IsOnline)
            Answer(!required ? ConsentStatus.NotRequired : answered ? ConsentStatus.Obtained : ConsentStatus.Required, done);
        else Answer(Status, done, "The consent service cannot be reached.");
    }

    public void LoadAndShowFormIfRequired(Action<string?> done)
    {
        if (Status != ConsentStatus.Required) Answer(Status, done);
        else Scenes.Find<ConsentForm>(includeInactive: true)!.Ask(answer =>
        {
            Preferences.SetInt(PreferenceKey, answer);
            Answer(ConsentStatus.Obtained, done);
        });
    }

    public void Reset()
    {
        Status = ConsentStatus.Unknown;
        Preferences.SetInt(PreferenceKey, NotAsked);
    }

    void Answer(ConsentStatus status, Action<string?> done, string? error = null) => run.Worker.After(AnswerSeconds, () =>
    {
        Status = status;
        done(error);
    });
}
