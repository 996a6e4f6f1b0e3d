namespace Hairpin.Content.Karts;

/// <summary>Turns a model into a kart that can be driven.</summary>
public static class KartRig
{
    /// <summary>The gap under the solid body, which leaves dips and landings to the springs.</summary>
    const float Clearance = 0.5f;

    /// <summary>Low cars are as tall as any to the solver, so that none wedges under another.</summary>
    const float SolidHeight = 1.6f;

    const float TailWidthShare = 0.75f;
    const float FrontWheelLock = 0.5f;
    const float ShadowSpread = 1.3f;

    /// <summary>A draft, to be placed on the ground by its root, turned by its <see cref="Kart.rotator"/>, and spawned.</summary>
    /// <param name="driver">A component that is not attached yet; null for a kart that only stands there.</param>
    /// <param name="tag">Given to the root and to the object that carries the colliders.</param>
    public static Kart Build(string name, KartModel model, KartTuning tuning, KartInput? driver, string tag = "")
    {
        var root = new SceneObject(name) { Layer = Layers.Kart, Tag = tag };
        root.Add(new Body { Mass = tuning.Chassis.Mass, FreezeRotation = true });

        // The presets and the driver come before the kart, which then starts tuned and acts on each input in the same step.
        root.Add(tuning.ToControl());
        if (driver is not null) tuning.Driver.CopyTo(root.Add(driver));
        var kart = root.Add<Kart>();

        var rotator = AddSmoothChild(root, "Rotator");
        rotator.Tag = tag;
        AddHull(rotator, model.Size);
        var visuals = AddSmoothChild(rotator, "Visuals");
        visuals.AddChild(model.Body);

        (kart.rotator, kart.visualHolder) = (rotator.Transform, visuals.Transform);
        kart.wheels = [.. model.Wheels.Select(wheel => HangWheel(visuals, wheel, tuning))];
        AddShadow(kart, model.Size);
        KartParticles.AddTo(kart, model);
        KartSounds.AddTo(kart, tuning.Chassis.EngineLoop);
        return kart;
    }

    static SceneObject AddSmoothChild(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.Add<StepInterpolation>();
        return child;
    }

    /// <summary>
    /// A round nose of the car's full width meets the walls, ahead of a narrower box. With one wide box the tail would
    /// strike a barrier as the nose came away, and turn the car back in.
    /// </summary>
    static void AddHull(SceneObject rotator, Vector3 size)
    {
        float radius = size.X / 2;
        rotator.Add(new BoxCollider
        {
            Center = new(0, Clearance + SolidHeight / 2, -radius / 4),
            Size = new(size.X * TailWidthShare, SolidHeight, size.Z - radius / 2),
            Material = FrictionMaterial.Slick,
        });
        rotator.Add(new SphereCollider
        {
            Center = new(0, Clearance + radius, size.Z / 2 - radius),
            Radius = radius,
            IgnoresZones = true,
            Material = FrictionMaterial.Slick,
        });
    }

    static KartWheel HangWheel(SceneObject visuals, WheelModel model, KartTuning tuning)
    {
        var hub = model.Model.Transform.LocalPosition;
        bool front = hub.Z > 0;
        var mount = visuals.AddChild("Wheel", hub with { Y = tuning.RideHeight });

        // The wheel turns an object whose forward axis is the axle; the adapter undoes that quarter turn for the model.
        var axle = mount.AddChild("Axle", Vector3.Down * (tuning.RideHeight - model.Radius));
        axle.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Right * Maths.Sign(hub.X));
        var adapter = axle.AddChild("Adapter");
        adapter.Transform.LocalRotation = axle.Transform.LocalRotation.Inverted;
        adapter.AddChild(model.Model).Transform.LocalPosition = Vector3.Zero;

        var wheel = mount.Add(new KartWheel
        {
            suspensionDistance = tuning.Chassis.SuspensionDistance,
            extendDistance = tuning.RideHeight,
            radius = model.Radius,
            width = model.Width,
            steerAmount = front ? FrontWheelLock : 0,
            driven = !front,
            visualWheel = axle.Transform,
        });
        if (!front) mount.Add(TireMarks());
        return wheel;
    }

    static TireMarkMaker TireMarks() => new()
    {
        markHeight = 0.04f,
        markGap = 0.04f,
        markLength = 160,
        lifeTime = 3,
        defaultMarkMaterial = GroundSurfaces.Named("asphalt").tireMarkMaterial,
    };

    static void AddShadow(Kart kart, Vector3 size)
    {
        var reach = size * ShadowSpread / 2;
        var quad = new MeshBuilder().Quad(Vector3.Zero, Vector3.Right * reach.X, Vector3.Forward * reach.Z).ToMesh();
        var shadow = kart.Owner.AddChild("Shadow");
        var patch = shadow.Add(new MeshRenderer { Mesh = quad, Material = SoftSprites.BlobShadow, CastsShadow = false });
        shadow.Add(new BlobShadow { kart = kart, patch = patch });
    }
}
