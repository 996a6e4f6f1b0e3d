namespace Hairpin.Game;

/// <summary>The full engine sound: all nine layers, a pedal that eases between on and off, a shake and a reverb zone.</summary>
public sealed class TonvaleEngineSound : EngineBlender
{
    /// <summary>The revs shake by this share of what the pedal does.</summary>
    const float RevShake = 0.1f;

    public float gasPedalValue = 1;
    public GasPedalValue gasPedalValueSetting;
    public float gasPedalSimSpeed = 5.5f;
    public ReverbPreset reverbZoneSetting;
    public EngineShake engineShakeSetting;
    public ShakeLenghtType shakeLenghtSetting;

    /// <summary>How fast it shakes, in radians a second.</summary>
    public float shakeLength = 50;

    /// <summary>How far the pedal dips in a shake.</summary>
    public float shakeVolumeChange = 0.35f;

    public float randomChance = 0.5f;

    ReverbPreset reverbZoneControll;
    float shakeProgress;

    /// <summary>Drawn once for each press of the pedal: a low one makes that press shake.</summary>
    float? randomShakingValue;

    public enum GasPedalValue { Simulated, NotSimulated }

    public enum EngineShake { Off, Random, AllwaysOn }

    public enum ShakeLenghtType { Fix, Random }

    protected override float? OffThrottleShare => 1 - gasPedalValue;

    float ShakeRate => shakeLenghtSetting == ShakeLenghtType.Fix ? shakeLength : MathF.Floor(ShowRng.Range(10f, 100f));

    public override void _OnStart(float _scaleVolume = 1)
    {
        base._OnStart(_scaleVolume);
        if (isCameraNear) ApplyReverb();
    }

    public override void StopAllAudioSources()
    {
        base.StopAllAudioSources();
        engineCurrentRPM = 0;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!mainCamera.IsAlive()) isCameraNear = false;
        else if (reverbZoneSetting != reverbZoneControll) ApplyReverb();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Get<ReverbZone>()?.Remove();
    }

    protected override void Silence()
    {
        if (destroyAudioSources) DestroyLayers();
        Get<ReverbZone>()?.Remove();
    }

    protected override void FollowPedal()
    {
        bool simulated = gasPedalValueSetting == GasPedalValue.Simulated;
        if (simulated && gasPedalPressing && IsShaking())
        {
            Shake();
            return;
        }
        clipsValue = Revs;
        if (!simulated) return;
        gasPedalValue = Maths.Lerp(gasPedalValue, gasPedalPressing ? 1 : 0, Time.Delta * gasPedalSimSpeed);
        if (!gasPedalPressing) (shakeProgress, randomShakingValue) = (0, null);
    }

    bool IsShaking() => shakeProgress < 1 && engineShakeSetting switch
    {
        EngineShake.AllwaysOn => true,
        EngineShake.Random => (randomShakingValue ??= ShowRng.Range(0.1f, 1)) < randomChance,
        _ => false,
    };

    void Shake()
    {
        float range = shakeVolumeChange / 2;
        gasPedalValue = 1 - range + range * MathF.Sin(Time.Now * ShakeRate * clipsValue);
        clipsValue = Revs + MathF.Sin(Time.Now * ShakeRate) * range * RevShake;
        shakeProgress += ShowRng.Range(0.01f, 0.12f);
    }

    void ApplyReverb()
    {
        if (reverbZoneSetting == ReverbPreset.Off) Get<ReverbZone>()?.Remove();
        else Owner.GetOrAdd<ReverbZone>().Preset = reverbZoneSetting;
        reverbZoneControll = reverbZoneSetting;
    }
}
