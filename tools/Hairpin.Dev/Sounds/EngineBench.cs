using Hairpin.Content.Karts;
using Hairpin.Content.Sounds;

namespace Hairpin.Dev;

/// <summary>A real kart with its engine running, on an endless road, with a camera behind it.</summary>
public sealed class EngineBench : Stage
{
    const float RoadLength = 8000;

    public EngineBench(string voice, bool isOpponent = false)
    {
        var road = new SceneObject("Road") { Layer = Layers.Ground };
        road.Add(new BoxCollider { Center = Vector3.Down, Size = new(RoadLength, 2, RoadLength) });
        road.Add(GroundSurfaces.Of("asphalt"));
        road.Spawn();

        var model = new KartModel(new SceneObject("Body"), [Wheel(-1, 1.4f), Wheel(1, 1.4f), Wheel(-1, -1.4f), Wheel(1, -1.4f)], []);
        Kart = KartRig.Build("Kart", model, KartTuning.Player, Driver);
        Engine = EngineVoices.Fit(Kart, model.Body.Transform, voice, isOpponent);
        Blender = Kart.Get<EngineBlender>()!;
        Camera = Blender.mainCamera = Kart.Owner.AddChild("Camera", new(0, 4, -9)).Add<Camera>();
        Camera.Owner.Add<AudioListener>();
        Kart.Owner.Spawn();
        Engine.InitForEngine(1);
        Engine.isRace = true;
    }

    public KartInput Driver { get; } = new();
    public Kart Kart { get; }
    public CarAudio Engine { get; }
    public EngineBlender Blender { get; }
    public Camera Camera { get; }

    /// <summary>Idles, goes flat out through the gears, burns nitro, and coasts down again.</summary>
    public float[] RecordRev()
    {
        float[] idling = this.Record(1.5f);
        Driver.targetAccel = 1;
        float[] climbing = this.Record(15);
        Engine.OnUseNitro(true);
        float[] burning = this.Record(2);
        Engine.OnUseNitro(false);
        Driver.targetAccel = 0;
        return [.. idling, .. climbing, .. burning, .. this.Record(4)];
    }

    static WheelModel Wheel(float x, float z) =>
        new(new SceneObject("Tire") { Transform = { LocalPosition = new(x, 0.5f, z) } }, 0.5f);
}
