/*
 * Builds two scenes that put the renderer's lighting through its paces: an outdoor one under a
 * given atmosphere, and a showroom with a mirror floor, glowing strips and a probe. Both fill
 * whatever scene is active, so the caller must have opened one. They share the row of sample
 * balls, and the small helpers at the end place each object and give it a mesh and a material.
 */
namespace Hairpin.Dev;

/// <summary>The scenes of <see cref="LightingShots"/>.</summary>
static class LightingScene
{
    /// <summary>
    /// A centre one up and a radius of one make the ball rest on the ground at y 0. The samples
    /// share this one mesh and differ only in material.
    /// </summary>
    static readonly Mesh ball = new MeshBuilder().Sphere(Vector3.Up, Vector3.One, sides: 32, rings: 16).ToMesh();

    public static void BuildOutdoors(Atmosphere atmosphere)
    {
        Scenes.Active.Atmosphere = atmosphere;
        AddCamera(new(0, 4, -10), lookingAt: new(0, 2.5f, 5));
        AddLand();
        AddTrees();
        AddSamples();
        AddParticles();
        // The lamp belongs to moonlit scenes alone. It stands low by the road and points at the
        // ground further on, so its cone falls across the road surface.
        if (!atmosphere.Moon) return;
        var lamp = Place("Lamp", new(-1, 1.2f, 3))
            .Add(new Light { Range = 30, SpotAngle = 70, Intensity = 2, Color = Color.Hex("#FFE9B8") });
        lamp.Transform.LookAt(new(0, 0, 14));
    }

    public static void BuildShowroom()
    {
        Scenes.Active.Atmosphere = new() { SkyAmbient = Color.Hex("#606880"), GroundAmbient = Color.Hex("#202430") };
        var camera = AddCamera(new(2, 3.5f, -9), lookingAt: Vector3.Up);
        var picture = new RenderTexture(1024, 1024);
        var dark = Color.Hex("#0A1020");
        (camera.Background, camera.ShadowDistance) = (dark, 20);
        // This camera draws the main camera's view mirrored in the plane y = 0 into the picture
        // that the floor shows. It leaves out the Mirror layer, which holds the floor; otherwise
        // the floor would cover its own reflection and be drawn with the very texture being
        // filled.
        Place("Mirror camera").Add(new Camera
        {
            Target = picture,
            Mirror = (camera, new(Vector3.Up, 0)),
            Background = dark,
            Layers = LayerMask.All.Without(Layers.Mirror),
        });
        var polish = new Material { Shading = Shading.Mirror, Reflection = picture, Reflectivity = 0.3f };
        // The floor has to lie at y 0, the plane given to the mirror camera, or reflections would
        // come away from the things that stand on it.
        Add("Floor", Flat("#182038", Vector3.Zero, new(30, 30)), polish).Owner.Layer = Layers.Mirror;

        var strips = new MeshBuilder().Paint(Color.Hex("#00CCFF"), glow: 1).Box(new(0, 5, 8), new(24, 0.3f, 0.3f))
            .Paint(Color.White, glow: 1).Box(new(0, 9, 0), new(9, 0.1f, 5));
        Add("Strips", strips, new()).CastsShadow = false;
        Place("Probe", new(0, 3, -2)).Add(new ReflectionProbe { Background = dark });
        AddSamples();

        // The texture is drawn from a little scene of its own, a cone made by closing a cylinder
        // to radius 0. The clear background and the alpha blending of the poster let just the cone
        // show.
        var still = new StillTexture(256, 256, () =>
            new StillScene { Eye = new(0, 2, -5), Target = Vector3.Up, Background = Color.Clear }
                .Add(new MeshBuilder().Cylinder(Vector3.Zero, Vector3.Up * 2, 1, endRadius: 0, sides: 24).ToMesh(), Paint("#FF7A1A")));
        Add("Poster", new MeshBuilder().Quad(new(-7, 2.5f, 6), Vector3.Right * 2, Vector3.Up * 2),
            new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = still });
    }

    static Camera AddCamera(Vector3 position, Vector3 lookingAt)
    {
        var camera = Place("Camera", position).Add<Camera>();
        camera.Transform.LookAt(lookingAt);
        return camera;
    }

    static void AddLand()
    {
        // Grass and sea meet at x 20: -1490 + 1510 on one side, 1520 - 1500 on the other. Both lie
        // 0.02 below the road, so that they don't fight with it for the same depth.
        Add("Grass", Flat("#63B845", new(-1490, -0.02f, 0), new(1510, 3000)), new());
        Add("Road", Flat("#565B6B", Vector3.Zero, new(7, 600)), new());
        // The line lies in the very plane of the road, and drawing it as a decal keeps it on top.
        Add("Line", Flat("#FFFFFF", Vector3.Zero, new(0.12f, 600)), new() { Decal = true });
        Add("Sea", Flat("#1590C8", new(1520, -0.02f, 0), new(1500, 3000)), new() { Shading = Shading.Water });
        Add("Hill", new MeshBuilder().Paint(Color.Hex("#4E9A55")).Sphere(new(-420, 0, 800), new(380, 130, 200), smooth: false), new());
    }

    static void AddTrees()
    {
        var tree = new MeshBuilder().Paint(Color.Hex("#7A5234")).Cylinder(Vector3.Zero, Vector3.Up * 3, 0.3f)
            .Paint(Color.Hex("#2F9A48")).Sphere(Vector3.Up * 4.5f, new(2.2f), sides: 7, rings: 5, smooth: false);
        // One mesh is drawn forty times. Even trees stand left of the road at x -10, -14 or -18,
        // odd ones at 13, between the road's edge at 7 and the sea at 20; z runs from 6 to 279.
        // The rotation comes before the translation, so each tree turns about its own trunk. The
        // tint takes three steps, from white to yellow.
        Add("Trees", tree, new()).Instances =
        [
            .. Enumerable.Range(0, 40).Select(i => new MeshInstance(
                Matrix4x4.CreateRotationY(i) * Matrix4x4.CreateTranslation(i % 2 == 0 ? -10 - i % 3 * 4 : 13, 0, 6 + i * 7),
                Color.Lerp(Color.White, Color.Hex("#FFD070"), i % 3 / 2f))),
        ];
    }

    static void AddSamples()
    {
        Material[] samples =
        [
            new() { Color = Color.Hex("#F0F0F0") },
            Paint("#E8242C"),
            new() { Shading = Shading.Glossy, Reflectivity = 0.8f, Smoothness = 0.95f },
            new() { Shading = Shading.Glossy, Blending = Blending.Alpha, Color = Color.Hex("#20406090"), Reflectivity = 0.2f },
            new() { Color = Color.Hex("#FF7A1A"), Emission = Color.Hex("#FF5A10") },
        ];
        // Five balls, 2.6 apart, run from x -5.2 to 5.2. The offset is half of the row's length,
        // so a sixth sample needs a new one to keep the row centred.
        for (int i = 0; i < samples.Length; i++)
            Place("Ball", new(i * 2.6f - 5.2f, 0, 0)).Add(new MeshRenderer { Mesh = ball, Material = samples[i] });
    }

    static void AddParticles()
    {
        var smoke = Place("Smoke", new(-7, 0, 4))
            .Add(new ParticleEmitter { Rate = 14, Lifetime = 2, StartSpeed = 2, Spin = (-40, 40) });
        smoke.SizeOverLife = Curve.Linear((0, 0.6f), (1, 2.5f));
        var sparks = Place("Sparks", new(7, 0, 4)).Add(new ParticleEmitter
        {
            Material = SoftSprites.Spark,
            StartColor = Color.Hex("#FFB040"),
            Rate = 80,
            StartSpeed = (5, 9),
            StartSize = 0.12f,
            Gravity = 10,
            Stretch = 0.06f,
        });
        foreach (var emitter in (ParticleEmitter[])[smoke, sparks])
        {
            // A pitch of -90 turns forward into up, so smoke and sparks rise instead of leaving
            // along the ground. It is set before Play, so that the first particles already go the
            // right way.
            emitter.Transform.LocalEulerAngles = new(-90, 0, 0);
            emitter.Play();
        }
    }

    static Material Paint(string color) => new() { Shading = Shading.Glossy, Color = Color.Hex(color) };

    static MeshBuilder Flat(string color, Vector3 center, Vector2 half) =>
        new MeshBuilder().Paint(Color.Hex(color)).Quad(center, Vector3.Right * half.X, Vector3.Forward * half.Y);

    static MeshRenderer Add(string name, MeshBuilder shape, Material material) =>
        Place(name).Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = material });

    /// <summary>
    /// The object joins the active scene first and is moved afterwards; without a position it stays
    /// at the origin, where shapes whose mesh already holds its place, such as the land, need it.
    /// </summary>
    static SceneObject Place(string name, Vector3 position = default)
    {
        var placed = Scenes.Active.Add(name);
        placed.Transform.Position = position;
        return placed;
    }
}
