/*
 * Trims a mesh to a hole known only as a yes-or-no test on points. Cut tests the vertices, keeps
 * those outside, and has Crossing search each edge whose ends differ. A hole that catches no
 * vertex leaves the mesh whole.
 */
namespace Hairpin.Content.Cars;

/// <summary>Takes a hole out of a mesh, splitting the triangles that its edge crosses.</summary>
static class Cutter
{
    const int Halvings = 7;

    public static Mesh Cut(Mesh mesh, Func<Vector3, bool> inHole)
    {
        var vertices = mesh.Vertices.ToArray();
        bool[] gone = [.. vertices.Select(vertex => inHole(vertex.Position))];
        var result = new MeshBuilder();
        int[] kept = [.. vertices.Select((vertex, i) => gone[i] ? -1 : result.AddVertex(vertex))];
        var corners = new List<int>(4);

        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            corners.Clear();
            for (int side = 0; side < 3; side++)
            {
                int a = mesh.Indices[first + side], b = mesh.Indices[first + (side + 1) % 3];
                if (!gone[a]) corners.Add(kept[a]);
                if (gone[a] == gone[b]) continue;
                var (outside, inside) = gone[a] ? (b, a) : (a, b);
                corners.Add(result.AddVertex(Crossing(vertices[outside], vertices[inside], inHole)));
            }
            // With one corner gone, four points make two triangles; with two gone, three points
            // make one; with three gone, none.
            for (int i = 2; i < corners.Count; i++) result.AddTriangle(corners[0], corners[i - 1], corners[i]);
        }
        return result.ToMesh();
    }

    /// <summary>
    /// Searching from outside to inside whatever the edge's direction gives neighbouring triangles
    /// the same point. Seven halvings narrow it to 1/128 of the edge.
    /// </summary>
    static Vertex Crossing(Vertex outside, Vertex inside, Func<Vector3, bool> inHole)
    {
        for (int i = 0; i < Halvings; i++)
        {
            var middle =
                outside with { Position = (outside.Position + inside.Position) / 2, Normal = (outside.Normal + inside.Normal) / 2 };
            if (inHole(middle.Position)) inside = middle;
            else outside = middle;
        }
        return inside;
    }
}
