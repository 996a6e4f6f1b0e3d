/*
 * Checks how bodies answer to forces, freezing, moving ground and collisions, and that stepping
 * them is repeatable and leaves no memory behind. Each test makes a stage through Props, places
 * fixed and moving colliders, and advances it. Changes to a body or transform made between frames
 * take effect in the next step.
 */
using System.Runtime.CompilerServices;

namespace Hairpin.Tests;

public class BodyTests
{
    /// <summary>
    /// Mass is 4 and a step 0.02 seconds. Force gives 100 / 4 * 0.02 = 0.5, Acceleration 100 * 0.02
    /// = 2, Impulse 100 / 4 = 25, and VelocityChange the full 100.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 25)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void A_force_counts_once_by_its_mode(ForceMode mode, float speed)
    {
        using var stage = Props.Stage();
        var body = Props.Mover(new SphereCollider(), Vector3.Zero);
        (body.Mass, body.UseGravity) = (4, true);
        body.AddForce(Vector3.Right * 100, mode);
        stage.Frames(50);
        Near.Equal(new(speed, -9.81f, 0), body.Velocity);
        // Fifty steps make one second, so the distance equals the speed. It would fall short if
        // the force took hold only after the first move.
        Assert.Equal(speed, body.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_frozen_body_stays_put_and_is_released_at_rest()
    {
        using var stage = Props.Stage();
        var body = Props.Mover(new SphereCollider(), Vector3.Zero, Vector3.Forward * 30);
        body.IsKinematic = true;
        body.AddForce(Vector3.Up, ForceMode.VelocityChange);
        stage.Frames(5);
        body.Transform.Position = Vector3.Right;
        stage.Frame();
        body.IsKinematic = false;
        stage.Frames(5);
        // Neither the speed of 30 from before the freeze nor the push during it may return on
        // release.
        Near.Equal(Vector3.Right, body.Transform.Position);
    }

    [Fact]
    public void A_platform_turned_by_its_transform_carries_what_lies_on_it()
    {
        using var stage = Props.Stage();
        var platform = Props.Fixed(new BoxCollider { Size = new(20, 1, 20) }).Owner.Add(new Body { IsKinematic = true });
        var crate = Props.Mover(new BoxCollider { Material = FrictionMaterial.Ordinary }, new(0, 1, 4));
        crate.UseGravity = true;
        for (int i = 0; i < 150; i++)
        {
            // Turns 0.6 degrees a frame, 90 in all, which brings the crate from (0, 1, 4) to about
            // (4, 1, 0) if friction carries it. The platform's velocity has to be worked out from
            // its changed transform.
            platform.Transform.Rotate(Vector3.Up, 30 * Props.Step);
            stage.Frame();
        }
        Near.Equal(Vector3.Right * (4 * 30 * Maths.DegToRad), platform.PointVelocity(new(0, 0, 4)), 0.01f);
        Near.Equal(new(4, 1, 0), crate.Transform.Position, 0.7f);
    }

    [Fact]
    public void A_tumbling_crate_comes_to_rest_on_a_face()
    {
        using var stage = Props.Stage();
        Props.Fixed(Props.Tiles(8, 8));
        var crate = Props.Mover(new BoxCollider { Material = FrictionMaterial.Ordinary }, new(0.3f, 2, 0.2f));
        (crate.UseGravity, crate.FreezeRotation) = (true, false);
        crate.AddTorque(new(3, 1, 2), ForceMode.VelocityChange);
        stage.Pass(5);
        // Half the crate's size: balanced on an edge or a corner, its centre would be higher.
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        Near.Equal(Vector3.Zero, crate.AngularVelocity, 0.05f);
    }

    [Fact]
    public void A_pile_up_repeats_exactly_and_its_steps_allocate_nothing()
    {
        static (Vector3[] Positions, long Bytes) PileUp()
        {
            using var stage = Props.Stage();
            Props.Fixed(Props.Tiles(30, 30));
            Props.Fixed(new SphereCollider { IsTrigger = true, Radius = 2 });
            var cars = Enumerable.Range(0, 6)
                .Select(i => Props.Mover(Props.CarShape(i % 2 == 0), Quaternion.Euler(0, i * 55, 0) * new Vector3(0, 1, 9 + i)))
                .ToArray();
            void Jostle()
            {
                for (int step = 0; step < 300; step++)
                {
                    // Pulls the cars towards the origin, harder the further out they are, so they
                    // keep colliding.
                    foreach (var car in cars) car.AddForce(Physics.Gravity - car.Transform.Position * 4, ForceMode.Acceleration);
                    // Emptied before each step, so the witness lists do not grow and count as
                    // allocations of the physics.
                    foreach (var car in cars) car.Get<Witness>()!.Heard.Clear();
                    Physics.SphereCast(Vector3.Up * 5, 0.5f, Vector3.Down, out _, 9, LayerMask.All);
                    stage.Run.Frame(Props.Step);
                }
            }
            long bytes = Allocations.Least(Jostle, runs: 4);
            return ([.. cars.Select(car => car.Transform.Position)], bytes);
        }

        var (first, second) = (PileUp(), PileUp());
        // Compared without tolerance: equal starts must give bit-for-bit equal results.
        Assert.Equal(first.Positions, second.Positions);
        Assert.InRange(second.Bytes, 0, Allocations.Slack);
    }

    [Fact]
    public void Nothing_keeps_a_destroyed_track_in_memory()
    {
        using var stage = Props.Stage();
        var track = RaceAndLeave(stage);
        GC.Collect();
        Assert.False(track.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the test's own frame can hold the track alive during
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference RaceAndLeave(Stage stage)
    {
        var floor = Props.Fixed(Props.Tiles(4, 4));
        var car = Props.Mover(new SphereCollider(), Vector3.Up, Vector3.Down);
        // The ignored pair and the second of contact give the physics reasons to remember the
        // floor, which it must drop again.
        Physics.IgnoreCollision(floor, Props.Fixed(new BoxCollider(), Vector3.Up * 9));
        stage.Pass(1);
        floor.Owner.Destroy();
        car.Owner.Destroy();
        // Destruction is completed by a frame, so one has to run before the mesh can be let go.
        stage.Frame();
        return new(floor.Mesh);
    }
}
