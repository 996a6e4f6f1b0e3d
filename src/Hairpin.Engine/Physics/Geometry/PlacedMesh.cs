namespace Hairpin.Engine;

/// <summary>A collision mesh where it stands. Its tree is searched in its own space, and its triangles are met in the world.</summary>
readonly struct PlacedMesh(CollisionMesh mesh, Matrix4x4 toWorld)
{
    /// <summary>Adds the triangles that may reach into a box of the world.</summary>
    public void Collect(Bounds box, List<Triangle> found)
    {
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return;
        var search = new BoxSearch(box.Transformed(toLocal), toWorld, found);
        mesh.Search(ref search);
    }

    public Impact? Intersect(in Cast cast)
    {
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return null;
        var search = new CastSearch(cast, cast.Transformed(toLocal), toWorld);
        mesh.Search(ref search);
        return search.Nearest;
    }

    readonly struct BoxSearch(Bounds local, Matrix4x4 toWorld, List<Triangle> found) : ITriangleSearch
    {
        readonly bool mirrored = toWorld.GetDeterminant() < 0;

        public bool Wants(in Bounds box) => box.Overlaps(local);

        public void Visit(in Triangle triangle) => found.Add(triangle.Transformed(toWorld, mirrored));
    }

    struct CastSearch(Cast cast, Cast local, Matrix4x4 toWorld) : ITriangleSearch
    {
        readonly bool mirrored = toWorld.GetDeterminant() < 0;

        public Impact? Nearest { get; private set; }

        public readonly bool Wants(in Bounds box) => local.Crosses(box);

        public void Visit(in Triangle triangle)
        {
            if (triangle.Transformed(toWorld, mirrored).Intersect(cast) is not { } impact) return;
            Nearest = impact;
            cast = cast with { Length = impact.Distance };
            local = local with { Length = impact.Distance };
        }
    }
}
