namespace Hairpin.Content.Tracks;

/// <summary>How a stretch of road is built, from one barrier to the other.</summary>
public sealed record RoadStyle
{
    /// <summary>A name from content/karts/surfaces.json.</summary>
    public string Surface { get; init; } = "asphalt";

    /// <summary>Several colours take turns along the road, as planks do.</summary>
    public Color[] Colors { get; init; } = [Color.Hex("#565B69")];

    /// <summary>Null for a road without painted lines.</summary>
    public Color? Lines { get; init; } = Color.Hex("#F4F4EE");

    /// <summary>The stripes of the kerbs in bends; none for a road without them.</summary>
    public Color[] Kerbs { get; init; } = [Color.Hex("#E8352E"), Color.Hex("#F7F7F2")];

    /// <summary>The prop that stands along the outside of bends. It points right, and is mirrored for a left bend.</summary>
    public string? Chevron { get; init; } = "chevron";

    /// <summary>The land does not rise to meet a bridge.</summary>
    public bool Bridge { get; init; }

    /// <summary>A roof hides the sky, and the lamps under it burn all day.</summary>
    public bool Tunnel { get; init; }

    public Roadside Sides { get; init; } = new();
    public Roadside? Left { get; init; }
    public Roadside? Right { get; init; }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public Roadside On(int side) => (side < 0 ? Left : Right) ?? Sides;
}

/// <summary>The verge between the road and its barrier, and what is built along its edge.</summary>
public sealed record Roadside
{
    public float Verge { get; init; } = 8;
    public string Surface { get; init; } = "grass";

    /// <summary>Several colours make stripes, as a mower does.</summary>
    public Color[] Colors { get; init; } = [Color.Hex("#6DBE45"), Color.Hex("#62B23E")];

    /// <summary>Names from content/props/sweeps: the barrier, a bridge's deck, a tunnel's vault.</summary>
    public string[] Sweeps { get; init; } = ["rail", "rail-posts"];
}

/// <summary>A profile that is drawn out along the edge of the road.</summary>
public sealed record Sweep
{
    /// <summary>
    /// Points of (distance outside the barrier line, height); one that would pass the middle of the road stops there.
    /// Faces look to the left of the way that the profile runs: one that climbs faces the road.
    /// </summary>
    public required Vector2[] Profile { get; init; }

    public required Color[] Colors { get; init; }

    /// <summary>How many road samples each colour lasts.</summary>
    public int Stripe { get; init; } = 2;

    /// <summary>Above 1, only one sample in so many is built: posts, ribs, lamps.</summary>
    public int Every { get; init; } = 1;

    /// <summary>When set, each piece is this long and is closed at its ends. Its profile must be convex.</summary>
    public float Length { get; init; }

    public float Glow { get; init; }

    /// <summary>Left out far from the camera.</summary>
    public bool Detail { get; init; }
}
