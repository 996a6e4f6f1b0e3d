using System.Collections.Concurrent;

namespace Hairpin.Content.Tracks;

/// <summary>A route point, which counts for a car that comes within its radius.</summary>
public readonly record struct RouteMark(RoadSample Road, float Radius);

public readonly record struct ItemSpot(TrackItem Item, Pose Pose);

/// <summary>A camera's glide from one pose to another.</summary>
public readonly record struct FlyBy(Pose From, Pose To, float Seconds);

/// <summary>All that a race needs to know of a track, without its looks. It never changes, so every run shares it.</summary>
public sealed class Track
{
    public const int Racers = 5;

    const float RouteSpacing = 24;

    /// <summary>Route points reach this far past the barriers, or a wide line would miss its lap.</summary>
    const float RouteMargin = 5;

    /// <summary>How high a car flies for each unit of a ramp's height, and for how far.</summary>
    const float FlightHeight = 5;

    const float FlightLength = 260;
    const float PickupHeight = 1.7f;

    /// <summary>The loading screen hides the first three seconds of it.</summary>
    const float OpeningSeconds = 5.5f;

    static readonly ConcurrentDictionary<string, TrackDescription> described = [];
    static readonly ConcurrentDictionary<string, Track> loaded = [];

    internal Track(string name, TrackDescription description)
    {
        (Name, Description) = (name, description);
        try
        {
            Line = new CentreLine(description);
        }
        catch (FormatException failure)
        {
            throw new ContentException(FileOf(name), failure.Message, failure);
        }
        Start = Line.AtStation(description.Start);
        Finish = Line.AtStation(description.Finish ?? description.Start);
        Route = LayRoute();
        Items = [.. description.Items.SelectMany(Lay)];
        Collision = new TrackCollision(Line);
    }

    public static IEnumerable<string> Names => ContentFiles.Names("tracks");

    public string Name { get; }
    public TrackDescription Description { get; }
    public CentreLine Line { get; }

    /// <summary>The start line, where the route's first point is.</summary>
    public RoadSample Start { get; }

    /// <summary>The finish line: the start line of a loop, and the route's last point otherwise.</summary>
    public RoadSample Finish { get; }

    /// <summary>From the start line to the finish line.</summary>
    public float Length => Line.Looped ? Line.Length : Finish.Distance - Start.Distance;

    public RouteMark[] Route { get; }
    public ItemSpot[] Items { get; }
    internal TrackCollision Collision { get; }

    /// <summary>On the road's surface, from left to right as the opponents' lanes are.</summary>
    public Pose[] StartSlots =>
        [.. Enumerable.Range(0, Racers).Select(slot => Line.At(Start.Distance - 10 - slot % 2 * 10).Pose((slot - Racers / 2) * 5))];

    /// <summary>Two shots that close in on the grid: from ahead, under whatever spans the road, and from behind.</summary>
    public FlyBy[] OpeningShots =>
    [
        new(LookAtGrid(ahead: 110, right: -9, up: 8), LookAtGrid(ahead: 22, right: 5, up: 4), OpeningSeconds),
        new(LookAtGrid(ahead: -110, right: 12, up: 34), LookAtGrid(ahead: -40, right: -6, up: 6), OpeningSeconds),
    ];

    public static Track Named(string name) => loaded.GetOrAdd(name, _ => new Track(name, Described(name)));

    public (Vector3 Eye, Vector3 Target) SightOf(Viewpoint view) =>
        (Line.AtStation(view.At).Point(view.Right, view.Up), Line.AtStation(view.LookAt).Point(0, 4));

    internal static TrackDescription Described(string name) =>
        described.GetOrAdd(name, _ => ContentFiles.ReadJson<TrackDescription>(FileOf(name)));

    internal static string FileOf(string name) => $"tracks/{name}.json";

    Pose LookAtGrid(float ahead, float right, float up) =>
        Pose.Looking(Line.At(Start.Distance + ahead).Point(right, up), Line.At(Start.Distance - 10).Point(0, 3));

    RouteMark[] LayRoute()
    {
        int gaps = Maths.RoundToInt(Length / RouteSpacing);
        return [.. Enumerable.Range(0, Line.Looped ? gaps : gaps + 1).Select(i => Mark(Line.At(Start.Distance + Length * i / gaps)))];
    }

    RouteMark Mark(RoadSample road)
    {
        float flight = 0;
        foreach (var stretch in Description.Stretches)
        {
            float middle = Line.DistanceOf(stretch.To) + FlightLength / 2 - RouteSpacing;
            if (Line.Apart(road.Distance, middle) < FlightLength / 2 + RouteSpacing)
                flight = MathF.Max(flight, MathF.Max(stretch.Ramp * FlightHeight, stretch.Crest * 2));
        }
        return new(road, float.Hypot(MathF.Max(road.LeftEdge, road.RightEdge), flight) + RouteMargin);
    }

    IEnumerable<ItemSpot> Lay(ItemRun run) => Enumerable.Range(0, run.Count).Select(i =>
    {
        float lane = Maths.Lerp(run.Lane, run.ToLane ?? run.Lane, Maths.SmoothStep(0, run.Count - 1, i));
        float up = run.Item.IsPickup() ? PickupHeight + run.Up : 0;
        return new ItemSpot(run.Item, Line.At(Line.DistanceOf(run.At) + i * run.Every).Pose(lane, up));
    });
}
