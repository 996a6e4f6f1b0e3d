/*
 * Adds a KartAudio to the kart's root object and gives it separate sources on that object for the
 * engine, the one-shots, the boost and the tires. Looped sounds need a source each because they
 * can overlap. KartRig calls AddTo once the Kart component exists, as the collision handler is
 * hooked onto it here.
 */
using Hairpin.Content.Sounds;

namespace Hairpin.Content.Karts;

/// <summary>Gives a kart its voice.</summary>
static class KartSounds
{
    static readonly string[] Knocks = ["collision1", "collision2", "collision3"];

    public static void AddTo(Kart kart, string? engineLoop)
    {
        var audio = kart.Owner.Add(new KartAudio
        {
            engineSnd = engineLoop is null ? null : Source(kart, loop: true, SoundBank.Ready(engineLoop)),
            oneShotSource = Source(kart, loop: false),
            collisionSnds = [.. Knocks.Select(SoundBank.Ready)],
            collisionVelocityVolumeScale = 0.025f,
            shiftSnd = SoundBank.Ready("shift"),
            boostSnd = new(Source(kart, loop: true, SoundBank.Ready("boost")), onRate: 6, offRate: 2.5f),
            tireSnd = new(Source(kart, loop: true), maxVolume: 0.8f, onRate: 5, offRate: 4),
            defaultTireSnd = SoundBank.Ready("tireRoad"),
        });
        // A chassis that names no engine loop has a null engineSnd, and the conditional assignment
        // then does nothing.
        audio.engineSnd?.PlayOnActivate = true;
        kart.collisionEvent += audio.PlayCollisionSnd;
    }

    /// <summary>At full volume as far out as the chase camera, so that only the other karts fade with distance.</summary>
    static AudioSource Source(Kart kart, bool loop, AudioClip? clip = null) => kart.Owner.Add(new AudioSource
    {
        Clip = clip,
        Loop = loop,
        SpatialBlend = 1,
        Rolloff = AudioRolloff.Linear,
        MinDistance = 14,
        MaxDistance = 90,
    });
}
