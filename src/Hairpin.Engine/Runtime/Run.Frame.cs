/*
 * Advances the run by one frame: background and queued work first, then zero or more physics
 * steps, the components' frame calls, drawing, and last the deferred destruction. The clock is
 * turned before anything else, so all that follows in the frame works from the new time.
 * PhysicsStep runs once for each step that the clock grants, which may be none.
 */
namespace Hairpin.Engine;

public sealed partial class Run
{
    /// <summary>Whether any frame has been drawn. A run that nobody watches need not prepare pictures.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last. <paramref name="draw"/> sees it finished.</summary>
    public void Frame(float realSeconds, Action? draw = null)
    {
        if (HasQuit || InBackground) return;
        Enter();
        IsDrawn |= draw is not null;
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Worker.RunDue(Clock.RealNow);
        Dispatcher.Drain();
        Scenes.AdvanceOperations();
        Pointers.Update();

        while (Clock.TryBeginStep()) PhysicsStep();

        // Comes after the steps, so a component activated during them still gets its first OnFrame
        // in this frame, but no OnPhysicsStep before the next.
        Lifecycle.BeginNewcomers();
        Lifecycle.Frame.CallAll();
        Routines.Resume(RoutinePhase.Frame);
        Tween.AdvanceFrame();

        StepInterpolation.ShowBetweenSteps(Clock.StepFraction);
        Lifecycle.AfterFrame.CallAll();
        Canvas.UpdateLayouts();
        if (draw is not null) Text3D.BuildAll();
        ParticleEmitter.SimulateAll(Clock.Delta);
        Audio.Update();
        draw?.Invoke();
        // Must follow the drawing: only AfterFrame, the layouts and the drawing see objects
        // between two steps.
        StepInterpolation.RestoreAll();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Preferences.SaveWhenDue();
    }

    void PhysicsStep()
    {
        StepInterpolation.BeforeStep();
        Lifecycle.PhysicsStep.CallAll();
        Simulation.Current.Step(Clock.Delta);
        Routines.Resume(RoutinePhase.PhysicsStep);
        Tween.AdvanceStep();
        StepInterpolation.AfterStep();
        Clock.EndStep();
    }
}
