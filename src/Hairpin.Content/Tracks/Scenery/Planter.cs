/*
 * Decides where each prop of a track stands, and with which tint, variant and size. PlantAll sets
 * the chevrons first, then takes the scenery entries in order, and each kind of entry ends in
 * Plant, which tests the spot, finds the height and hands the result to Claim. Claims build up
 * over the whole run, so an earlier entry keeps its ground and a later one loses props that no
 * longer fit. The land must be finished beforehand, as heights and slopes are read from the field.
 */
namespace Hairpin.Content.Tracks;

/// <param name="Radius">Of the ground that it claims.</param>
readonly record struct PlacedProp(string Name, Color Tint, int Variant, Matrix4x4 Placement, float Radius);

/// <summary>Finds a place for every prop of a track.</summary>
sealed class Planter(Track track, Relief relief, Heightfield field)
{
    const int Variants = 3;
    const float ChevronsBelowRadius = 175;
    const int ChevronSpacing = 5;

    /// <summary>Claims may overlap this much, so that crowns close into a wood.</summary>
    const float Crowding = 0.75f;

    readonly CentreLine line = track.Line;
    readonly List<PlacedProp> placed = [];
    readonly List<(Vector2 At, float Radius)> claims = [];
    /// <summary>
    /// Replaced for each scenery entry, so the order of draws within an entry is part of how the
    /// track looks: an extra draw changes what follows in that entry.
    /// </summary>
    Random random = new(0);

    /// <summary>
    /// Without water this is lower than any ground, so HasRoom finds all ground dry and turns down
    /// props that need water.
    /// </summary>
    float WaterLevel => track.Description.Land.Water?.Level ?? float.MinValue;

    public List<PlacedProp> PlantAll()
    {
        PlantChevrons();
        foreach (var dressing in track.Description.Scenery)
        {
            // Seeded by its own contents, so that editing one entry does not reshuffle the rest.
            random = new(Noise.Hash(
                dressing.Props[0].Sum(letter => letter), (int)(100 * (dressing.At ?? dressing.From) + dressing.Offset)));
            // The first of World, At and Every that is set decides the layout, and clusters are
            // the fallback. The height of 0 given here is replaced in Plant unless the footing is
            // Road.
            if (dressing.World is { } world) Plant(dressing, new(world.X, 0, world.Y), Quaternion.Identity);
            else if (dressing.At is { } station) PlantBeside(dressing, line.AtStation(station));
            else if (dressing.Every > 0) PlantRow(dressing);
            else for (int i = 0; i < dressing.Clusters; i++) PlantCluster(dressing);
        }
        return placed;
    }

    float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());

    void PlantChevrons()
    {
        for (int i = 0; i < line.Pieces; i += ChevronSpacing)
        {
            var road = line.Samples[i];
            // A limit of 175 means a curvature of about 0.0057; gentler bends get no chevrons.
            if (road.Style.Chevron is not { } name || MathF.Abs(road.Curvature) < 1 / ChevronsBelowRadius) continue;
            int turn = MathF.Sign(road.Curvature);
            var prop = Library.Props[name];
            var facing = Quaternion.LookRotation(road.Forward with { Y = 0 } - road.LevelRight * turn * 0.7f);
            // Minus turn is the outside of the bend. The scale by turn below mirrors the prop for
            // left bends, so one model serves both directions.
            var pose = new Pose(road.Beside(-turn, prop.Radius), facing);
            Claim(new(name, prop.Tints[0], 0, Matrix4x4.CreateScale(turn, 1, 1) * pose.Matrix, prop.Radius));
        }
    }

    void PlantRow(Dressing row)
    {
        var (from, to) = line.Range(row.From, row.To);
        // The end is left out: from 0 to 100 with Every at 30 gives 0, 30, 60 and 90. Every must
        // be above zero or this would not end, which PlantAll has checked.
        for (float distance = from; distance < to; distance += row.Every) PlantBeside(row, line.At(distance));
    }

    void PlantBeside(Dressing dressing, RoadSample road)
    {
        if (dressing.Side == Side.Across)
        {
            // The middle between the edges need not be the centre line: with 6 to the left and 10
            // to the right it lies 2 to the right, and the span is 16. SidesOf is empty for
            // Across, so the loop below adds nothing.
            var middle = road.Point((road.RightEdge - road.LeftEdge) / 2);
            Plant(dressing, middle, Quaternion.LookRotation(road.Forward with { Y = 0 }), span: road.LeftEdge + road.RightEdge);
        }
        foreach (int side in SidesOf(dressing))
            Plant(dressing, road.Beside(side, dressing.Offset + Between(0, dressing.Depth)),
                Quaternion.LookRotation(road.LevelRight * side));
    }

    void PlantCluster(Dressing scatter)
    {
        var (from, to) = line.Range(scatter.From, scatter.To);
        int[] sides = SidesOf(scatter);
        var middle = line.At(Between(from, to)).Beside(sides[random.Next(sides.Length)], scatter.Offset + Between(0, scatter.Depth));
        for (int i = 0; i < scatter.Count; i++)
        {
            // The square root spreads props evenly over the disc: a quarter of them fall within
            // half the spread, which is a quarter of the area.
            var stray = Quaternion.Euler(0, Between(0, 360), 0) * Vector3.Forward * scatter.Spread * MathF.Sqrt(random.NextSingle());
            Plant(scatter, middle + stray, Quaternion.Euler(0, Between(0, 360), 0));
        }
    }

    static int[] SidesOf(Dressing dressing) => dressing.Side switch
    {
        Side.Left => [-1],
        Side.Right => [1],
        Side.Both => RoadSample.Sides,
        _ => [],
    };

    void Plant(Dressing dressing, Vector3 at, Quaternion facing, float span = 0)
    {
        string name = dressing.Props[random.Next(dressing.Props.Length)];
        var prop = Library.Props[name];
        var tints = dressing.Tints ?? prop.Tints;
        var (tint, variant, size) =
            (tints[random.Next(tints.Length)], random.Next(Variants), Between(dressing.Scale.X, dressing.Scale.Y));
        bool isLandmark = dressing.At is not null || dressing.World is not null;
        // Landmarks and props that span the road stand where they are told, yet still claim ground
        // against later ones. The draws come before this test, so a rejected prop does not shift
        // the draws of the next.
        if (!isLandmark && span == 0 && !HasRoom(dressing, at.XZ, prop.Radius * size)) return;

        // The switch binds tighter than the plus, so Up is added to whichever height is chosen.
        at.Y = dressing.Up + (span > 0 ? Footing.Road : dressing.On) switch
        {
            Footing.Road => at.Y,
            Footing.Water => WaterLevel,
            _ => LowestGround(at.XZ, prop.Radius * size / 2),
        };
        // Only the width stretches to the span: a prop 20 wide over a span of 30 is scaled by 1.5
        // across, and by size in height and depth.
        var scale = Matrix4x4.CreateScale(span > 0 && prop.Span > 0 ? span / prop.Span : size, size, size);
        Claim(new(name, tint, variant, scale * new Pose(at, facing * Quaternion.Euler(0, dressing.Turn, 0)).Matrix,
            prop.Radius * size));
    }

    void Claim(PlacedProp prop)
    {
        placed.Add(prop);
        if (prop.Radius > 0) claims.Add((prop.Placement.Translation.XZ, prop.Radius));
    }

    bool HasRoom(Dressing dressing, Vector2 at, float radius)
    {
        var (ground, normal) = field.At(at);
        bool suits = dressing.On switch
        {
            Footing.Water => ground.Y < WaterLevel - 2,
            Footing.Ground => ground.Y > WaterLevel && Vector3.Angle(normal, Vector3.Up) <= dressing.Slope
                && ground.Y >= dressing.Heights.X && ground.Y <= dressing.Heights.Y
                && (dressing.Clusters == 0 || relief.PaintAt(at) is null),
            _ => true,
        };
        // Props with Road footing may stand inside the barriers; others keep their whole radius
        // and 1 more outside them.
        if (!suits || (dressing.On != Footing.Road && relief.Clearance(at) < radius + 1)) return false;
        // Two props of radius 4 must stand at least (4 + 4) * 0.75 = 6 apart. A radius of 0
        // neither needs room nor claims it.
        return radius == 0 || !claims.Exists(claim => Vector2.Distance(claim.At, at) < (claim.Radius + radius) * Crowding);
    }

    /// <summary>On a slope a prop sinks to its lowest side, so that none of it floats.</summary>
    float LowestGround(Vector2 at, float reach) =>
        new Vector2[] { default, new(reach, 0), new(-reach, 0), new(0, reach), new(0, -reach) }
            .Min(offset => field.At(at + offset).Point.Y);
}
