namespace Hairpin.Game;

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

public readonly record struct FetchInfo(FetchStatus Status, FetchFailureReason Reason = default, DateTime ThrottledEndTime = default);

/// <summary>The outside service that holds the remote values. Its callbacks come later, on another thread.</summary>
public interface IRemoteConfigService
{
    /// <summary>What a key yields when the server does not define it.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server, unless the last answer is younger than <paramref name="cacheExpiry"/>.</summary>
    void Fetch(TimeSpan cacheExpiry, Action<FetchInfo> done);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action done);

    // Each is null when the key's value cannot be read as that type.
    bool? GetBool(string key);

    long? GetWhole(string key);

    double? GetDecimal(string key);
}
