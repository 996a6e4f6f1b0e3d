/*
 * Turns the overlaps found in the slices of a step into calls on components. AddZone and
 * AddContact may come several times for a pair within a step; Renew folds them into one meeting
 * and marks it fresh. Report, called once after the slices, first tells the listeners and then
 * ends the meetings that were not renewed, clearing the marks and contacts of the rest for the
 * next step. Ended meetings go to a stack for reuse.
 */
namespace Hairpin.Engine;

/// <summary>Remembers what touches what from step to step, and tells the components, in the order in which the pairs met.</summary>
sealed class Meetings
{
    readonly List<Meeting> current = [];
    readonly Stack<Meeting> spare = new();
    readonly Collision collision = new();

    public void AddZone(Collider first, Collider second) => Renew(first, second, isZone: true);

    public void AddContact(Collider first, Collider second, in Contact contact)
    {
        var meeting = Renew(first, second, isZone: false);
        // Only the step's first contact finds the list empty. It is handed over before the solver
        // runs on it, so this is the speed of the impact and not what is left afterwards.
        if (meeting.Contacts.Count == 0) meeting.RelativeVelocity = VelocityOf(meeting.Second) - VelocityOf(meeting.First);
        // A meeting keeps the order in which its pair first met, so a contact reported the other
        // way round has its normal turned to match.
        meeting.Add(meeting.First == first ? contact : contact with { Normal = -contact.Normal });
    }

    public void Report()
    {
        for (int i = 0; i < current.Count; i++) Report(current[i]);
        collision.Forget();
        // Backwards, because End removes the entry at this index and shifts those after it.
        for (int i = current.Count - 1; i >= 0; i--)
        {
            var meeting = current[i];
            if (!meeting.IsFresh || !meeting.IsLive) End(i);
            meeting.IsFresh = meeting.IsNew = false;
            meeting.Contacts.Clear();
        }
    }

    /// <summary>Lets go of a destroyed collider now, since no further step may come to do it.</summary>
    public void Forget(Collider collider)
    {
        for (int i = current.Count - 1; i >= 0; i--)
        {
            if (current[i].First == collider || current[i].Second == collider) End(i);
        }
    }

    static Vector3 VelocityOf(Collider collider) => collider.Body?.Velocity ?? Vector3.Zero;

    Meeting Renew(Collider first, Collider second, bool isZone)
    {
        var meeting = Find(first, second, isZone);
        if (meeting is null)
        {
            current.Add(meeting = spare.TryPop(out var used) ? used : new());
            (meeting.First, meeting.Second, meeting.IsZone, meeting.IsNew) = (first, second, isZone, true);
            // A meeting ended through Forget reaches the stack with its contacts still in it.
            meeting.Contacts.Clear();
        }
        meeting.IsFresh = true;
        return meeting;
    }

    Meeting? Find(Collider first, Collider second, bool isZone)
    {
        foreach (var meeting in current)
        {
            // Either order counts, as the mover of a pair can change between steps.
            bool samePair = meeting.First == first && meeting.Second == second || meeting.First == second && meeting.Second == first;
            if (samePair && meeting.IsZone == isZone) return meeting;
        }
        return null;
    }

    void End(int index)
    {
        var meeting = current[index];
        current.RemoveAt(index);
        meeting.First = meeting.Second = null!;
        spare.Push(meeting);
    }

    /// <summary>
    /// A zone met in steps 1 and 2 gives ZoneEnter and ZoneStay in step 1, ZoneStay in step 2 and
    /// ZoneExit in step 3. Solid contacts have no call for parting.
    /// </summary>
    void Report(Meeting meeting)
    {
        if (!meeting.IsZone)
        {
            if (meeting.IsFresh) TellBoth(meeting, meeting.IsNew ? MeetingCall.Contact : MeetingCall.ContactStay);
            return;
        }
        if (meeting.IsNew) TellBoth(meeting, MeetingCall.ZoneEnter);
        TellBoth(meeting, meeting.IsFresh ? MeetingCall.ZoneStay : MeetingCall.ZoneExit);
    }

    void TellBoth(Meeting meeting, MeetingCall call)
    {
        // A pair with an inactive collider hears nothing, not even ZoneExit, before Report ends
        // it.
        if (!meeting.IsLive) return;
        Tell(meeting, call, meeting.First, meeting.Second);
        Tell(meeting, call, meeting.Second, meeting.First);
    }

    void Tell(Meeting meeting, MeetingCall call, Collider own, Collider other)
    {
        // One collision object serves all calls, so it is described anew for each side just before
        // that side is told.
        if (!meeting.IsZone) collision.Describe(meeting, own);
        Tell(own.Owner, call, other);
        if (own.Body is { } body && body.Owner != own.Owner) Tell(body.Owner, call, other);
    }

    void Tell(SceneObject listener, MeetingCall call, Collider other)
    {
        for (int i = 0; i < listener.Components.Count; i++) listener.Components[i].Notify(call, other, collision);
    }
}
