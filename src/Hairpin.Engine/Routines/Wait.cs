namespace Hairpin.Engine;

/// <summary>What a routine yields: how long it sleeps before its next line.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until this frame has been drawn; from there, until the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps as a part of this routine: they stop when it does.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that runs on its own has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until work on another thread has ended, well or badly. A run in lockstep blocks on it, and waits one frame.</summary>
    public static Wait For(Task work)
    {
        if (!Run.Current.Options.Lockstep) return Until(() => work.IsCompleted);
        Task.WaitAny(work);
        return Frame;
    }
}

enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Until, Nested }

enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }
