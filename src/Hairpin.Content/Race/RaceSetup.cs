/*
 * Fills a scene with what a race needs and ties it together in one GameController. AddTo places
 * the pickups, then builds the view, whose camera and minimap the controller takes, and then the
 * sign, the grid and the finish line. The bend angle, the drifts and the value of each pickup come
 * from RaceRules.Shipped.
 */
using Hairpin.Content.Karts;
using Hairpin.Content.Tracks;

namespace Hairpin.Content.Race;

/// <summary>Puts a race on a track: the controller, the grid, the finish line and the pickups.</summary>
static class RaceSetup
{
    /// <summary>Generous: a pickup that the car seems to touch must count.</summary>
    const float PickupReach = 2.2f;

    const float FinishHeight = 30;

    public static void AddTo(Scene scene, Track track, WayPointController route)
    {
        // Items that are not pickups must be left out here, because Pickup looks each one up by
        // name as an ItemType.
        foreach (var spot in track.Items.Where(spot => spot.Item.IsPickup())) scene.Add(Pickup(spot));

        var (camera, minimap) = RaceView.AddTo(scene, track);
        var sign = scene.Add("Start sign");
        sign.Add(Prop("go-sign"));
        scene.Add("GameController").Add(new GameController
        {
            wayPointController = route,
            spawnParent = scene.Add(Grid(track)).Transform,
            finishTrigger = FinishLine(scene, track.Finish),
            cameraController = camera,
            raceCameraTransform = camera.cameraBrain.Transform,
            lineTrackMaker = minimap,
            goObject = sign.Transform,
            deltaX = 0,
            deltaZ = 42,
            minAngleDirection = RaceRules.Shipped.BendAngle,
            driftEvents = RaceRules.Shipped.Drifts,
        });
    }

    static SceneObject Grid(Track track)
    {
        var grid = track.Start.Pose().Place("Grid");
        // The slots are posed in the track's space. Keeping the world pose stops them from being
        // shifted again by the pose of the grid.
        foreach (var slot in track.StartSlots) slot.Place("Slot").Transform.SetParent(grid.Transform, keepWorldPose: true);
        return grid;
    }

    static SceneObject Pickup(ItemSpot spot)
    {
        // The two enums are matched by name, whatever the case. A pickup without a namesake in
        // ItemType throws here, and one without a value in the race rules throws at the lookup
        // below.
        var type = Enum.Parse<ItemType>(spot.Item.ToString(), ignoreCase: true);
        var pickup = spot.Pose.Place(spot.Item.ToString(), Layers.Zone);
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = PickupReach });
        pickup.Add(new ItemTrigger { itemType = type, value = RaceRules.Shipped.Pickups[type] });

        // Only the model turns, so that the zone stays at rest for the physics.
        var model = pickup.AddChild("Model");
        model.Add(TrackItems.Model(spot.Item));
        model.Add(new BasicRotate { speed = 160 });
        return pickup;
    }

    static FinishTrigger FinishLine(Scene scene, RoadSample road)
    {
        var line = scene.Add(road.Pose().Place("Finish", Layers.Zone));
        // The wider side counts for both, as the box is centred on the line: edges of 6 and 9 give
        // 11, and so a box 22 wide.
        float halfWidth = MathF.Max(road.LeftEdge, road.RightEdge) + 2;
        // The box reaches from 2 below the road to 28 above it, and from the line itself to 4 past
        // it.
        line.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new(0, FinishHeight / 2 - 2, 2),
            Size = new(2 * halfWidth, FinishHeight, 4),
        });

        var flags = line.AddChild("Chequered flags");
        flags.Add(Prop("finish-flags"));
        var confetti = line.AddChild("Confetti");
        foreach (int side in RoadSample.Sides) Burst(confetti, "confetti", new(side * 9, 9, 26)).PlayOnActivate = true;
        // The emitters play on activation, so the confetti stays off until the finish trigger's
        // completeFx is switched on.
        confetti.SetActive(false);

        // The first crossing of a loop's line is its start, and of an open road's its finish.
        var fountains = line.AddChild("Fountains", new(0, 0, -6));
        // With its parent 6 before the line, this zone spans 7 to 5 before it, so a car meets it
        // ahead of the finish box. The bursts stand 16 past the line.
        fountains.Add(new BoxCollider { IsTrigger = true, Size = new(2 * halfWidth, 8, 2) });
        fountains.Add(new FinishFXTrigger
        {
            particleSystem = [.. RoadSample.Sides.Select(side => Burst(fountains, "fountain", new(side * road.Width / 2, 0, 22)))],
        });
        return line.Add(new FinishTrigger { conpleteFlag = flags, completeFx = confetti });
    }

    static ParticleEmitter Burst(SceneObject parent, string recipe, Vector3 position) =>
        KartParticles.Emitter(parent, recipe, position, Vector3.Up);

    static MeshRenderer Prop(string name) => new() { Mesh = PropModel.Of(name).Near, CastsShadow = false };
}
