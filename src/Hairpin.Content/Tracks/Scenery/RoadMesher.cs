/*
 * Turns the centre line into the quads of the road. AddRoad fills Surface with strips that AddHalf
 * lays outward from the centre on either side, once in single pieces and once in pieces of double
 * length for the distance. AddChequers and AddGridBox go through Mark into Markings, a separate
 * mesh just above the road. Corner makes the vertices of both, so one texture, scaled by Reach and
 * the line's length, fits them alike.
 */
namespace Hairpin.Content.Tracks;

/// <summary>
/// The road from barrier to barrier. Lines and kerbs are strips of it rather than layers on it, so nothing flickers.
/// </summary>
sealed class RoadMesher(CentreLine line)
{
    const float KerbsBelowRadius = 330;
    const float LineWidth = 0.55f;
    const float LineInset = 0.7f;
    const int DashPeriod = 4;
    const int VergeStripe = 3;
    const float TunnelGlow = 0.22f;
    const float ChequerSize = 2;

    static readonly Color Chalk = Color.Hex("#F7F7F2");
    static readonly Color Soot = Color.Hex("#1D2029");

    public Chunks Surface { get; } = new(130);
    public MeshBuilder Markings { get; } = new();

    /// <summary>How far the road's texture reaches to either side of the centre.</summary>
    public float Reach { get; } = line.Samples.Max(road => MathF.Max(road.LeftEdge, road.RightEdge));

    public void AddRoad()
    {
        for (int i = 0; i < line.Pieces; i++)
        {
            // Both pieces of a pair go to the chunk of the even one, which also takes the far quad
            // that spans them. The far quad reads two samples ahead, so the samples must run one
            // past the last piece.
            var chunk = Surface.At(line.Samples[i - i % 2].Position);
            foreach (int side in RoadSample.Sides)
            {
                AddHalf(chunk.Near, i, 1, side);
                if (i % 2 == 0) AddHalf(chunk.Far, i, 2, side);
            }
        }
    }

    public void AddChequers(RoadSample at)
    {
        // Whole squares fill the width: a road 12.6 wide gets 6 columns of 2.1. The three rows are
        // centred on the given distance.
        int columns = Maths.RoundToInt(at.Width / ChequerSize);
        float size = at.Width / columns;
        for (int square = 0; square < columns * 3; square++)
        {
            int row = square / columns, column = square % columns;
            Mark((row + column) % 2 == 0 ? Chalk : Soot, at.Distance + (row - 1) * size,
                (column + 0.5f) * size - at.Width / 2, size, size);
        }
    }

    /// <summary>An open box around the nose of a car that waits there.</summary>
    public void AddGridBox(Pose slot)
    {
        var road = line.Nearest(slot.Position);
        float across = Vector3.Dot(slot.Position - road.Position, road.Right);
        // The bar covers 3.0 to 3.4 ahead of the slot and the sides 0.6 to 3.0, so they meet
        // without overlapping, with outer edges that agree at 1.9.
        Mark(Chalk, road.Distance + 3.2f, across, 3.8f, 0.4f);
        foreach (int side in RoadSample.Sides) Mark(Chalk, road.Distance + 1.8f, across + side * 1.75f, 0.3f, 2.4f);
    }

    void AddHalf(MeshBuilder mesh, int index, int pieces, int side)
    {
        RoadSample near = line.Samples[index], far = line.Samples[index + pieces];
        var style = near.Style;
        Color paving = style.Colors[index / pieces % style.Colors.Length];
        Color verge = style.On(side).Colors[index / VergeStripe % style.On(side).Colors.Length];
        // Where the last strip ended and the next begins. It is a function because the road can
        // differ in width between the two ends of a piece.
        Func<RoadSample, float> reached = _ => 0;
        mesh.Glow = style.Tunnel ? TunnelGlow : 0;

        // A line at a sixth of the width on either side of the centre makes three equal lanes.
        // Between dashes the strip is laid in the paving's colour.
        if (style.Lines is { } paint && pieces == 1)
        {
            StripTo(road => road.Width / 6 - LineWidth / 3, paving);
            StripTo(road => road.Width / 6 + LineWidth / 3, index % DashPeriod == 0 ? paint : paving);
        }
        StripTo(road => road.Width / 2 - LineInset - LineWidth, paving);
        if (style.Lines is { } edge) StripTo(road => road.Width / 2 - LineInset, edge);
        StripTo(road => road.Width / 2, paving);
        if (style.Kerbs.Length > 0 && MathF.Abs(near.Curvature) > 1 / KerbsBelowRadius)
            StripTo(road => MathF.Min(road.Width / 2 + RoadSample.KerbWidth, road.Edge(side)),
                style.Kerbs[index / pieces % style.Kerbs.Length]);
        StripTo(road => road.Edge(side), verge);

        void StripTo(Func<RoadSample, float> outer, Color color)
        {
            // The outer edge is the left one on the left half and the right one on the right,
            // which keeps the corners in the same winding order on both.
            var (left, right) = side < 0 ? (outer, reached) : (reached, outer);
            mesh.Color = color;
            mesh.AddQuad(Corner(mesh, near, side * left(near)), Corner(mesh, far, side * left(far)),
                Corner(mesh, far, side * right(far)), Corner(mesh, near, side * right(near)));
            reached = outer;
        }
    }

    void Mark(Color color, float distance, float across, float width, float length)
    {
        RoadSample near = line.At(distance - length / 2), far = line.At(distance + length / 2);
        // Where the line wraps round, a mark of length 2 at the start of a 1000 lap would run from
        // 999 to 1 and squeeze the whole texture into itself. Counted back from its far end, it
        // runs from -1 to 1.
        near = near with { Distance = far.Distance - length };
        Markings.Color = color;
        Markings.AddQuad(Corner(Markings, near, across - width / 2, 0.02f), Corner(Markings, far, across - width / 2, 0.02f),
            Corner(Markings, far, across + width / 2, 0.02f), Corner(Markings, near, across + width / 2, 0.02f));
    }

    int Corner(MeshBuilder mesh, in RoadSample road, float across, float up = 0) =>
        mesh.AddVertex(road.Point(across, up), road.Up, new(0.5f + across / Reach / 2, road.Distance / line.Length));
}
