/*
 * Assembles the showroom's surroundings from the meshes of RoomMeshes and connects them to the
 * music. Build adds the floor, the wall, the lamps, the lights, the bars and the motes under one
 * room object, then a reflection probe. Layers decide what sees what: the probe takes in the
 * default layer and the studio lamps, but not what is on the mirror layer. Moving parts get
 * spectrum components, most of them tied to a beat of the design through Driving.
 */
namespace Hairpin.Content.Showroom;

/// <summary>The dark, round room: a mirror floor with a lit turntable, and a wall of lights that follow the music.</summary>
static class Room
{
    /// <summary>The layer of the studio lamps, which only the reflection probe sees.</summary>
    public const int SeenOnlyInPaint = Layers.Detail;

    public static void Build(SceneObject room, ShowroomDesign design, Camera camera)
    {
        var colors = design.Colors;
        AddFloor(room, colors, camera);
        AddUnlit(room, "Wall", RoomMeshes.Wall(colors));
        AddUnlit(room, "StudioLamps", RoomMeshes.StudioLamps(), SeenOnlyInPaint);
        AddStrips(room, "Stripes", RoomMeshes.Stripes(colors), Layers.Default, design.Music.Treble);
        AddTurntableLights(room, design);
        AddBars(room, design);
        AddMotes(room, design);

        var probe = room.AddChild("Probe");
        // Without SeenOnlyInPaint in this mask the lamps would appear nowhere, since the scene's
        // camera leaves that layer out.
        probe.Add(new ReflectionProbe { Layers = LayerMask.Of(Layers.Default, SeenOnlyInPaint), Background = colors.Dark });
        probe.Add<RealTimeReflect>();
    }

    static void AddFloor(SceneObject room, RoomColors colors, Camera camera)
    {
        var floor = AddUnlit(room, "Floor", RoomMeshes.Floor(colors), Layers.Mirror);
        // Replaces the unlit material that AddUnlit has just given the floor.
        floor.Material = new() { Shading = Shading.Mirror, Reflectivity = 0.3f, Fogged = false };
        // The camera's layers are read here, so they must be set before Build is called. That mask
        // also keeps the studio lamps out of the mirror.
        floor.Owner.Add(new PlanarRealtimeReflection { cam = camera, m_clipPlaneOffset = 0, m_ReflectLayers = camera.Layers });
        // It looks for the reflection on its own object, so the two must stay on the same owner.
        floor.Owner.Add<MirrorQuality>();
    }

    static void AddTurntableLights(SceneObject room, ShowroomDesign design)
    {
        const float Swell = 1.025f;
        var ring = AddStrips(room, "TurntableLights", RoomMeshes.TurntableLights(design.Colors), Layers.Mirror, design.Music.Bass);
        // The ring now answers the bass twice, in glow and in size. It grows by up to the same
        // factor along X and Z to stay round, while a Y factor of 1 keeps it flat.
        ring.Add(design.Music.Bass.Driving(
            new SpectrumSize { theObject = ring, scaleFactorX = Swell, scaleFactorY = 1, scaleFactorZ = Swell }));
    }

    static SceneObject AddStrips(SceneObject room, string name, Mesh mesh, int layer, Beat beat)
    {
        var strips = AddUnlit(room, name, mesh, layer);
        // AddUnlit makes a new material on each call, so the glow changes this strip alone.
        return strips.Owner.Add(beat.Driving(new SpectrumGlow { strip = strips.Material })).Owner;
    }

    /// <summary>One object for each bin of the spectrum, drawn in its place in every bay of the wall.</summary>
    static void AddBars(SceneObject room, ShowroomDesign design)
    {
        var row = room.AddChild("Bars");
        // This query is lazy and adds objects as it runs, so it must be enumerated just once, as
        // the cubes list does below. The order of the cubes is the order of the bins, and
        // BarHeights needs an entry for each.
        var bars = Enumerable.Range(0, RoomMeshes.Bins).Select(bin =>
        {
            var bar = AddUnlit(row, "Bar", RoomMeshes.Bar(design.Music.BarHeights[bin]));
            bar.Instances = [.. RoomMeshes.PlacesOfBar(bin).Select(place => new MeshInstance(place, Color.White))];
            // A height of zero keeps the bar unseen until the spectrum scales it up.
            bar.Transform.LocalScale = new(1, 0, 1);
            return bar.Owner;
        });
        row.Add(new SpectrumVis
        {
            cubes = [.. bars],
            barColor = design.Colors.Bar,
            currentChannel = SpectrumVis.channelColour.green,
            colorPower = 2.5f,
        });
    }

    static void AddMotes(SceneObject room, ShowroomDesign design)
    {
        var motes = design.Effects["motes"][0].AddTo(room);
        motes.PlayOnActivate = true;
        motes.Owner.Layer = Layers.Mirror;
        SpectrumConsumer[] dancers =
        [
            new SpectrumPartStartColor { partEmitter = motes, beatColor = design.Colors.Warm, normalColor = design.Colors.Cool },
            new SpectrumPartVelZ { partEmitter = motes, particleVelocity = 0.8f },
        ];
        // Both dancers act on the same emitter and follow the bass: one changes the colour the
        // motes start with, the other their speed.
        foreach (var dancer in dancers) motes.Owner.Add(design.Music.Bass.Driving(dancer));
    }

    static MeshRenderer AddUnlit(SceneObject parent, string name, Mesh mesh, int layer = Layers.Default) =>
        parent.AddChild(new SceneObject(name) { Layer = layer })
            .Add(new MeshRenderer { Mesh = mesh, Material = new() { Shading = Shading.Unlit, Fogged = false }, CastsShadow = false });
}
