/*
 * Builds the proving ground's obstacles from their plans, each as a scene object whose mesh is
 * made here in code. Each method shapes its mesh round the object's own origin, and Place then
 * sets the object on the ground at its plan's position and heading. Drivable adds a solid collider
 * of the same mesh and a ground surface, for the turntable and the ramp. Zone adds a trigger box
 * instead, for the pads, hazards and item boxes. The start line combines a trigger with two solid
 * posts, so it calls Place directly.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Content.ProvingGround;

/// <summary>The things to drive over, onto and through, as drafts.</summary>
static class Obstacles
{
    const float PadWidth = 6;
    const float SlickRadius = 2.6f;
    const float MarkingLift = 0.03f;

    public static SceneObject Turntable(TurntablePlan plan)
    {
        const int Sectors = 16;
        const float Height = 0.35f, Apron = 2.5f;
        // The apron slopes from just below the ground up to the rim, a rise of 0.45 over 2.5, so
        // that karts can drive on and no gap shows at its foot.
        var mesh = new MeshBuilder().Paint(Palette.Navy)
            .Lathe([new(plan.Radius + Apron, -0.1f), new(plan.Radius, Height)], Sectors, smooth: false);
        // Sixteen wedges of 22.5 degrees close the top. Rim(16) is a full turn and so meets
        // Rim(0).
        for (int i = 0; i < Sectors; i++)
        {
            mesh.Paint(i % 2 == 0 ? Palette.Orange : Palette.White).Face(Vector3.Up * Height, Rim(i), Rim(i + 1));
        }

        var platform = Drivable("Turntable", plan.At, 0, mesh.ToMesh());
        platform.Add(new Body { IsKinematic = true });
        platform.Add(new TurningPlatform { degreesPerSecond = plan.DegreesPerSecond });
        return platform;

        Vector3 Rim(int sector) => Quaternion.Euler(0, sector * 360f / Sectors, 0) * new Vector3(0, Height, plan.Radius);
    }

    public static SceneObject Ramp(RampPlan plan)
    {
        const int Steps = 8;
        var (right, mesh) = (Vector3.Right * plan.Size.X / 2, new MeshBuilder());
        for (int i = 0; i < Steps; i++)
        {
            // The feet lie slightly below the ground, which keeps the sides from ending in a
            // visible gap.
            Vector3 near = Slope(i), far = Slope(i + 1), nearFoot = near with { Y = -0.1f }, farFoot = far with { Y = -0.1f };
            mesh.Paint(i % 2 == 0 ? Palette.White : Palette.Orange).Face(near - right, far - right, far + right, near + right);
            mesh.Paint(Palette.Blue).Face(nearFoot + right, near + right, far + right, farFoot + right)
                .Face(farFoot - right, far - right, near - right, nearFoot - right);
            // Only the last step has a back face, since the others run on into the next one.
            if (i == Steps - 1) mesh.Face(farFoot + right, far + right, far - right, farFoot - right);
        }
        return Drivable("Ramp", plan.At, plan.Heading, mesh.ToMesh());

        // The power of 1.5 makes the ramp start level and steepen towards its end. Halfway along,
        // at step 4 of 8, it has reached 0.5^1.5, about 0.35 of its height.
        Vector3 Slope(float step) => new(0, plan.Size.Y * MathF.Pow(step / Steps, 1.5f), plan.Size.Z * step / Steps);
    }

    public static SceneObject Pad(PadPlan plan)
    {
        const float ArrowPitch = 2.6f;
        var mesh = new MeshBuilder().Paint(Palette.Navy)
            .Quad(Vector3.Up * MarkingLift, Vector3.Right * PadWidth / 2, Vector3.Forward * plan.Length / 2);
        mesh.Paint(plan.Continuous ? Palette.Green : Palette.Cyan, glow: 1);
        // Repeats the arrow along the pad. With a length of 10, z takes -4.6, -2 and 0.6, and the
        // loop ends as 3.2 is past the limit of 3.
        for (float z = 0.4f - plan.Length / 2; z < plan.Length / 2 - 2; z += ArrowPitch)
        {
            foreach (int side in new[] { -1, 1 })
            {
                // Both halves of an arrow come from one shape, mirrored by a negative X scale. The
                // using declaration ends the transform with each pass, so it does not carry over
                // to the next half. Twice the lift keeps the arrows above the pad's own quad,
                // which would otherwise flicker through them.
                using var _ = mesh.At(new(0, 2 * MarkingLift, z), scale: new(side * PadWidth * 0.42f, 1, 1));
                mesh.Face(new(0, 0, 1), new(0, 0, 2.1f), new(1, 0, 1.1f), new(1, 0, 0));
            }
        }
        var pad = Zone("Pad", plan.At, plan.Heading, mesh.ToMesh(), new(PadWidth, 3, plan.Length));
        pad.Add(new BoostPad { continuous = plan.Continuous, boostAmount = plan.Continuous ? 3 : 1.5f, boostForce = 8 });
        return pad;
    }

    /// <summary>An oil slick, in a ring whose colour tells which way it spins a kart.</summary>
    public static SceneObject Hazard(HazardPlan plan)
    {
        var ring = plan.Axis switch { SpinAxis.Yaw => Palette.Gold, SpinAxis.Roll => Palette.Red, _ => Palette.Violet };
        var mesh = new MeshBuilder()
            .Paint(ring, glow: 0.5f).Lathe([new(SlickRadius + 0.4f, MarkingLift), new(SlickRadius, 0.12f)], 20)
            .Paint(Palette.Ink).Lathe([new(SlickRadius, 0.12f), new(0, 0.12f)], 20);
        // The trigger is 2.6 wide while the slick measures 5.2 across, so brushing its edge does
        // not set it off.
        var slick = Zone("Hazard", plan.At, 0, mesh.ToMesh(), new(SlickRadius, 3, SlickRadius));
        slick.Add(new Hazard { spinAxis = plan.Axis });
        return slick;
    }

    public static SceneObject ItemBox(BoxPlan plan)
    {
        var color = plan.Item switch { "" => Palette.Gold, "Turbo" => Palette.Cyan, _ => Palette.Red };
        var mesh = new MeshBuilder().Paint(color, glow: 0.35f);
        // The tilt applies only to what is added inside this block, and leaves the box balanced on
        // a corner above the ground.
        using (mesh.At(Vector3.Up * 1.8f, Quaternion.Euler(35, 0, 45)))
        {
            mesh.Box(Vector3.Zero, new(1.5f)).Paint(Palette.White, glow: 0.8f);
            foreach (var axis in new[] { Vector3.Right, Vector3.Up, Vector3.Forward })
            {
                // Each bar is 0.7 thick and 1.56 long, so it shows 0.03 beyond both faces of the
                // 1.5 box.
                mesh.Box(Vector3.Zero, new Vector3(0.7f) + axis * 0.86f);
            }
        }
        var box = Zone("Item box", plan.At, 0, mesh.ToMesh(), new(2.4f, 5, 2.4f));
        box.Add(new BasicRotate { speed = 90 });
        box.Add(new ItemGiver { itemName = plan.Item, ammo = 3, cooldown = 3 });
        return box;
    }

    public static SceneObject StartLine(GroundPlan plan)
    {
        const float Clearance = 8, BannerHeight = 2.6f;
        float reach = plan.RoadWidth / 2 + 3;
        var mesh = new MeshBuilder().Paint(Palette.Blue)
            .Box(Vector3.Up * (Clearance + BannerHeight / 2), new(2 * reach, BannerHeight, 0.8f));
        // Lays squares of one unit in three rows across the road. The whole-number division i / 3
        // gives the column and i % 3 the row, so i = 7 is column 2 in the middle row. Three is
        // odd, so plain alternation of i also changes colour from one column to the next and makes
        // a chequerboard.
        for (int i = 0; i < 3 * plan.RoadWidth; i++)
        {
            var square = new Vector3(i / 3 + 0.5f - plan.RoadWidth / 2, MarkingLift, i % 3 - 1);
            mesh.Paint(i % 2 == 0 ? Palette.White : Palette.Ink).Quad(square, Vector3.Right / 2, Vector3.Forward / 2);
        }

        var line = Place("Start line", plan.StartLine, 0, Layers.Zone);
        line.Add(new BoxCollider { IsTrigger = true, Size = new(2 * reach, Clearance, 1) });
        foreach (int side in new[] { -1, 1 })
        {
            // The post is 11.2 tall with its middle at 5.5, which sinks its foot 0.1 into the
            // ground.
            Vector3 size = new(1.2f, Clearance + BannerHeight + 0.6f, 1.2f), middle = new(side * reach, size.Y / 2 - 0.1f, 0);
            mesh.Paint(Palette.Orange).Box(middle, size);
            // Posts are children because they need the wall layer, while the line itself is a
            // trigger in the zone layer.
            line.AddChild(new SceneObject("Post") { Layer = Layers.Wall }).Add(new BoxCollider { Center = middle, Size = size });
        }
        // Comes after the loop, so that the mesh includes the posts painted there.
        line.Add(new MeshRenderer { Mesh = mesh.ToMesh() });
        line.AddChild("Banner", new(0, Clearance + BannerHeight / 2, -0.45f))
            .Add(new Text3D { Value = "PROVING GROUND", Font = Font.Heading, Height = 1.5f, Material = { Shading = Shading.Unlit } });
        return line;
    }

    static SceneObject Place(string name, Vector2 at, float heading, int layer) => new(name)
    {
        Layer = layer,
        Transform = { LocalPosition = GroundPlan.OnGround(at), LocalRotation = Quaternion.Euler(0, heading, 0) },
    };

    static SceneObject Drivable(string name, Vector2 at, float heading, Mesh mesh)
    {
        var thing = Place(name, at, heading, Layers.Ground);
        thing.Add(new MeshRenderer { Mesh = mesh });
        thing.Add(new MeshCollider { Mesh = new(mesh) });
        thing.Add(GroundSurfaces.Of("concrete"));
        return thing;
    }

    static SceneObject Zone(string name, Vector2 at, float heading, Mesh mesh, Vector3 size)
    {
        var zone = Place(name, at, heading, Layers.Zone);
        zone.Add(new MeshRenderer { Mesh = mesh });
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        return zone;
    }
}
