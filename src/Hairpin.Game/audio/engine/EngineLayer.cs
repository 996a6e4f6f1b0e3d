namespace Hairpin.Game;

/// <summary>One loop of an engine's voice. It has a source only while it can be heard.</summary>
public sealed class EngineLayer(Func<CarSoundDataAssets, AudioClip?> clipOf, int priority = AudioSource.DefaultPriority)
{
    /// <summary>Layers come and go all through a race, so a source that is not needed is switched off and kept.</summary>
    AudioSource? kept;

    public AudioSource? Source => kept is { Enabled: true } ? kept : null;

    /// <summary>Starts the loop from the exterior set. A layer that has no clip there stays absent.</summary>
    public void Create(EngineBlender blender)
    {
        if (blender.soundsConfig?.exterior is not { } set || clipOf(set) is not { } clip) return;
        kept ??= blender.Owner.Add(new AudioSource { Loop = true, Priority = priority });
        blender.Configure(kept);
        kept.Enabled = true;
        kept.Clip = clip;
        kept.Play();
    }

    public void Set(float volume, float pitch)
    {
        if (Source is { } source) (source.Volume, source.Pitch) = (volume, pitch);
    }

    public void Use(CarSoundDataAssets set) => Source?.Clip = clipOf(set);

    public void KeepPlaying()
    {
        if (Source is { IsPlaying: false } stopped) stopped.Play();
    }

    public void Destroy() => Source?.Enabled = false;
}
