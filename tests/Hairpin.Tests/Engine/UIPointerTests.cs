/*
 * Plays touches, drags and wheel turns on live widgets and checks which of them respond. Widgets
 * go on a canvas and a frame is run, so that their screen rectangles are known before a test aims
 * at their middles. Counted buttons raise a shared counter, which begins at zero for each test
 * because xUnit makes a new instance.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Tests;

public sealed class UIPointerTests : IDisposable
{
    readonly Stage stage = new();
    int clicks;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_button_does_not_click_when_it_is_covered_disabled_or_left_before_the_release()
    {
        Button button = Counted(Button("GO").InRole(ButtonRole.Back));
        var dimmer = Dimmer();
        Show(button, dimmer);
        // Tap refuses a button that something covers, so the press on the dimmer is made with a
        // bare Click at the same spot.
        Assert.Throws<InvalidOperationException>(() => stage.Tap(button));
        Assert.Null(Hairpin.Engine.Button.FindWayOut());
        stage.Click(Middle(button));

        dimmer.Hidden();
        // Pressed on the button but released near the corner of the screen, which must not count
        // as a click.
        stage.Drag(Middle(button), Vector2.One);
        button.Interactable = false;
        // With the dimmer hidden Tap no longer throws, so here it is the disabled state alone that
        // stops the click.
        stage.Tap(button);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        stage.Tap(button);
        Assert.Equal((1, button), (clicks, Hairpin.Engine.Button.FindWayOut()));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_choosing_a_cell_and_stops_at_its_end()
    {
        var cells = Enumerable.Range(0, 10).Select(_ => Counted(TileButton(200, 200))).ToList();
        var list = ScrollRow(cells);
        Show(list);
        Assert.False(HitTest.Reaches(cells[4]));

        stage.Drag(Middle(cells[2]), Middle(cells[0]));
        Assert.Equal(0, clicks);
        // The fifth cell was out of reach before the drag, so this tap works only if the list
        // really moved by about two cells.
        stage.Tap(cells[4]);

        // The turn is far more than the list has left, so it must settle at its end, 1, and not
        // beyond.
        Input.Devices.TurnWheel(-40);
        stage.Pass(1);
        Assert.Equal(1, list.NormalizedPosition.X, 0.001f);

        Helpers.BringChildIntoView(cells[5].Panel, list.Content, list.Viewport, list, _immediately: true);
        Assert.Equal(Middle(list).X, Middle(cells[5]).X, 0.1f);
    }

    [Fact]
    public void Two_fingers_hold_two_controls_and_let_go_of_them_apart()
    {
        Button left = Button("LEFT"), right = Button("RIGHT");
        Show(Row(left, right));
        Input.Devices.TouchDown(Middle(left), id: 1);
        Input.Devices.TouchDown(Middle(right), id: 2);
        // The first finger lifts far from its button, so the release has to be matched by the
        // finger's id and not by its place.
        Input.Devices.TouchUp(Vector2.One, id: 1);
        stage.Frames(3);
        Assert.Equal((false, true), (left.IsPressed, right.IsPressed));
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end()
    {
        var slider = Slider();
        Show(slider);
        stage.Tap(slider);
        Assert.Equal(0.5f, slider.Value, 0.001f);
        stage.Drag(Middle(slider), Device.ScreenSize);
        // The drag ends in the corner of the screen, past the end of the bar, and the value is
        // held at 1.
        Assert.Equal((1, 1), (slider.Value, slider.Bar!.Fill));
    }

    [Fact]
    public void A_copy_of_a_live_button_has_its_own_parts_and_none_of_the_listeners()
    {
        var original = Counted(Button("RACE", Icons.Flag));
        var canvas = Show(Row(Button("SHOP"), original));
        var copy = original.Owner.Clone().Spawn(canvas.Transform).Get<Button>()!;
        // The copy is a child of the canvas and not of the row, so nothing else would place it.
        // Lying exactly over the original, it also takes the tap below.
        copy.Transform.Position = original.Transform.Position;
        stage.Frame();
        Assert.True(Vector2.Distance(Middle(original.Label!), Middle(copy.Label!)) < 0.01f);

        copy.Label!.Value = "COPY";
        stage.Tap(copy);
        // Changing the copy's label leaves the original's alone, and the count stays 0 because the
        // listener was not copied.
        Assert.Equal(("RACE", 0), (original.Label!.Value, clicks));
    }

    static Vector2 Middle(Component widget) => widget.Panel.ScreenRect.Center;

    Button Counted(Button button) => button.With(b => b.Clicked.Add(() => clicks++));

    Canvas Show(params Component[] widgets)
    {
        var canvas = ScreenCanvas("Canvas", 0, widgets);
        canvas.Owner.Spawn();
        stage.Frame();
        return canvas;
    }
}
