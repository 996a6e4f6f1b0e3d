using System.Text.Json;

namespace Hairpin.Services;

/// <summary>Analytics that never leave the machine: one line of JSON for each event, in the data folder.</summary>
public sealed class LocalAnalytics(Run run) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>When the file would pass this size, its older half is dropped.</summary>
    public const int MaxBytes = 1024 * 1024;

    const byte LineEnd = (byte)'\n';

    /// <summary>The file may end in part of a line, which a full disk or an earlier sitting's end cut off.</summary>
    bool mayBeTorn = true;

    public void CheckAndFixDependencies(Action<DependencyStatus> answer) =>
        run.Worker.After(LocalServices.Latency, () => answer(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var entry = new { @event = name, parameters = parameters.ToDictionary(each => each.Name, each => each.Value) };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry), LineEnd];
        try
        {
            if (mayBeTorn) DropTornLine();
            if (run.Files.Exists(FileName) && run.Files.Length(FileName) + line.Length > MaxBytes) DropOlderLines();
            mayBeTorn = true;
            run.Files.Append(FileName, line);
            mayBeTorn = false;
            DataFolder.Written(FileName);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            DataFolder.Refused(FileName, failure, "analytics events are dropped until the disk takes them");
        }
    }

    /// <summary>Every line of the file stays a whole event: a cut-off one goes before the next is added.</summary>
    void DropTornLine()
    {
        if (!run.Files.Exists(FileName)) return;
        byte[] all = run.Files.Read(FileName);
        int whole = all.AsSpan().LastIndexOf(LineEnd) + 1;
        if (whole < all.Length) run.Files.WriteAtomically(FileName, all.AsSpan(0, whole));
    }

    void DropOlderLines()
    {
        byte[] all = run.Files.Read(FileName);
        var newer = all.AsSpan(Math.Max(all.Length - MaxBytes / 2, 0));
        run.Files.WriteAtomically(FileName, newer[(newer.IndexOf(LineEnd) + 1)..]);
    }
}
