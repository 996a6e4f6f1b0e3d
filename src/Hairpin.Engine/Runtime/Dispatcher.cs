using System.Collections.Concurrent;

namespace Hairpin.Engine;

/// <summary>Hands work from any thread to the main loop, which runs it at the start of the next frame.</summary>
public sealed class Dispatcher
{
    readonly ConcurrentQueue<Action> queue = new();

    public void Enqueue(Action action) => queue.Enqueue(action);

    /// <summary>The routine belongs to no object, so nothing but the end of the run stops it.</summary>
    public void Enqueue(IEnumerator<Wait> routine) => Enqueue(() => Run.Current.Routines.Start(null, routine));

    internal void Drain()
    {
        // What these actions queue in turn waits a frame, so one that queues itself cannot hang the loop.
        for (int due = queue.Count; due > 0 && queue.TryDequeue(out var action); due--) Log.Guard(action);
    }
}
