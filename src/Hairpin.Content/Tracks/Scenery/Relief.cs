/*
 * Computes the height and colour of the land from the road, the land's settings and seeded noise,
 * with nothing stored but a thinned list of road samples. HeightAt surveys those samples, builds
 * the wild land in layers and blends it back to road level near the banks; Heightfield samples it
 * into a grid. ColorAt then colours finished facets by slope, paint and height. Equal arguments
 * give equal answers, so calls may come in any order.
 */
namespace Hairpin.Content.Tracks;

/// <summary>The shape and the colour of the land, at any point.</summary>
sealed class Relief(CentreLine line, Land land)
{
    const float MountainSize = 330;
    const float PatchSize = 75;
    const float StratumHeight = 7;

    /// <summary>The ground stays level for this far outside a barrier.</summary>
    const float Apron = 7;

    /// <summary>
    /// Each survey walks this whole list for one point, so keeping every third sample cuts the work
    /// to a third, at the price of coarser distances.
    /// </summary>
    readonly RoadSample[] marks = [.. line.Samples.Where((_, i) => i % 3 == 0)];

    /// <summary>How far a point is outside the barriers; negative on the road.</summary>
    public float Clearance(Vector2 point)
    {
        float least = float.MaxValue;
        foreach (ref readonly var road in marks.AsSpan()) least = MathF.Min(least, Outside(road, point));
        return least;
    }

    public float HeightAt(Vector2 point)
    {
        var (clearance, fromBank, roadLevel) = Survey(point);
        float height = (land.Height ?? roadLevel) + land.Hills * (2 * Noise.Layered(point / land.HillSize, land.Seed) - 1);
        // Highest where the noise passes 0.5 and zero at its extremes, which draws crests as
        // winding lines. A ridge of 0.5 gives 0.25 + 0.75 * 0.25, about 0.44 of the mountain
        // height.
        float ridge = 1 - MathF.Abs(2 * Noise.Layered(point / MountainSize, land.Seed + 2) - 1);
        height += land.Mountains * Maths.SmoothStep(land.MountainRange.X, land.MountainRange.Y, clearance)
            * (0.25f + 0.75f * ridge * ridge);

        foreach (var form in land.Forms)
        {
            // Full hold inside the form, none from Blend outwards. Each form works on the result
            // of those before it, and one without a height only raises what is there.
            float hold = 1 - Maths.SmoothStep(0, form.Blend, form.DistanceTo(point));
            height = float.Lerp(height, (form.Height ?? height) + form.Raise, hold);
        }
        if (land.Terraces > 0)
        {
            // With terraces of 10, a height of 23 drops to 20, 25 stays and 27 rises to 30, so
            // flats are joined by short steep steps.
            float step = MathF.Floor(height / land.Terraces);
            height = (step + Maths.SmoothStep(0.35f, 0.65f, height / land.Terraces - step)) * land.Terraces;
        }
        // This comes last so that no hill, form or terrace can lift the ground at the road. It
        // goes by fromBank, which ignores bridges, so land under a bridge keeps its own shape.
        return float.Lerp(roadLevel, height, Maths.SmoothStep(Apron, Apron + land.Shoulder, fromBank));
    }

    public Color? PaintAt(Vector2 point) =>
        Array.FindLast(land.Forms, form => form.Color is not null && form.DistanceTo(point) == 0)?.Color;

    public bool IsCliff(Vector3 normal) => Vector3.Angle(normal, Vector3.Up) > land.CliffSlope;

    /// <summary>
    /// Layers below height 0 are negative, and without Abs the remainder would be a negative index.
    /// </summary>
    public Color CliffColor(int layer) => land.Cliffs[Math.Abs(layer) % land.Cliffs.Length];

    public Color ColorAt(Vector3 point, Vector3 normal)
    {
        float grain = 0.97f + 0.06f * Noise.Share((int)point.X, (int)point.Z);
        if (IsCliff(normal)) return CliffColor((int)(point.Y / StratumHeight)) * grain;
        if (PaintAt(point.XZ) is { } paint) return paint;

        // High borders wander more than low ones: a snow line is ragged, and a beach is not.
        float patch = Noise.Layered(point.XZ / PatchSize, land.Seed + 4), height = point.Y * (0.8f + 0.4f * patch);
        // The last band that starts at or below the height wins, so bands belong in rising order;
        // ground below them all takes the first.
        var colors = (Array.FindLast(land.Bands, band => band.Above <= height) ?? land.Bands[0]).Colors;
        // With three colours, a patch of 0.625 gives a place of 1.5, halfway between the second
        // and the third.
        float place = Maths.InverseLerp(0.25f, 0.75f, patch) * (colors.Length - 1);
        return Color.Lerp(colors[(int)place], colors[Math.Min((int)place + 1, colors.Length - 1)], place % 1) * grain;
    }

    static float Outside(in RoadSample road, Vector2 point)
    {
        var offset = point - road.Position.XZ;
        return offset.Length() - (Vector2.Dot(offset, road.Right.XZ) < 0 ? road.LeftEdge : road.RightEdge);
    }

    /// <summary>The distances to the road and to road that lies on the ground, and the level of such road nearby.</summary>
    (float Clearance, float FromBank, float RoadLevel) Survey(Vector2 point)
    {
        float clearance = float.MaxValue, fromBank = float.MaxValue;
        double levels = 0, weights = 0;
        foreach (ref readonly var road in marks.AsSpan())
        {
            float outside = Outside(road, point);
            clearance = MathF.Min(clearance, outside);
            if (road.Style.Bridge) continue;
            fromBank = MathF.Min(fromBank, outside);
            float across = Maths.Clamp(Vector2.Dot(point - road.Position.XZ, road.Right.XZ), -road.LeftEdge, road.RightEdge);
            // Weight falls with the fourth power: 4 outside the edge counts a sixteenth of what
            // the edge does. The added 4 avoids division by zero and evens out the samples close
            // by.
            double nearness = 1 / (MathF.Max(outside, 0) + 4.0), weight = nearness * nearness * nearness * nearness;
            levels += weight * (road.Position.Y + road.Right.Y * across);
            weights += weight;
        }
        return (clearance, fromBank, (float)(levels / weights));
    }
}
