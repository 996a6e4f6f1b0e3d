using Microsoft.Extensions.Logging;

namespace Hairpin.Dev;

/// <summary>A run's log, kept in memory.</summary>
public sealed class RecordedLog : ILogger
{
    readonly List<(LogLevel Level, string Text)> lines = [];

    public IReadOnlyList<string> Errors => At(LogLevel.Error);
    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);
    public IReadOnlyList<string> Infos => At(LogLevel.Information);

    /// <summary>Gives the errors and forgets them, for a caller that expected them.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var errors = Errors;
        lock (lines) lines.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    /// <summary>Fails when the game has logged an error that nobody took.</summary>
    public void ThrowIfErrors()
    {
        if (TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException(
                $"The game logged {errors.Count} error(s):\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        lock (lines) lines.Add((level, format(state, failure)));
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    List<string> At(LogLevel level)
    {
        lock (lines) return [.. lines.Where(line => line.Level == level).Select(line => line.Text)];
    }
}
