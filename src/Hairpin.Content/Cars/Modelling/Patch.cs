namespace Hairpin.Content.Cars;

/// <summary>A panel that lies on the skin and follows its curves: a window, a lamp, a grille.</summary>
sealed record Patch : Outlined
{
    const float BarRadius = 0.016f;

    /// <summary>How far it stands off the skin. A patch on another needs more.</summary>
    public float Lift { get; init; } = 0.02f;

    /// <summary>How much further its middle bulges.</summary>
    public float Dome { get; init; }

    /// <summary>How many bars run up it and across it, in the finish of its edging.</summary>
    public Vector2 Bars { get; init; }

    public override void Build(Piece piece, Sculptor sculptor)
    {
        var loop = Loop(sculptor);
        var skin = sculptor.Facing(On, loop);
        Fill(piece.Pen(Of), skin, loop, sculptor.Far);
        if (sculptor.Far) return;
        if (Edge > 0) Frame(piece.Pen(EdgeOf), skin, loop);
        AddBars(piece.Pen(EdgeOf), skin, loop);
    }

    void Fill(MeshBuilder pen, Projector skin, Vector2[] loop, bool far)
    {
        var finish = Finish.Named(Of);
        Vector2 center = Polyline.Center(loop), min = loop.Aggregate(Vector2.Min), max = loop.Aggregate(Vector2.Max);
        float narrowest = MathF.Min(max.X - min.X, max.Y - min.Y), widest = MathF.Max(max.X - min.X, max.Y - min.Y);
        bool sags = narrowest > 0.36f && widest > 0.7f || Stride < narrowest / 2;
        float[] rings = (far, sags) switch { (false, true) => [1, 0.76f, 0.42f], (true, false) => [1], _ => [1, 0.6f] };
        // The light mesh is coarse, and its skin would show through a patch that lay as close.
        float lift = far ? Lift + 0.025f : Lift;

        int Point(Vector2 edge, float ring)
        {
            var point = Vector2.Lerp(center, edge, ring);
            var (position, normal) = skin.Land(point, center);
            var color = Color.Lerp(finish.Color, finish.Sheen ?? finish.Color, Maths.InverseLerp(min.Y, max.Y, point.Y));
            pen.Color = Color.Lerp(color, finish.Core ?? color, 1 - ring * ring);
            var tilt = On.Raise((point - center) / (max - min), 0) * (4 * Dome / narrowest);
            return pen.AddVertex(position + normal * (lift + Dome * (1 - ring * ring)), normal + tilt);
        }

        int[][] rows = [.. rings.Select(ring => loop.Select(edge => Point(edge, ring)).ToArray())];
        for (int i = 1; i < rows.Length; i++) pen.Stitch(rows[i - 1], rows[i]);
        pen.Stitch(rows[^1], Point(center, 0));
    }

    /// <summary>A bevel from the patch's edge down to the skin.</summary>
    void Frame(MeshBuilder pen, Projector skin, Vector2[] loop)
    {
        var center = Polyline.Center(loop);
        int[] Ring(float grow, float lift, float tilt) => [.. Polyline.Grown(loop, grow).Select((point, i) =>
        {
            var (position, normal) = skin.Land(point, center);
            return pen.AddVertex(position + normal * lift, normal + On.Raise(Polyline.Outward(loop, i), 0) * tilt);
        })];
        pen.Stitch(Ring(-0.003f, Lift + 0.004f, -0.2f), Ring(Edge, 0.005f, 0.9f));
    }

    void AddBars(MeshBuilder pen, Projector skin, Vector2[] loop)
    {
        const int Samples = 40;
        Vector2 center = Polyline.Center(loop), min = loop.Aggregate(Vector2.Min), max = loop.Aggregate(Vector2.Max);
        for (int bar = 1; bar <= Bars.X; bar++) Bar(t => new(bar / (Bars.X + 1), t));
        for (int bar = 1; bar <= Bars.Y; bar++) Bar(t => new(t, bar / (Bars.Y + 1)));

        void Bar(Func<float, Vector2> share)
        {
            var inside = Enumerable.Range(0, Samples + 1)
                .Select(i => min + (max - min) * share((float)i / Samples))
                .Where(point => Polyline.Contains(loop, point))
                .ToList();
            var path = Polyline.Soften([inside[0].AsVector4(), inside[^1].AsVector4()], 0, 1, 0.3f)
                .Select(point => skin.Land(point.AsVector2(), center));
            Tube.Sweep(pen, [.. path.Select(hit => hit.Position + hit.Normal * Lift)], BarRadius, sides: 4, capped: false);
        }
    }
}
