using System.Diagnostics.CodeAnalysis;

namespace Hairpin.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the notifications that it needs.</summary>
public abstract partial class Component : IDestroyable
{
    bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;

    /// <summary>Its run. Unlike <see cref="Run.Current"/> this can be read on any thread, to reach the dispatcher.</summary>
    public Run Run => Owner.Run;

    public bool IsDestroyed { get; private set; }

    /// <summary>True from <see cref="OnActivate"/> to <see cref="OnDeactivate"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>A disabled component gets no frame or step calls. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null) SyncActivation();
        }
    }

    /// <summary>The first component of this type on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>Runs the steps up to their first wait. On an inactive object nothing starts, and the result is null.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Owner.ActiveInHierarchy) return null;
        hasRoutines = true;
        return Run.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (!hasRoutines) return;
        hasRoutines = false;
        Run.Routines.StopAll(this);
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Run.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object first becomes active; by then its whole template is built and wired.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever it becomes both active and enabled.</summary>
    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected virtual void OnBegin() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Just before drawing. Interpolated objects stand where they will be drawn, so cameras follow them here.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>When it is destroyed, if it was ever created.</summary>
    protected virtual void OnRemove() { }

    protected virtual void OnQuit() { }

    /// <summary>When the game goes to the background (true) or returns (false).</summary>
    protected virtual void OnAppPause(bool paused) { }
}
