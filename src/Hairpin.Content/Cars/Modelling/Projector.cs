namespace Hairpin.Content.Cars;

/// <summary>A side from which the car is seen. Points in it are (x, y) at the ends, (z, y) at the side and (x, z) on top.</summary>
enum Aspect { Front, Rear, Side, Top }

static class Aspects
{
    extension(Aspect view)
    {
        /// <summary>A point of the car as this view's two coordinates and how far it stands toward the viewer.</summary>
        public Vector3 Flatten(Vector3 p) => view switch
        {
            Aspect.Front => p,
            Aspect.Rear => new(p.X, p.Y, -p.Z),
            Aspect.Side => new(p.Z, p.Y, p.X),
            _ => new(p.X, p.Z, p.Y),
        };

        /// <summary>The reverse of <see cref="Flatten"/>, which is a swap or a flip and so undoes itself.</summary>
        public Vector3 Raise(Vector2 point, float height) => view.Flatten(new(point, height));
    }
}

/// <summary>Finds where points of a view land on the skin, in and near an outline.</summary>
sealed class Projector
{
    const float Margin = 0.15f;
    const float EdgeSlack = 1e-4f;

    readonly List<(Vertex A, Vertex B, Vertex C)> triangles = [];
    readonly Aspect view;

    public Projector(IEnumerable<Mesh> skin, Aspect view, Vector2[] outline)
    {
        this.view = view;
        Vector2 min =
            outline.Aggregate(Vector2.Min) - new Vector2(Margin), max = outline.Aggregate(Vector2.Max) + new Vector2(Margin);
        foreach (var mesh in skin)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vertex a = Flat(mesh, i), b = Flat(mesh, i + 1), c = Flat(mesh, i + 2);
                var low = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
                var high = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
                if (low.X <= max.X && low.Y <= max.Y && high.X >= min.X && high.Y >= min.Y) triangles.Add((a, b, c));
            }
        }
    }

    /// <summary>The point of the skin nearest to the viewer, with its normal; null beside the car.</summary>
    public (Vector3 Position, Vector3 Normal)? Hit(Vector2 point)
    {
        (float Height, Vector3 Normal) best = (float.MinValue, default);
        foreach (var (a, b, c) in triangles)
        {
            Vector2 ab = b.Position.XY - a.Position.XY, ac = c.Position.XY - a.Position.XY, ap = point - a.Position.XY;
            float area = Vector2.Cross(ab, ac), s = Vector2.Cross(ap, ac) / area, t = Vector2.Cross(ab, ap) / area;
            if (!(s >= -EdgeSlack && t >= -EdgeSlack && s + t <= 1 + EdgeSlack)) continue;
            float height = a.Position.Z * (1 - s - t) + b.Position.Z * s + c.Position.Z * t;
            if (height > best.Height) best = (height, a.Normal * (1 - s - t) + b.Normal * s + c.Normal * t);
        }
        return best.Height == float.MinValue ? null : (view.Raise(point, best.Height), best.Normal.Normalized);
    }

    /// <summary>As <see cref="Hit"/>, but a point beside the car slides toward <paramref name="anchor"/> until it lands.</summary>
    public (Vector3 Position, Vector3 Normal) Land(Vector2 point, Vector2 anchor)
    {
        for (float share = 0; share <= 1; share += 1f / 32)
        {
            if (Hit(Vector2.Lerp(point, anchor, share)) is { } hit) return hit;
        }
        throw new InvalidOperationException($"The patch at {anchor} in the {view} view has no skin to lie on.");
    }

    Vertex Flat(Mesh mesh, int corner)
    {
        var vertex = mesh.Vertices[mesh.Indices[corner]];
        return vertex with { Position = view.Flatten(vertex.Position) };
    }
}
