namespace Hairpin.Engine;

enum MeetingCall { Contact, ContactStay, ZoneEnter, ZoneStay, ZoneExit }

// These reach the enabled components on a collider's object and on the object of its body, after each simulation.
public abstract partial class Component
{
    internal void Notify(MeetingCall call, Collider other, Collision collision)
    {
        if (!IsActiveAndEnabled) return;
        try
        {
            switch (call)
            {
                case MeetingCall.Contact: OnContact(collision); break;
                case MeetingCall.ContactStay: OnContactStay(collision); break;
                case MeetingCall.ZoneEnter: OnZoneEnter(other); break;
                case MeetingCall.ZoneStay: OnZoneStay(other); break;
                case MeetingCall.ZoneExit: OnZoneExit(other); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{this}: {failure}");
        }
    }

    /// <summary>In the step in which two solid colliders begin to touch.</summary>
    protected virtual void OnContact(Collision collision) { }

    /// <summary>In each later step in which they still touch.</summary>
    protected virtual void OnContactStay(Collision collision) { }

    /// <summary>When a trigger and another collider begin to overlap. Both sides hear of it; one of them needs a body.</summary>
    protected virtual void OnZoneEnter(Collider other) { }

    /// <summary>In every step of the overlap, the first included.</summary>
    protected virtual void OnZoneStay(Collider other) { }

    /// <summary>When they have moved apart. It does not come when either is switched off or destroyed.</summary>
    protected virtual void OnZoneExit(Collider other) { }
}
