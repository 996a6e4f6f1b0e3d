namespace Hairpin.Content.Tracks;

/// <summary>The land as a grid of heights: in small cells near the road, and in whole blocks of them further out.</summary>
sealed class Heightfield
{
    public const float Cell = 12;
    public const int CellsPerBlock = 6;

    const float Block = Cell * CellsPerBlock;

    /// <summary>The land goes on until the fog has swallowed it.</summary>
    const float Margin = 1900;

    const float FineWithin = 170;

    /// <summary>The land keeps this far below the road, so that the two never flicker.</summary>
    const float RoadBed = 0.5f;

    readonly Vector2 origin;
    readonly float[,] heights;
    readonly bool[,] fine;

    public Heightfield(CentreLine line, Relief relief)
    {
        RoadBounds = line.Bounds;
        origin = RoadBounds.Min.XZ - new Vector2(Margin);
        var blocks = (RoadBounds.Size.XZ + new Vector2(2 * Margin)) / Block;
        fine = new bool[(int)blocks.X + 1, (int)blocks.Y + 1];
        heights = new float[fine.GetLength(0) * CellsPerBlock + 1, fine.GetLength(1) * CellsPerBlock + 1];

        for (int x = 0; x < heights.GetLength(0); x += CellsPerBlock)
        {
            for (int z = 0; z < heights.GetLength(1); z += CellsPerBlock) heights[x, z] = relief.HeightAt(Place(x, z));
        }
        foreach (var (x, z) in Blocks)
            fine[x / CellsPerBlock, z / CellsPerBlock] = relief.Clearance(Place(x, z) + new Vector2(Block / 2)) < FineWithin;
        FillBlocks(relief);
        foreach (var road in line.Samples) SinkUnder(road);
    }

    public Bounds RoadBounds { get; }

    /// <summary>The first cell of each block.</summary>
    public IEnumerable<(int X, int Z)> Blocks =>
        from x in Enumerable.Range(0, fine.GetLength(0))
        from z in Enumerable.Range(0, fine.GetLength(1))
        select (x * CellsPerBlock, z * CellsPerBlock);

    public bool IsFine(int x, int z) =>
        fine[Maths.Clamp(x / CellsPerBlock, 0, fine.GetLength(0) - 1), Maths.Clamp(z / CellsPerBlock, 0, fine.GetLength(1) - 1)];

    public Vector3 Corner(int x, int z) => new(origin.X + x * Cell, heights[x, z], origin.Y + z * Cell);

    /// <summary>The point of the ground as it is drawn, and the way that it faces.</summary>
    public (Vector3 Point, Vector3 Normal) At(Vector2 point)
    {
        var place = (point - origin) / Cell;
        int x = Maths.Clamp((int)place.X, 0, heights.GetLength(0) - 2), z = Maths.Clamp((int)place.Y, 0, heights.GetLength(1) - 2);
        var slope = Slope(x, z, 1, place.X - x > place.Y - z);
        float height = heights[x, z] + Vector2.Dot(slope, place - new Vector2(x, z));
        return (new(point.X, height, point.Y), Vector3.Normalize(new(-slope.X, Cell, -slope.Y)));
    }

    Vector2 Place(int x, int z) => origin + new Vector2(x, z) * Cell;

    /// <summary>
    /// The rise per cell, in x and z, of one of the two triangles that a square is cut into along its rising diagonal.
    /// </summary>
    Vector2 Slope(int x, int z, int size, bool belowDiagonal) => (belowDiagonal
        ? new Vector2(heights[x + size, z] - heights[x, z], heights[x + size, z + size] - heights[x + size, z])
        : new Vector2(heights[x + size, z + size] - heights[x, z + size], heights[x, z + size] - heights[x, z])) / size;

    /// <summary>A corner that touches a coarse block lies on that block's triangles, so that no crack opens between them.</summary>
    void FillBlocks(Relief relief)
    {
        for (int x = 0; x < heights.GetLength(0) - 1; x++)
        {
            for (int z = 0; z < heights.GetLength(1) - 1; z++)
            {
                int right = x % CellsPerBlock, up = z % CellsPerBlock;
                heights[x, z] = IsFine(x, z) && IsFine(x - 1, z) && IsFine(x, z - 1)
                    ? relief.HeightAt(Place(x, z))
                    : heights[x - right, z - up] + Vector2.Dot(Slope(x - right, z - up, CellsPerBlock, right > up), new(right, up));
            }
        }
    }

    void SinkUnder(RoadSample road)
    {
        for (float across = -road.LeftEdge - 2; across < road.RightEdge + 4; across += 2)
        {
            var bed = road.Point(across, -RoadBed);
            var place = (bed.XZ - origin) / Cell;
            float excess = At(bed.XZ).Point.Y - bed.Y;
            for (int corner = 0; excess > 0 && corner < 4; corner++)
            {
                ref float height = ref heights[(int)place.X + corner % 2, (int)place.Y + corner / 2];
                height = MathF.Min(height, bed.Y);
            }
        }
    }
}
