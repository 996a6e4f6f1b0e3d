/*
 * Builds a track's meshes, bakes its light into them and leaves them as Pieces and Movers. The
 * constructor does the work in an order that matters: land, road, sweeps and props are gathered in
 * chunks, their near meshes cast shadows, and then Finish bakes the chunks, turns them into pieces
 * and empties them. Merge must also come before the baking, because it collects the lamps that the
 * baker is given.
 */
namespace Hairpin.Content.Tracks;

/// <param name="Far">Drawn instead beyond <paramref name="FarDistance"/>.</param>
/// <param name="Range">Beyond it, neither is drawn.</param>
/// <param name="Coarse">Drawn instead beyond the range, up to <paramref name="CoarseRange"/>.</param>
sealed record SceneryPiece(
    Mesh Near, Material Material, Mesh? Far = null, float FarDistance = float.PositiveInfinity, float Range = float.PositiveInfinity,
    Mesh? Coarse = null, float CoarseRange = 0);

/// <summary>All that is seen of a track under one light, as plain data that any thread can make.</summary>
sealed class TrackScenery
{
    const float PropDetailDistance = 150;
    const float RoadDetailDistance = 190;
    const float LandDetailDistance = 600;

    /// <summary>
    /// Props do not end at the sight range, where they would be seen to appear, but turn coarse a little short of it, which
    /// pays for drawing them on as specks in the haze.
    /// </summary>
    const float CoarseFrom = 0.85f, CoarseTo = 1.5f;

    /// <summary>The grid on which a coarse prop's corners are merged: about the width of a big tree.</summary>
    const float CoarseCell = 10;

    /// <summary>Shadows are baked for this far around the road.</summary>
    static readonly Vector3 ShadedMargin = new(170, 20, 170);

    /// <summary>Props darken toward the ground over this height.</summary>
    const float FootShadeHeight = 4;

    const float FootShade = 0.45f;

    static readonly Material Matte = new();
    static readonly Material Beam =
        new() { Shading = Shading.Unlit, Blending = Blending.Additive, DoubleSided = true, Fogged = false };

    /// <summary>
    /// Holds both the sweeps and the props until Finish empties it.
    /// </summary>
    readonly Chunks standing = new(150);
    readonly List<Lamp> lamps = [];

    public TrackScenery(Track track, Atmosphere atmosphere)
    {
        var land = track.Description.Land;
        var relief = new Relief(track.Line, land);
        var field = new Heightfield(track.Line, relief);
        var ground = new LandMesher(field, relief, land.Water, land.Strata);
        ground.AddLand();
        ground.AddShoulders(track.Line);

        var road = new RoadMesher(track.Line);
        road.AddRoad();
        // Where start and finish are the same place, a second set of chequers would lie exactly in
        // the first.
        foreach (var line in new[] { track.Start, track.Finish }.Distinct()) road.AddChequers(line);
        foreach (var slot in track.StartSlots) road.AddGridBox(slot);
        SweepMesher.AddAll(track.Line, standing);

        var props = new Planter(track, relief, field).PlantAll();
        Merge(props, atmosphere.LampsOn);

        var area = new Bounds(field.RoadBounds.Min - ShadedMargin, field.RoadBounds.Max + ShadedMargin);
        var shadows = new SunShadows(area, atmosphere.SunDirection);
        // This has to precede the calls to Finish, which clear the chunks. The far land, the water
        // and the movers cast nothing.
        foreach (var chunk in standing.All.Concat(ground.NearLand.All).Concat(road.Surface.All)) shadows.Cast(chunk.Near);

        var baker = new LightBaker(atmosphere, shadows, area, lamps);
        // The reach must be the one that the mesher used for its texture coordinates, or the
        // painting would not line up with the road.
        var paving = new Material { Texture = baker.PaintRoad(track.Line, road.Reach) };
        // A track without water also takes the second branch.
        var water = new Material { Shading = land.Water is { Glow: > 0 } ? Shading.Matte : Shading.Water };
        // Standing things have shadows baked into their vertices, and alone get a coarse mesh. The
        // road passes no such step, so its vertices take just the lamps.
        Finish(standing, Matte, baker, baker.BakeShadows, PropDetailDistance, track.Description.SightRange, coarsened: true);
        Finish(road.Surface, paving, baker, null, RoadDetailDistance, track.Description.SightRange);
        Finish(ground.NearLand, new Material { Texture = baker.PaintLand(field, props) }, baker, baker.MapToLand, LandDetailDistance);
        Finish(ground.FarLand, Matte, baker);
        Finish(ground.Waters, water, baker);
        // The markings are one mesh outside the chunks, so their lamps are baked here. They share
        // the road's texture because their coordinates are made in the same way, and have no range
        // at which they vanish.
        baker.BakeLamps(road.Markings.Vertices);
        Pieces.Add(new(road.Markings.ToMesh(), new Material { Texture = paving.Texture, Decal = true }));
        // Beam is added by hand because movers use it and no piece does.
        Materials = [.. Pieces.Select(piece => piece.Material).Append(Beam).Distinct()];
    }

    public List<SceneryPiece> Pieces { get; } = [];
    public List<Mover> Movers { get; } = [];
    public Material[] Materials { get; }

    public static Material MaterialOf(Mover mover) => mover.Beam ? Beam : Matte;

    void Merge(List<PlacedProp> props, bool lampsOn)
    {
        // Props alike in name, tint and variant share a model. The lamps' state is the same
        // throughout the call, so the key can do without it.
        var models = new Dictionary<(string, Color, int), PropModel>();
        foreach (var prop in props)
        {
            var key = (prop.Name, prop.Tint, prop.Variant);
            if (!models.TryGetValue(key, out var model))
                models[key] = model = PropModel.Of(prop.Name, prop.Tint, lampsOn, prop.Variant);

            // A prop goes whole into the chunk where its foot stands, even if it reaches over the
            // border.
            var foot = prop.Placement.Translation;
            Stamp(standing.At(foot).Near, model.Near, prop.Placement);
            Stamp(standing.At(foot).Far, model.Far, prop.Placement);
            lamps.AddRange(model.Lamps.Select(lamp => lamp with { Position = Vector3.Transform(lamp.Position, prop.Placement) }));
            // Taken from the place, so that equal movers do not run in step, yet a track comes out
            // the same each time.
            float phase = Noise.Share((int)foot.X, (int)foot.Z);
            // The mover's own placement applies first, within the prop, and the prop's then
            // carries it into the world.
            Movers.AddRange(model.Movers.Select(mover =>
                mover with { Placement = mover.Placement * prop.Placement, Phase = mover.Phase + phase }));
        }
    }

    static void Stamp(MeshBuilder chunk, Mesh mesh, Matrix4x4 placement)
    {
        // Marks where the new vertices start, so that props stamped earlier into this chunk keep
        // their shade.
        int first = chunk.Vertices.Length;
        chunk.Placement = placement;
        chunk.Add(mesh);
        // Height is measured from the prop's foot, not from 0: the occlusion is 0.45 at the foot,
        // 0.225 two units up and gone at four. The vertices are fetched again, since adding may
        // have moved them.
        foreach (ref var vertex in chunk.Vertices[first..])
            vertex.Occlusion = Color32.ToByte(FootShade * Maths.InverseLerp(FootShadeHeight, 0, vertex.Position.Y - placement.M42));
    }

    void Finish(Chunks chunks, Material material, LightBaker baker, Action<Span<Vertex>>? bake = null,
        float farDistance = float.PositiveInfinity, float range = float.PositiveInfinity, bool coarsened = false)
    {
        Mesh Baked(MeshBuilder mesh)
        {
            // Baking writes into the builder's vertices, so it has to come before the mesh is
            // made.
            bake?.Invoke(mesh.Vertices);
            baker.BakeLamps(mesh.Vertices);
            return mesh.ToMesh();
        }
        SceneryPiece Piece(Chunk chunk)
        {
            // The far mesh is baked first because the coarse one is made from it and so takes over
            // its light.
            var far = Baked(chunk.Far);
            // Without an end to the range there is no distance at which a coarse mesh could take
            // over.
            if (!coarsened || float.IsPositiveInfinity(range)) return new(Baked(chunk.Near), material, far, farDistance, range);
            // With a sight range of 1000, the near and far meshes serve up to 850 and the coarse
            // one from there to 1500.
            return new(Baked(chunk.Near), material, far, farDistance, range * CoarseFrom, Coarsening.Of(far, CoarseCell), range * CoarseTo);
        }
        // AddRange runs the lazy selection to its end, so the chunks have been read before they
        // are cleared.
        Pieces.AddRange(chunks.All.Select(Piece));
        chunks.Clear();
    }
}
