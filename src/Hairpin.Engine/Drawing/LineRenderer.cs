namespace Hairpin.Engine;

/// <summary>A ribbon through points of the world, which lies flat to <see cref="Facing"/>.</summary>
public sealed class LineRenderer : Drawable
{
    /// <summary>Limits how far a sharp corner sticks out, in widths.</summary>
    const float LongestMitre = 2;

    readonly Mesh mesh = new();
    [NonSerialized] Shape built;

    public LineRenderer() => Material = new() { Shading = Shading.Unlit, DoubleSided = true, Fogged = false };

    /// <summary>Assign a new array to change them.</summary>
    public Vector3[] Points { get; set; } = [];

    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;

    /// <summary>Whether the last point joins the first.</summary>
    public bool Loop { get; set; }

    public Vector3 Facing { get; set; } = Vector3.Up;

    protected internal override void Submit(DrawList list)
    {
        if (Points.Length < 2) return;
        var shape = new Shape(Points, StartWidth, EndWidth, Loop, Facing);
        if (shape != built) Build(list.EmptyBuilder());
        built = shape;
        list.Add(mesh, Material, Matrix4x4.Identity);
    }

    void Build(MeshBuilder ribbon)
    {
        int last = Loop ? Points.Length : Points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            float share = (float)i / last;
            var halfWidth = Mitre(i) * (Maths.Lerp(StartWidth, EndWidth, share) / 2);
            int left = ribbon.AddVertex(Point(i) - halfWidth, Facing, new(0, share));
            int right = ribbon.AddVertex(Point(i) + halfWidth, Facing, new(1, share));
            if (i > 0) ribbon.AddQuad(left - 2, left, right, right - 2);
        }
        mesh.Set(ribbon.Vertices, ribbon.Indices);
    }

    Vector3 Point(int index) => Points[Loop ? (index + Points.Length) % Points.Length : Maths.Clamp(index, 0, Points.Length - 1)];

    /// <summary>To the right of the line, and longer at a corner so that the ribbon keeps its width.</summary>
    Vector3 Mitre(int index)
    {
        var before = Vector3.Cross(Facing, Point(index) - Point(index - 1)).Normalized;
        var after = Vector3.Cross(Facing, Point(index + 1) - Point(index)).Normalized;
        var right = (before + after).Normalized;
        return right / MathF.Max(MathF.Max(Vector3.Dot(right, before), Vector3.Dot(right, after)), 1 / LongestMitre);
    }

    readonly record struct Shape(Vector3[] Points, float StartWidth, float EndWidth, bool Loop, Vector3 Facing);
}
