/*
 * Puts karts with race tuning through a hilly circuit, a jump, barriers and tight bends, counting
 * hits and landings through the kart's events and comparing speeds and positions with limits.
 * OnTheCircuit sets up a route follower that steers itself, while the other tests steer by hand
 * from AddRunning. Two further tests check that a scripted drive does not depend on the frame rate
 * and that racing stays within an allocation limit; Script counts physics steps and not frames for
 * that reason.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Tests;

public class RaceHandlingTests
{
    [Theory]
    [InlineData(false, 45, false)]
    [InlineData(false, 85, false)]
    [InlineData(false, 65, true)]
    [InlineData(true, 85, true)]
    [InlineData(true, 180, true)]
    public void A_race_car_holds_a_hilly_banked_road_without_a_false_hit(bool opponent, float speed, bool drifts)
    {
        using var yard = new KartYard(floor: null);
        var driver = OnTheCircuit(yard, opponent ? KartTuning.Opponent : KartTuning.Player, speed, drifts);
        var kart = driver.theKart;
        int hits = 0, steps = 0, airborne = 0;
        float widest = 0;
        kart.collisionEvent += (_, _) => hits++;

        // The limit of 10,000 steps, or 200 seconds, ends the loop for a car that does not finish
        // its laps.
        for (; driver.lapCount < 3 && steps < 10_000; steps++)
        {
            yard.Frame();
            if (!kart.grounded) airborne++;
            var centre = driver._wayPointController!.GetRoutePosition(driver.distanceTravel, out _, out var right);
            // The dot product with the route's right-hand direction leaves only the sideways
            // distance from the centre line.
            widest = MathF.Max(widest, MathF.Abs(Vector3.Dot(kart.Transform.Position - centre, right)));
        }

        Assert.Equal(0, hits);
        Assert.InRange(widest, 0, HillyCircuit.HalfWidth / 2);
        Assert.InRange(driver.totalDistance / (steps * Time.StepLength), speed * 0.8f, speed * 1.05f);
        Assert.Equal(0, airborne);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(85)]
    public void A_jump_lands_once_without_a_hit_or_a_loss_of_speed(float speed)
    {
        using var yard = new KartYard();
        // Tilted by 10 degrees, the block comes out of the floor about half way along and ends
        // some 5 units up, which makes the ramp.
        yard.Block(new(0, -1, 40), new(30, 2, 60), Layers.Ground).Transform.Rotation = Quaternion.Euler(-10, 0, 0);
        var (kart, _) = yard.AddRunning(KartTuning.Player, speed);
        int landings = 0, hits = 0;
        kart.landEvent += () => landings++;
        kart.collisionEvent += (_, _) => hits++;
        yard.PassUntil(() => kart.airTime > 0.7f, 3);
        yard.PassUntil(() => kart.grounded, 2);
        // The extra time lets a bounce show up as a second landing.
        yard.Pass(0.6f);

        Assert.Equal((1, 0), (landings, hits));
        Assert.Equal(0, kart.Transform.Position.Y, 0.05f);
        Assert.InRange(kart.velMag, speed * 0.9f, speed * 1.05f);
    }

    [Theory]
    [InlineData(45, 10)]
    [InlineData(85, 10)]
    [InlineData(85, -4)]
    [InlineData(65, -25)]
    [InlineData(45, 3)]
    public void A_glancing_hit_lays_the_car_along_the_barrier_and_keeps_its_speed(float speed, float angle)
    {
        using var yard = new KartYard();
        float side = MathF.Sign(angle);
        // The barrier stands on the side the car is heading for, with its near face at 6 units
        // from the start line.
        yard.Block(new(8 * side, 2, 0), new(4, 4, 2000), Layers.Wall);
        var (kart, _) = yard.AddRunning(KartTuning.Player, speed, heading: angle);
        int hits = 0;
        kart.collisionEvent += (_, _) => hits++;

        float slowest = speed;
        // The slowest approach, 45 at 3 degrees, closes about 2.4 units a second, so three seconds
        // are enough to reach the barrier.
        for (int i = 0; i < 150; i++)
        {
            yard.Frame();
            slowest = MathF.Min(slowest, kart.velMag);
        }
        Assert.Equal(1, hits);
        // Multiplied by side, a heading into the barrier is positive. An approach at -25 must
        // therefore end between 0 and 25.
        Assert.InRange(KartYard.Heading(kart) * side, -MathF.Abs(angle), 0);
        Assert.InRange(slowest, speed * 0.75f, speed);
    }

    [Fact]
    public void A_car_that_is_pressed_against_a_barrier_comes_away_as_soon_as_it_is_steered_away()
    {
        using var yard = new KartYard();
        yard.Block(new(8, 2, 0), new(4, 4, 2000), Layers.Wall);
        var (kart, driver) = yard.AddRunning(KartTuning.Player, 65, heading: 10);
        driver.targetSteer = 1;
        yard.Pass(2);
        Assert.True(kart.velMag > 30);

        driver.targetSteer = -1;
        yard.Pass(0.6f);
        Assert.True(kart.Transform.Position.X < 1);
    }

    [Theory]
    [InlineData(45, false, 32)]
    [InlineData(65, false, 50)]
    [InlineData(85, false, 72)]
    [InlineData(45, true, 20)]
    [InlineData(65, true, 32)]
    [InlineData(85, true, 47)]
    public void Full_lock_takes_the_bends_that_the_tracks_are_built_with(float speed, bool drift, float radius)
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.AddRunning(KartTuning.Player, speed);
        (driver.targetSteer, driver.drifting) = (1, drift);
        yard.Pass(0.5f);

        // Radius is speed over turn rate in radians: 85 on a radius of 72 needs about 1.18
        // radians, or 68 degrees, a second. The car may turn up to a fifth tighter than the bend
        // but not wider.
        Assert.InRange(kart.velMag / (yard.TurnRate(kart) * Maths.DegToRad), radius * 0.8f, radius);
    }

    [Fact]
    public void The_same_drive_ends_in_the_same_place_at_any_frame_rate()
    {
        var slow = Drive(20);
        // Five taps, at steps 20, 171, 322, 473 and 624, and four long drifts, from steps 70, 221,
        // 372 and 523, make nine hops.
        Assert.Equal(9, slow.Hops);
        Assert.Equal(slow, Drive(60));
        Assert.Equal(slow, Drive(144));

        static (Vector3 End, int Hops, int Boosts) Drive(float frameRate)
        {
            using var yard = new KartYard();
            var tuning = KartTuning.Standard;
            tuning.Boost.boostType = KartBoostType.DriftManual;
            var script = new Script();
            var (kart, _) = yard.Add(tuning, driver: script);
            int hops = 0, boosts = 0;
            kart.jumpEvent += () => hops++;
            kart.boostStartEvent += () => boosts++;
            yard.FrameRate = frameRate;
            yard.PassUntil(() => script.End is not null);
            return (script.End!.Value, hops, boosts);
        }
    }

    [Fact]
    public void Racing_allocates_nothing_once_the_tire_marks_are_in_stock()
    {
        using var yard = new KartYard(floor: null);
        var driver = OnTheCircuit(yard, KartTuning.Opponent, 85, drifts: true);
        // Three laps with drifts come first, to fill the stock of tire marks that the measured
        // steps then draw on.
        yard.PassUntil(() => driver.lapCount == 3, 120);

        Assert.InRange(Allocations.Least(() =>
        {
            for (int i = 0; i < 1000; i++) yard.Run.Frame(Time.StepLength);
        }), 0, Allocations.Slack);
    }

    static RouteFollower OnTheCircuit(KartYard yard, KartTuning tuning, float speed, bool drifts)
    {
        var route = HillyCircuit.Build();
        var driver = new RouteFollower { drifts = drifts };
        yard.Add(tuning, route.Points[0], driver: driver);
        yard.Pass(1);
        driver.StartGame(route, 0, null);
        driver.SetCarStats(speed * 2.5f, 160, 0, 0, 2.5f);
        driver.StartRace();
        return driver;
    }

    /// <summary>By turns a tap of the drift button that lasts one step, and a long drift with a boost press in it.</summary>
    sealed class Script : KartInput
    {
        int step;

        public Vector3? End { get; private set; }

        protected override void OnPhysicsStep()
        {
            // The beat runs from 1 to 150 and then 0, where the long drift that began at 70 is
            // released.
            int beat = ++step % 151;
            // Recorded inside the step, since a frame at 20 a second covers more than one step and
            // its end may lie past step 700.
            if (step == 700) End = Transform.Position;
            targetAccel = 1;
            targetSteer = MathF.Sin(step * 0.03f);
            drifting = step < 670 && beat is (20 or >= 70);
            boosting = beat == 135;
            // The base step comes last so that it runs with this step's inputs.
            base.OnPhysicsStep();
        }
    }
}
