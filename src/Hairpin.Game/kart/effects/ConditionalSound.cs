namespace TorvaneKartPhysics;

/// <summary>A loop that swells while a condition holds, and dies away when it does not.</summary>
public sealed class ConditionalSound(AudioSource? snd = null, float maxVolume = 1, float onRate = 1, float offRate = 1)
{
    public Func<bool> condition = () => false;
    public AudioSource? snd = snd;

    /// <summary>The level, before it is raised to <see cref="volumePower"/>.</summary>
    public float volume;

    public float maxVolume = maxVolume;
    public float volumePower = 2;

    /// <summary>The change of the level in a second.</summary>
    public float onRate = onRate, offRate = offRate;

    public float pitch = 1;
    public float onPitch = 1, offPitch = 1;
    public float onPitchRate = 1, offPitchRate = 1;

    public void Update()
    {
        if (!snd.IsAlive()) return;
        bool on = condition();
        volume = Maths.Clamp(volume + (on ? onRate : -offRate) * Time.Delta, 0, maxVolume);
        snd.Volume = MathF.Pow(volume, volumePower) * SoundManager.volume;

        pitch = Maths.MoveTowards(pitch, on ? onPitch : offPitch, (on ? onPitchRate : offPitchRate) * Time.Delta);
        snd.Pitch = pitch = Maths.Clamp(pitch, MathF.Min(onPitch, offPitch), MathF.Max(onPitch, offPitch));

        if (volume == 0) snd.Stop();
        else if (!snd.IsPlaying) snd.Play();
    }
}
