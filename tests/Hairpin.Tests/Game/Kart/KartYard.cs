using Hairpin.Content.Karts;

namespace Hairpin.Tests;

/// <summary>An empty run in which to drive karts on the real physics. A frame is one step, unless the rate is changed.</summary>
sealed class KartYard : Stage
{
    public KartYard(string? floor = "asphalt")
    {
        FrameRate = 50;
        if (floor is not null) Block(new(0, -1, 0), new(6000, 2, 6000), Layers.Ground).Add(GroundSurfaces.Of(floor));
    }

    public static KartModel Model() => new(
        new SceneObject("Body"),
        [Wheel(-1, 1.4f), Wheel(1, 1.4f), Wheel(-1, -1.4f), Wheel(1, -1.4f)],
        [new(0, 0.6f, -2.2f)]);

    public static float Heading(Kart kart) => Vector3.SignedAngle(Vector3.Forward, kart.rotator.Forward with { Y = 0 }, Vector3.Up);

    /// <summary>A kart under a driver that does as it is told, and has had its first step.</summary>
    public (Kart Kart, KartInput Driver) Add(KartTuning? tuning = null, Vector3 at = default,
        float heading = 0, KartInput? driver = null)
    {
        driver ??= new KartInput();
        var kart = KartRig.Build("Kart", Model(), tuning ?? KartTuning.Standard, driver);
        kart.Transform.Position = at;
        kart.rotator.Rotation = Quaternion.Euler(0, heading, 0);
        kart.Owner.Spawn();
        Frames(2);
        return (kart, driver);
    }

    /// <summary>A kart at full throttle and at its top speed.</summary>
    public (Kart Kart, KartInput Driver) AddRunning(
        KartTuning? tuning = null, float? speed = null, Vector3 at = default, float heading = 0)
    {
        var (kart, driver) = Add(tuning, at, heading);
        kart.maxSpeed = speed ?? kart.maxSpeed;
        kart.rb.Velocity = kart.rotator.Forward * kart.maxSpeed;
        driver.targetAccel = 1;
        Frame();
        return (kart, driver);
    }

    public SceneObject Block(Vector3 center, Vector3 size, int layer, bool trigger = false)
    {
        var block = new SceneObject("Block") { Layer = layer, Transform = { LocalPosition = center } };
        block.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return block.Spawn();
    }

    /// <summary>A strip across the way ahead.</summary>
    public SceneObject Zone(float distance, float length = 4) =>
        Block(new(0, 1, distance), new(40, 4, length), Layers.Zone, trigger: true);

    /// <summary>Hops into a drift to one side, and returns once it has taken hold.</summary>
    public void StartDrift(KartInput driver, int side = 1)
    {
        (driver.targetSteer, driver.drifting) = (side, true);
        PassUntil(() => driver.theKart.driftDir == side, 2);
    }

    public void TapBoost(KartInput driver)
    {
        driver.boosting = true;
        Frame();
        driver.boosting = false;
    }

    /// <summary>Degrees a second, over the next half second.</summary>
    public float TurnRate(Kart kart)
    {
        float before = Heading(kart);
        Pass(0.5f);
        return Maths.DeltaAngle(before, Heading(kart)) * 2;
    }

    static WheelModel Wheel(float x, float z) =>
        new(new SceneObject("Tire") { Transform = { LocalPosition = new(x, 0.5f, z) } }, 0.5f);
}
