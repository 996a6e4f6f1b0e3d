/*
 * Drives the physics engine through collisions that are hard to get right at speed: thin
 * obstacles, seams between colliders, a curved wall, a head-on hit, ignored pairs and a zone. A
 * test opens a stage first, then sets up fixed props and moving bodies on it and advances it, one
 * 0.02 s physics step to a frame. Results are read from the body's position and velocity, and from
 * the Witness on a body or zone, which lists the callbacks in the order they came.
 */
namespace Hairpin.Tests;

public class ContactTests
{
    const float FastestCar = 180;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fastest_body_meets_a_paper_thin_zone_and_wall_wherever_its_steps_fall(bool round)
    {
        using var stage = Props.Stage();
        var wall = Props.Fixed(new MeshBuilder().Quad(Vector3.Zero, Vector3.Right * 9, Vector3.Up * 9));
        Props.Fixed(new BoxCollider { IsTrigger = true, Size = new(9, 9, 0.01f) }, new(0, 0, -12));
        // At 180 units a second a step covers 3.6 units, so starts from 20 to 24 in tenths shift
        // the landing points through more than one whole step. The sphere is only 1 across, so
        // checking just where steps end would miss the zone for many starts.
        for (float start = 20; start < 24; start += 0.1f)
        {
            var car = Props.Mover(Props.CarShape(round), new(0, 0, -start), Vector3.Forward * FastestCar);
            var witness = car.Get<Witness>()!;
            stage.Frames(20);

            // The front rests on the wall at z = 0, so the centre stops half a length short: 0.5
            // for the sphere, 3.6 / 2 = 1.8 for the box.
            Assert.Equal(round ? -0.5f : -1.8f, car.Transform.Position.Z, 0.1f);
            // Distinct keeps the order of first appearance, so repeated "stay" and "press" calls
            // collapse while a wrong order still fails.
            Assert.Equal(["enter", "stay", "exit", "contact", "press"], witness.Heard.Distinct());
            var (contact, relativeVelocity) = Assert.Single(witness.Hits);
            Assert.Equal((wall, -Vector3.Forward), (contact.OtherCollider, contact.Normal));
            Near.Equal(-Vector3.Forward * FastestCar, relativeVelocity);
            Assert.Equal(0, contact.Point.Z, 0.01f);
            // Takes the car off the wall, or the next one would hit it instead.
            car.Owner.SetActive(false);
        }
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 7)]
    [InlineData(true, FastestCar)]
    [InlineData(false, FastestCar)]
    public void A_body_pressed_on_a_tiled_floor_and_a_wall_of_separate_blocks_catches_on_no_seam(bool round, float speed)
    {
        using var stage = Props.Stage();
        Props.Fixed(Props.Tiles(4, 200));
        for (int z = -200; z < 200; z += 2) Props.Fixed(new BoxCollider { Size = new(1, 3, 2) }, new(2, 1, z));
        var car = Props.Mover(Props.CarShape(round), new(0, 0.6f, -190), new(8, 0, speed));
        // 100 steps are 2 s, so the fastest car goes from z = -190 to 170 and is still on the
        // floor, which ends at 200.
        for (int step = 0; step < 100; step++)
        {
            car.AddForce(new(60, -60, 0), ForceMode.Acceleration);
            stage.Frame();
        }
        Near.Equal(new(0, 0, speed), car.Velocity, 0.1f);
        // The blocks' near face is at 2 - 0.5 = 1.5. The sphere therefore rests at 1.0 and the
        // box, 1.8 wide, at 0.6.
        Assert.InRange(car.Transform.Position.X, 0.5f, 1.1f);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(FastestCar)]
    public void A_car_is_led_round_the_outside_of_a_bend_without_losing_its_speed(float speed)
    {
        const float Radius = 60;
        using var stage = Props.Stage();
        Props.Fixed(new MeshBuilder().Lathe([new(Radius, 2), new(Radius, -2)], sides: 180));
        var shape = Props.CarShape(round: false);
        var car = Props.Mover(shape, new(Radius - 2, 0, 0), Vector3.Forward * speed);
        for (float travelled = 0; travelled < Radius * MathF.PI / 2; travelled += speed * Props.Step)
        {
            // The body's rotation is frozen, so the child shape is turned by hand to keep the
            // car's long side along its path.
            shape.Transform.Rotation = Quaternion.LookRotation(car.Velocity);
            stage.Frame();
        }
        Assert.InRange(car.Transform.Position.Length(), Radius - 3, Radius - 0.8f);
        Assert.InRange(car.Velocity.Length(), speed * 0.92f, speed);
    }

    [Fact]
    public void Two_cars_meeting_head_on_both_hear_of_it_and_share_their_momentum()
    {
        using var stage = Props.Stage();
        var heavy = Props.Mover(Props.CarShape(round: false), new(0, 0, -20), Vector3.Forward * FastestCar);
        var light = Props.Mover(Props.CarShape(round: false), new(0.1f, 0, 20), -Vector3.Forward * FastestCar);
        heavy.Mass = 3;
        stage.Frames(10);

        // Mass 3 going forward against mass 1 coming back leaves 3 * 180 - 180 = 360, whatever way
        // the hit divides the speeds.
        Assert.Equal(FastestCar * 2, Vector3.Dot(heavy.Velocity * 3 + light.Velocity, Vector3.Forward), 0.1f);
        Assert.True(heavy.Transform.Position.Z < light.Transform.Position.Z);
        Near.Equal(-Vector3.Forward, heavy.Get<Witness>()!.Hits[0].Contact.Normal, 0.01f);
        Near.Equal(Vector3.Forward * FastestCar * 2, light.Get<Witness>()!.Hits[0].RelativeVelocity);
    }

    [Fact]
    public void Ignored_layers_and_pairs_pass_through_until_they_are_restored()
    {
        using var stage = Props.Stage();
        var ball = new SphereCollider { Material = new(0, Bounciness: 1) };
        var body = Props.Mover(ball, Vector3.Zero, Vector3.Forward * 10);
        var near = Props.Fixed(new BoxCollider(), new(0, 0, 3));
        Props.Fixed(new BoxCollider(), new(0, 0, 6), layer: 3);
        Props.Fixed(new BoxCollider(), new(0, 0, 11));
        Physics.IgnoreCollision(near, ball);
        Physics.IgnoreLayerCollision(3, 0);
        // At 10 units a second the ball passes the boxes at 3 and 6, bounces off the one at 11
        // after about 1 s and is on its way back. Full bounciness and no friction keep its speed,
        // so the sign of the velocity tells which box it met.
        stage.Pass(1.2f);
        Near.Equal(-Vector3.Forward * 10, body.Velocity, 0.1f);

        // The pair is named in the opposite order here, so the rule must not depend on which
        // collider comes first.
        Physics.IgnoreCollision(ball, near, ignore: false);
        stage.Pass(0.6f);
        Near.Equal(Vector3.Forward * 10, body.Velocity, 0.1f);
    }

    [Fact]
    public void Freezing_a_car_inside_a_zone_does_not_enter_it_twice()
    {
        using var stage = Props.Stage();
        var line = Props.Fixed(new BoxCollider { IsTrigger = true }).Owner.Add<Witness>();
        var car = Props.Mover(new SphereCollider(), Vector3.Zero);
        foreach (bool frozen in new[] { false, true, false })
        {
            car.IsKinematic = frozen;
            stage.Frame();
        }
        // The first frame gives both "enter" and "stay", the two others one "stay" each. Switching
        // to kinematic and back must not count as leaving.
        Assert.Equal(["enter", "stay", "stay", "stay"], line.Heard);
    }
}
