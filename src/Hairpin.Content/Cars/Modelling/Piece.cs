namespace Hairpin.Content.Cars;

/// <summary>Triangles in the making, kept apart by coat.</summary>
sealed class Piece
{
    static readonly Coat[] Coats = Enum.GetValues<Coat>();

    readonly MeshBuilder[] builders = [.. Coats.Select(_ => new MeshBuilder())];

    public MeshBuilder this[Coat coat] => builders[(int)coat];

    /// <summary>The builder for a finish, loaded with its colour.</summary>
    public MeshBuilder Pen(string finishName)
    {
        var finish = Finish.Named(finishName);
        return this[finish.Coat].Paint(finish.Color, finish.Glow);
    }

    public void Add(Piece other, Matrix4x4 placement)
    {
        foreach (var coat in Coats)
        {
            if (other[coat].Indices.IsEmpty) continue;
            this[coat].Placement = placement;
            this[coat].Add(other[coat].ToMesh()).Placement = Matrix4x4.Identity;
        }
    }

    /// <summary>All of it in one mesh, for a part that is drawn with a single material.</summary>
    public Mesh Merged() => Coats.Aggregate(new MeshBuilder(), (all, coat) => all.Add(this[coat].ToMesh())).ToMesh();
}

static class Stitching
{
    extension(MeshBuilder pen)
    {
        /// <summary>Adds a triangle that faces the way its corners' normals do, whatever their order.</summary>
        public void Stitch(int a, int b, int c)
        {
            Vertex first = pen.Vertices[a], second = pen.Vertices[b], third = pen.Vertices[c];
            var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
            if (front == Vector3.Zero) return;
            if (Vector3.Dot(front, first.Normal + second.Normal + third.Normal) > 0) pen.AddTriangle(a, b, c);
            else pen.AddTriangle(a, c, b);
        }

        /// <summary>Joins two rows of as many vertices with a strip.</summary>
        public void Stitch(int[] row, int[] next, bool closed = true)
        {
            for (int i = 0; i < (closed ? row.Length : row.Length - 1); i++)
            {
                int j = (i + 1) % row.Length;
                pen.Stitch(row[i], row[j], next[j]);
                pen.Stitch(row[i], next[j], next[i]);
            }
        }

        /// <summary>Closes a loop of vertices with a fan.</summary>
        public void Stitch(int[] loop, int middle)
        {
            for (int i = 0; i < loop.Length; i++) pen.Stitch(loop[i], loop[(i + 1) % loop.Length], middle);
        }
    }
}
