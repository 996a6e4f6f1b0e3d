/*
 * Moves the garage camera and the floor mirror with simulated touches, wheel turns and frames, and
 * reads the result from transforms and cameras. A drag turns the orbit, a pinch or the wheel
 * changes its distance, and a customising category parks the camera at a fixed view until it is
 * closed. Input takes effect as frames pass, so the tests alternate device calls with Frame or
 * Pass, and Drag bundles that sequence for one finger.
 */
namespace Hairpin.Tests;

public sealed class GarageCameraTests : IDisposable
{
    static readonly Vector2 Middle = new(600, 300);

    readonly Showroom showroom = new();

    GarageCamera Orbit => showroom.Garage._garageCamera;
    Vector3 Angles => Orbit.rotateObject.LocalEulerAngles;
    float Distance => Orbit.cameraObject.LocalPosition.Length();

    public void Dispose() => showroom.Dispose();

    /// <summary>
    /// The finger travels 29 steps of 60 pixels, 1740 in all, so that the pitch runs into its limit
    /// of 80 or 0.
    /// </summary>
    [Theory]
    [InlineData(-60, 80)]
    [InlineData(60, 0)]
    public void A_drag_stops_at_the_pitch_limit_and_holds_for_two_seconds_before_the_camera_drifts_back(float pixelsUp, float limit)
    {
        float resting = Angles.X;
        Drag(new(0, pixelsUp));
        var held = Angles;
        // DeltaAngle measures round the circle, so an angle just under 360 counts as close to 0.
        Assert.Equal(0, Maths.DeltaAngle(limit, held.X), 0.5f);

        // The camera must not move at all within the two seconds, hence the exact comparison;
        // afterwards it gets 20 seconds to return to its resting pitch.
        showroom.Pass(1.9f);
        Assert.Equal(held, Angles);
        showroom.Pass(20);
        Assert.Equal(resting, Angles.X, 0.5f);
    }

    [Fact]
    public void A_drag_that_begins_on_a_menu_does_not_move_the_camera()
    {
        var canvas = new SceneObject("Menu", new Panel());
        canvas.Add<Canvas>();
        // Anchors from zero to one stretch the sheet over the whole canvas, so the touch in Drag
        // begins on it.
        canvas.AddChild(new SceneObject("Sheet", new Panel { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }))
            .Add(new Image { BlocksPointer = true });
        canvas.Spawn();
        showroom.Frame();
        var before = Angles;
        Drag(new(20, 20));

        Near.Equal(before, Angles, 0.05f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_idle_turn_keeps_its_pace_at_any_frame_rate_and_through_a_full_circle(float frameRate)
    {
        showroom.FrameRate = frameRate;
        // A minute without input gets past the hold, so that only the steady turn is measured.
        showroom.Pass(60);
        // At 12 degrees a second, 32 seconds make 384 degrees, so the turn passes from 360 to 0
        // once; DeltaAngle keeps that step at 12 too.
        for (int second = 0; second < 32; second++)
        {
            float before = Angles.Y;
            showroom.Pass(1);
            Assert.Equal(12, Maths.DeltaAngle(before, Angles.Y), 0.6f);
        }
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_and_the_wheel_out_each_to_its_limit()
    {
        // Both fingers start on the same point, so the gap begins at 0 and grows by 8 pixels a
        // frame.
        Input.Devices.TouchDown(Middle, id: 1);
        Input.Devices.TouchDown(Middle, id: 2);
        for (int frame = 1; frame < 120; frame++)
        {
            Input.Devices.TouchMove(Middle + Vector2.UnitX * frame * 8, id: 2);
            showroom.Frame();
        }
        Assert.Equal(Orbit.minDistance, Distance, 0.05f);

        // The fingers are lifted and a few frames pass first, so that the pinch can't mix with the
        // wheel.
        Input.Devices.ReleaseAll();
        showroom.Frames(3);
        Input.Devices.TurnWheel(-50);
        showroom.Pass(2);
        Assert.Equal(Orbit.maxDistance, Distance, 0.05f);
    }

    [Fact]
    public void A_category_parks_the_camera_until_it_is_closed()
    {
        var (garage, camera) = (showroom.Garage, showroom.Garage.cameraTransform);
        var home = camera.LocalPosition;
        garage.OnChangeCamera(CustomizeType.Spoiler);
        Drag(new(20, 0));
        // The drag just before must have had no effect: the camera still stands at view 3, the one
        // for the spoiler.
        Near.Equal(garage.listCameraStats[3].Position, camera.Position);
        Assert.True(garage.spoilerCustom.ActiveSelf);

        garage.OnChangeCamera(CustomizeType.None);
        Assert.Equal((home, Quaternion.Identity), (camera.LocalPosition, camera.LocalRotation));
        Assert.True(Orbit.canDrag && !garage.spoilerCustom.ActiveSelf);
    }

    [Fact]
    public void Every_category_view_frames_its_part_on_every_car()
    {
        foreach (var row in showroom.Data.carDatas.listCar)
        {
            var car = showroom.Show(row.id).Garage.Car!;
            // The position in this array is cast to CustomizeType below, so the order must match
            // that enum.
            Component[] parts = [car.bodyRenderer!, car.listWheels[0], car.listRim[0], car.spoilerParent!, car.plateRenderer!];
            foreach (var (type, part) in parts.Index())
            {
                showroom.Garage.OnChangeCamera((CustomizeType)type);
                var seen = Camera.Main!.WorldToViewport(part.Transform.Position);
                // Viewport coordinates run from 0 to 1, so the part has to lie in the middle half
                // across and between 0.3 and 0.8 in height.
                Assert.True(seen is { X: > 0.25f and < 0.75f, Y: > 0.3f and < 0.8f }, $"{row.name} shows part {type} at {seen}");
            }
        }
    }

    [Fact]
    public void The_mirror_shows_a_point_where_its_image_under_the_floor_would_be_seen_from_every_side()
    {
        showroom.Frame();
        // The mirror's camera is the one that draws into a target; Single fails if there is none
        // or more than one.
        var mirror = Camera.Active.ToArray().Single(camera => camera.Target is not null);
        var point = new Vector3(1, 1.5f, 2);
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            // The pitch rises with the yaw, from 5 degrees at 0 to 68 at 315, so low and steep
            // views are both tried.
            showroom.LookFrom(yaw, pitch: 5 + yaw / 5f, distance: 10).Frame();
            // Dividing by W gives -1 to 1, and halving and adding 0.5 turns that into the
            // viewport's 0 to 1. The expected place is where the main camera sees the point with Y
            // negated, its image below a floor at height 0. Depth is left out.
            var clip = Vector4.Transform(point, mirror.View.WorldToClip);
            var expected = Camera.Main!.WorldToViewport(point with { Y = -point.Y });
            Near.Equal(expected with { Z = 0 }, new(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), 0));
        }
    }

    [Fact]
    public void The_mirror_follows_the_graphics_level_and_draws_nothing_while_its_surface_is_off()
    {
        var floor =
            Scenes.Active.Roots.Select(root => root.GetInChildren<PlanarRealtimeReflection>()).First(found => found is not null)!;
        showroom.Frame();
        QualitySettings.Level = QualitySettings.High;
        // The new graphics level reaches the reflection only when a frame is run.
        showroom.Frame();
        Assert.Equal(1024, floor.Get<MeshRenderer>()!.Material.Reflection!.Width);

        floor.Get<MeshRenderer>()!.Enabled = false;
        showroom.Frame();
        // Only the camera that draws to the screen may remain active, and its target is null.
        Assert.Null(Assert.Single(Camera.Active.ToArray()).Target);
    }

    /// <summary>Moves a finger for half a second, and rests it for a second before it lifts.</summary>
    void Drag(Vector2 pixelsPerFrame)
    {
        Input.Devices.TouchDown(Middle);
        // Thirty frames make half a second at 60 frames a second. Each move follows a frame, so
        // the last one is first seen during the rest.
        for (int frame = 0; frame < 30; frame++)
        {
            showroom.Frame();
            Input.Devices.TouchMove(Middle + pixelsPerFrame * frame);
        }
        showroom.Pass(1);
        // The finger lifts exactly where the last move left it, so lifting adds no movement of its
        // own.
        Input.Devices.TouchUp(Middle + pixelsPerFrame * 29);
        showroom.Frame();
    }
}
