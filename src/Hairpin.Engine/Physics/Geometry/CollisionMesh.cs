namespace Hairpin.Engine;

/// <summary>
/// Triangles sorted into a tree of boxes. It is plain, unchanging data: make a big one while its scene is being
/// prepared, off the main loop, and share it freely.
/// </summary>
public sealed class CollisionMesh
{
    const int TrianglesInLeaf = 4;

    /// <summary>Slivers with less area than this have no normal worth trusting.</summary>
    const float LeastArea = 1e-7f;

    readonly Triangle[] triangles;
    readonly Node[] nodes;

    public CollisionMesh(Mesh mesh)
    {
        var kept = new List<Triangle>(mesh.TriangleCount);
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = new Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
            if (triangle.Area > LeastArea) kept.Add(triangle);
        }
        triangles = [.. kept];

        var tree = new List<Node>();
        if (triangles.Length > 0) Divide(tree, 0, triangles.Length, new float[triangles.Length]);
        nodes = [.. tree];
    }

    public Bounds Bounds => nodes.Length > 0 ? nodes[0].Bounds : default;
    public int TriangleCount => triangles.Length;

    /// <summary>Shows a search the triangles of every leaf whose box it wants.</summary>
    internal void Search<T>(ref T search) where T : struct, ITriangleSearch
    {
        for (int i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            if (!search.Wants(node.Bounds))
            {
                i = node.NextBranch;
                continue;
            }
            foreach (ref readonly var triangle in triangles.AsSpan(node.First, node.Count)) search.Visit(triangle);
            i++;
        }
    }

    /// <summary>Adds a node for a run of triangles, followed by those of its two halves along the longest side.</summary>
    void Divide(List<Node> tree, int first, int count, float[] keys)
    {
        var run = triangles.AsSpan(first, count);
        var bounds = Bounds.Empty;
        foreach (var triangle in run) bounds = bounds.Including(triangle.A).Including(triangle.B).Including(triangle.C);

        int index = tree.Count;
        tree.Add(default);
        bool isLeaf = count <= TrianglesInLeaf;
        if (!isLeaf)
        {
            var size = bounds.Size;
            int axis = size.X == size.Largest ? 0 : size.Y == size.Largest ? 1 : 2;
            for (int i = 0; i < count; i++) keys[i] = run[i].Center[axis];
            keys.AsSpan(0, count).Sort(run);
            Divide(tree, first, count / 2, keys);
            Divide(tree, first + count / 2, count - count / 2, keys);
        }
        tree[index] = new(bounds, first, isLeaf ? count : 0, tree.Count);
    }

    /// <param name="NextBranch">The first node that is not below this one.</param>
    readonly record struct Node(Bounds Bounds, int First, int Count, int NextBranch);
}

interface ITriangleSearch
{
    bool Wants(in Bounds box);

    void Visit(in Triangle triangle);
}
