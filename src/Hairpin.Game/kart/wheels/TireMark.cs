namespace TorvaneKartPhysics;

/// <summary>A ribbon of rubber on the ground. Once finished it lies for a while, fades, and waits to be used again.</summary>
public sealed class TireMark : Component
{
    /// <summary>The seconds left before it fades; negative for never.</summary>
    public float lifeTime = -1;

    public float fadeRate = 1;
    public bool fading;
    public float alpha = 1;
    public readonly Mesh mesh = new();

    MeshRenderer look = null!;
    TireMarkMaker maker = null!;
    Vertex[] vertices = [];
    int[] indices = [];

    /// <summary>How many edges lie across the ribbon. The last one follows the wheel.</summary>
    public int EdgeCount { get; private set; }

    /// <summary>The ends of the newest edge, in the world.</summary>
    public (Vector3 Left, Vector3 Right) LastEdge =>
        (Transform.TransformPoint(vertices[EdgeCount * 2 - 2].Position),
            Transform.TransformPoint(vertices[EdgeCount * 2 - 1].Position));

    internal static TireMark Make(TireMarkMaker maker, int mostEdges)
    {
        var draft = new SceneObject("Tire Mark");
        var mark = draft.Add(new TireMark { maker = maker, vertices = new Vertex[mostEdges * 2] });
        mark.indices = [.. Enumerable.Range(0, mostEdges - 1).SelectMany(edge => Segment(edge * 2))];
        mark.look = draft.Add(new MeshRenderer { Mesh = mark.mesh, CastsShadow = false });
        return mark;
    }

    /// <summary>Starts afresh, on ground that it then moves with.</summary>
    internal void Lay(Transform? ground, Material? material)
    {
        (lifeTime, fading, alpha, EdgeCount) = (-1, false, 1, 0);
        Owner.Spawn(ground);
        if (material is not null) look.Material = material;
        look.Enabled = Enabled = true;
    }

    internal void AddEdge((Vector3 Left, Vector3 Right) edge, Vector3 normal, float opacity)
    {
        var colour = Color.White.WithAlpha(opacity);
        vertices[EdgeCount * 2] = new(default, default, new(0, EdgeCount), colour);
        vertices[EdgeCount * 2 + 1] = new(default, default, new(1, EdgeCount), colour);
        EdgeCount++;
        MoveLastEdge(edge, normal);
    }

    internal void MoveLastEdge((Vector3 Left, Vector3 Right) edge, Vector3 normal)
    {
        ref Vertex left = ref vertices[EdgeCount * 2 - 2], right = ref vertices[EdgeCount * 2 - 1];
        left.Position = Transform.InverseTransformPoint(edge.Left);
        right.Position = Transform.InverseTransformPoint(edge.Right);
        left.Normal = right.Normal = Transform.InverseTransformDirection(normal);
        UpdateMesh();
    }

    protected override void OnFrame()
    {
        if (fading) Fade();
        else if (lifeTime > 0) lifeTime = MathF.Max(lifeTime - Time.Delta, 0);
        else fading = lifeTime == 0;
    }

    static int[] Segment(int first) => [first, first + 3, first + 1, first, first + 2, first + 3];

    void Fade()
    {
        if (alpha <= 0)
        {
            Retire();
            return;
        }
        // The vertices hold whole bytes, so each loses what the mark as a whole has lost in bytes.
        int before = Color32.ToByte(alpha);
        alpha -= fadeRate * Time.Delta;
        int lost = before - Color32.ToByte(alpha);
        foreach (ref var vertex in vertices.AsSpan(0, EdgeCount * 2))
        {
            vertex.Color = vertex.Color with { A = (byte)Math.Max(vertex.Color.A - lost, 0) };
        }
        UpdateMesh();
    }

    void Retire()
    {
        look.Enabled = Enabled = false;
        if (maker.IsAlive()) maker.TakeBack(this);
        else Owner.Destroy();
    }

    void UpdateMesh() => mesh.Set(vertices.AsSpan(0, EdgeCount * 2), indices.AsSpan(0, (EdgeCount - 1) * 6));
}
