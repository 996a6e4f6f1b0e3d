/*
 * Voices a kart from its physics state: an engine loop, boost and tire loops, and one-shot knocks
 * and shifts. OnCreate finds the kart and gives the two conditional loops their conditions;
 * OnFrame then sets the engine's pitch and volume and updates those loops. The one-shots are
 * played by callers through the public methods and share one source. Engine and one-shot volumes
 * are scaled by SoundManager.volume here, while ConditionalSound does so for its own loops.
 */
namespace TorvaneKartPhysics;

/// <summary>A kart's loops and knocks. A race car's engine has a richer voice of its own, and leaves this one out.</summary>
public sealed class KartAudio : Component
{
    /// <summary>The engine loop never starts nearer its end than this, in seconds.</summary>
    const float LoopEndMargin = 0.01f;

    public bool zeroDoppler = true;

    public AudioSource? engineSnd;
    public float enginePitchChangeRate = 10;
    public float engineMinPitch = 0.5f, engineMaxPitch = 1.5f;
    public float engineMinVolume = 0.5f, engineMaxVolume = 1;
    public float boostReservePitchIncrease = 0.1f;

    /// <summary>The engine's note sags in a long jump.</summary>
    public float airPitchFactor = 1;

    public float minAirPitch = 0.5f;
    public float airPitchDecayRate = 0.1f;

    public AudioSource? oneShotSource;
    public AudioClip[] collisionSnds = [];
    public float collisionVelocityVolumeScale = 0.1f;
    public AudioClip? shiftSnd;

    public ConditionalSound boostSnd = new();
    public ConditionalSound tireSnd = new();
    public AudioClip? defaultTireSnd;

    /// <summary>Set by the race while its nitro burns.</summary>
    public bool isBoosting;

    Kart? theKart;

    public void PlayCollisionSnd(Vector3 position, Vector3 velocity)
    {
        // A kart that has finished makes no knock by this route; the overload below has no such
        // check.
        if (theKart is not { finish: true }) PlayCollisionSnd(velocity.Length());
    }

    /// <summary>
    /// The argument is an impact speed rather than a finished volume: at a scale of 0.1, 5 plays at
    /// half volume and 10 or more at full.
    /// </summary>
    public void PlayCollisionSnd(float volume)
    {
        if (collisionSnds.Length > 0) PlayOnce(ShowRng.Pick(collisionSnds), Maths.Clamp01(collisionVelocityVolumeScale * volume));
    }

    public void PLayShiftSnd() => PlayOnce(shiftSnd, 1);

    protected override void OnCreate()
    {
        theKart = Get<Kart>();
        boostSnd.condition = () => isBoosting && theKart is { Enabled: true };
        tireSnd.condition = () => theKart is { finish: false } && theKart.IsWheelSliding();
        // Karts that start together must not drone in unison.
        if (engineSnd is { Clip: { } loop }) engineSnd.Time = ShowRng.Range(0, loop.Length - LoopEndMargin);
        if (!zeroDoppler) return;
        foreach (var source in new[] { engineSnd, oneShotSource, boostSnd.snd, tireSnd.snd }) source?.DopplerLevel = 0;
    }

    protected override void OnFrame()
    {
        if (theKart is null) return;
        // At the default rate a jump takes five seconds to sag from 1 to 0.5, and landing restores
        // 1 at once.
        airPitchFactor = theKart.grounded ? 1 : MathF.Max(airPitchFactor - airPitchDecayRate * Time.Delta, minAirPitch);
        if (engineSnd.IsAlive()) Rev(engineSnd, theKart);
        boostSnd.Update();
        // The clip is chosen before Update, which may start the source. A surface without a sound
        // of its own falls back to the default.
        tireSnd.snd?.Clip = theKart.GetWheelSurface(onlySliding: true)?.tireSnd ?? defaultTireSnd;
        tireSnd.Update();
    }

    void Rev(AudioSource engine, Kart kart)
    {
        // The absolute value lets reversing rev the engine too, and the floor avoids dividing by a
        // zero top speed.
        float pace = MathF.Abs(kart.localVel.Z) / MathF.Max(kart.maxSpeed, 0.01f);
        float revs = airPitchFactor * pace + kart.boostReserve * boostReservePitchIncrease + (kart.burnout ? 1 : 0);
        // Pitch eases towards its target while volume follows at once. Half of top speed on the
        // ground, with no reserve or burnout, gives revs of 0.5, so a target pitch of 1 and a
        // volume of 0.75.
        engine.Pitch = Maths.Lerp(engine.Pitch, Maths.Lerp(engineMinPitch, engineMaxPitch, revs), Time.Delta * enginePitchChangeRate);
        engine.Volume = Maths.Lerp(engineMinVolume, engineMaxVolume, revs) * SoundManager.volume;
    }

    void PlayOnce(AudioClip? clip, float volume) => oneShotSource?.PlayOneShot(clip, volume * SoundManager.volume);
}
