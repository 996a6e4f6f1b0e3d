using Hairpin.Content.Cars;
using Hairpin.Content.Karts;
using Hairpin.Content.Sounds;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Race;

/// <summary>Makes a car's model into the car that the player drives, and into an opponent.</summary>
static class RaceCars
{
    const float TagUnitsPerMetre = 62;

    static readonly Color Headlight = Color.Hex("#FFEFC4");
    static readonly Mesh BeamOnRoad = new MeshBuilder().Quad(new(0, 0.3f, 11), Vector3.Right * 4.5f, Vector3.Forward * 10).ToMesh();

    public static void Attach(CarDatas table)
    {
        foreach (var row in table.listCar)
        {
            row.prefabRace = new(() => Build(row.id, isOpponent: false));
            row.prefabAI = new(() => Build(row.id, isOpponent: true));
        }
    }

    static SceneObject Build(int id, bool isOpponent)
    {
        var model = new CarModel(id);
        RaceDriver driver = isOpponent ? new AIController() : new CarInput();
        var tuning = isOpponent ? KartTuning.Opponent : KartTuning.Player;
        var kart = KartRig.Build(Car.WithId(id).Name, model.Model, tuning, driver, isOpponent ? Tags.AICar : Tags.Player);
        var root = kart.Owner;
        root.Add(model.Fitter);
        root.Add<RigidbodyPause>();
        root.AddChild(NameTag(model.Height).Owner);
        driver.minimapObj = root.AddChild(Minimap.Marker(!isOpponent));
        model.Lamps.kart = kart;

        var car = root.Add(new CarPropManager
        {
            isAI = isOpponent,
            m_input = driver,
            m_audio = EngineVoices.Fit(kart, model.Model.Body.Transform, RaceRules.Shipped.Engines[id - 1], isOpponent),
            lightOnNight = model.Lamps.night = Headlights(kart, isOpponent),
        });
        car.m_audio.gearEngine.shiftEffect += car.ShiftEffect;

        if (driver is AIController rival)
        {
            root.Add(new AICollisionDetect { carPropManager = car });
            rival.midSensor = kart.rotator.Owner.AddChild("Sensor", new(0, 1.4f, 3.6f)).Transform;
            (rival.useSensor, rival.layerMask, rival.sensorLength, rival.sensorRadius) = (true, LayerMask.Of(Layers.Kart), 4, 0.8f);
        }
        else
        {
            kart.healthManager = root.Add<HealthManager>();
        }
        return root;
    }

    /// <summary>
    /// A real lamp costs every pixel near it, at night a seventh of the frame, and shows little more than a patch of light
    /// on the road does. So only the player's are one, and only at the high graphics level.
    /// </summary>
    static SceneObject Headlights(Kart kart, bool isOpponent)
    {
        var lights = kart.rotator.Owner.AddChild("Headlights");
        lights.SetActive(false);
        var pool = SoftSprites.Glow.Copy();
        pool.Color = Headlight.WithAlpha(0.3f);
        var patch = lights.Add(new MeshRenderer { Mesh = BeamOnRoad, Material = pool, CastsShadow = false, FarDistance = 160 });
        if (isOpponent) return lights;

        // It hangs behind the car, so that the one lamp lights the tail that the player watches as well as the road,
        // and to one side, or the rear window would mirror it into the camera.
        var lamp = lights.AddChild("Lamp", new(-5, 6, -10));
        lamp.Transform.LocalEulerAngles = new(16, 8, 0);
        lights.Add(new LampOrPatch
        {
            lamp = lamp.Add(new Light { Color = Headlight, Intensity = 1.7f, Range = 85, SpotAngle = 60 }),
            patch = patch,
        });
        return lights;
    }

    /// <summary>Follows the graphics level, which the settings can change in the middle of a race.</summary>
    sealed class LampOrPatch : Component
    {
        public Light lamp = null!;
        public MeshRenderer patch = null!;

        protected override void OnAfterFrame()
        {
            bool drawsLamps = QualitySettings.Level > QualitySettings.Medium;
            lamp.Enabled = drawsLamps;
            patch.Enabled = !drawsLamps;
        }
    }

    static UIFakePlayer NameTag(float roof)
    {
        var tag = new UIFakePlayer();
        var rank = Disc(Palette.Orange, 46).Holding(tag.rankLabel = Subheading().Stretched(4));
        tag.rankGroup = rank.Owner;
        var canvas = WorldCanvas("Tag", TagUnitsPerMetre,
            Strip(rank, tag.displayName = Subheading().Untranslated(), tag.avatar = Picture(null, 42, 28)));
        canvas.Transform.LocalPosition = Vector3.Up * (roof + 1.3f);
        canvas.Also(new TagNearness());
        return canvas.Also(tag);
    }
}
