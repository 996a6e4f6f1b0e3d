namespace Hairpin.Content.Cars;

/// <summary>A pipe that bends through some points: a roll cage, a bumper, an arm.</summary>
sealed record Tube(Vector3[] Path, float Radius) : Shape
{
    /// <summary>How far from a corner the bend begins.</summary>
    public float Soft { get; init; } = 0.15f;

    /// <summary>Whether the path is the right half, from the centre line, of a pipe that crosses the car.</summary>
    public bool Across { get; init; }

    public static void Sweep(MeshBuilder pen, IReadOnlyList<Vector3> path, float radius, int sides, bool capped = true)
    {
        var heading = (path[1] - path[0]).Normalized;
        var side = heading.AnyPerpendicular();
        int[]? last = null;
        for (int i = 0; i < path.Count; i++)
        {
            var point = path[i];
            Vector3 before = path[Math.Max(i - 1, 0)], after = path[Math.Min(i + 1, path.Count - 1)];
            heading = ((after - point).Normalized + (point - before).Normalized).Normalized;
            // Carrying one side along from ring to ring keeps the pipe from twisting.
            side = side.ProjectOnPlane(heading).Normalized;
            int[] ring = [.. Enumerable.Range(0, sides)
                .Select(corner => Quaternion.AngleAxis(360f * corner / sides, heading) * side)
                .Select(outward => pen.AddVertex(point + outward * radius, outward))];
            if (last is not null) pen.Stitch(last, ring);
            var tip = i == 0 ? -heading : heading;
            if (capped && (i == 0 || i == path.Count - 1)) pen.Stitch(ring, pen.AddVertex(point + tip * radius * 0.6f, tip));
            last = ring;
        }
    }

    public override void Build(Piece piece, Sculptor sculptor)
    {
        Vector3[] corners = Across ? [.. Enumerable.Reverse(Path).Select(point => point with { X = -point.X }), .. Path] : Path;
        var path = Polyline.Soften([.. corners.Select(point => point.AsVector4())], Soft, sculptor.Steps(3), float.MaxValue);
        int sides = sculptor.Steps(Radius < 0.04f ? 5 : 8, least: 4);
        Sweep(piece.Pen(Of), [.. path.Select(point => point.AsVector3())], Radius, sides, capped: !sculptor.Far);
    }
}
