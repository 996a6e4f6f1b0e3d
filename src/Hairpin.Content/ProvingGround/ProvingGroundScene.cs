/*
 * Registers a scene with the catalog in two steps. Prepare reads the plan and makes the park and
 * the circuit from it without touching a scene, and Build turns that result into objects. Build
 * lays the ground, makes the route, adds the obstacles and demo karts, and last ties the menu to
 * the HUD and the camera. One GroundPlan feeds the land, the road, the route and the obstacles, so
 * a change to it moves them together.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Content.ProvingGround;

/// <summary>A small park in which every piece of the kart can be tried, also those that no race uses.</summary>
public static class ProvingGroundScene
{
    public const string Name = "proving_ground";

    const int StepsPerWaypoint = 4;

    /// <summary>The target kart starts here, a little ahead of the player.</summary>
    const int FirstWaypointStep = 16;

    public static void Register() => Scenes.Catalog.Add(Name, Prepare, Build);

    static Prepared Prepare()
    {
        var plan = GroundPlan.Read();
        return new(plan, new(plan), new(plan));
    }

    static void Build(Scene scene, Prepared prepared)
    {
        var (plan, park, circuit) = prepared;
        AddGround(scene, park, circuit);
        // The route is made ahead of the list because the target kart needs it too.
        var route = Route(plan);
        SceneObject[] things =
        [
            Obstacles.Turntable(plan.Turntable), Obstacles.Ramp(plan.Ramp), StartLine(plan), route.Owner,
            .. plan.Pads.Select(Obstacles.Pad), .. plan.Hazards.Select(Obstacles.Hazard), .. plan.ItemBoxes.Select(Obstacles.ItemBox),
            DemoKarts.Target(plan, route), DemoKarts.Items(),
        ];
        foreach (var thing in things) scene.Add(thing);
        var pads = DemoScreens.Pads(scene.Add("Input").Add(new InputManager { mobileAutoAccel = 1 }));

        // Leaving loads this same scene again by its own name.
        var hud = DemoScreens.Hud(leave: () => Scenes.Load(Name, SceneLoadMode.Single));
        // The menu gets its spawn point, HUD and camera before it joins the scene with the canvas
        // below.
        var menu = DemoScreens.Menu(plan.Karts, pads.Owner);
        (menu.spawnPoint, menu.antiGravPreset) = (GroundPlan.OnGround(plan.Spawn), DemoKarts.AntiGravity);
        (menu.uiContainer, menu.kartCam) = (hud.Owner, AddCamera(scene, plan));
        scene.Add(Widgets.ScreenCanvas("Screens", 0, hud, pads, menu).Also(new MenuKeys()).Owner);
    }

    static void AddGround(Scene scene, Parkland park, Circuit circuit)
    {
        var land = scene.Add(new SceneObject("Land") { Layer = Layers.Ground, Transform = { LocalPosition = Parkland.Origin } });
        land.Add(new MeshRenderer { Mesh = park.Land, CastsShadow = false });
        land.Add(new Terrain { Data = park.Terrain });
        land.Add<TerrainCollider>();
        // The surfaces keep the order of Covers, which is also that of the terrain's weight
        // layers: index 0 is the lawn in both.
        land.Add(new TerrainSurface { groundSurfaces = [.. park.Covers.Select(cover => GroundSurfaces.Named(cover.Surface))] });
        // The tree vertices are already in the scene's space, so this object is not moved to
        // Origin as the land is.
        scene.Add("Trees").Add(new MeshRenderer { Mesh = park.Trees, CastsShadow = false });

        var road = scene.Add(new SceneObject("Road") { Layer = Layers.Ground });
        road.Add(new MeshRenderer { Mesh = circuit.Look, CastsShadow = false });
        // The collider takes another mesh than the renderer, so a change to the road's shape has
        // to reach both.
        road.Add(new MeshCollider { Mesh = circuit.Road });
        road.Add(GroundSurfaces.Of("asphalt"));
        scene.Add(new SceneObject("Fence") { Layer = Layers.Wall }).Add(new MeshCollider { Mesh = circuit.Fence }).Also(new Wall());
    }

    static WayPointController Route(GroundPlan plan)
    {
        var route = new SceneObject("Route").Add(new WayPointController { LoopedPath = true });
        // The steps start at 16 and run on past LapSteps, so Oval is asked for steps beyond one
        // lap. The first point is not repeated at the end, since LoopedPath closes the ring.
        for (int step = FirstWaypointStep; step < FirstWaypointStep + GroundPlan.LapSteps; step += StepsPerWaypoint)
        {
            // Inside the centre line, clear of the ramp.
            float radius = plan.BendRadius - 2;
            var point = route.Owner.AddChild("Waypoint", plan.Oval(step, radius));
            // The point must be turned before the next line reads its right vector, or that vector
            // would not lie across the road.
            point.Transform.LookAt(plan.Oval(step + 1, radius));
            route.Waypoints.Add(point.Add(new BasicWaypoint { radius = plan.RoadWidth / 2, rightVector = point.Transform.Right }));
        }
        return route;
    }

    static SceneObject StartLine(GroundPlan plan)
    {
        var line = Obstacles.StartLine(plan);
        var ghosts = line.Add(
            new GhostManager { isPlay = true, recorder = line.Add<GhostRecord>(), replay = line.Add<GhostReplay>() });
        line.Add(new GhostLine { ghosts = ghosts, ghost = DemoKarts.Ghost(plan.GhostCar), recordingName = Name });
        return line;
    }

    /// <summary>Until a kart is chosen it looks over the park from above the south bend.</summary>
    static KartCamera AddCamera(Scene scene, GroundPlan plan)
    {
        var camera = scene.Add("Camera");
        camera.Transform.Position = new(plan.BendRadius, 48, -plan.StraightLength - plan.BendRadius / 2);
        camera.Transform.LookAt(new(-plan.BendRadius, 0, -plan.BendRadius / 2));
        camera.Add<Camera>();
        camera.Add<AudioListener>();
        // The mask holds only ground and walls, which leaves the karts' own layer out of the
        // camera's casts.
        return camera.Add(
            new KartCamera { initialDist = 10, initialHeight = 3.6f, castMask = LayerMask.Of(Layers.Ground, Layers.Wall) });
    }

    sealed record Prepared(GroundPlan Plan, Parkland Park, Circuit Circuit);
}
