namespace Hairpin.Content.Tracks;

/// <summary>The road as it is seen from above: straights between its points, and an arc at each corner.</summary>
sealed class Outline
{
    const int PiecesPerArc = 48;

    readonly List<Vector2> points = [];
    readonly List<float> distances = [];
    readonly List<(float Apex, float HalfLength, float Bank)> arcs = [];

    public Outline(RoadPoint[] road, bool looped)
    {
        int count = road.Length;
        var corners = Enumerable.Range(0, count).Select(i => CornerAt(road, i, looped)).ToArray();
        if (corners[0].Reach > 0) throw new FormatException("the road's first point must lie on a straight, without a radius");

        Stations = new float[looped ? count + 1 : count];
        for (int i = 0; i < Stations.Length; i++)
        {
            var corner = corners[i % count];
            float shortfall = i == 0 ? 0 : corner.Reach + corners[i - 1].Reach - Vector2.Distance(corner.At, corners[i - 1].At);
            if (shortfall > 0)
                throw new FormatException($"the bends at points {i - 1} and {i % count} overlap by {shortfall:0} units");
            Stations[i] = Round(corner);
            arcs.Add((Stations[i], corner.Radius * MathF.Abs(corner.Turn) / 2, road[i % count].Bank * Maths.Sign(corner.Turn)));
        }
    }

    /// <summary>The distance of each of the road's points; on a loop the first comes again at the end.</summary>
    public float[] Stations { get; }

    public float Length => distances[^1];

    public Vector2 At(float distance)
    {
        int found = distances.BinarySearch(distance), next = Maths.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
        return Vector2.Lerp(points[next - 1], points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <summary>In degrees; positive in a right bend.</summary>
    public float BankAt(float distance) => arcs.Find(arc => MathF.Abs(distance - arc.Apex) < arc.HalfLength).Bank;

    static Corner CornerAt(RoadPoint[] road, int index, bool looped)
    {
        var at = road[index].At.XZ;
        if (!looped && (index == 0 || index == road.Length - 1)) return new(at, default, 0, 0);
        Vector2 arrives = (at - road[(index + road.Length - 1) % road.Length].At.XZ).Normalized;
        Vector2 leaves = (road[(index + 1) % road.Length].At.XZ - at).Normalized;
        return new(at, arrives, MathF.Atan2(Vector2.Cross(leaves, arrives), Vector2.Dot(arrives, leaves)), road[index].Radius);
    }

    /// <summary>Adds the corner's arc, and gives the distance of its apex.</summary>
    float Round(Corner corner)
    {
        if (corner.Reach == 0) return Add(corner.At);
        var inward = new Vector2(corner.Arrives.Y, -corner.Arrives.X) * Maths.Sign(corner.Turn);
        var entry = corner.At - corner.Arrives * corner.Reach;
        for (int piece = 0; piece <= PiecesPerArc; piece++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Abs(corner.Turn) * piece / PiecesPerArc);
            Add(entry + (corner.Arrives * sin + inward * (1 - cos)) * corner.Radius);
        }
        return distances[^(PiecesPerArc / 2 + 1)];
    }

    float Add(Vector2 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector2.Distance(points[^1], point));
        points.Add(point);
        return distances[^1];
    }

    /// <param name="Turn">In radians; positive to the right.</param>
    readonly record struct Corner(Vector2 At, Vector2 Arrives, float Turn, float Radius)
    {
        /// <summary>How much of each straight the arc takes.</summary>
        public float Reach => Radius * MathF.Tan(MathF.Abs(Turn) / 2);
    }
}
