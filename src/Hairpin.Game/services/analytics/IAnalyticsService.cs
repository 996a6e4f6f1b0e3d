namespace Hairpin.Game;

public enum DependencyStatus { Available, Unavailable }

/// <summary>One named value of an analytics event: a text, or a 64-bit whole number.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The outside service that takes analytics events. The remote configuration depends on it too.</summary>
public interface IAnalyticsService
{
    /// <summary>The service's own name for the parameter that holds an amount.</summary>
    const string ValueParameter = "value";

    /// <summary>Answers later, on another thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> answer);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
