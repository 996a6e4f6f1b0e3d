/*
 * Plays the proving ground as a player would, with keys, taps and touches. Each test starts in the
 * menu, where Choose taps a kart's button and returns the UIControl that leads to the kart and its
 * readouts. The tests then move the kart to the place of interest, or drive it there, and let game
 * time pass until the effect shows or a time limit runs out.
 */
using Hairpin.Content.ProvingGround;

namespace Hairpin.Tests;

public sealed class ProvingGroundTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    readonly Player game = Player.InScene(ProvingGroundScene.Name);
    readonly GroundPlan plan = GroundPlan.Read();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_box_arms_a_puck_that_spins_the_target_which_then_carries_on_round_its_route()
    {
        var hud = Choose("TANK");
        var target = Scenes.Find<RouteDriver>()!;
        Assert.Equal((KartBoostType.Manual, "No Item", ""), (hud.targetKart!.boostType, hud.itemText!.Value, hud.ammoText!.Value));

        game.Hold(Key.Up);
        game.PassUntil(() => hud.itemText.Value == "Puck", 5);
        game.Hold(Key.Up, down: false);
        game.Press(Key.E);
        game.PassUntil(() => target.theKart.spinningOut, 3);
        Assert.Equal("x2", hud.ammoText.Value);
        // Reaching lap 2 shows that the target recovers from its spin and finds its route again.
        game.PassUntil(() => target.lapCount == 2, 60);
    }

    [Fact]
    public void With_anti_gravity_a_kart_can_park_on_the_wall()
    {
        game.TapWhenReady(Scenes.Find<Toggle>()!);
        var kart = Choose("AUTO").targetKart!;
        kart.Transform.Position = plan.Oval(GroundPlan.NorthBend + GroundPlan.BendSteps / 2, plan.BendRadius);
        game.PassUntil(() =>
        {
            // The key is down only while the kart is slower than 5, which keeps it creeping up the
            // bend until it leans by more than about 66 degrees.
            game.Hold(Key.Up, kart.velMag < 5);
            return kart.upDir.Y < 0.4f;
        }, 20);
        game.Hold(Key.Up, down: false);
        // With its speed taken away, the kart has only its hold on the wall to keep it above a
        // height of 8 for three seconds.
        kart.rb.Velocity = Vector3.Zero;
        game.Pass(3);
        Assert.True(kart is { grounded: true, velMag: < 1, Transform.Position.Y: > 8 });
    }

    [Fact]
    public void Each_patch_is_felt_where_it_is_seen_and_the_turntable_turns_a_kart_with_it()
    {
        var kart = Choose("AUTO").targetKart!;
        foreach (var patch in plan.Patches)
        {
            kart.Transform.Position = GroundPlan.OnGround(patch.At);
            game.Pass(0.3f);
            Assert.Same(Content.Karts.GroundSurfaces.Named(patch.Surface), kart.GetWheelSurface());
        }
        kart.Transform.Position = GroundPlan.OnGround(plan.Turntable.At) + Vector3.Up * 0.4f;
        game.Pass(2);
        // Two seconds on the turntable should turn the kart by twice the rate, give or take 4
        // degrees: at 10 degrees a second, 16 to 24 would pass. The sum counts from a heading of
        // zero.
        Assert.Equal(2 * plan.Turntable.DegreesPerSecond, KartYard.Heading(kart), 4f);
    }

    [Fact]
    public void The_last_run_comes_back_as_a_ghost_after_going_back_to_the_menu()
    {
        var kart = Choose("AUTO").targetKart!;
        game.Hold(Key.Up);
        game.Pass(2);
        Assert.Null(Scenes.Find<GhostReplay>()!.theGhost);
        kart.Transform.Position = GroundPlan.OnGround(plan.Spawn);
        game.Pass(1);

        game.Tap(Button.FindWayOut()!);
        // The old kart must be gone before the next choice, or the search could still meet the run
        // that is being left.
        game.PassUntil(() => kart.IsDestroyed);
        Choose("TIMED");
        // While there is no ghost the comparison with null is false, so this waits for one to
        // appear and also to drive past the line.
        game.PassUntil(() => Scenes.Find<GhostReplay>()!.theGhost?.Transform.Position.Z > plan.StartLine.Y + 5, 3);
    }

    [Fact]
    public void The_touch_kart_drives_off_by_itself_and_steers_by_its_buttons()
    {
        var kart = Choose("TOUCH").targetKart!;
        game.PassUntil(() => kart.velMag > 10, 5);
        Input.Devices.TouchDown(game.Button("Left")!.Panel.ScreenRect.Center);
        game.PassUntil(() => kart.forwardDir.X < -0.3f, 2);
    }

    /// <summary>
    /// Works only from the menu, and Single throws unless exactly one button bears the label.
    /// </summary>
    UIControl Choose(string kart)
    {
        game.TapWhenReady(Scenes.FindAll<Button>().Single(button => button.Label?.Value == kart));
        game.Frames(2);
        return Scenes.Find<UIControl>()!;
    }
}
