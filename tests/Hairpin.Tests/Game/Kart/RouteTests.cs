/*
 * Checks how a route turns distances into positions, and how a kart's driver counts laps, ends a
 * race and asks for a respawn. Route builds a square with sides of 100, either closed or open, and
 * Visit puts the driver straight onto a corner and then updates its target and its distance, so
 * laps can be tested without driving them.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Tests;

public class RouteTests
{
    static readonly Vector3[] Square = [new(0, 0, 0), new(0, 0, 100), new(100, 0, 100), new(100, 0, 0)];

    /// <summary>
    /// Halfway along a side the expected point is (9(b + c) - a - d) / 16 of the four corners
    /// around it, which bulges 12.5 outwards. At the start of the open route a is the same as b,
    /// which leaves 6.25. On the loop, 450 is read as 50 and -50 as 350.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 0, 100)]
    [InlineData(true, 450, -12.5f, 50)]
    [InlineData(true, -50, 50, -12.5f)]
    [InlineData(false, 50, -6.25f, 50)]
    [InlineData(false, 300, 100, 0)]
    [InlineData(false, 900, 100, 0)]
    [InlineData(false, -20, 0, 0)]
    public void A_loop_wraps_its_distances_and_an_open_route_stops_at_its_ends(bool looped, float distance, float x, float z)
    {
        using var stage = new Stage();
        var route = Route(looped);

        Assert.Equal(looped ? 400 : 300, route.Length);
        Near.Equal(new(x, 0, z), route.GetRoutePosition(distance, out _, out _));
        // Distance 50 is halfway between the first two waypoints, whose radii are 4 and 8.
        Assert.Equal(6, route.GetRoutePoint(50).OvertakeZoneRight);
    }

    [Fact]
    public void Laps_count_until_the_finish_and_the_distance_driven_never_jumps_back()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.Add();
        driver.StartGame(Route(looped: true), 0, null);
        for (int corner = 1; corner <= 11; corner++)
        {
            // The first eight corners make two laps, or 800 units. The three after the finish
            // still move the waypoint on.
            kart.finish = corner > 8;
            Visit(driver, Square[corner % 4]);
            if (!kart.finish) Assert.Equal(corner * 100, driver.totalDistance, 0.01f);
            Assert.Equal(((corner + 1) % 4, 100f), (kart.waypointOrder, kart.distantWaypoint));
        }
        Assert.Equal(3, driver.lapCount);
    }

    [Fact]
    public void After_an_open_route_the_kart_slides_to_a_halt()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.AddRunning(KartTuning.Player, 60);
        driver.StartGame(Route(looped: false), 0, null);
        foreach (var corner in Square[1..]) Visit(driver, corner);
        Assert.Equal((null, 2, 3), (driver.targetPoint, driver.lapCount, kart.waypointOrder));

        kart.finish = true;
        Assert.Equal(0.25f, yard.PassUntil(() => driver.isEnd, 1), 0.02f);
        for (int i = 0; i < 200; i++)
        {
            driver.EndGameDrift();
            yard.Frame();
        }
        Assert.InRange(kart.velMag, 0, 0.1f);
    }

    [Theory]
    [InlineData("asphalt", 1, 1)]
    [InlineData("asphalt", 0, 0)]
    [InlineData(null, 0, 1)]
    public void A_kart_that_is_blocked_or_has_fallen_is_respawned_after_two_seconds(string? floor, float throttle, int respawns)
    {
        using var yard = new KartYard(floor);
        yard.Block(new(0, 2, 4), new(40, 4, 2), Layers.Wall);
        var driver = new Rescued { targetAccel = throttle };
        yard.Add(driver: driver);
        driver.StartGame(Route(looped: true), 0, null);
        yard.Pass(1.9f);
        Assert.Equal(0, driver.Respawns);
        // At 3.8 seconds one wait of two seconds is over and a second one is not.
        yard.Pass(1.9f);
        Assert.Equal(respawns, driver.Respawns);
    }

    static void Visit(KartInput driver, Vector3 place)
    {
        driver.Transform.Position = place;
        driver.GetNextTargetPoint();
        driver.UpdateDistanceTravel();
    }

    static WayPointController Route(bool looped)
    {
        var route = new SceneObject("Route").Add(new WayPointController { LoopedPath = looped });
        foreach (var (i, corner) in Square.Index())
        {
            route.Waypoints.Add(route.Owner.AddChild("Point", corner).Add(new BasicWaypoint { radius = 4 + 4 * i }));
        }
        // Spawned last, so the route starts with its waypoints in place.
        route.Owner.Spawn();
        return route;
    }

    sealed class Rescued : KartInput
    {
        public int Respawns { get; private set; }

        /// <summary>
        /// Counts without calling the base method, so the base's own handling of a respawn does not
        /// run.
        /// </summary>
        public override void OnRespawn() => Respawns++;
    }
}
