namespace Hairpin.Content.Tracks;

/// <summary>The facets of the land, the shoulders that join the road to it, and the water that lies on it.</summary>
sealed class LandMesher(Heightfield field, Relief relief, Water? water)
{
    const float ShoulderWidth = 6;
    const float DeepAt = 9;

    public Chunks NearLand { get; } = new(220);
    public Chunks FarLand { get; } = new(900);
    public Chunks Waters { get; } = new(1100);

    public void AddLand()
    {
        const int Size = Heightfield.CellsPerBlock;
        foreach (var (x, z) in field.Blocks)
        {
            var cells = Enumerable.Range(0, Size * Size).Select(i => (X: x + i % Size, Z: z + i / Size));
            bool fine = field.IsFine(x, z) && !cells.All(cell => Square(cell.X, cell.Z, 1).All(corner => DepthOf(corner) > DeepAt));
            var mesh = (fine ? NearLand : FarLand).At(field.Corner(x, z)).Near;
            foreach (var corners in fine ? cells.Select(cell => Square(cell.X, cell.Z, 1)) : [Square(x, z, Size)])
            {
                AddFacet(mesh, corners[0], corners[1], corners[2]);
                AddFacet(mesh, corners[0], corners[2], corners[3]);
                if (water is not null && corners.Any(corner => DepthOf(corner) > 0)) AddWater(water, corners);
            }
        }
    }

    public void AddShoulders(CentreLine line)
    {
        for (int i = 0; i < line.Pieces; i += 2)
        {
            if (line.Samples[i].Style.Bridge && line.Samples[i + 2].Style.Bridge) continue;
            foreach (int side in RoadSample.Sides)
            {
                RoadSample a = line.Samples[side > 0 ? i : i + 2], b = line.Samples[side > 0 ? i + 2 : i];
                var mesh = NearLand.At(a.Position).Near;
                AddFacet(mesh, Lip(a), Lip(b), Foot(b));
                AddFacet(mesh, Lip(a), Foot(b), Foot(a));

                Vector3 Lip(RoadSample road) => road.Beside(side, -0.4f, -0.12f);
                Vector3 Foot(RoadSample road) => field.At(road.Beside(side, ShoulderWidth).XZ).Point + Vector3.Down * 0.3f;
            }
        }
    }

    float DepthOf(Vector3 point) => water is null ? float.MinValue : water.Level - point.Y;

    Vector3[] Square(int x, int z, int size) =>
        [field.Corner(x, z), field.Corner(x, z + size), field.Corner(x + size, z + size), field.Corner(x + size, z)];

    void AddFacet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        if (DepthOf(a) > 0 && DepthOf(b) > 0 && DepthOf(c) > 0) return;
        mesh.Paint(relief.ColorAt((a + b + c) / 3, Vector3.Cross(b - a, c - a))).Face(a, b, c);
    }

    void AddWater(Water liquid, Vector3[] bed)
    {
        var mesh = Waters.At(bed[0]).Near;
        int Corner(int i) => mesh.Paint(Color.Lerp(liquid.Shallow, liquid.Deep, DepthOf(bed[i]) / DeepAt), liquid.Glow)
            .AddVertex(bed[i] with { Y = liquid.Level }, Vector3.Up);
        mesh.AddQuad(Corner(0), Corner(1), Corner(2), Corner(3));
    }
}
