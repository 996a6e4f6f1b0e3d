using System.Text.Json.Nodes;

namespace Hairpin.Content.Tracks;

/// <summary>
/// One file of content/tracks. A place along the road is a station: 2 is the road's point 2, and 2.5 is half way
/// from there to point 3. On a loop, a range whose end is below its start runs on over the start line.
/// </summary>
public sealed record TrackDescription
{
    public required RoadPoint[] Road { get; init; }

    /// <summary>The station of the start line.</summary>
    public float Start { get; init; }

    /// <summary>The station of the finish line of a point-to-point track. A track without one is a loop.</summary>
    public float? Finish { get; init; }

    /// <summary>The road's width, wherever a point gives none.</summary>
    public float Width { get; init; } = 30;

    /// <summary>The ways in which the road is built, by name. The first holds wherever no stretch names another.</summary>
    public required OrderedDictionary<string, RoadStyle> Styles { get; init; }

    public Stretch[] Stretches { get; init; } = [];
    public ItemRun[] Items { get; init; } = [];
    public Land Land { get; init; } = new();

    /// <summary>Placed in order, and what comes first has the first claim to the ground.</summary>
    public Dressing[] Scenery { get; init; } = [];

    /// <summary>The lights that the track is raced under, each with its changes to the common one. All four when left out.</summary>
    public OrderedDictionary<string, JsonObject>? Lights { get; init; }

    /// <summary>The track's best sides. The first is its thumbnail.</summary>
    public required Viewpoint[] Views { get; init; }

    /// <summary>What its picture in content/backdrops shows.</summary>
    public Poster? Poster { get; init; }

    /// <summary>Road and props further from the camera are not drawn. A long road would otherwise be in view all at once.</summary>
    public float SightRange { get; init; } = float.PositiveInfinity;

    public bool Looped => Finish is null;
}

/// <summary>A corner of the road's outline, which the road rounds off with an arc of that radius.</summary>
/// <param name="Bank">In degrees; the road leans into the bend.</param>
public sealed record RoadPoint(Vector3 At, float Radius = 0, float Bank = 0, float? Width = null);

/// <summary>A part of the road that is built differently.</summary>
/// <param name="Ramp">A jump: the road climbs this high, and drops back at the end of the stretch.</param>
/// <param name="Crest">The road swells this high in the middle of the stretch.</param>
public sealed record Stretch(float From, float To, string? Style = null, float Ramp = 0, float Crest = 0);

/// <summary>A camera that stands so far right of and above one station, and looks at the road at another.</summary>
public sealed record Viewpoint(float At, float LookAt, float Right = 0, float Up = 4);

/// <summary>A camera on the road at a station, behind the cars of those ids.</summary>
public sealed record Poster(float At, string Light, int[] Cars);

public enum TrackItem { Coin, Cash, Nitro, Pad, Oil }

/// <summary>One item, or a line of them that may sweep from one lane to another. A lane is a distance right of the centre.</summary>
public sealed record ItemRun(
    TrackItem Item, float At, float Lane = 0, int Count = 1, float? ToLane = null, float Every = 11, float Up = 0);
