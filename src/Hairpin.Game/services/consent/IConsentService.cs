namespace Hairpin.Game;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum DebugGeography { Disabled, EEA, NotEEA }

/// <summary>For testing: pretends that the listed devices are somewhere else.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceIds);

/// <summary>
/// The outside service that knows whether adverts may be shown. It answers on any thread, with an error's message or null.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }

    void Update(ConsentDebugSettings? debug, Action<string?> done);

    void LoadAndShowFormIfRequired(Action<string?> done);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}
