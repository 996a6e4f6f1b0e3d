namespace Hairpin.Content.Cars;

/// <summary>
/// A smooth, closed body, lofted through rounded cross-sections. Each of its keys is [z, half width, bottom, top], from the
/// tail to the nose. An upright hull, such as a cabin, is lofted upward instead, through keys [y, half width, back, front].
/// </summary>
record Hull(float[][] Keys) : Shape
{
    /// <summary>How far from an end its <see cref="Bow"/> and <see cref="Lean"/> are felt.</summary>
    const float EndReach = 1.1f;

    static readonly Matrix4x4 SwapYAndZ = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    public bool Upright { get; init; }

    /// <summary>The radii of a section's lower and upper corners.</summary>
    public Vector2 Round { get; init; } = new(0.12f, 0.26f);

    /// <summary>How far from a key the bend in the profile begins.</summary>
    public float Soft { get; init; } = 0.4f;

    /// <summary>The share by which the flanks fall in toward a section's top and bottom.</summary>
    public float Belly { get; init; } = 0.05f;

    /// <summary>How far the middle of the top stands above its edges, along the hull. Below zero it sinks between two wings.</summary>
    public Curve Crown { get; init; } = Curve.Constant(0.05f);

    /// <summary>As <see cref="Crown"/>, for the bottom.</summary>
    public float Keel { get; init; }

    /// <summary>The radius of the edge of each end.</summary>
    public Vector2 Cap { get; init; } = new(0.14f);

    /// <summary>How far the corners of each end are swept back from its middle.</summary>
    public Vector2 Bow { get; init; }

    /// <summary>How far each end leans back for every unit of height.</summary>
    public Vector2 Lean { get; init; }

    /// <summary>Its share of the triangles that a whole car body gets.</summary>
    public float Detail { get; init; } = 1;

    public override bool IsSkin => true;

    public override void Build(Piece piece, Sculptor sculptor)
    {
        int Steps(int full) => sculptor.Steps(Maths.RoundToInt(full * Detail));
        var stations = Stations(Steps, sculptor.Stride(0.26f / Detail));
        var sections = stations.Select(station => Section(station.Key, station.Size, Steps)).ToList();
        var grid = new Vector3[sections.Count, sections[0].Count];
        for (int row = 0; row < sections.Count; row++)
        {
            for (int column = 0; column < sections[row].Count; column++) grid[row, column] = ShapeEnds(sections[row][column]);
        }
        var pen = piece.Pen(Of);
        if (Upright) pen.Placement = SwapYAndZ;
        pen.Surface(grid, closed: true);
    }

    /// <summary>The sections from end to end. Each end is closed by sections that shrink to a point.</summary>
    List<(Vector4 Key, float Size)> Stations(Func<int, int> steps, float stride)
    {
        Vector4[] keys = [.. Keys.Select(key => new Vector4(key))];
        Vector4 Slope(Vector4 end, Vector4 next) => (end - next) / MathF.Abs(end.X - next.X);
        Vector4 backward = Slope(keys[0], keys[1]), forward = Slope(keys[^1], keys[^2]);
        keys[0] -= backward * Cap.X;
        keys[^1] -= forward * Cap.Y;
        var middle = Polyline.Soften(keys, Soft, steps(3), stride);
        return [.. End(keys[0], Cap.X, backward).Reverse(), .. middle.Select(key => (key, 1f)), .. End(keys[^1], Cap.Y, forward)];

        IEnumerable<(Vector4, float)> End(Vector4 key, float radius, Vector4 slope)
        {
            if (radius <= 0) yield break;
            var rim = key + slope * radius;
            var inset = new Vector4(0, -1, 1, -1) * MathF.Min(radius, 0.8f * MathF.Min(rim.Y, (rim.W - rim.Z) / 2));
            for (int step = 1, count = steps(3); step <= count; step++)
            {
                var (sin, cos) = float.SinCosPi(0.5f * step / count);
                rim = key + slope * (radius * sin) + inset * (1 - cos);
                yield return (rim, 1);
            }
            if (steps(3) > 1) yield return (rim, 0.6f);
            yield return (rim, 0);
        }
    }

    /// <summary>A loop from the middle of the top, down the right flank and up the left.</summary>
    List<Vector3> Section(Vector4 key, float size, Func<int, int> steps)
    {
        var (along, width, bottom, top) = (key.X, key.Y, key.Z, key.W);
        var radii =
            Round * MathF.Min(1, 0.94f * MathF.Min((top - bottom) / (Round.X + Round.Y), width / MathF.Max(Round.X, Round.Y)));
        var half = new List<Vector2>();
        Line(new(0, top), new(width - radii.Y, top), steps(4));
        Corner(new(width - radii.Y, top - radii.Y), radii.Y, 0, steps(5));
        Line(new(width, top - radii.Y), new(width, bottom + radii.X), steps(3));
        Corner(new(width - radii.X, bottom + radii.X), radii.X, 0.5f, steps(Upright ? 5 : 2));
        Line(new(width - radii.X, bottom), new(0, bottom), steps(Upright ? 4 : 1));
        half.Add(new(0, bottom));

        var center = new Vector2(0, (top + bottom) / 2);
        var right = half.Select(point => new Vector3(Vector2.Lerp(center, Swell(point), size), along)).ToList();
        return [.. right, .. right[1..^1].Select(point => point with { X = -point.X }).Reverse()];

        void Line(Vector2 from, Vector2 to, int count) =>
            half.AddRange(Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, (float)i / count)));

        void Corner(Vector2 pivot, float radius, float start, int count) => half.AddRange(Enumerable.Range(0, count)
            .Select(i => start + 0.5f * i / count)
            .Select(turn => pivot + radius * new Vector2(float.SinPi(turn), float.CosPi(turn))));

        Vector2 Swell(Vector2 point)
        {
            float across = point.X / width, up = (point.Y - bottom) / (top - bottom), crown = Crown.Evaluate(along);
            float dome = 1 - across * across, valley = Maths.SmoothStep(0.68f, 0.3f, across);
            float rise = crown * (crown < 0 ? valley : dome) * up - Keel * dome * (1 - up);
            return new(point.X * (1 - Belly * (2 * up - 1) * (2 * up - 1)), point.Y + rise);
        }
    }

    Vector3 ShapeEnds(Vector3 point) =>
        point with { Z = point.Z + Sweep(point, Keys[0], Bow.X, Lean.X) - Sweep(point, Keys[^1], Bow.Y, Lean.Y) };

    float Sweep(Vector3 point, float[] end, float bow, float lean)
    {
        float across = point.X / end[1], above = point.Y - (end[2] + end[3]) / 2;
        float nearness = Maths.InverseLerp(MathF.Min(EndReach, Keys[^1][0] - Keys[0][0]), 0, MathF.Abs(point.Z - end[0]));
        return nearness * nearness * (bow * across * across + lean * above);
    }
}
