namespace Hairpin.Engine;

/// <summary>Wakes a run's routines, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(Run.Current.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = Run.Current.Clock;
        // Those started during this pass have just run, and wait for the next.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(phase, clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
