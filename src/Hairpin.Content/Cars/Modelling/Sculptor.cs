namespace Hairpin.Content.Cars;

/// <summary>Builds a list of shapes in order. Hulls make up the skin, on which the shapes after them can lie.</summary>
sealed class Sculptor
{
    readonly Piece whole = new();
    readonly List<Mesh> skin = [];
    readonly Func<Vector3, bool>[] holes;

    Sculptor(IEnumerable<Opening> openings, bool far)
    {
        Far = far;
        holes = [.. openings.Select(opening => opening.Hole(this))];
    }

    /// <summary>Whether this is the light mesh for the distance.</summary>
    public bool Far { get; }

    public static Piece Build(IReadOnlyList<Shape> shapes, bool far)
    {
        var sculptor = new Sculptor(shapes.OfType<Opening>(), far);
        foreach (var shape in shapes.Where(shape => !(far && shape.Fine)).SelectMany(shape => shape.WithFittings()))
            sculptor.Add(shape);
        return sculptor.whole;
    }

    /// <summary>How many pieces to make of a curve that takes <paramref name="near"/> when seen close.</summary>
    public int Steps(int near, int least = 1) => Math.Max(least, Far ? near * 2 / 5 : near);

    /// <summary>How long a straight piece may be that is at most <paramref name="near"/> when seen close.</summary>
    public float Stride(float near) => Far ? near * 2.4f : near;

    public Projector Facing(Aspect view, Vector2[] outline) => new(skin, view, outline);

    void Add(Shape shape)
    {
        var piece = new Piece();
        shape.Build(piece, this);
        if (!shape.IsSkin)
        {
            foreach (var placement in shape.Placements()) whole.Add(piece, placement);
            return;
        }
        var placed = new Piece();
        foreach (var placement in shape.Placements()) placed.Add(piece, placement);
        skin.Add(placed.Merged());
        whole.Pen(shape.Of).Add(holes.Aggregate(skin[^1], Cutter.Cut));
    }
}
