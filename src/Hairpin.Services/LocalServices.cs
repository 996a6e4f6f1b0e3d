namespace Hairpin.Services;

/// <summary>The stand-ins for the outside services.</summary>
public static class LocalServices
{
    /// <summary>How long a stand-in takes to answer, in seconds.</summary>
    internal const float Latency = 0.05f;

    /// <summary>Provides each of them to a run, before its first scene opens.</summary>
    /// <param name="shippedRemoteValues">What the remote configuration holds, unless the data folder says otherwise.</param>
    /// <param name="drawFlag">Gives a country's flag as a PNG.</param>
    public static void Install(Run run, IReadOnlyDictionary<string, string> shippedRemoteValues, Func<string, byte[]?> drawFlag)
    {
        var settings = ServiceSettings.Read(run.Files);
        Device.IsOnline = !settings.Offline;
        run.Provide(settings);
        run.Provide<IAnalyticsService>(new LocalAnalytics(run));
        run.Provide<IRemoteConfigService>(new LocalRemoteConfig(run, shippedRemoteValues));
        run.Provide<IConsentService>(new LocalConsent(run, settings));
        run.Provide<IStoreService>(new LocalStore(run, settings));
        run.Provide<IFlagService>(settings.FlagServiceAddress is { } address
            ? new WebFlags(address, TimeSpan.FromSeconds(10))
            : new LocalFlags(drawFlag));
        run.Provide<ISocialService>(new LocalSocial(run));
        run.Provide<IAttributionService>(new LocalAttribution());
        run.Provide<IAdvertService>(new LocalAdverts(run));
    }
}
