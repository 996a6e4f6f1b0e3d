/*
 * Feeds raw device events into Input and reads the results after stage frames. The constructor
 * binds "Steer" to two keys and a pad axis, and the tests use that one binding. Events sent
 * between frames become visible only once a frame has run.
 */
namespace Hairpin.Tests;

public sealed class InputTests : IDisposable
{
    readonly Stage stage = new();

    public InputTests() => Input.Bind("Steer", new()
    {
        Keys = [Key.Right],
        NegativeKeys = [Key.Left],
        PadAxis = PadAxis.LeftX,
        RiseSeconds = 0.2f,
        FallSeconds = 0.1f,
    });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Clicks_and_key_taps_that_arrive_in_one_frame_are_all_seen_at_their_own_places()
    {
        // Everything arrives before the first frame. The move to (99, 99) follows each release, so
        // a click that took the latest pointer position would report 99 instead of x.
        for (int x = 0; x < 10; x++)
        {
            Input.Devices.TouchDown(new(x, 0));
            Input.Devices.TouchUp(new(x, 0));
            Input.Devices.TouchMove(new(99, 99));
            Input.Devices.Press(Key.Right);
            Input.Devices.Release(Key.Right);
        }

        var clicks = new List<float>();
        int taps = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            stage.Frame();
            // Matches only when there is exactly one touch and it has ended, so two clicks merged
            // into one frame would be missed.
            if (Input.Touches is [{ Phase: TouchPhase.Ended } touch]) clicks.Add(touch.Position.X);
            if (Input.WasPressed("Steer")) taps++;
        }
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], clicks);
        Assert.Equal(10, taps);
    }

    [Fact]
    public void Keys_ease_in_and_turn_about_at_once_and_a_resting_stick_reads_nothing()
    {
        Input.Devices.MovePad(PadAxis.LeftX, 0.1f);
        stage.Frame();
        Assert.Equal(0, Input.Axis("Steer"));

        stage.Hold(Key.Right);
        stage.Pass(0.1f);
        // Half of the 0.2 seconds that a full rise takes.
        Assert.Equal(0.5f, Input.Axis("Steer"), 0.001f);

        stage.Hold(Key.Right, down: false);
        stage.Hold(Key.Left);
        stage.Frame();
        // One frame after the switch the value is already below zero; it does not first fall back
        // from 0.5.
        Assert.InRange(Input.Axis("Steer"), -0.1f, -0.01f);
    }

    [Fact]
    public void What_was_held_on_going_to_the_background_is_not_stuck_afterwards()
    {
        stage.Hold(Key.Right);
        Input.Devices.TouchDown(Vector2.One);
        stage.Frame();
        stage.Run.SetBackground(true);
        stage.Run.SetBackground(false);
        stage.Frame();

        // No release was ever sent, so going to the background itself must let go of the key and
        // cancel the touch.
        Assert.False(Input.IsHeld("Steer"));
        Assert.Equal(TouchPhase.Canceled, Input.Touches[0].Phase);
    }
}
