namespace Hairpin.Engine;

/// <summary>The current run's time, in seconds. "Real" time ignores the time scale.</summary>
public static class Time
{
    static Clock Clock => Run.Current.Clock;

    /// <summary>Game time since the last frame; inside a physics step, that step's length.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game time since boot.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealDelta => Clock.RealDelta;
    public static float RealNow => (float)Clock.RealNow;
    public static long FrameCount => Clock.FrameCount;
    public static long StepCount => Clock.StepCount;
    public static bool InPhysicsStep => Clock.InStep;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The game time that one physics step covers.</summary>
    public static float StepLength
    {
        get => Clock.StepLength;
        set => Clock.StepLength = MathF.Max(value, 0.0005f);
    }

    public static DateTime UtcNow => Run.Current.Options.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Run.Current.Options.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);
}
