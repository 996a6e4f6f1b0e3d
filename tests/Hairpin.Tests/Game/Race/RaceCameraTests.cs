/*
 * Looks at a race through its cameras: the opening and countdown, the chase view, the nitro and
 * knock-out effects, and the minimap. The race is started but not awaited, so that the first test
 * can watch the opening; the others wait or drive until the race runs. Director and Lens are
 * looked up through game.Race at each use, so they need a race to exist.
 */
namespace Hairpin.Tests;

public sealed class RaceCameraTests : IDisposable
{
    readonly Player game = Player.AtHome().StartRace("map9_day");

    CameraController Director => game.Race.cameraController;
    Camera Lens => Director.cameraBrain.Camera;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_opening_shot_outlasts_the_loading_screen_and_the_numbers_follow_one_at_a_time()
    {
        game.PassUntil(() => !game.IsLoading && GameController.Instance is not null);
        var numbers = game.Screen<ListCutScenePath>().numbersObj;
        // PassUntil returns the time that went by, so the first number must come 1.5 to 5 seconds
        // after loading ends.
        Assert.InRange(game.PassUntil(() => numbers[0].ActiveSelf), 1.5f, 5);

        var seen = new List<string>();
        game.PassUntil(() =>
        {
            seen.AddRange(numbers.Where(number => number.ActiveSelf).Select(number => number.Name));
            return game.Race.isRace;
        });
        // Runs of the same name are folded into one. Two numbers up at once would alternate, as in
        // 3, 2, 3, 2, and make the list too long.
        Assert.Equal(["Count 3", "Count 2", "Count 1"], seen.Where((name, i) => i == 0 || name != seen[i - 1]));
        Assert.DoesNotContain(numbers, number => number.ActiveSelf);
    }

    [Fact]
    public void The_chased_car_stays_steady_in_the_picture_when_frames_and_steps_do_not_line_up()
    {
        game.DriveUntil(() => game.Race.raceTime > 2);
        // At 144 frames and 50 steps a second there are 2.88 frames to a step, so most frames fall
        // between steps.
        game.FrameRate = 144;
        game.Hold(Key.Up);
        var seen = new List<Vector3>();
        for (int i = 0; i < 144; i++) game.Frame(() => seen.Add(Lens.WorldToViewport(game.Kart.rotator.Position)));

        Assert.All(seen, at => Assert.True(at is { X: > 0.4f and < 0.6f, Y: > 0.1f and < 0.4f }, $"{at}"));
        // Compares each frame with the next, so a jitter that stays inside the allowed area is
        // caught as well.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.03f));
    }

    [Fact]
    public void The_camera_ducks_in_front_of_ground_that_would_hide_the_car()
    {
        game.AwaitStart().Pass(1);
        var car = game.Kart.rotator;
        // The hill is centred on the camera itself, which forces it to move.
        var hill = new SceneObject("Hill") { Layer = Layers.Ground, Transform = { LocalPosition = Lens.Transform.Position } };
        hill.Add(new SphereCollider { Radius = 2 });
        hill.Spawn();
        game.Frames(2);
        // With a radius of 2, a distance of 2.3 keeps the camera at least 0.3 clear of the
        // surface.
        Assert.InRange(Vector3.Distance(Lens.Transform.Position, hill.Transform.Position), 2.3f, 4);
        Assert.False(Physics.Linecast(car.Position + Vector3.Up, Lens.Transform.Position, LayerMask.Of(Layers.Ground)));
    }

    [Fact]
    public void Every_burn_dips_the_view_then_widens_it_and_gives_it_back()
    {
        game.AwaitStart().Race.Enabled = false;
        game.Pass(1);
        float rest = Lens.FieldOfView;
        // The second burn starts from what the first left, so a view not fully given back would
        // show here.
        for (int burn = 0; burn < 2; burn++)
        {
            Director.StartNitroEffect();
            game.Pass(0.45f);
            Assert.InRange(Lens.FieldOfView - rest, -10.5f, -8);
            game.Pass(1.5f);
            Assert.Equal(rest + Director.cameraBlurNitro!._extraFOV, Lens.FieldOfView, 0.5f);
            Director.StopNitroEffect();
            game.Pass(1.5f);
            Assert.Equal(rest, Lens.FieldOfView, 0.5f);
        }
    }

    [Fact]
    public void A_pause_during_a_knock_out_does_not_leave_the_camera_on_the_wreckage()
    {
        game.AwaitStart().Pass(1);
        game.Race.CamDestroyAnim(Vector3.Forward, game.Race.aIControllers[0].Transform.Position);
        game.Press(Key.Escape);
        // The slow motion is still on right after the key, so the pause has met an unfinished
        // knock-out.
        Assert.Equal(0.2f, Time.Scale);

        game.Pass(1.2f);
        game.Tap("CONTINUE").AwaitStart();
        Assert.Equal((1, 0.02f, false), (Time.Scale, Time.StepLength, game.Race.isDestroyAnim));
        Assert.IsType<ChaseCamera>(Director.cameraBrain.Live);
    }

    [Fact]
    public void The_minimap_draws_the_closed_route_and_turns_with_the_player_without_mirroring()
    {
        game.DriveUntil(() => game.Race.raceTime > 15);
        var (map, kart) = (game.Race.lineTrackMaker, game.Kart);
        // The route has a point for each full 5 units and two more: 1000 units would give 202. The
        // last repeats the first to close the loop.
        Assert.Equal((int)(game.Race.raceDistance / 5) + 2, map.lineRenderer.Points.Length);
        Assert.Equal(map.lineRenderer.Points[0], map.lineRenderer.Points[^1]);

        var eye = map.minimapCam!.Owner.Get<Camera>()!;
        Assert.True(eye.WorldToViewport(kart.Transform.Position + kart.forwardDir * 80) is { X: > 0.48f and < 0.52f, Y: > 0.6f });
        // A spot ahead appears above the centre, and one to the car's right must appear on the
        // right; a mirrored map would put it on the left.
        Assert.True(eye.WorldToViewport(kart.Transform.Position + kart.rotator.Right * 80).X > 0.6f);
    }
}
