/*
 * Runs an iterator of waits, with nested iterators on a stack whose top is the one in progress.
 * Advance runs steps until one of them sleeps, the stack is empty, or something throws; Resume
 * calls it again once the phase and the clock allow. A failure in any step or condition is logged
 * and stops the whole routine, outer steps included.
 */
namespace Hairpin.Engine;

/// <summary>A long operation spread over frames. It ends with its steps, when stopped, or when its object is deactivated.</summary>
public sealed class Routine
{
    const double Slack = 1e-6;

    readonly Stack<IEnumerator<Wait>> stack = new();
    Wait wait;
    double wakeAt;
    /// <summary>
    /// Keeps a frame wait from ending in the frame in which it began, when the routine starts
    /// before that frame's pass.
    /// </summary>
    long sleptInFrame;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs it to its next wait, if its sleep ends in this phase.</summary>
    internal void Resume(RoutinePhase phase, Clock clock)
    {
        if (IsRunning && phase == PhaseOf(wait.Kind) && IsDue(clock)) Advance(clock);
    }

    internal void Advance(Clock clock)
    {
        try
        {
            while (IsRunning)
            {
                var steps = stack.Peek();
                if (!steps.MoveNext()) Return();
                else if (Sleeps(steps.Current, clock)) return;
            }
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    static RoutinePhase PhaseOf(WaitKind kind) => kind switch
    {
        WaitKind.PhysicsStep => RoutinePhase.PhysicsStep,
        WaitKind.EndOfFrame => RoutinePhase.EndOfFrame,
        _ => RoutinePhase.Frame,
    };

    /// <summary>
    /// Physics steps are exempt from the one-frame rule, since a frame may hold several.
    /// </summary>
    bool IsDue(Clock clock) => wait.Kind switch
    {
        WaitKind.PhysicsStep or WaitKind.EndOfFrame => true,
        _ when clock.FrameCount == sleptInFrame => false,
        WaitKind.Seconds => clock.FrameNow + Slack >= wakeAt,
        WaitKind.RealSeconds => clock.RealNow + Slack >= wakeAt,
        WaitKind.Until => ConditionHolds(),
        _ => true,
    };

    bool Sleeps(Wait next, Clock clock)
    {
        if (next.Subject is IEnumerator<Wait> nested)
        {
            // Returning false keeps Advance looping, so the nested steps start at once; when they
            // end, the outer ones go on without a pause.
            stack.Push(nested);
            return false;
        }
        wait = next;
        sleptInFrame = clock.FrameCount;
        // Inside a physics step, Now is the step's time: Seconds(0.5) begun at step time 2.00 ends
        // in the first later frame whose time reaches 2.50.
        wakeAt = next.Duration + (next.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now);
        return next.Kind != WaitKind.Until || !ConditionHolds();
    }

    bool ConditionHolds()
    {
        // Resume asks the condition outside Advance's try block, so failures must be caught here.
        try
        {
            return ((Func<bool>)wait.Subject!)();
        }
        catch (Exception failure)
        {
            Fail(failure);
            return false;
        }
    }

    void Return()
    {
        stack.Pop();
        if (stack.Count == 0) Stop();
    }

    void Fail(Exception failure)
    {
        Stop();
        Log.Error(failure);
    }
}
