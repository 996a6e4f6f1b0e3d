namespace Hairpin.Content.Cars;

/// <summary>A well that is cut into the skin, with a rolled lip, walls and a floor: a wheel arch, a cockpit, a load bed.</summary>
/// <param name="Floor">Where its floor lies: a height for one on top, a distance from the centre line for one in the side.</param>
sealed record Opening(float Floor) : Outlined
{
    /// <summary>Whether a point of the car is cut away.</summary>
    public Func<Vector3, bool> Hole(Sculptor sculptor)
    {
        var loop = Loop(sculptor);
        Vector2 min = loop.Aggregate(Vector2.Min), max = loop.Aggregate(Vector2.Max);
        return point => On.Flatten(Pair ? point with { X = MathF.Abs(point.X) } : point) is var flat
            && flat.Z > Floor && Vector2.Clamp(flat.XY, min, max) == flat.XY && Polyline.Contains(loop, flat.XY);
    }

    public override void Build(Piece piece, Sculptor sculptor)
    {
        var loop = Loop(sculptor);
        var skin = sculptor.Facing(On, loop);
        Vector3?[] hits =
            [.. loop.Select(point => skin.Hit(point)?.Position is { } hit && On.Flatten(hit).Z > Floor ? hit : (Vector3?)null)];

        // An arch runs off the bottom of the body: start there, so that what is left is one unbroken run.
        int gap = Array.IndexOf(hits, null);
        int[] run = [.. Enumerable.Range(Math.Max(gap, 0), loop.Length).Select(i => i % loop.Length).Where(i => hits[i] is not null)];
        if (run.Length < 3) return;
        Vector3[] rim = [.. run.Select(i => hits[i]!.Value)];

        var pen = piece.Pen(Of);
        Vector3 Inward(int i) => On.Raise(-Polyline.Outward(loop, i), 0);
        pen.Stitch(
            [.. run.Select(i => pen.AddVertex(hits[i]!.Value, Inward(i)))],
            [.. run.Select(i => pen.AddVertex(On.Raise(loop[i], Floor), Inward(i)))],
            closed: gap < 0);
        int OnFloor(Vector2 point) => pen.AddVertex(On.Raise(point, Floor), On.Raise(default, 1));
        pen.Stitch([.. run.Select(i => OnFloor(loop[i]))], OnFloor(Polyline.Center([.. run.Select(i => loop[i])])));

        if (Edge > 0)
            Tube.Sweep(piece.Pen(EdgeOf), gap < 0 ? [.. rim, rim[0], rim[1]] : rim, Edge,
                sculptor.Steps(6, least: 3), capped: gap >= 0);
    }
}
