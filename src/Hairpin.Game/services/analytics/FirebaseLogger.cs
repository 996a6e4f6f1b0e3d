namespace Hairpin.Game;

public enum FirebaseStatus
{
    UnAvailable, Checking, Available, Initialing, Initialized, Getting, Completed, Faulted, Canceled, TimeOut, NoInternet,
    UnkownError, Success, Fetching, Pending,
}

/// <summary>The game's analytics: one operation for each event. Until the service is ready, events are dropped, not queued.</summary>
public sealed partial class FirebaseLogger : Component
{
    static readonly RunLocal<FirebaseStatus> status = new(() => FirebaseStatus.Initialing);

    public static ref FirebaseStatus AnalyticStatus => ref status.Value;

    /// <summary>Levels up to this one get events of their own.</summary>
    public static int LogLevelDetail => (DataManager.Instance?._gameConfig ?? new()).LogLevelDetail;

    public static void RegularEvent(string name) => SendLog(name);

    public static void LogEarnVirtualCurrency(int value, CurrencyType currencyType, string fromSource, int levelNumber) =>
        SendCurrency(CURRENCY_EARN, value, currencyType, fromSource, levelNumber);

    public static void LogSpendVirtualCurrency(int value, CurrencyType currencyType, string toDoSomething, int levelNumber) =>
        SendCurrency(CURRENCY_SPEND, value, currencyType, toDoSomething, levelNumber);

    /// <summary>Sends an event with its own parameters as text, and after them the three that every event has.</summary>
    public static void SendLog(string logName, params (string Name, object Value)[] param) => Send(logName, () =>
    [
        .. param.Select(own => new EventParameter(own.Name, $"{own.Value}")),
        new(DEVICE_ID, Device.UniqueIdentifier),
        new(TIME_STAMP, (Time.UtcNow - DateTime.UnixEpoch).Ticks),
        new(NETWORK, Device.IsOnline ? "LocalNetwork" : "NotReachable"),
    ]);

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    static void SendCurrency(string name, long value, CurrencyType currency, string placement, long level) => Send(name, () =>
    [
        new(IAnalyticsService.ValueParameter, value),
        new(CURRENCY_TYPE, currency.ToString()),
        new(PLACEMENT, placement),
        new(LEVEL_ID, level),
    ]);

    /// <summary>Whatever goes wrong with an event, its sender goes on.</summary>
    static void Send(string name, Func<EventParameter[]> parameters)
    {
        if (AnalyticStatus != FirebaseStatus.Initialized) return;
        Log.Guard(() => Run.Current.Service<IAnalyticsService>().LogEvent(name, parameters()));
    }
}
