/*
 * Drives karts on the physics of a KartYard and checks how they move: settling, speed, coasting,
 * steering, moving ground, gravity in the air and painted terrain. Each test builds its own yard,
 * adds a kart whose driver has plain fields for steering and pedals, lets simulated seconds pass
 * and then reads the kart's state. Inputs stay as set until a test changes them, so a long Pass
 * brings the kart to a steady value that can be compared.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Tests;

public class KartDrivingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_kart_settles_with_its_tires_on_the_ground_and_does_not_jitter(bool race)
    {
        using var yard = new KartYard();
        var (kart, _) = yard.Add(race ? KartTuning.Player : KartTuning.Standard, at: new(0, 3, 0));
        int landings = 0;
        // Add has already run two steps, but a fall from a height of 3 takes longer than 0.04
        // seconds, so the landing is still to come.
        kart.landEvent += () => landings++;
        yard.Pass(4);

        // Checks each of 50 frames, one second in all, because a jitter about the rest point could
        // pass a single look at the end.
        for (int i = 0; i < 50; i++)
        {
            yard.Frame();
            Near.Equal(Vector3.Zero, kart.Transform.Position, 0.005f);
            Near.Equal(Vector3.Zero, kart.rb.Velocity, 0.005f);
        }
        Assert.Equal(1, landings);
        // The floor's top is at Y = 0, so a tire whose centre is one radius up just touches it.
        Assert.All(kart.wheels, wheel => Assert.Equal(wheel.radius, wheel.visualWheel!.Position.Y, 0.01f));
    }

    [Theory]
    [InlineData("asphalt", 1, 0, 30)]
    [InlineData("grass", 1, 0, 15)]
    [InlineData("asphalt", 0, 1, -10)]
    [InlineData("asphalt", 1, 1, 0.33f)]
    public void The_pedals_and_the_ground_set_the_speed(string surface, float accel, float brake, float speed)
    {
        using var yard = new KartYard(surface);
        var (kart, driver) = yard.Add();
        (driver.targetAccel, driver.targetBrake) = (accel, brake);
        yard.Pass(9);

        Assert.Equal(speed, kart.localVel.Z, 0.05f);
        // Only the last case has equal pedals, so only there is a burnout expected.
        Assert.Equal(accel == brake, kart.burnout);
    }

    [Fact]
    public void A_gear_change_coasts_but_a_boost_still_pulls()
    {
        using var yard = new KartYard();
        var (kart, _) = yard.AddRunning();
        kart.canAccel = false;
        yard.Pass(1);
        // Speed decays exponentially while coasting: after one second the starting 30 is
        // multiplied by e to the power of minus coastingFriction.
        Assert.Equal(30 * MathF.Exp(-kart.coastingFriction), kart.velMag, 0.3f);

        yard.Pass(8);
        Assert.InRange(kart.velMag, 0, 0.05f);
        // The throttle is still held and canAccel is still false, so the speed gained from here
        // has to come from the boost.
        kart.AddBoost(3);
        yard.Pass(1);
        Assert.True(kart.localVel.Z > 10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-0.5f)]
    public void It_turns_the_way_it_is_steered_at_the_rate_for_its_speed(float steer)
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.AddRunning();
        driver.targetSteer = steer;
        yard.Pass(1);
        Assert.Equal(MathF.Sign(steer), MathF.Sign(kart.Transform.Position.X));

        yard.Pass(5);
        // Full steering gives 50 degrees a second at a speed of 30, and nearly 100 at a crawl. The
        // expected value is worked out first, from the speed before TurnRate lets another half
        // second pass.
        Assert.Equal(100 * steer * float.Lerp(1, 0.5f, kart.localVel.Z / 30), yard.TurnRate(kart), 0.1f);

        // The front wheels point into the bend, and the body leans out of it.
        var axle = kart.wheels[1].Transform.InverseTransformDirection(kart.wheels[1].visualWheel!.Forward);
        Assert.True(axle.Z * steer < -0.02f);
        Assert.True((kart.visualHolder.LocalRotation * Vector3.Up).X * steer < 0);
    }

    [Fact]
    public void Reversing_mirrors_the_steering_and_a_standing_kart_cannot_turn()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.Add();
        driver.targetSteer = 1;
        Assert.Equal(0, yard.TurnRate(kart), 0.1f);

        driver.targetBrake = 1;
        yard.Pass(3);
        Assert.True(yard.TurnRate(kart) < -70);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Casting_one_wheel_a_step_still_carries_and_drives_the_kart(bool corners)
    {
        using var yard = new KartYard();
        var tuning = KartTuning.Standard;
        (tuning.Wheels.oneWheelCastPerFrame, tuning.Dimensions.oneCornerCastPerFrame) = (true, corners);
        var (kart, driver) = yard.Add(tuning, at: new(0, 2, 0));
        driver.targetAccel = 1;
        yard.Pass(8);

        Assert.Equal(0, kart.Transform.Position.Y, 0.01f);
        Assert.Equal(30, kart.velMag, 0.1f);
    }

    [Fact]
    public void A_turning_platform_takes_the_kart_round_with_it()
    {
        using var yard = new KartYard(floor: null);
        var platform = yard.Block(new(0, -1, 0), new(40, 2, 40), Layers.Ground);
        platform.Add(new Body { IsKinematic = true });
        platform.Add<Turntable>();
        var (kart, _) = yard.Add();
        yard.Pass(1);

        Assert.Equal(Turntable.Rate, yard.TurnRate(kart), 0.5f);
    }

    [Theory]
    [InlineData(Kart.GravityMode.Initial, 0, 1)]
    [InlineData(Kart.GravityMode.NearestSurface, -1, 0)]
    [InlineData(Kart.GravityMode.LastSetDirection, 1, 0)]
    public void In_the_air_the_gravity_mode_says_which_way_is_up(Kart.GravityMode mode, float x, float y)
    {
        using var yard = new KartYard();
        // The near face of this wall is at X = 30 while the floor is 300 below the kart, so the
        // wall is the nearest surface and up points away from it, along minus X.
        yard.Block(new(31, 300, 0), new(2, 400, 400), Layers.Ground);
        var tuning = KartTuning.Standard;
        tuning.Gravity.airGravityMode = mode;
        var (kart, _) = yard.Add(tuning, at: new(0, 300, 0));
        // Set after Add, so that LastSetDirection has a direction to keep and the other two modes
        // must turn away from it.
        kart.currentGravityDir = Vector3.Right;
        yard.Pass(0.4f);

        Near.Equal(new(x, y, 0), kart.currentGravityDir, 0.25f);
    }

    [Fact]
    public void A_terrain_is_as_fast_as_the_layer_painted_heaviest_under_the_kart()
    {
        using var yard = new KartYard(floor: null);
        // Paved along the left, sand in the middle, and a third layer that has no surface of its own on the right.
        float[,,] paint = { { { 1, 0, 0 } }, { { 0.4f, 0.6f, 0 } }, { { 0, 0.2f, 0.8f } } };
        var ground = new SceneObject("Terrain") { Layer = Layers.Ground, Transform = { LocalPosition = new(-100, 0, -10) } };
        ground.Add(new Terrain { Data = new(new(200, 1, 200), new float[2, 2], paint) });
        ground.Add<TerrainCollider>();
        var sand = GroundSurfaces.Named("sand");
        // There are two surfaces for three layers. On the right the heaviest layer, at 0.8, has no
        // entry here, so sand wins with 0.2.
        var surface = ground.Add(new TerrainSurface { groundSurfaces = [GroundSurfaces.Named("asphalt"), sand] });
        ground.Spawn();

        Assert.Equal(1, yard.Add(at: new(-50, 0, 0)).Kart.maxGroundSpeed);
        Assert.Equal(sand.speed, yard.Add(at: new(50, 0, 0)).Kart.maxGroundSpeed);
        // The terrain ends at X = 100, yet a point far outside it must still get a surface.
        Assert.Same(sand, surface.GetDominantGroundSurfaceAtPoint(new(900, 0, 900)));
    }

    sealed class Turntable : Component
    {
        public const float Rate = 30;

        protected override void OnPhysicsStep() => Transform.Rotate(Vector3.Up, Rate * Time.Delta);
    }
}
