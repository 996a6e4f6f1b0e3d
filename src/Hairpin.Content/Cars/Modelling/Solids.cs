/*
 * Turns box, ellipsoid, lathe and outline descriptions into triangles. Each Build takes the
 * piece's pen for its finish, asks the sculptor how finely to divide curves, and works about the
 * shape's own origin, since Placements poses the copies later. The distant mesh takes the same
 * path with fewer steps or no rounding.
 */
namespace Hairpin.Content.Cars;

/// <summary>A box with rounded edges.</summary>
sealed record Block(Vector3 Size) : Shape
{
    public float Round { get; init; } = 0.04f;

    public override void Build(Piece piece, Sculptor sculptor)
    {
        var pen = piece.Pen(Of);
        // Staying under half the shortest side keeps the core from vanishing or turning inside
        // out: a side of 0.05 caps the radius at 0.0245.
        float radius = MathF.Min(Round, 0.49f * MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)));
        if (radius == 0 || sculptor.Far && radius < 0.1f)
        {
            pen.Box(Vector3.Zero, Size);
            return;
        }

        // A ball, pulled apart into its eight corners.
        int steps = sculptor.Steps(radius < 0.06f ? 1 : radius < 0.12f ? 2 : 3);
        var core = Size / 2 - new Vector3(radius);
        (float Sin, float Cos, Vector2 Side)[] Quarters(int first, int count) =>
        [
            .. from quarter in Enumerable.Range(first, count)
            from step in Enumerable.Range(0, steps + 1)
            let turn = (quarter + (float)step / steps) / 2
            let middle = (quarter + 0.5f) / 2
            let side = new Vector2(Maths.Sign(float.SinPi(middle)), Maths.Sign(float.CosPi(middle)))
            select (float.SinPi(turn), float.CosPi(turn), side),
        ];
        // Neighbouring quarters both include their shared angle but push it to different corners,
        // so stitching across that doubled angle makes the flat sides. One step gives 4 rings of 8
        // vertices.
        int[][] rings = [.. Quarters(-1, 2).Select(up => Quarters(0, 4).Select(around =>
        {
            var normal = new Vector3(around.Sin * up.Cos, up.Sin, around.Cos * up.Cos);
            return pen.AddVertex(core * new Vector3(around.Side.X, up.Side.X, around.Side.Y) + normal * radius, normal);
        }).ToArray())];
        for (int i = 1; i < rings.Length; i++) pen.Stitch(rings[i - 1], rings[i]);
        // The cosine is 0 at the end rings, which leaves the core's rectangle at full height for a
        // fan to close.
        pen.Stitch(rings[0], pen.AddVertex(Vector3.Down * Size / 2, Vector3.Down));
        pen.Stitch(rings[^1], pen.AddVertex(Vector3.Up * Size / 2, Vector3.Up));
    }
}

/// <summary>An ellipsoid.</summary>
sealed record Ball(Vector3 Size) : Shape
{
    /// <summary>
    /// Width alone decides, and sets the detail too: 11 rings near and 4 far as skin, otherwise 5
    /// and 3.
    /// </summary>
    public override bool IsSkin => Size.X > 0.5f;

    public override void Build(Piece piece, Sculptor sculptor)
    {
        int rings = sculptor.Steps(IsSkin ? 11 : 5, least: 3);
        piece.Pen(Of).Sphere(Vector3.Zero, Size / 2, rings * 2, rings);
    }
}

/// <summary>A profile of [radius, x] points, turned about the x axis. A profile that runs toward +x faces outward.</summary>
sealed record Turned(Vector2[] Profile) : Shape
{
    public int Sides { get; init; } = 12;

    public override void Build(Piece piece, Sculptor sculptor)
    {
        var pen = piece.Pen(Of);
        // The tilt lays the lathe's axis along x and must be in force before the profile is
        // turned.
        using var _ = pen.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right));
        pen.Lathe(Profile, sculptor.Steps(Sides, least: 6));
    }
}

/// <summary>A convex outline of [z, y] points, drawn out along x: a fin, a wing, a spoke.</summary>
sealed record Slab(Vector2[] Outline, float Width) : Shape
{
    /// <summary>How far from a corner its rounding begins. At 0 its edge is flat-shaded.</summary>
    public float Soft { get; init; }

    public override void Build(Piece piece, Sculptor sculptor)
    {
        var pen = piece.Pen(Of);
        var loop = Polyline.Loop(Outline, sculptor.Far ? 0 : Soft, 3, float.MaxValue);
        var center = Polyline.Center(loop);
        int Point(Vector2 point, float side, Vector3 normal) => pen.AddVertex(Aspect.Side.Raise(point, side * Width / 2), normal);

        // Fanning each face from the centre relies on the outline being convex.
        foreach (float side in (float[])[-1, 1])
        {
            pen.Stitch([.. loop.Select(point => Point(point, side, Vector3.Right * side))], Point(center, side, Vector3.Right * side));
        }
        for (int i = 0; i < loop.Length; i++)
        {
            int next = (i + 1) % loop.Length;
            // The edge turned a quarter, then flipped if it points at the centre, so the outline
            // may run either way round: (1, 0) to (1, 1) about (0.5, 0.5) gives (1, 0), and so
            // does its reverse.
            var flat = new Vector2(loop[next].Y - loop[i].Y, loop[i].X - loop[next].X);
            flat *= Maths.Sign(Vector2.Dot(flat, loop[i] - center));
            int[] Edge(int at)
            {
                // Tests Soft itself, so a distant slab keeps its blended shading although its
                // corners are left sharp.
                var normal = Aspect.Side.Raise(Soft > 0 ? Vector2.Lerp(flat.Normalized, Polyline.Outward(loop, at), 0.7f) : flat, 0);
                return [Point(loop[at], -1, normal), Point(loop[at], 1, normal)];
            }
            pen.Stitch(Edge(i), Edge(next), closed: false);
        }
    }
}
