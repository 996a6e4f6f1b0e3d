namespace Hairpin.Game;

// The fades run on real time, so that they go on while an advert holds the time scale at 0.
public sealed partial class MusicManager
{
    /// <summary>Starts the music from silence. While it is playing, nothing happens.</summary>
    public static void FadeIn(float fadeTime = 0.5f, Action? onDone = null)
    {
        if (Source is not { IsPlaying: false } source) return;
        (source.Volume, source.Pitch) = (0, 1);
        source.Play();
        FadeTo(source, volume * currentScale, fadeTime).Eased(Ease.InCubic).Unscaled().OnComplete(onDone);
    }

    /// <summary>Fades to silence, and leaves the music running.</summary>
    public static void FadeOut(float fadeTime = 0.25f, Action? onDone = null)
    {
        if (Source is { } source) FadeTo(source, 0, fadeTime).Eased(Ease.OutCubic).Unscaled().OnComplete(onDone);
    }

    /// <param name="pitch">Whether the music also slows down as it fades.</param>
    public static void Stop(float fadeTime = 0.25f, bool pitch = false, Action? onDone = null)
    {
        if (Source is not { } source) return;
        source.UnPause();
        FadeTo(source, 0, fadeTime).Eased(Ease.OutCubic).Unscaled()
            .OnStep(pitch ? () => source.Pitch = source.Volume : null)
            .OnComplete(() =>
            {
                source.Stop();
                source.Pitch = 1;
                onDone?.Invoke();
            });
    }

    public static void SetPitch(float pitch, float fadeTime = 0.5f)
    {
        if (Source is not { } source) return;
        Tween.KillAll(source);
        Tween.To(() => source.Pitch, value => source.Pitch = value, pitch, fadeTime)
            .Targeting(source).Eased(Ease.InOutCirc).Unscaled();
    }

    /// <summary>Changes <see cref="currentScale"/>, and fades to it on game time.</summary>
    public static void ScaleVolume(float value, float duration = 1.5f)
    {
        contextScale.Value = value;
        if (Source is { } source) FadeTo(source, volume * value, duration);
    }

    /// <summary>Replaces the running fade, so the latest request wins.</summary>
    static Tween FadeTo(AudioSource source, float level, float seconds)
    {
        Tween.KillAll(source);
        return Tween.To(() => source.Volume, value => source.Volume = value, level, seconds).Targeting(source);
    }
}
