/*
 * Drives the kart's particle emitters in two ways. Boost, throttle and skid particles follow
 * conditions that OnCreate installs and OnAfterFrame polls, while the wreck, collision and item
 * particles play when other code calls their methods. The kart and its input are looked up once at
 * creation, and without either of them the polled effects are not updated.
 */
namespace TorvaneKartPhysics;

/// <summary>Plays a kart's particles to match what it and its driver are doing.</summary>
public sealed class KartEffects : Component
{
    /// <summary>The fire of a wreck.</summary>
    public ParticleEmitter? fireBrakePaticle;

    public ConditionalParticles boostParticles = new();
    public ConditionalParticles throttlehParticles = new();
    public ConditionalParticle[] driftBoostParticles = [];

    /// <summary>Whether the drift particles swing to the side of the drift.</summary>
    public bool moveParticlesWithDrift = true;

    public ParticleEmitter? collisionParticles;

    /// <summary>One for each <see cref="ItemType"/>.</summary>
    public List<ParticleEmitter> itemListParticles = [];

    /// <summary>Set by the race while its nitro burns.</summary>
    public bool isBoosting;

    Kart? theKart;
    KartInput? input;
    Quaternion[] driftBoostStartRotations = [];

    public void PlayBrokenParticles(Vector3 position) => PlayAt(fireBrakePaticle, position, Transform.Position - position);

    public void PlayCollisionParticles(Vector3 position, Vector3 direction) => PlayAt(collisionParticles, position, direction);

    public void OnTriggerItem(ItemType itemType, Vector3 position)
    {
        // The numeric value of the item type is the index, so the list must keep the enum's order;
        // an index past its end, or an empty slot, plays nothing.
        if (itemListParticles.ElementAtOrDefault((int)itemType) is not { } sparkle) return;
        sparkle.Transform.Position = position + Vector3.Up;
        sparkle.Play();
    }

    protected override void OnCreate()
    {
        (theKart, input) = (Get<Kart>(), Get<KartInput>());
        boostParticles.condition = () => isBoosting && theKart is { Enabled: true };
        throttlehParticles.condition = () => input is { targetAccel: > 0 } && !isBoosting;
        foreach (var drift in driftBoostParticles) drift.condition = IsSkidding;
        // Matched by index with driftBoostParticles, so that array must not grow after creation.
        // An entry without an emitter still takes a slot, which keeps the two aligned.
        driftBoostStartRotations = [.. driftBoostParticles.Select(drift => drift.particles?.Transform.LocalRotation ?? default)];
    }

    protected override void OnAfterFrame()
    {
        if (theKart is null || input is null) return;
        boostParticles.Update();
        throttlehParticles.Update();
        for (int i = 0; i < driftBoostParticles.Length; i++)
        {
            var drift = driftBoostParticles[i];
            drift.Update();
            if (!moveParticlesWithDrift || drift.particles is null || !drift.condition()) continue;
            drift.particles.Transform.LocalRotation = SwungTo(theKart.driftDir, driftBoostStartRotations[i]);
        }
    }

    bool IsSkidding() => theKart is { Enabled: true } kart && (kart.drifting || kart.spinningOut);

    /// <summary>
    /// Turns the resting rotation to one side. Taking the magnitude first makes the side it was set
    /// up on irrelevant: with side -1, a forward X of 0.6 or -0.6 becomes -0.6, and with side 0 it
    /// becomes 0.
    /// </summary>
    static Quaternion SwungTo(int side, Quaternion start)
    {
        Vector3 forward = start * Vector3.Forward, up = start * Vector3.Up;
        return Quaternion.LookRotation(forward with { X = MathF.Abs(forward.X) * side }, up with { X = MathF.Abs(up.X) * side });
    }

    static void PlayAt(ParticleEmitter? emitter, Vector3 position, Vector3 direction)
    {
        emitter?.Transform.SetPose(position, Quaternion.LookRotation(direction));
        emitter?.Play();
    }
}
