/*
 * Checks how popups, animated elements, counting texts and toasts enter, leave and call back, on a
 * bare stage without a game. xUnit creates the class anew for each test, so stage, canvas and
 * `heard` start fresh. Add puts a widget on the canvas, Note makes callbacks that write their name
 * into `heard`, and stage.Pass moves time on; the order in that list is what several tests
 * compare.
 */
using Hairpin.Content.Screens;
using static Hairpin.Content.Widgets;

namespace Hairpin.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage is there before the canvas is built.
    /// </summary>
    readonly Stage stage = new();
    readonly Canvas hub = ScreenCanvas("Hub", 0);
    readonly List<string> heard = [];

    public PopupTests()
    {
        hub.Also(new UIManager());
        hub.Owner.Spawn();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(PopupAnim.SlideIn)]
    [InlineData(PopupAnim.FadeIn)]
    public void Showing_during_the_exit_finishes_the_exit_and_ends_visible_even_with_time_stopped(PopupAnim animation)
    {
        var popup = Add(Element(new PopupBase { animationIn = animation }));
        // Popups have to run with the time scale at zero, or a paused game could neither open nor
        // close them.
        Time.Scale = 0;
        popup.Show(Note("start"), Note("shown"), Note("hidden"));
        Assert.Empty(heard);
        Assert.Equal(new Vector2(0, -790), popup.Panel.AnchoredPosition);

        // Hide comes before any time has passed since Show, yet "start" and "shown" must still be
        // heard, ahead of the two callbacks of the exit.
        popup.Hide(Note("left"));
        stage.Pass(0.2f);
        // This falls into the middle of the exit. Show has to complete it first, with "hidden" and
        // "left", and the popup must not be switched off afterwards by the old exit.
        popup.Show();
        stage.Pass(2);
        Assert.Equal(["start", "shown", "hidden", "left"], heard);
        Assert.True(popup.Owner.ActiveSelf);
        // One check serves both cases: a fade ends at full alpha, a slide with its panel at zero.
        Assert.True(popup.canvasGroup is { Alpha: 1 } || popup.Panel.AnchoredPosition == Vector2.Zero);
    }

    [Fact]
    public void Hiding_twice_runs_the_stored_action_only_once()
    {
        var popup = Add(Popup<PopupBase>(_ => Card(Title("HELLO"))).Hidden());
        popup.onHideCompleted.Bind(Note("event"));
        popup.Show(actionOnHideCompleted: Note("action"));
        popup.Hide();
        popup.Hide();
        stage.Pass(1);
        // The action given to Show is used up by the first Hide, while the bound event fires for
        // both calls.
        Assert.Equal(["action", "event", "event"], heard);
        Assert.False(popup.Owner.ActiveSelf);
    }

    [Fact]
    public void An_element_that_is_hidden_in_mid_entrance_is_left_at_its_authored_place()
    {
        var element = Add(Group().At(Anchor.Top, 5, -20).Also(new UIAnimBase { playonEnable = true, offsetIn = new(300, 0) }));
        stage.Pass(0.25f);
        Assert.Equal(0.5f, element.Transform.LocalScale.X, 0.05f);
        // Halfway through, scale and offset are both in between. Hiding must restore the authored
        // values, or the next entrance would take the displaced ones for its goal.
        element.SetActveUI(false);
        Assert.Equal((new Vector2(5, -20), Vector3.One), (element.Panel.AnchoredPosition, element.Transform.LocalScale));
    }

    [Fact]
    public void Only_the_growing_entrance_overshoots_its_size_with_an_ease_that_overshoots()
    {
        var grows = Add(Group().Also(new UIAnimBase { playonEnable = true, easeIn = Ease.OutBack }));
        // This one shrinks from 3 to 1. An overshoot would carry it below its final size, so here
        // the same ease must stop at 1.
        var lands = Add(Group().Also(new UIScaleAnimBase { playonEnable = true, timeIn = 0.5f, startScale = 3, easeIn = Ease.OutBack }));
        float largest = 0, smallest = float.MaxValue;
        for (int frame = 0; frame < 30; frame++)
        {
            stage.Pass(1 / 60f);
            largest = MathF.Max(largest, grows.Transform.LocalScale.X);
            smallest = MathF.Min(smallest, lands.Transform.LocalScale.X);
        }
        Assert.True(largest > 1.05f, $"the growing one peaked at {largest}");
        Assert.True(smallest >= 1, $"the landing one fell to {smallest}");
        Assert.Equal(Vector3.One, lands.Transform.LocalScale);
    }

    [Fact]
    public void A_second_count_first_finishes_the_one_that_is_running()
    {
        var text = Add(Heading());
        text.DONumber(1, 0, 100, () => heard.Add(text.Value));
        stage.Pass(0.2f);
        // The running count must jump to its end, so its callback reads "100" and not a number on
        // the way. The new goal is odd and above 2^24, so a float would round it to 20000000.
        text.DONumber(1, 100, 20_000_001, () => heard.Add(text.Value));
        Assert.Equal(["100"], heard);
        stage.Pass(1.5f);
        Assert.Equal(["100", "20000001"], heard);
        Assert.Equal(Vector3.One, text.Transform.LocalScale);
    }

    [Fact]
    public void A_new_toast_restarts_the_wait_and_a_forced_hide_leaves_the_next_toast_its_own_exit()
    {
        var toast = Add(Chrome.Toast());
        toast.onHideStart.Bind(Note("hiding"));
        toast.Toast("one");
        stage.Pass(0.2f);
        toast.Toast("two");
        // Now 0.6 s have passed since "one" but 0.4 s since "two". Nothing has begun to hide, so
        // the first wait was cancelled; 0.15 s later the second wait runs out.
        stage.Pass(0.4f);
        Assert.Equal(("two", 0), (toast.message.Value, heard.Count));
        stage.Pass(0.15f);
        Assert.Single(heard);

        toast.Toast("stays", _autoHide: false);
        toast.ForceHide();
        stage.Frames(2);
        Assert.False(toast.Owner.ActiveSelf);

        // If anything of the forced hide were left over, it would take this toast down early. It
        // has to be up after 1.5 s and gone after 2.5 s.
        toast.Toast("three");
        stage.Pass(1.5f);
        Assert.True(toast.Owner.ActiveSelf);
        stage.Pass(1);
        Assert.False(toast.Owner.ActiveSelf);

        // Unlike popups, toasts follow the scaled time, so one shown in a pause stays.
        Time.Scale = 0;
        toast.Toast("paused");
        stage.Pass(3);
        Assert.True(toast.Owner.ActiveSelf);
    }

    Action Note(string what) => () => heard.Add(what);

    T Add<T>(T widget) where T : Component => widget.With(w => hub.Holding(w));
}
