namespace Hairpin.Content.Karts;

/// <summary>Gives a kart its voice.</summary>
static class KartSounds
{
    public static void AddTo(Kart kart)
    {
        var audio = kart.Owner.Add(new KartAudio
        {
            oneShotSource = Source(kart, loop: false),
            boostSnd = new(Source(kart, loop: true), onRate: 6, offRate: 2.5f),
            tireSnd = new(Source(kart, loop: true), maxVolume: 0.8f, onRate: 5, offRate: 4),
        });
        kart.collisionEvent += audio.PlayCollisionSnd;
    }

    /// <summary>At full volume as far out as the chase camera, so that only the other karts fade with distance.</summary>
    static AudioSource Source(Kart kart, bool loop) =>
        kart.Owner.Add(new AudioSource { Loop = loop, SpatialBlend = 1, Rolloff = AudioRolloff.Linear, MinDistance = 14, MaxDistance = 90 });
}
