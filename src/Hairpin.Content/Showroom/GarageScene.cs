using Hairpin.Content.Cars;

namespace Hairpin.Content.Showroom;

/// <summary>The scene behind the menus: the showroom, its camera and the place where the car stands.</summary>
public static class GarageScene
{
    public const string Name = "garage";

    /// <summary>Degrees of orbit for each pixel of drag in a second.</summary>
    const float DragSpeed = 18;

    /// <summary>Registers the scene, and the body textures that its cars ask for.</summary>
    public static void Install()
    {
        Resources.Register("CarColor/", Car.LiveryAt);
        Scenes.Catalog.Add(Name, Prepare, Build);
    }

    static ShowroomDesign Prepare()
    {
        Car.SculptAll();
        return ShowroomDesign.Load();
    }

    static void Build(Scene scene, ShowroomDesign design)
    {
        scene.Atmosphere = design.Atmosphere with { SunDirection = design.Atmosphere.SunDirection.Normalized };
        var (orbit, camera) = AddCamera(scene, design);
        Room.Build(scene.Add("Room"), design, camera);

        var garage = scene.Add("GarageController");
        garage.Add(new GarageController
        {
            _garageCamera = orbit,
            cameraTransform = camera.Transform,
            CarPos = garage.AddChild("CarPos").Transform,
            listCameraStats = [.. design.Views.OrderBy(view => view.Key).Select(view => AddPreset(garage, view.Key, view.Value))],
            spoilerCustom = AddWorkLamp(garage, design.Music.Bass),
            selectCarParticle = AddEffect(garage, design.Effects["select"]),
            unlockCarParticle = AddEffect(garage, design.Effects["unlock"]),
            upgradeCarParticle = AddEffect(garage, design.Effects["upgrade"]),
            buyItemParticle = AddEffect(garage, design.Effects["buy"]),
        });
    }

    static (GarageCamera Orbit, Camera Camera) AddCamera(Scene scene, ShowroomDesign design)
    {
        var start = design.Orbit;
        var pivot = scene.Add("CameraPivot");
        pivot.Transform.SetPose(start.Pivot, Quaternion.Euler(start.Pitch, start.Yaw, 0));
        var camera = pivot.AddChild("Camera", Vector3.Forward * -start.Distance).Add(new Camera
        {
            Far = 80,
            Background = design.Colors.Dark,
            ShadowDistance = 0,
            Layers = LayerMask.All.Without(Room.SeenOnlyInPaint),
        });
        camera.Owner.Add(new KeepWidthInView { fieldOfView = start.FieldOfView });
        pivot.Add<KeepClearOfCard>();
        var orbit = pivot.Add(new GarageCamera
        {
            rotateObject = pivot.Transform,
            cameraObject = camera.Transform,
            minDistance = start.Nearest,
            maxDistance = start.Furthest,
            rotateSpeedX = DragSpeed / 2,
            rotateSpeedY = DragSpeed,
        });
        return (orbit, camera);
    }

    static Transform AddPreset(SceneObject garage, CustomizeType type, Viewpoint view)
    {
        var preset = garage.AddChild($"{type}View", view.Eye).Transform;
        preset.LookAt(view.Target);
        return preset;
    }

    /// <summary>Picks the tail out while spoilers are tried on: most of them are dark, and so is the room.</summary>
    static SceneObject AddWorkLamp(SceneObject garage, Beat beat)
    {
        var lamp = garage.AddChild("SpoilerLamp", new(0.8f, 3.6f, -3.2f));
        lamp.Add(new Light { Range = 5, Intensity = 0.8f });
        lamp.Add(beat.Driving(new SpectrumLight { intensity = 4 }));
        lamp.SetActive(false);
        return lamp;
    }

    /// <summary>The first spray carries the others, so that playing it plays them all.</summary>
    static ParticleEmitter AddEffect(SceneObject garage, Spray[] sprays)
    {
        var first = sprays[0].AddTo(garage);
        foreach (var spray in sprays[1..]) spray.AddTo(first.Owner);
        return first;
    }
}
