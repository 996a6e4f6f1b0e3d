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

    public void Frame(Action? draw = null)
    {
        Calendar.Advance(TimeSpan.FromSeconds(1 / FrameRate));
        Run.Frame(1 / FrameRate, draw);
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
        for (; !condition(); frames++)
        {
            if (frames > limitSeconds * FrameRate)
            {
                Log.ThrowIfErrors();
                throw new TimeoutException($"Still not so after {limitSeconds} s: {what}");
            }
            Frame();
        }
        return frames / FrameRate;
    }

    public void Dispose()
    {
        Run.Dispose();
        Log.ThrowIfErrors();
    }
}
