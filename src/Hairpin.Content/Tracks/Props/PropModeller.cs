/*
 * Walks a tree of parts twice, once for the near mesh and once for the far. Add places each copy
 * of a part and picks its paint; AddBody draws the part's shape and calls Add for its children.
 * The builder's Placement carries the current group's transform down the walk, so Add must put it
 * back. Moving parts and beams stay out of both meshes and become movers, each with a model from a
 * nested call of Model.
 */
namespace Hairpin.Content.Tracks;

/// <summary>Walks a prop's parts, and gathers its mesh, its lamps and what moves on it.</summary>
sealed class PropModeller(bool lampsOn, int variant, bool far)
{
    readonly MeshBuilder mesh = new();
    readonly List<Lamp> lamps = [];
    readonly List<Mover> movers = [];

    public static PropModel Model(Part root, Coat coat, bool lampsOn, int variant)
    {
        PropModeller near = new(lampsOn, variant, far: false), far = new(lampsOn, variant, far: true);
        // The root skips Add, so its own place, repeats and motion are not applied. A mover relies
        // on this: its placement already holds them, and Add would make it a mover again without
        // end.
        near.AddBody(root, coat, variant);
        far.AddBody(root, coat, variant);
        return new(near.mesh.ToMesh(), far.mesh.ToMesh(), near.lamps, near.movers);
    }

    /// <param name="seed">Differs for every copy of every part, and is the same in the near and the far mesh.</param>
    void Add(Part part, Coat coat, int seed)
    {
        if ((far && part.Detail) || (part.Beam && !lampsOn)) return;
        var outer = mesh.Placement;
        var own = Matrix4x4.CreateScale(part.Scale) * Placement(part.At, part.Turn);
        var copies = Copies(part);
        PropModel? moving = null;
        for (int copy = 0; copy < copies.Count; copy++)
        {
            int copySeed = Noise.Hash(seed, copy);
            var paint = CoatOf(part, coat, copy, copySeed);
            // Applied from left to right: the part's own place, then the copy's step within the
            // group, then the group. So a repeat's turn swings the part round the group's origin.
            mesh.Placement = own * copies[copy] * outer;
            if (part.Motion is null && !part.Beam) AddBody(part, paint, copySeed);
            else if (!far)
            {
                // Copies share one model unless Colors may paint them differently.
                if (moving is null || part.Colors is not null) moving = Model(part, paint, lampsOn, variant);
                // Four copies get phases 0, 0.25, 0.5 and 0.75. A beam without motion gets an
                // empty one, which leaves it still.
                movers.Add(new(moving, mesh.Placement, part.Motion ?? new(), (float)copy / copies.Count, part.Beam));
            }
        }
        mesh.Placement = outer;
    }

    void AddBody(Part part, Coat coat, int seed)
    {
        // What is added from here on, children included, is what Shade and FadeOut recolour.
        int first = mesh.Vertices.Length;
        PartShapes.Add(mesh.Paint(coat.Color, coat.Glow), part, far, seed);
        if (part.Lamp > 0) lamps.Add(new(mesh.Placement.Translation, part.Lamp));

        // A prop must not name itself, even through others, or the walk would not end.
        Part[] parts = part.Prop is { } name ? [.. Library.Props[name].Parts, .. part.Parts] : part.Parts;
        // Seeds come from the index, so a detail left out of the far mesh does not change its
        // neighbours' colours.
        for (int i = 0; i < parts.Length; i++) Add(parts[i], coat, Noise.Hash(seed, i));
        if (part.Shade is { } shade) Shade(mesh.Vertices[first..], shade);
        if (part.Beam) FadeOut(mesh.Vertices[first..]);
    }

    /// <summary>
    /// Lit wins over every other colour and glow. Otherwise what the part leaves null comes from
    /// its group, while a Glow of 0 stops an inherited one.
    /// </summary>
    Coat CoatOf(Part part, Coat inherited, int copy, int seed)
    {
        if (lampsOn && part.Lit is { } lit && Noise.Share(seed, 1) < part.LitShare) return new(lit, 1);
        var color = part.Colors is { } colors ? colors[(part.Shuffle ? seed : copy) % colors.Length] : part.Color;
        return new(color ?? inherited.Color, part.Glow ?? inherited.Glow);
    }

    static Matrix4x4 Placement(Vector3 at, Vector3 turn) => new Pose(at, Quaternion.Euler(turn)).Matrix;

    static List<Matrix4x4> Copies(Part part)
    {
        List<Matrix4x4> copies = part.Mirror ? [Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)] : [Matrix4x4.Identity];
        foreach (var repeat in part.Repeat)
        {
            // The later entry steps fastest: counts 3 and 2 make 6 copies, or 12 with Mirror,
            // whose second half is mirrored. A count of 0 leaves none.
            copies = [.. copies.SelectMany(outer => Enumerable.Range(0, repeat.Count)
                .Select(i => Placement(repeat.Step * i, repeat.Turn * i) * outer))];
        }
        return copies;
    }

    /// <summary>A beam is added to the picture, so where it is black it is gone.</summary>
    static void FadeOut(Span<Vertex> beam)
    {
        // Distances are from the model's origin, which is the beam's own, since Add gives each
        // beam its own model.
        float reach = 0;
        foreach (var vertex in beam) reach = MathF.Max(reach, vertex.Position.Length());
        foreach (ref var vertex in beam) vertex.Color = (Color)vertex.Color * (1 - vertex.Position.Length() / reach);
    }

    /// <summary>
    /// Heights are the model's, not the part's, so a tilted part is still shaded from the ground
    /// up. With [0.5, 1], a corner a quarter of the way up gets 0.625.
    /// </summary>
    static void Shade(Span<Vertex> vertices, Vector2 shade)
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        foreach (ref var vertex in vertices)
            vertex.Color = (Color)vertex.Color
                * float.Lerp(shade.X, shade.Y, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y));
    }
}
