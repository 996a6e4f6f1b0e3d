namespace Hairpin.Content.Tracks;

/// <summary>The country around the road: rolling ground, a rim of mountains, and the forms that are pressed into them.</summary>
public sealed record Land
{
    public int Seed { get; init; }

    /// <summary>The height of the ground. When left out it follows the road, as a mountain pass needs.</summary>
    public float? Height { get; init; }

    /// <summary>How high the ground rolls, and over what distance.</summary>
    public float Hills { get; init; } = 14;

    public float HillSize { get; init; } = 170;

    /// <summary>The height of the mountains that close the horizon.</summary>
    public float Mountains { get; init; } = 200;

    /// <summary>The distances from the road at which the mountains begin to rise, and reach their height.</summary>
    public Vector2 MountainRange { get; init; } = new(220, 700);

    /// <summary>When set, slopes break into steps this high: mesas and quarries.</summary>
    public float Terraces { get; init; }

    /// <summary>How far from a barrier the ground takes to leave the road's level. A short way makes cliffs.</summary>
    public float Shoulder { get; init; } = 60;

    public Landform[] Forms { get; init; } = [];

    /// <summary>The ground's colours, lowest first.</summary>
    public GroundBand[] Bands { get; init; } = [new(0, [Color.Hex("#62B23E"), Color.Hex("#84C84A")])];

    /// <summary>The colours of steep ground, in layers.</summary>
    public Color[] Cliffs { get; init; } = [Color.Hex("#A39A8B"), Color.Hex("#91897D")];

    /// <summary>When set, cliffs near the road are cut into level stripes this thick, as sandstone is.</summary>
    public float Strata { get; init; }

    /// <summary>The slope from which ground is cliff, in degrees.</summary>
    public float CliffSlope { get; init; } = 36;

    public Water? Water { get; init; }
}

/// <summary>From that height up, the ground drifts in patches through these colours.</summary>
public sealed record GroundBand(float Above, Color[] Colors);

/// <summary>Fills all the land below its level. With a glow it is lava.</summary>
public sealed record Water(float Level, Color Shallow, Color Deep, float Glow = 0);

/// <summary>A hill, lake, sea, valley, field or square, as an (x, z) point, a line of two points, or a polygon.</summary>
public sealed record Landform
{
    public required Vector2[] Outline { get; init; }

    /// <summary>How far beyond its outline it holds in full.</summary>
    public float Radius { get; init; }

    /// <summary>How much further it takes to fade out.</summary>
    public float Blend { get; init; } = 60;

    /// <summary>Levels the ground at this height.</summary>
    public float? Height { get; init; }

    /// <summary>Lifts the ground by this much, keeping its roll.</summary>
    public float Raise { get; init; }

    /// <summary>Paints the ground, and keeps scattered scenery off it.</summary>
    public Color? Color { get; init; }

    /// <summary>How far a point lies outside it; 0 within.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0; i < Outline.Length; i++)
        {
            Vector2 from = Outline[i], edge = Outline[(i + 1) % Outline.Length] - from, offset = point - from;
            float along = edge == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            if (offset.Y < 0 != offset.Y < edge.Y && offset.X < edge.X * offset.Y / edge.Y) inside = !inside;
        }
        return inside ? 0 : MathF.Max(0, MathF.Sqrt(nearest) - Radius);
    }
}
