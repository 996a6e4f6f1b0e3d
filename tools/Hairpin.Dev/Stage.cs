using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Hairpin.Dev;

/// <summary>
/// A run without a window, on a clock that the caller turns. On its own it is empty, for trying a few objects;
/// a <see cref="Player"/> is one with the whole game in it. Disposing it fails if an error was logged.
/// </summary>
public partial class Stage : IDisposable
{
    /// <summary>A Wednesday noon, far from any midnight.</summary>
    public static readonly DateTimeOffset StartDate = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public Stage(int seed = 1, IDataFolder? files = null) : this(seed, files, null, options => new Run(options)) { }

    protected Stage(int seed, IDataFolder? files, FakeTimeProvider? calendar, Func<RunOptions, Run> start)
    {
        Calendar = calendar ?? new(StartDate);
        Run = start(new() { Seed = seed, Files = files ?? new MemoryFolder(), Calendar = Calendar, Logger = Log });
    }

    public Run Run { get; protected set; }
    public RecordedLog Log { get; } = new();

    /// <summary>The date and the time zone. It moves on with the frames, and can be moved by hand.</summary>
    public FakeTimeProvider Calendar { get; }

    public IDataFolder Files => Run.Files;
    public float FrameRate { get; set; } = 60;

    /// <summary>Whether a frame counts as long as the time since the last one, as in the window, and not 1/<see cref="FrameRate"/>.</summary>
    public bool RealTime { get; set; }

    long lastFrameAt;
    double realSecondsPassed;

    public void Frame(Action? draw = null)
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = RealTime && lastFrameAt != 0 ? (float)Stopwatch.GetElapsedTime(lastFrameAt, now).TotalSeconds : 1 / FrameRate;
        lastFrameAt = now;
        realSecondsPassed += seconds;
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Run.Frame(seconds, draw);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Lets so many real seconds pass.</summary>
    public void Pass(float seconds) => Frames((int)MathF.Ceiling(seconds * FrameRate - 0.001f));

    /// <summary>Runs frames until the condition holds, and gives the seconds that it took.</summary>
    public float PassUntil(Func<bool> condition, float limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        double startedAt = realSecondsPassed;
        for (; !condition(); frames++)
        {
            if (RealTime ? realSecondsPassed - startedAt > limitSeconds : frames > limitSeconds * FrameRate)
            {
                Log.ThrowIfErrors();
                throw new TimeoutException($"Still not so after {limitSeconds} s: {what}");
            }
            Frame();
        }
        return RealTime ? (float)(realSecondsPassed - startedAt) : frames / FrameRate;
    }

    public void Dispose()
    {
        Run.Dispose();
        Log.ThrowIfErrors();
    }
}
