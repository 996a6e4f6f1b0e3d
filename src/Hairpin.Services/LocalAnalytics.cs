using System.Text.Json;

namespace Hairpin.Services;

/// <summary>Analytics that never leave the machine: one line of JSON for each event, in the data folder.</summary>
public sealed class LocalAnalytics(Run run) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>When the file would pass this size, its older half is dropped.</summary>
    public const int MaxBytes = 1024 * 1024;

    const byte LineEnd = (byte)'\n';

    public void CheckAndFixDependencies(Action<DependencyStatus> answer) =>
        run.Worker.After(LocalServices.Latency, () => answer(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var entry = new { @event = name, parameters = parameters.ToDictionary(each => each.Name, each => each.Value) };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry), LineEnd];
        if (run.Files.Exists(FileName) && run.Files.Length(FileName) + line.Length > MaxBytes) DropOlderLines();
        run.Files.Append(FileName, line);
    }

    void DropOlderLines()
    {
        byte[] all = run.Files.Read(FileName);
        var newer = all.AsSpan(Math.Max(all.Length - MaxBytes / 2, 0));
        run.Files.WriteAtomically(FileName, newer[(newer.IndexOf(LineEnd) + 1)..]);
    }
}
