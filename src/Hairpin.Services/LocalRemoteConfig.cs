using System.Globalization;
using System.Text.Json;

namespace Hairpin.Services;

/// <summary>A remote configuration whose server is the shipped values, with the optional remote-config.json laid over them.</summary>
public sealed class LocalRemoteConfig(Run run, IReadOnlyDictionary<string, string> shipped) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    // Values are held as text, and get their type when they are read. Each set is replaced whole, so any thread may read it.
    Dictionary<string, string> defaults = [];
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(each => each.Key, each => Convert.ToString(each.Value, CultureInfo.InvariantCulture)!);

    /// <summary>There is no cache: asking this server costs nothing.</summary>
    public void Fetch(TimeSpan cacheExpiry, Action<FetchInfo> done)
    {
        var answer = Device.IsOnline ? ServerValues() : null;
        run.Worker.After(LocalServices.Latency, () =>
        {
            fetched = answer ?? fetched;
            done(answer is null ? new(FetchStatus.Failure, FetchFailureReason.Error) : new(FetchStatus.Success));
        });
    }

    public void Activate(Action done) => run.Worker.After(0, () =>
    {
        active = fetched;
        done();
    });

    public bool? GetBool(string key) => TextOf(key)?.ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => null,
    };

    public long? GetWhole(string key) => long.TryParse(TextOf(key), CultureInfo.InvariantCulture, out long whole) ? whole : null;

    public double? GetDecimal(string key) =>
        double.TryParse(TextOf(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : null;

    string? TextOf(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    Dictionary<string, string> ServerValues()
    {
        var values = shipped.ToDictionary();
        var overlay = OptionalFile.Read<Dictionary<string, JsonElement>>(run.Files, FileName) ?? [];
        foreach (var (key, value) in overlay) values[key] = value.ToString();
        return values;
    }
}
