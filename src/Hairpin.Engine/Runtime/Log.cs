using Microsoft.Extensions.Logging;

namespace Hairpin.Engine;

/// <summary>The current run's log. Ordinary play writes no error.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs an action; what it throws is logged, and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    static void Write(LogLevel level, string message) =>
        Run.Current.Options.Logger.Log(level, default, message, null, static (text, _) => text);
}
