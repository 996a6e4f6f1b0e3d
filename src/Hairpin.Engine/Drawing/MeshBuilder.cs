using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>Gathers triangles into a mesh. What is added takes the builder's current colour, glow and placement.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool mirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1; see <see cref="Vertex.Glow"/>.</summary>
    public float Glow { get; set; }

    /// <summary>What has been added so far, open to changes such as baking light.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Matrix4x4 Placement
    {
        get => placement;
        set
        {
            placement = value;
            normalPlacement = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
            mirrored = value.GetDeterminant() < 0;
        }
    }

    /// <summary>Places what is added until the result is disposed, inside the current placement. A negative scale mirrors.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var outer = new Scope(this, placement);
        Placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position) * placement;
        return outer;
    }

    public MeshBuilder Paint(Color color, float glow = 0)
    {
        (Color, Glow) = (color, glow);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        AddVertex(new Vertex(position, normal, uv, Color) { Glow = Color32.ToByte(Glow) });

    /// <summary>Places a vertex, keeping its own colour and light, and gives its index.</summary>
    public int AddVertex(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized;
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Clockwise, seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a copy of a mesh, with its colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices) AddVertex(tint is { } by ? vertex with { Color = by * vertex.Color } : vertex);
        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3) AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }

    public Mesh ToMesh() => new(Vertices, Indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }
}
