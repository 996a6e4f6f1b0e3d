/*
 * Pins down how tweens behave over time: delays, time scale, completion, killing, punches and the
 * ease curves. xUnit makes a new instance for each test, so each gets its own stage and subject. A
 * test starts tweens, lets the stage pass some seconds and then looks at the subject or at the
 * list its callbacks filled.
 */
namespace Hairpin.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage has to stay above the subject that
    /// is spawned on it.
    /// </summary>
    readonly Transform subject = new SceneObject("subject").Spawn().Transform;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_its_subject_stands_by_then()
    {
        bool started = false;
        subject.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).Delayed(1).OnStart(() => started = true);
        stage.Pass(0.9f);
        Assert.False(started);

        subject.Position = new(4, 0, 0);
        stage.Pass(0.6f);
        Assert.True(started);
        // At 1.5 s the tween is 0.5 s past its delay, halfway from 4 to 10, which is 7. A start
        // point taken at creation would give 5.
        Near.Equal(new(7, 0, 0), subject.Position);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        var done = new List<string>();
        Time.Scale = 0;
        Tween.After(0.1f, () => done.Add("game"));
        Tween.After(0.1f, () => done.Add("real")).Unscaled();
        Tween.After(0.1f, () => done.Add(Time.InPhysicsStep ? "step" : "outside the step")).InPhysicsStep();
        stage.Pass(1);
        Assert.Equal(["real"], done);

        Time.Scale = 1;
        stage.Pass(1);
        // Within a frame the physics step comes before ordinary tweens, hence "step" ahead of
        // "game" although it was started later.
        Assert.Equal(["real", "step", "game"], done);
    }

    [Fact]
    public void Completing_from_inside_a_callback_runs_each_callback_once_and_spares_new_tweens()
    {
        var calls = new List<string>();
        // The tween is completed at 0.1 s, long before its delay is over, so "start" still has to
        // be called ahead of "complete". The nested kill must not complete it again, and the move
        // begun afterwards must outlive the outer kill that is still running.
        subject.ScaleTo(2, 5).Delayed(5).OnStart(() => calls.Add("start")).OnComplete(() =>
        {
            calls.Add("complete");
            subject.KillTweens(complete: true);
            subject.MoveTo(Vector3.Up, 1);
        });
        Tween.After(0.1f, () => subject.KillTweens(complete: true));

        stage.Pass(0.2f);
        Assert.Equal(["start", "complete"], calls);
        Assert.Equal(new Vector3(2), subject.LocalScale);
        Assert.True(Tween.IsTweening(subject));
    }

    [Fact]
    public void A_killed_tween_or_one_whose_target_is_gone_never_completes()
    {
        Tween.After(0.5f, () => Assert.Fail("Killed by its id.")).WithId(7);
        subject.ScaleTo(2, 0.5f).OnComplete(() => Assert.Fail("Its target was destroyed."));
        Tween.KillAll(7);
        subject.Owner.Destroy();
        stage.Pass(1);
        // Both tweens must be gone from the running set, not just silenced.
        Assert.Equal(0, Tween.RunningCount);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_ends_where_it_began()
    {
        var sizes = new List<float>();
        subject.PunchScale(new(0.5f), 1, vibrations: 4).OnStep(() => sizes.Add(subject.LocalScale.X));
        stage.Pass(1.1f);
        Assert.Equal(1.5f, sizes.Max(), 0.03f);
        Assert.InRange(sizes.Min(), 0.5f, 0.8f);
        Assert.Equal(1, sizes[^1]);
    }

    [Fact]
    public void No_ease_jumps_and_the_families_are_in_their_places()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples are 1 / 2000 apart, so a change above 0.04 means a break in the
            // curve, not a steep part.
            for (int i = 0; i < 2000; i++) Assert.InRange(ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f), -0.04f, 0.04f);
        }
        // OutCubic at one half is 1 - 0.5 cubed = 0.875. OutBack overshoots to about 1.1 near
        // 0.58, and OutBounce first touches 1 at 1 / 2.75.
        Assert.Equal(0.875f, Ease.OutCubic.Evaluate(0.5f));
        Assert.Equal(1.1f, Ease.OutBack.Evaluate(0.58f), 0.001f);
        Assert.Equal(1, Ease.OutBounce.Evaluate(1 / 2.75f), 0.001f);
    }
}
