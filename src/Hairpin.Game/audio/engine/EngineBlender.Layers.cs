/*
 * Mixes the loops of an engine by reading volume and pitch curves at clipsValue. While the camera
 * is near, _OnUpdate calls BlendLayers just after FollowPedal has set that value. The idle and
 * throttle layers come first, then the limiter and the reversing sound, which have rules of their
 * own. A layer gets its source when it becomes loud enough and, with destroyAudioSources on, gives
 * it up when it falls silent.
 */
namespace Hairpin.Game;

public abstract partial class EngineBlender
{
    const int IdlePriority = 175, LowPriority = 180, MediumPriority = 185, HighPriority = 190;

    /// <summary>While the limiter is this loud, the high layer makes way for it by <see cref="LimiterDucking"/>.</summary>
    const float LoudLimiter = 0.95f;

    const float LimiterDucking = 3.3f;

    /// <summary>
    /// A layer holds a way to pick its clip, not the clip itself, so OnExterior can hand it the
    /// interior or the exterior set.
    /// </summary>
    public readonly EngineLayer engineIdle = new(set => set.idleClip, IdlePriority);
    public readonly EngineLayer lowOn = new(set => set.lowOnClip, LowPriority);
    public readonly EngineLayer lowOff = new(set => set.lowOffClip, LowPriority);
    public readonly EngineLayer medOn = new(set => set.medOnClip, MediumPriority);
    public readonly EngineLayer medOff = new(set => set.medOffClip, MediumPriority);
    public readonly EngineLayer highOn = new(set => set.highOnClip, HighPriority);
    public readonly EngineLayer highOff = new(set => set.highOffClip, HighPriority);
    public readonly EngineLayer maxRPM = new(set => set.maxRPMClip);
    public readonly EngineLayer reversing = new(set => set.reversingClip);

    /// <summary>How much of the off-throttle layers is heard; null for a variant that has none.</summary>
    protected virtual float? OffThrottleShare => null;

    /// <summary>
    /// A layer missing here would escape KeepPlaying, StopAllAudioSources, OnExterior and
    /// DestroyLayers, which all work through this array.
    /// </summary>
    EngineLayer[] Layers => field ??= [engineIdle, lowOn, lowOff, medOn, medOff, highOn, highOff, maxRPM, reversing];

    void BlendLayers()
    {
        if (soundsConfig is not { } config)
        {
            // With these flags down, OnPhysicsStep destroys the reversing and limiter layers, as
            // long as there is a camera.
            useRPMLimit = enableReverseGear = isReversing = false;
            return;
        }

        Blend(engineIdle, config.idleVolCurve, config.idlePitchCurve);
        Blend(lowOn, config.lowVolCurve, config.lowPitchCurve);
        Blend(medOn, config.medVolCurve, config.medPitchCurve);
        // BlendLimiter runs later, so this reads the limiter's volume from the last update. At
        // 0.95 or more the share is 1 / 3.3, about 0.3, and a full volume of 0.8 comes down to
        // 0.24.
        Blend(highOn, config.highVolCurve, config.highPitchCurve,
            maxRPM.Source is { Volume: >= LoudLimiter } ? 1 / LimiterDucking : 1);
        if (OffThrottleShare is { } share)
        {
            Blend(lowOff, config.lowVolCurve, config.lowPitchCurve, share);
            Blend(medOff, config.medVolCurve, config.medPitchCurve, share);
            Blend(highOff, config.highVolCurve, config.highPitchCurve, share);
        }
        BlendLimiter(config);
        BlendReversing(config);
    }

    void Blend(EngineLayer layer, Curve volumeCurve, Curve pitchCurve, float share = 1)
    {
        float full = volumeCurve.Evaluate(clipsValue) * MasterVolume;
        if (destroyAudioSources && full * share < optimisationLevel)
        {
            layer.Destroy();
            return;
        }
        // The test leaves the share out: with destroyAudioSources off, a layer at share 0 still
        // gets its source once its curve is loud enough.
        if (layer.Source is null && full > optimisationLevel) layer.Create(this);
        layer.Set(full * share, pitchCurve.Evaluate(clipsValue) * pitchMultiplier);
    }

    void BlendLimiter(TonvaleSoundConfig config)
    {
        float level = config.maxRPMVolCurve.Evaluate(clipsValue);
        if (useRPMLimit && level * MasterVolume > optimisationLevel)
        {
            if (maxRPM.Source is null) maxRPM.Create(this);
            // The limiter borrows the high layer's pitch curve, so both have the same pitch at the
            // same revs.
            maxRPM.Set(level * MasterVolume, config.highPitchCurve.Evaluate(clipsValue) * pitchMultiplier);
        }
        else if (!useRPMLimit || destroyAudioSources)
        {
            maxRPM.Destroy();
        }
        else if (maxRPM.Source is { } fading)
        {
            fading.Volume = MathF.Min(fading.Volume, level);
        }
    }

    /// <summary>The revs decide whether it is heard, but once it plays it follows the wheels.</summary>
    void BlendReversing(TonvaleSoundConfig config)
    {
        isReversing &= enableReverseGear;
        float byRevs = config.reversingVolCurve.Evaluate(clipsValue) * MasterVolume;
        if (!isReversing || byRevs <= optimisationLevel)
        {
            if (!isReversing || destroyAudioSources) reversing.Destroy();
        }
        else if (reversing.Source is null)
        {
            reversing.Create(this);
            reversing.Set(byRevs, config.reversingPitchCurve.Evaluate(clipsValue) * pitchMultiplier);
        }
        else
        {
            // The revs set the sound only in the update that created it. From the next one, a
            // speed of 10 out of 40 reads both curves at 0.25.
            float pace = carCurrentSpeed / carMaxSpeed;
            reversing.Set(config.reversingVolCurve.Evaluate(pace) * MasterVolume, config.reversingPitchCurve.Evaluate(pace));
        }
    }
}

/// <summary>The reduced engine sound, for opponents: it has no off-throttle layers.</summary>
public sealed class TonvaleEngineSound_mobile : EngineBlender;
