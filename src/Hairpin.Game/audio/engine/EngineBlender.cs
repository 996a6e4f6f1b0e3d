namespace Hairpin.Game;

/// <summary>
/// Blends an engine's loops by its revs, for as long as the camera is near. The two variants differ in the layers they have.
/// </summary>
public abstract partial class EngineBlender : TonvaleSoundBase
{
    public AudioGroup? audioMixer;

    /// <summary>Whether a layer that has fallen silent gives up its source.</summary>
    public bool destroyAudioSources = true;

    public float dopplerLevel = 1;

    /// <summary>A layer counts as silent at this volume.</summary>
    public float optimisationLevel = 0.01f;

    public AudioRolloff audioRolloffMode = AudioRolloff.Custom;
    public float minDistance = 1;

    /// <summary>With the camera farther away than this, the engine is not heard at all.</summary>
    public float maxDistance = 50;

    public bool useRPMLimit = true;
    public Camera? mainCamera;

    /// <summary>The place in the rev range at which the curves are read.</summary>
    protected float clipsValue;

    protected bool isCameraNear;

    float scaleVolume;
    bool alreadyDestroyed;

    protected float Revs => engineCurrentRPM / maxRPMLimit;

    float MasterVolume => SoundManager.volume * scaleVolume;

    public override void _OnStart(float _scaleVolume = 1)
    {
        scaleVolume = _scaleVolume;
        mainCamera ??= Helpers.Camera;
        clipsValue = Revs;
        MeasureCameraDistance();
    }

    public override void _OnUpdate()
    {
        if (isCameraNear)
        {
            FollowPedal();
            BlendLayers();
        }
        else if (!alreadyDestroyed)
        {
            alreadyDestroyed = true;
            Silence();
        }
        foreach (var layer in Layers) layer.KeepPlaying();
    }

    public override void StopAllAudioSources()
    {
        foreach (var layer in Layers) layer.Source?.Stop();
    }

    public override void OnExterior(bool isOnExterior)
    {
        if ((isOnExterior ? soundsConfig?.exterior : soundsConfig?.interior) is not { } set) return;
        foreach (var layer in Layers) layer.Use(set);
    }

    internal void Configure(AudioSource source)
    {
        (source.SpatialBlend, source.DopplerLevel, source.Group) = (1, dopplerLevel, audioMixer);
        (source.Rolloff, source.MinDistance, source.MaxDistance) = (audioRolloffMode, minDistance, maxDistance);
    }

    protected override void OnPhysicsStep()
    {
        if (!MeasureCameraDistance()) return;
        if (isCameraNear) alreadyDestroyed = false;
        if (!enableReverseGear) reversing.Destroy();
        if (!useRPMLimit) maxRPM.Destroy();
    }

    protected override void OnDeactivate() => DestroyLayers();

    /// <summary>Sets <see cref="clipsValue"/> for this frame.</summary>
    protected virtual void FollowPedal() => clipsValue = Revs;

    /// <summary>The camera has gone far away.</summary>
    protected virtual void Silence() => DestroyLayers();

    protected void DestroyLayers()
    {
        foreach (var layer in Layers) layer.Destroy();
    }

    /// <summary>False without a camera.</summary>
    bool MeasureCameraDistance()
    {
        if (!mainCamera.IsAlive()) return false;
        isCameraNear = Vector3.Distance(mainCamera.Transform.Position, Transform.Position) <= maxDistance;
        return true;
    }
}
