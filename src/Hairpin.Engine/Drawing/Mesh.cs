namespace Hairpin.Engine;

/// <summary>A corner of a triangle, with the light that was baked for it.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color)
{
    /// <summary>How much of the sky is hidden from it: 0 in the open, 255 in a closed corner.</summary>
    public byte Occlusion;

    /// <summary>How much of the sun is hidden from it by what never moves.</summary>
    public byte Shadow;

    /// <summary>How much it shines in its own colour, times its material's <see cref="Material.Glow"/>.</summary>
    public byte Glow;

    /// <summary>How much the atmosphere's <see cref="Atmosphere.Lamplight"/> falls on it.</summary>
    public byte Lamplight;
}

/// <summary>
/// Triangles, as plain data that any thread can make and any run can share. Seen from its front a triangle runs
/// clockwise: <c>Cross(b - a, c - a)</c> points at the viewer.
/// </summary>
public sealed class Mesh
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public int TriangleCount => indexCount / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that the renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the triangles, allocating only when they outgrow the old ones.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in newVertices) bounds = bounds.Including(vertex.Position);
        Bounds = vertexCount == 0 ? default : bounds;
        Version++;
    }

    static int Store<T>(ReadOnlySpan<T> items, ref T[] room)
    {
        if (room.Length < items.Length) room = new T[Math.Max(items.Length, room.Length * 2)];
        items.CopyTo(room);
        return items.Length;
    }
}
