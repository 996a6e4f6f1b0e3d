/*
 * Builds the proving ground's karts on top of KartRig and the items that they can use. Player and
 * Ghost return templates round a factory, while Target and Items build their objects at once. Each
 * kart reads its own tuning and changes it before KartRig.Build, which hands the presets on to the
 * kart. Items puts the manager and both items on one object, and the projectile item makes its
 * pucks through a template as well.
 */
using Hairpin.Content.Cars;
using Hairpin.Content.Karts;

namespace Hairpin.Content.ProvingGround;

/// <summary>The karts of the proving ground, and what they can throw.</summary>
static class DemoKarts
{
    const float PuckRadius = 0.7f;

    public static KartGravityPreset AntiGravity => new()
    {
        // It stands in for the world's gravity too, which is switched off.
        gravityAdd = new KartGravityPreset().gravityAdd + Physics.Gravity.Y,
        gravityIsGroundNormal = true,
        airGravityMode = Kart.GravityMode.NearestSurface,
        gravityCastRadius = 0.5f,
    };

    public static Template Player(KartChoice choice) => new(() =>
    {
        // Standard reads the presets anew, so the boost type set on the next line stays with this
        // kart and does not reach the target or a later spawn.
        var tuning = KartTuning.Standard;
        tuning.Boost.boostType = choice.Boost;
        KartInput driver = choice.OnScreen ? new KartInputMobile() : new KartInputPlayer();
        var kart = KartRig.Build(choice.Name, new CarModel(choice.Car).Model, tuning, driver, Tags.Player);
        kart.Owner.Add<ItemCaster>();
        kart.Owner.Add<KartBump>();
        return kart.Owner;
    });

    public static SceneObject Target(GroundPlan plan, WayPointController route)
    {
        var tuning = KartTuning.Standard;
        tuning.Speed.maxSpeed = plan.TargetSpeed;
        tuning.Walls.wallCollisionProps = WallDetectProps.Default with { wallDetectionType = WallCollision.CollisionType.Component };
        var driver = new RouteDriver { route = route };
        var kart = KartRig.Build("Target", new CarModel(plan.TargetCar).Model, tuning, driver);
        // Set after Build, since Build copies the tuning's own curve into the driver and would
        // overwrite this one. The focus distance grows from 6 at a standstill to 12 at the target
        // speed.
        driver.deltaFocusDistance = Curve.Linear([(0, 6), (plan.TargetSpeed, 12)]);
        kart.Owner.Add<KartBump>();
        // Takes the first waypoint as the starting place, so the route must already hold at least
        // one.
        kart.Transform.Position = route.Waypoints[0].Transform.Position;
        return kart.Owner;
    }

    public static Template Ghost(int car) => new(() =>
    {
        var ghost = new CarModel(car).Standing();
        var haze = new Material { Blending = Blending.Alpha, Color = Palette.Cyan.WithAlpha(0.3f), Emission = Palette.Cyan * 0.6f };
        // The right-hand side is evaluated in full before anything is assigned, so the test sees
        // the part's own material and not the haze. Parts that were not opaque are switched off,
        // and the others all share the one haze material.
        foreach (var part in ghost.GetAllInChildren<MeshRenderer>())
        {
            (part.Enabled, part.Material, part.CastsShadow) = (part.Material.Blending == Blending.Opaque, haze, false);
        }
        ghost.Add<StepInterpolation>();
        return ghost;
    });

    public static SceneObject Items()
    {
        var items = new SceneObject("Items");
        items.Add<ItemManager>();
        items.Add(new BoostItem { itemName = "Turbo", boostAmount = 1.5f, boostForce = 6 });
        items.Add(new ProjectileItem { itemName = "Puck", itemPrefab = new(Puck), spawnOffset = new(0, 1, 2.5f) });
        return items;
    }

    static SceneObject Puck()
    {
        var look = new MeshBuilder()
            .Paint(Palette.Red).Sphere(Vector3.Zero, new(PuckRadius, 0.45f, PuckRadius))
            .Paint(Palette.Gold, glow: 1).Cylinder(Vector3.Down * 0.1f, Vector3.Up * 0.1f, PuckRadius + 0.1f, sides: 12);
        var puck = new SceneObject("Puck");
        puck.Add(new MeshRenderer { Mesh = look.ToMesh() });
        puck.Add(new Body { FreezeRotation = true });
        puck.Add(new SphereCollider { Radius = PuckRadius, Material = FrictionMaterial.Slick });
        puck.Add(new SpawnedProjectileItem
        {
            startSpeed = 25,
            targetSpeed = 30,
            maxHomingDist = 60,
            minHomingAngle = 0.5f,
            groundCheckDistance = 1.5f,
            groundMask = LayerMask.Of(Layers.Ground),
            lineOfSightMask = LayerMask.Of(Layers.Wall),
            inheritKartGravity = true,
        });

        // One that runs round the fence for ever would never use up its bounces.
        puck.Destroy(afterSeconds: 12);
        return puck;
    }
}
