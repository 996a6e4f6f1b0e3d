namespace Hairpin.Engine;

/// <summary>
/// Lets a service answer later and from another thread, yet in the same frame of every repeat of a run: the delay
/// counts on the run's real time, and the frame waits for the answer. Keep the jobs short.
/// </summary>
public sealed class Worker
{
    readonly PriorityQueue<Action, (double Due, long Order)> jobs = new();
    readonly Lock gate = new();
    double now;
    long posted;

    /// <summary>May be called from any thread, also from inside a job.</summary>
    public void After(float seconds, Action job)
    {
        lock (gate) jobs.Enqueue(job, (now + seconds, posted++));
    }

    internal void RunDue(double realNow)
    {
        lock (gate) now = realNow;
        while (TakeDue() is { } job) RunElsewhere(job);
    }

    Action? TakeDue()
    {
        lock (gate) return jobs.TryPeek(out _, out var when) && when.Due < now ? jobs.Dequeue() : null;
    }

    static void RunElsewhere(Action job) =>
        Log.Guard(Task.Factory.StartNew(job, TaskCreationOptions.LongRunning).GetAwaiter().GetResult);
}
