/*
 * Pins down when components, routines, tweens and physics steps run, and what happens to them on
 * disabling, destruction, failure and pausing. NotificationProbe components write into the shared
 * list heard, and Note adds lines from routines, so one list shows the order across all of them.
 * Tests clear it once the setup lines are of no interest, then advance the stage and compare.
 */
namespace Hairpin.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// A frame of 0.02 seconds, which makes room for one physics step of that length.
    /// </summary>
    readonly Stage stage = new() { FrameRate = 50 };
    readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = SpawnProbe();
        stage.Frame();
        heard.Clear();

        // The new probe destroys the old one in the middle of the frame. The old one's
        // "deactivate" and "remove" still come last, because destruction waits for the end of the
        // frame.
        SpawnProbe("new ").Then = what => { if (what == "after") probe.Owner.Destroy(); };
        // Started in the reverse of the order expected, so what a routine waits for decides its
        // place, not when it was started.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end"));
        probe.StartRoutine(Note(Wait.Frame, "routine"));
        probe.StartRoutine(Note(Wait.PhysicsStep, "step routine"));
        Tween.After(0, () => heard.Add("tween"));
        stage.Frame(() => heard.Add("draw"));

        Assert.Equal(
        [
            "new create", "new activate", "step", "step routine", "new begin", "frame", "new frame", "routine", "tween",
            "after", "new after", "draw", "end", "deactivate", "remove",
        ], heard);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void Nothing_is_created_before_its_whole_template_is_built_or_while_it_is_inactive()
    {
        // The draft is not spawned yet, so adding components to it notifies none of them.
        var draft = new SceneObject("root");
        draft.Add(new NotificationProbe(heard, "root "));
        draft.AddChild("child").Add(new NotificationProbe(heard, "child "));
        var hidden = draft.AddChild("hidden");
        hidden.Add(new NotificationProbe(heard, "hidden "));
        hidden.SetActive(false);
        Assert.Empty(heard);

        draft.Spawn().Destroy();
        stage.Frame();
        // The whole tree is created before any of it is activated. Take(4) leaves out the lines
        // that the destruction adds.
        Assert.Equal(["root create", "child create", "root activate", "child activate"], heard.Take(4));
        Assert.DoesNotContain(heard, line => line.StartsWith("hidden"));
        Assert.True(hidden.IsDestroyed);
    }

    [Fact]
    public void Disabling_stops_the_calls_but_only_deactivating_stops_the_routines()
    {
        var probe = SpawnProbe();
        stage.Frame();
        probe.StartRoutine(Note(Wait.Seconds(0.1f), "soon"));
        probe.StartRoutine(Note(Wait.Seconds(1), "late"));
        heard.Clear();

        probe.Enabled = false;
        // "soon" falls due after 0.1 seconds although the probe is disabled. "late" still has half
        // a second to go when its owner is deactivated, and activating the owner again does not
        // revive it.
        stage.Pass(0.5f);
        probe.Owner.SetActive(false);
        Assert.Null(probe.StartRoutine(Note(Wait.Frame, "asleep")));
        probe.Owner.SetActive(true);
        stage.Pass(1);

        // Disabling is what causes the one "deactivate". The probe stays disabled, so switching
        // its owner off and on adds nothing.
        Assert.Equal(["deactivate", "soon"], heard);
    }

    [Fact]
    public void A_callback_routine_or_tween_that_throws_is_logged_and_the_frame_goes_on()
    {
        var faulty = SpawnProbe("faulty ");
        faulty.Then = what => { if (what == "frame") throw new InvalidOperationException(); };
        // The condition holds back while the frame count is 0, so that it throws from within a
        // frame.
        faulty.StartRoutine(Note(Wait.Until(() => Time.FrameCount > 0 ? throw new InvalidOperationException() : false), "never"));
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        SpawnProbe("sound ");
        stage.Frame();

        // One error each from callback, routine and tween. The last two are dropped after
        // throwing, hence the zero counts below.
        Assert.Equal(3, stage.Log.TakeErrors().Count);
        Assert.Contains("sound after", heard);
        Assert.Equal((0, 0), (stage.Run.RoutineCount, Tween.RunningCount));
    }

    /// <summary>
    /// Steps follow scaled time: at scale 0.1 a second holds 0.1 seconds of game time, which is 50
    /// steps of 0.002. The frame that lasts a whole second gets 5 steps of 0.02, not 50.
    /// </summary>
    [Theory]
    [InlineData(144, 1, 0.02f, 50)]
    [InlineData(20, 1, 0.02f, 50)]
    [InlineData(60, 0.1f, 0.002f, 50)]
    [InlineData(60, 0, 0.02f, 0)]
    [InlineData(1, 1, 0.02f, 5)]
    public void A_second_holds_the_steps_that_are_due_and_a_long_frame_is_capped(float frameRate, float scale, float step, int steps)
    {
        (stage.FrameRate, Time.Scale, Time.StepLength) = (frameRate, scale, step);
        stage.Pass(1);
        Assert.Equal(steps, Time.StepCount);
    }

    [Fact]
    public void A_mover_is_drawn_evenly_between_steps_while_the_rules_see_its_true_place()
    {
        var mover = SpawnProbe();
        mover.Owner.Add<StepInterpolation>();
        mover.Then = what => { if (what == "step") mover.Transform.Position += Vector3.Forward; };
        // Frames of 0.005 seconds put four frames on each step of 0.02, so a mover that gains 1 a
        // step is drawn 0.25 further each frame. The first eight frames give the interpolation
        // steps to work between.
        stage.FrameRate = 200;
        stage.Frames(8);

        var drawn = new List<float>();
        for (int i = 0; i < 9; i++) stage.Frame(() => drawn.Add(mover.Transform.Position.Z));

        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(0.25f, pair.Second - pair.First, 0.001f));
        // Read outside the draw callback, the position is the stepped one again.
        Assert.Equal(Time.StepCount, mover.Transform.Position.Z);
    }

    [Fact]
    public void The_game_stands_still_in_the_background()
    {
        SpawnProbe();
        heard.Clear();
        stage.Run.SetBackground(true);
        stage.Pass(1);
        stage.Run.SetBackground(false);
        Assert.Equal(["away", "back"], heard);
        Assert.Equal(0, Time.RealNow);
    }

    [Fact]
    public void A_clone_points_at_its_own_children_and_keeps_no_listener()
    {
        var outsider = new SceneObject("outsider").Spawn();
        var original = new SceneObject("original");
        var inside = original.AddChild("inside", Vector3.One);
        original.Add(new Pointer { targets = [inside.Transform, outsider.Transform], listener = () => { } });

        var copy = original.Spawn().Clone().Spawn().Get<Pointer>()!;

        // A reference into the cloned tree is turned to the copy's own child, and one to an object
        // outside it is kept.
        Assert.Equal([copy.Transform.Children[0], outsider.Transform], copy.targets);
        Assert.Equal(Vector3.One, copy.targets[0].LocalPosition);
        Assert.Same(inside.Transform, original.Get<Pointer>()!.targets[0]);
        Assert.Null(copy.listener);
    }

    [Fact]
    public void A_service_answers_from_another_thread_and_is_heard_on_the_main_loop()
    {
        var run = stage.Run;
        // Starting from the main thread's id makes the check below fail if the callback never
        // runs.
        int mainThread = Environment.CurrentManagedThreadId, answeredOn = mainThread;
        float heardAt = 0;
        run.Worker.After(0.51f, () =>
        {
            answeredOn = Environment.CurrentManagedThreadId;
            run.Dispatcher.Enqueue(() => heardAt = Time.RealNow);
        });
        stage.Pass(1);
        Assert.NotEqual(mainThread, answeredOn);
        // The answer comes at 0.51, between frames at 0.50 and 0.52, and the queued action waits
        // for the later one.
        Assert.Equal(0.52f, heardAt, 0.001f);
    }

    /// <summary>
    /// Spawns the object before adding the probe, so "create" and "activate" are heard during this
    /// call.
    /// </summary>
    NotificationProbe SpawnProbe(string name = "") => new SceneObject("probe").Spawn().Add(new NotificationProbe(heard, name));

    /// <summary>
    /// Writes its line once, when the wait is over; a routine stopped earlier leaves no trace.
    /// </summary>
    IEnumerator<Wait> Note(Wait wait, string what)
    {
        yield return wait;
        heard.Add(what);
    }

    sealed class Pointer : Component
    {
        public List<Transform> targets = [];
        public Action? listener;
    }
}
