/*
 * Takes a component through its life: created once, activated and deactivated as often as its
 * object and its own switch change, begun once, and dismantled. SetActivated turns each change
 * into list membership in the run's Lifecycle, and Notify is the gate through which the overrides
 * are called, except for OnAppPause. What an override throws is logged, so one faulty component
 * doesn't stop the others.
 */
namespace Hairpin.Engine;

enum Call { Create, Activate, Deactivate, Begin, PhysicsStep, Frame, AfterFrame, Remove, Quit }

public abstract partial class Component
{
    bool created;
    bool begun;
    bool hasRoutines;

    /// <summary>The names of the notifications that come every frame or step, by which their overrides are found.</summary>
    internal static string MethodOf(Call call) => call switch
    {
        Call.PhysicsStep => nameof(OnPhysicsStep),
        Call.Frame => nameof(OnFrame),
        Call.AfterFrame => nameof(OnAfterFrame),
        _ => throw new ArgumentOutOfRangeException(nameof(call)),
    };

    internal void Create()
    {
        if (created || IsDestroyed || !Owner.ActiveInHierarchy) return;
        created = true;
        Notify(Call.Create);
    }

    /// <summary>Activates or deactivates it, to agree with its object and <see cref="Enabled"/>.</summary>
    internal void SyncActivation()
    {
        // Only an inactive object stops the routines; switching off Enabled alone leaves them
        // running.
        if (!Owner.ActiveInHierarchy) StopAllRoutines();
        SetActivated(created && enabled && !IsDestroyed && Owner.ActiveInHierarchy);
    }

    internal void Begin()
    {
        // A component can wait in the queue twice, if it was switched off and on before it began,
        // or be inactive by the time its turn comes.
        if (begun || !IsActiveAndEnabled) return;
        begun = true;
        // Joins before OnBegin, so that an OnBegin which disables its own component finds it on
        // the lists to be taken off.
        Run.Lifecycle.Join(this);
        Notify(Call.Begin);
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        // The order matters: Notify is silent once IsDestroyed is set, and stopping the routines
        // after OnRemove also catches those started there.
        SetActivated(false);
        Notify(Call.Remove);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Notify(Call call)
    {
        if (!created || IsDestroyed) return;
        try
        {
            switch (call)
            {
                case Call.Create: OnCreate(); break;
                case Call.Activate: OnActivate(); break;
                case Call.Deactivate: OnDeactivate(); break;
                case Call.Begin: OnBegin(); break;
                case Call.PhysicsStep: OnPhysicsStep(); break;
                case Call.Frame: OnFrame(); break;
                case Call.AfterFrame: OnAfterFrame(); break;
                case Call.Remove: OnRemove(); break;
                case Call.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{this}: {failure}");
        }
    }

    internal void NotifyAppPause(bool paused) => Log.Guard(() => OnAppPause(paused));

    void SetActivated(bool activated)
    {
        if (activated == IsActiveAndEnabled) return;
        // Set before the notification, so an override that changes Enabled again compares against
        // the new state.
        IsActiveAndEnabled = activated;
        if (!activated) Run.Lifecycle.Leave(this);
        else if (begun) Run.Lifecycle.Join(this);
        else Run.Lifecycle.Welcome(this);
        Notify(activated ? Call.Activate : Call.Deactivate);
    }
}
