/*
 * Turns the height grid and the edges of the road into triangles, gathered in three sets of
 * chunks. AddLand walks the blocks of the field, picks fine or coarse squares for each, and lays
 * water over squares that dip below its level; AddShoulders fills the strip between road and
 * ground. Both end in AddFacet, which leaves out drowned facets and asks the relief for colours.
 * Either may run first, but running one twice appends its triangles again.
 */
namespace Hairpin.Content.Tracks;

/// <summary>The facets of the land, the shoulders that join the road to it, and the water that lies on it.</summary>
sealed class LandMesher(Heightfield field, Relief relief, Water? water, float strata)
{
    const float ShoulderWidth = 6;
    const float DeepAt = 9;
    const float LavaPatchSize = 34;

    /// <summary>From afar, the fine land is drawn in squares of so many cells a side.</summary>
    const int DistantCells = 2;

    public Chunks NearLand { get; } = new(220);
    public Chunks FarLand { get; } = new(900);
    public Chunks Waters { get; } = new(1100);

    public void AddLand()
    {
        const int Size = Heightfield.CellsPerBlock;
        foreach (var (x, z) in field.Blocks)
        {
            var cells = Enumerable.Range(0, Size * Size).Select(i => (X: x + i % Size, Z: z + i / Size));
            // A block whose corners all lie deeper than DeepAt yields no facets, since AddFacet
            // drops them, so one large square is enough to carry its water. Without water, DepthOf
            // keeps this test from applying.
            bool fine = field.IsFine(x, z) && !cells.All(cell => Square(cell.X, cell.Z, 1).All(corner => DepthOf(corner) > DeepAt));
            var mesh = (fine ? NearLand : FarLand).At(field.Corner(x, z)).Near;
            foreach (var corners in fine ? cells.Select(cell => Square(cell.X, cell.Z, 1)) : [Square(x, z, Size)])
            {
                AddSquare(mesh, corners, striped: fine);
                if (water is not null && corners.Any(corner => DepthOf(corner) > 0)) AddWater(water, corners);
            }
            if (fine) AddDistantBlock(x, z);
        }
    }

    public void AddShoulders(CentreLine line)
    {
        for (int i = 0; i < line.Pieces; i += 2)
        {
            if (line.Samples[i].Style.Bridge && line.Samples[i + 2].Style.Bridge) continue;
            foreach (int side in RoadSample.Sides)
            {
                // The ends swap on the left side, where the strip is mirrored, so that the facets
                // of both sides wind the same way and face up.
                RoadSample a = line.Samples[side > 0 ? i : i + 2], b = line.Samples[side > 0 ? i + 2 : i];
                var mesh = NearLand.At(a.Position).Near;
                AddFacet(mesh, Lip(a), Lip(b), Foot(b));
                AddFacet(mesh, Lip(a), Foot(b), Foot(a));

                Vector3 Lip(RoadSample road) => road.Beside(side, -0.4f, -0.12f);
                Vector3 Foot(RoadSample road) => field.At(road.Beside(side, ShoulderWidth).XZ).Point + Vector3.Down * 0.3f;
            }
        }
    }

    /// <summary>
    /// DistantCells must divide CellsPerBlock: 6 / 2 gives 3 x 3 squares, but 4 would leave a strip
    /// two cells wide undrawn.
    /// </summary>
    void AddDistantBlock(int x, int z)
    {
        const int Side = Heightfield.CellsPerBlock / DistantCells;
        var mesh = NearLand.At(field.Corner(x, z)).Far;
        for (int i = 0; i < Side * Side; i++)
            AddSquare(mesh, Square(x + i % Side * DistantCells, z + i / Side * DistantCells, DistantCells), striped: true);
    }

    void AddSquare(MeshBuilder mesh, Vector3[] corners, bool striped)
    {
        // The cut runs from corner 0 to corner 2, the same diagonal as in Heightfield.Slope, so
        // that heights from Heightfield.At match the fine land.
        AddFacet(mesh, corners[0], corners[1], corners[2], striped);
        AddFacet(mesh, corners[0], corners[2], corners[3], striped);
    }

    float DepthOf(Vector3 point) => water is null ? float.MinValue : water.Level - point.Y;

    Vector3[] Square(int x, int z, int size) =>
        [field.Corner(x, z), field.Corner(x, z + size), field.Corner(x + size, z + size), field.Corner(x + size, z)];

    void AddFacet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, bool striped = false)
    {
        if (DepthOf(a) > 0 && DepthOf(b) > 0 && DepthOf(c) > 0) return;
        var normal = Vector3.Cross(b - a, c - a);
        if (striped && strata > 0 && relief.IsCliff(normal)) AddStrata(mesh, [a, b, c]);
        else mesh.Paint(relief.ColorAt((a + b + c) / 3, normal)).Face(a, b, c);
    }

    void AddStrata(MeshBuilder mesh, Vector3[] facet)
    {
        // Layers count from height 0, so stripes line up across neighbouring facets. With strata 4
        // and corners at 1, 5 and 9, the tops 4, 8 and 12 give layers 0, 1 and 2, and then nothing
        // is left above.
        for (int layer = (int)MathF.Floor(facet.Min(corner => corner.Y) / strata); facet.Length > 2; layer++)
        {
            float top = (layer + 1) * strata;
            if (Cut(facet, top, -1) is { Length: > 2 } stripe) mesh.Paint(relief.CliffColor(layer)).Face(stripe);
            facet = Cut(facet, top, 1);
        }
    }

    /// <summary>The part of a convex face that is above a level (1) or below it (-1).</summary>
    static Vector3[] Cut(Vector3[] face, float level, int side)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < face.Length; i++)
        {
            Vector3 from = face[i], to = face[(i + 1) % face.Length];
            // A corner exactly on the level goes to both parts, and the crossing test below then
            // adds no second copy of it.
            if ((from.Y - level) * side >= 0) kept.Add(from);
            if ((from.Y - level) * (to.Y - level) < 0)
                kept.Add(Vector3.Lerp(from, to, (level - from.Y) / (to.Y - from.Y)) with { Y = level });
        }
        return [.. kept];
    }

    void AddWater(Water liquid, Vector3[] bed)
    {
        var mesh = Waters.At(bed[0]).Near;

        // Lava has no ripples to break it up, so it runs hotter in patches.
        float Coolness(Vector3 point) => liquid.Glow > 0 ? 0.4f + 1.4f * Noise.Rolling(point.XZ / LavaPatchSize, 0) : 1;
        // With no glow, a depth of 4.5 is halfway from shallow to deep colour; with glow, Coolness
        // scales that share by 0.4 to 1.8.
        int Corner(int i) =>
            mesh.Paint(Color.Lerp(liquid.Shallow, liquid.Deep, Coolness(bed[i]) * DepthOf(bed[i]) / DeepAt), liquid.Glow)
                .AddVertex(bed[i] with { Y = liquid.Level }, Vector3.Up);
        mesh.AddQuad(Corner(0), Corner(1), Corner(2), Corner(3));
    }
}
