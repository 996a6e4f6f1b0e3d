/*
 * Checks what happens when a kart meets hazards, boost pads, walls and other karts. Each test
 * places zones or blocks in a yard, sends a kart at them and listens to its boost or collision
 * events. Events are counted as well as awaited, because a contact that lasts several frames must
 * still be reported once.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Tests;

public class KartContactTests
{
    [Theory]
    [InlineData(SpinAxis.Yaw, 25, 3)]
    [InlineData(SpinAxis.Pitch, 18, 2)]
    [InlineData(SpinAxis.Yaw, 12, 0)]
    [InlineData(SpinAxis.Roll, 12, 3)]
    public void A_hazard_spins_the_body_by_speed_and_leaves_the_heading_alone(SpinAxis axis, float speed, int turns)
    {
        using var yard = new KartYard();
        yard.Zone(12).Add(new Hazard { spinAxis = axis, spinCount = 3 });
        var (kart, _) = yard.AddRunning(speed: speed);

        float turned = 0;
        for (int i = 0; i < 250; i++)
        {
            var before = kart.visualHolder.LocalRotation;
            yard.Frame();
            // Adds up the angle between frames. Angle gives at most 180 degrees, so a body turning
            // faster than half a turn per frame would be undercounted.
            if (kart.spinningOut) turned += Quaternion.Angle(before, kart.visualHolder.LocalRotation);
        }
        Assert.Equal(turns, turned / 360, 0.1f);
        Assert.False(kart.spinningOut);
        // The spin belongs to visualHolder; the kart itself must still point straight ahead.
        Assert.Equal(0, KartYard.Heading(kart), 0.1f);
    }

    [Fact]
    public void A_pad_boosts_once_and_the_next_one_only_after_the_delay()
    {
        using var yard = new KartYard();
        // The pad at 25 is reached too soon after the first and must stay silent, so boosts are
        // expected just before 10 and 80.
        foreach (float distance in new[] { 10, 25, 80 }) yard.Zone(distance).Add<BoostPad>();
        var (kart, _) = yard.AddRunning();
        var boostedAt = new List<float>();
        kart.boostStartEvent += () => boostedAt.Add(kart.Transform.Position.Z);
        yard.Pass(4);

        Assert.Collection(boostedAt, z => Assert.InRange(z, 5, 10), z => Assert.InRange(z, 75, 80));
    }

    [Fact]
    public void A_continuous_pad_fills_by_the_second_and_announces_itself_once()
    {
        using var yard = new KartYard();
        // Centred at 210 and 400 long, the zone runs from 10 to 410, so the kart is still inside
        // when measured.
        yard.Zone(210, length: 400).Add(new BoostPad { continuous = true, boostAmount = 3 });
        var (kart, _) = yard.AddRunning();
        int boosts = 0;
        kart.boostStartEvent += () => boosts++;
        yard.PassUntil(() => boosts > 0, 1);
        yard.Pass(1);

        // Over the second the pad adds 3 while the kart burns boostBurnRate.
        Assert.Equal(3 - kart.boostBurnRate, kart.boostReserve, 0.1f);
        Assert.Equal(1, boosts);
    }

    [Theory]
    [InlineData(WallCollision.CollisionType.Normal)]
    [InlineData(WallCollision.CollisionType.Layer)]
    [InlineData(WallCollision.CollisionType.Tag)]
    [InlineData(WallCollision.CollisionType.Component)]
    public void A_wall_reports_one_hit_slows_the_kart_and_turns_it_away(WallCollision.CollisionType test)
    {
        using var yard = new KartYard();
        // With its centre at 8 and a width of 4, the wall has its face at X = 6, where the hit is
        // expected. Its layer, tag and component let all four tests recognise it.
        var wall = yard.Block(new(8, 2, 0), new(4, 4, 800), Layers.Wall);
        wall.Tag = "Barrier";
        wall.Add<Wall>();
        var tuning = KartTuning.Standard;
        tuning.Walls.wallCollisionProps = new(test, 0.5f, LayerMask.Of(Layers.Wall), "Barrier");
        var (kart, _) = yard.AddRunning(tuning, heading: 20);
        var hits = new List<Vector3>();
        kart.collisionEvent += (point, _) => hits.Add(point);
        yard.PassUntil(() => hits.Count > 0, 1);
        // Time for a repeated report to turn up, and for the heading to swing from 20 away from
        // the wall.
        yard.Pass(0.3f);

        Assert.Equal(6, Assert.Single(hits).X, 0.3f);
        Assert.InRange(KartYard.Heading(kart), -15, 5);
        Assert.InRange(kart.velMag, 5, 27);
    }

    [Fact]
    public void Karts_that_collide_each_hear_of_it_once_and_are_bumped_apart()
    {
        using var yard = new KartYard();
        // Parked a little to the right of the runner's path, so the blow pushes it right and the
        // runner left.
        var (parked, _) = yard.Add(at: new(1.5f, 0, 15));
        var (runner, _) = yard.AddRunning();
        var heard = new List<Kart>();
        foreach (var kart in new[] { parked, runner })
        {
            kart.Owner.Add<KartBump>();
            kart.collisionEvent += (_, _) => heard.Add(kart);
        }
        yard.PassUntil(() => heard.Count > 0, 1);
        // The wait above stops at the first report, so the other kart gets two more frames to
        // hear, and any repeat would show too.
        yard.Frames(2);

        Assert.Equal(2, heard.Count);
        Assert.Contains(parked, heard);
        Assert.True(parked.rb.Velocity.X > 0.5f && runner.rb.Velocity.X < -0.5f);
    }
}
