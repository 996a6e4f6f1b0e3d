namespace Hairpin.Content.Tracks;

/// <summary>
/// A far cheaper copy of merged scenery, for where it is only specks beyond the sight range: the corners that share a cell
/// of a grid become one, and the triangles that shrink away with that are left out.
/// </summary>
static class Coarsening
{
    public static Mesh Of(Mesh mesh, float cell)
    {
        var cells = new Dictionary<(int, int, int), int>();
        var sums = new List<Sum>();
        var corners = new int[mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var place = vertex.Position / cell;
            var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y), (int)MathF.Floor(place.Z));
            if (!cells.TryGetValue(key, out int index))
            {
                cells[key] = index = sums.Count;
                sums.Add(new());
            }
            sums[index].Add(vertex);
            corners[i] = index;
        }

        var kept = new HashSet<(int, int, int)>();
        var indices = new List<int>();
        var source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
        {
            int a = corners[source[i]], b = corners[source[i + 1]], c = corners[source[i + 2]];
            if (a == b || b == c || c == a || !kept.Add(Turned(a, b, c))) continue;
            indices.AddRange(a, b, c);
        }
        return new([.. sums.Select(sum => sum.Average())], [.. indices]);
    }

    /// <summary>The same triangle, with the same facing, always begins at its lowest corner.</summary>
    static (int, int, int) Turned(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    sealed class Sum
    {
        Vector3 position, normal;
        Vector4 color, light;
        int count;

        public void Add(in Vertex vertex)
        {
            position += vertex.Position;
            normal += vertex.Normal;
            color += new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
            light += new Vector4(vertex.Occlusion, vertex.Shadow, vertex.Glow, vertex.Lamplight);
            count++;
        }

        public Vertex Average()
        {
            var c = color / count;
            var l = light / count;
            return new(position / count, normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Up, default,
                new((byte)c.X, (byte)c.Y, (byte)c.Z, (byte)c.W))
            {
                Occlusion = (byte)l.X,
                Shadow = (byte)l.Y,
                Glow = (byte)l.Z,
                Lamplight = (byte)l.W,
            };
        }
    }
}
