/*
 * Holds the queues and call lists that drive components through a frame. A component activated for
 * the first time waits in the newcomers queue until BeginNewcomers lets it join the lists; after
 * that it leaves and rejoins them directly. Each CallList takes in only components whose type
 * overrides its notification, so the others cost nothing per frame. Things doomed during a frame
 * stay usable until DestroyDoomed empties that queue.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hairpin.Engine;

/// <summary>Who is called in each part of a frame, who is waiting for a first frame, and who goes at the end of this one.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> newcomers = new();
    readonly Queue<IDestroyable> doomed = new();

    public CallList PhysicsStep { get; } = new(Call.PhysicsStep);
    public CallList Frame { get; } = new(Call.Frame);
    public CallList AfterFrame { get; } = new(Call.AfterFrame);

    public void Welcome(Component component) => newcomers.Enqueue(component);

    public void Join(Component component)
    {
        PhysicsStep.Add(component);
        Frame.Add(component);
        AfterFrame.Add(component);
    }

    public void Leave(Component component)
    {
        PhysicsStep.Remove(component);
        Frame.Remove(component);
        AfterFrame.Remove(component);
    }

    /// <summary>
    /// Runs until the queue is empty, so a component that another's OnBegin activates begins in the
    /// same pass.
    /// </summary>
    public void BeginNewcomers()
    {
        while (newcomers.TryDequeue(out var component)) component.Begin();
    }

    public void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            // Whatever is not a component must be a SceneObject; dooming a transform would throw
            // at this cast.
            if (thing is Component component) component.Owner.RemoveNow(component);
            else ((SceneObject)thing).DestroyNow();
        }
    }
}

/// <summary>The components that override one notification. They may come and go while it is being called.</summary>
sealed class CallList(Call call)
{
    /// <summary>
    /// Shared by all runs, as the answer depends on the type alone, and concurrent because runs may
    /// live on different threads.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, Call), bool> Overrides = new();

    readonly List<Component?> members = [];

    public void Add(Component component)
    {
        if (Wants(component)) members.Add(component);
    }

    public void Remove(Component component)
    {
        // Leaves a gap rather than closing up, because a CallAll under way goes by index and would
        // skip the next member.
        if (Wants(component) && members.IndexOf(component) is var index and >= 0) members[index] = null;
    }

    public void CallAll()
    {
        // The count is taken once: with three members, one that joins during the loop lands at
        // index 3 and is first called next time.
        for (int i = 0, count = members.Count; i < count; i++) members[i]?.Notify(call);
        members.RemoveAll(static member => member is null);
    }

    /// <summary>
    /// Reflection finds the most derived version of the method, so an override inherited from a
    /// base class counts as well.
    /// </summary>
    bool Wants(Component component) => Overrides.GetOrAdd((component.GetType(), call), static key =>
        key.Item1.GetMethod(Component.MethodOf(key.Item2), BindingFlags.Instance | BindingFlags.NonPublic,
            [])?.DeclaringType != typeof(Component));
}
