using Microsoft.Extensions.Logging;

namespace Hairpin.Desktop;

/// <summary>This run's log in the data folder. Every line reaches the file at once, so a crash loses none.</summary>
sealed class FileLog(string path) : ILogger, IDisposable
{
    public const string FileName = "hairpin.log";

    /// <summary>An error in every frame must not fill the disk.</summary>
    const long LargestSize = 16 << 20;

    readonly StreamWriter file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
    {
        AutoFlush = true,
    };

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        string label = level switch { >= LogLevel.Error => "ERROR", LogLevel.Warning => "WARN", _ => "INFO" };
        string prefix = $"{DateTime.Now:HH:mm:ss.fff} {label} ";
        lock (file)
        {
            try
            {
                if (file.BaseStream.Position < LargestSize)
                    file.WriteLine(prefix + format(state, failure).ReplaceLineEndings("\n" + prefix));
            }
            catch (IOException)
            {
                // The disk is full, and there is nowhere left to say so.
            }
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose() => file.BaseStream.Dispose();
}
