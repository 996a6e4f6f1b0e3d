using Microsoft.Extensions.Logging;

namespace Hairpin.Desktop;

/// <summary>
/// This run's log in the data folder. Every line reaches the file at once, so a crash loses none; a line that the disk
/// refuses is lost, and the game goes on.
/// </summary>
sealed class FileLog(string path) : ILogger, IDisposable
{
    public const string FileName = "hairpin.log";

    /// <summary>An error in every frame must not fill the disk.</summary>
    const long LargestSize = 16 << 20;

    // Unbuffered, so that a refused line leaves nothing behind that would fail again when the file closes.
    readonly StreamWriter file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
    {
        AutoFlush = true,
    };

    bool refused;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        string label = level switch { >= LogLevel.Error => "ERROR", LogLevel.Warning => "WARN", _ => "INFO" };
        string time = $"{DateTime.Now:HH:mm:ss.fff}", prefix = $"{time} {label} ";
        lock (file)
        {
            try
            {
                if (file.BaseStream.Position < LargestSize)
                    file.WriteLine(prefix + format(state, failure).ReplaceLineEndings("\n" + prefix));
                refused = false;
            }
            catch (Exception refusal) when (IsRefusal(refusal))
            {
                // The log cannot say that it is full, so the terminal hears it, once until a line gets through again.
                if (!refused) Console.Error.WriteLine($"{time} WARN {path} could not be written, and its lines are lost: {refusal.Message}");
                refused = true;
            }
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        lock (file)
        {
            try
            {
                file.BaseStream.Dispose();
            }
            catch (Exception refusal) when (IsRefusal(refusal))
            {
                // Nothing is buffered, so there is nothing to lose.
            }
        }
    }

    /// <summary>A full disk, or a file that would pass the process's size limit, which the runtime reports as an argument.</summary>
    static bool IsRefusal(Exception failure) => DataFolder.IsFileFailure(failure) || failure is ArgumentOutOfRangeException;
}
