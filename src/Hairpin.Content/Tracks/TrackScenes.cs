using Hairpin.Content.Race;

namespace Hairpin.Content.Tracks;

/// <summary>The race scenes: one for each file of content/tracks under each of its lights.</summary>
public static class TrackScenes
{
    /// <summary>Every scene's track and light. Listing them lays out no track.</summary>
    public static IEnumerable<(string Map, string Light)> All =>
        Track.Names.SelectMany(map => TrackLight.Of(map).Select(light => (map, light)));

    public static string NameOf(string map, string light) => $"{map}_{light}";

    public static void Register()
    {
        var run = Run.Current;
        foreach (var (map, light) in All) Scenes.Catalog.Add(NameOf(map, light), () => Prepare(map, light, run.IsDrawn), Build);
    }

    /// <summary>Shows a track and its items with no race on it, for pictures.</summary>
    public static void AddLooks(Scene scene, Track track, string light)
    {
        scene.Atmosphere = track.AtmosphereOf(light);
        scene.Add("Scenery").Add(new SceneryRenderer(new(new TrackScenery(track, scene.Atmosphere))));
        foreach (var (item, pose) in track.Items) scene.Add(pose.Place(item.ToString())).Add(TrackItems.Model(item));
    }

    static Prepared Prepare(string map, string light, bool drawn)
    {
        var track = Track.Named(map);
        var atmosphere = track.AtmosphereOf(light);
        var scenery = new Lazy<TrackScenery>(() => new(track, atmosphere));
        if (drawn) _ = scenery.Value;
        return new(track, atmosphere, scenery);
    }

    static void Build(Scene scene, Prepared prepared)
    {
        var track = prepared.Track;
        scene.Atmosphere = prepared.Atmosphere;
        scene.Add("Scenery").Add(new SceneryRenderer(prepared.Scenery));
        track.Collision.AddTo(scene);
        foreach (var spot in track.Items)
        {
            if (TrackItems.Obstacle(spot) is { } obstacle) scene.Add(obstacle);
        }
        var route = Route(track);
        scene.Add(route.Owner);
        RaceSetup.AddTo(scene, track, route);
    }

    static WayPointController Route(Track track)
    {
        var route = new SceneObject("Route").Add(new WayPointController { LoopedPath = track.Line.Looped });
        foreach (var (road, radius) in track.Route)
        {
            var point = route.Owner.AddChild(road.Pose().Place("Waypoint"));
            route.Waypoints.Add(point.Add(new BasicWaypoint { radius = radius, rightVector = road.Right, upVector = road.Up }));

            // Route points lie close enough together for their zones to fill a tunnel from end to end.
            if (road.Style.Tunnel) point.Add(new ReverbZone { MinDistance = road.Width * 0.75f, MaxDistance = road.Width });
        }
        return route;
    }

    sealed record Prepared(Track Track, Atmosphere Atmosphere, Lazy<TrackScenery> Scenery);
}
