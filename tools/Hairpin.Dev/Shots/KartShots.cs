/*
 * Photographs a moving car in one state after another, such as drifting, boosting or wrecked. Each
 * entry gives an action and the time to wait after it. Photograph lays the ground, builds the kart
 * at full throttle, lets it gather speed, applies the action, waits, and then takes two pictures
 * from a camera that rides with the car.
 */
using Hairpin.Content.Cars;
using Hairpin.Content.Karts;

namespace Hairpin.Dev;

/// <summary>A race car in each of its moods, from the chase camera's place and from the side: for working on its effects.</summary>
sealed class KartShots : IShotSource
{
    const int RallyCar = 7;

    /// <summary>
    /// Places in the car's own space, with x to the right and z ahead: the camera hangs on the
    /// rotator and turns with it.
    /// </summary>
    static readonly Vector3 Behind = new(0, 3.6f, -9.5f), Beside = new(9, 4, 2);

    public IEnumerable<Shot> Shots() =>
    [
        Driving("kart-turn", 1, kart => kart.Get<KartInput>()!.targetSteer = 1),
        Driving("kart-drift", 1.2f, kart => (kart.Get<KartInput>()!.targetSteer, kart.Get<KartInput>()!.drifting) = (0.7f, true)),
        Driving("kart-nitro", 0.5f, kart => kart.Get<KartEffects>()!.isBoosting = true),
        Driving("kart-boost", 0.3f, kart =>
        {
            // Ending a drift with one boost counted sets the boost off without having to drive the
            // drift.
            kart.boostCount = 1;
            kart.EndDriftBoost();
        }),
        Driving("kart-sand", 1.5f, _ => { }, "sand", "#E0B878"),
        Driving("kart-spin", 0.2f, kart => kart.SpinOut(SpinAxis.Yaw, 1, RollDirection.Left)),
        Driving("kart-hit", 0.12f, kart =>
        {
            // The effects want places in the world, so TransformPoint converts them from the car's
            // space: here 1.2 to the right, 1 up and 1 ahead.
            kart.Get<KartEffects>()!.PlayCollisionParticles(kart.rotator.TransformPoint(new(1.2f, 1, 1)), -kart.rb.Velocity);
            kart.Get<KartEffects>()!.OnTriggerItem(ItemType.NITRO, kart.rotator.TransformPoint(new(-1, 0, 2)));
        }),
        Driving("kart-wreck", 0.9f, kart =>
        {
            (kart.active, kart.rb.Velocity) = (false, Vector3.Zero);
            kart.Get<KartEffects>()!.PlayBrokenParticles(kart.rotator.TransformPoint(new(0, 1.2f, 1.5f)));
        }),
    ];

    static Shot Driving(string name, float seconds, Action<Kart> act, string surface = "asphalt", string colour = "#565A66") =>
        new(name, photographer => Photograph(photographer, seconds, act, surface, Color.Hex(colour)));

    static void Photograph(Photographer photographer, float seconds, Action<Kart> act, string surface, Color colour)
    {
        using var stage = photographer.EmptyStage();
        LayGround(surface, colour);
        var kart = KartRig.Build("Kart", new CarModel(RallyCar).Model, KartTuning.Player, new KartInput { targetAccel = 1 });
        var camera = kart.rotator.Owner.AddChild("Camera").Add<Camera>().Transform;
        kart.Owner.Spawn();
        // The action needs a car at speed, because a turn, a drift or a spin shows little from a
        // standstill.
        stage.Pass(4);
        act(kart);
        stage.Pass(seconds);
        // No time is passed between the two pictures, so both show the same moment. The camera
        // looks from its place to a point 1.5 above the car's origin; from Behind that direction
        // is (0, -2.1, 9.5).
        foreach (var (place, suffix) in new[] { (Behind, ""), (Beside, "-side") })
        {
            (camera.LocalPosition, camera.LocalRotation) = (place, Quaternion.LookRotation(Vector3.Up * 1.5f - place));
            photographer.Snap(stage, suffix);
        }
    }

    static void LayGround(string surface, Color colour)
    {
        var mesh = new MeshBuilder().Paint(colour).Quad(Vector3.Zero, Vector3.Right * 600, Vector3.Forward * 600).ToMesh();
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        ground.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        // The collider is what carries the car, and the surface component beside it tells sand
        // from asphalt. The mesh alone would only be seen.
        ground.Add(new MeshCollider { Mesh = new(mesh) });
        ground.Add(GroundSurfaces.Of(surface));
        ground.Spawn();
    }
}
