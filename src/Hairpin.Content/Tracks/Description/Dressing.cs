namespace Hairpin.Content.Tracks;

public enum Side { Both, Left, Right, Across }

/// <summary>What a prop stands on.</summary>
public enum Footing { Ground, Road, Water }

/// <summary>
/// Props in the landscape: a landmark (<see cref="At"/> or <see cref="World"/>), a row along the road
/// (<see cref="Every"/>), or a scatter (<see cref="Clusters"/>). A prop turns its front to the road; one that stands
/// across the road, to the cars that come. Rows and scatters leave out what has no room.
/// </summary>
public sealed record Dressing
{
    /// <summary>Names from content/props, of which each place takes one at random.</summary>
    public required string[] Props { get; init; }

    public float? At { get; init; }
    public Vector2? World { get; init; }
    public float Every { get; init; }
    public int Clusters { get; init; }

    /// <summary>The stations between which a row or a scatter lies; the whole road when left out.</summary>
    public float From { get; init; }

    public float? To { get; init; }
    public Side Side { get; init; }

    /// <summary>How far outside the barrier, and up to how much further at random.</summary>
    public float Offset { get; init; }

    public float Depth { get; init; }

    /// <summary>How many props a cluster has, and how far they stray from its middle.</summary>
    public int Count { get; init; } = 1;

    public float Spread { get; init; }
    public Footing On { get; init; }
    public float Up { get; init; }

    /// <summary>A further turn to the right, in degrees. Scattered props face any way.</summary>
    public float Turn { get; init; }

    /// <summary>The smallest and the largest size.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The lowest and the highest ground that it is scattered on.</summary>
    public Vector2 Heights { get; init; } = new(float.MinValue, float.MaxValue);

    /// <summary>The steepest ground that it is scattered on, in degrees.</summary>
    public float Slope { get; init; } = 32;

    /// <summary>Replaces the props' own tints.</summary>
    public Color[]? Tints { get; init; }
}
