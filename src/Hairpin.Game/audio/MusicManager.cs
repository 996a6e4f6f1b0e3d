namespace Hairpin.Game;

/// <summary>Plays the background music: one of two tracks for the garage, and one of two for a race.</summary>
public sealed partial class MusicManager : Component
{
    const int TracksOfAKind = 2;
    const float RaceScale = 0.6f;
    const float TrackStopTime = 0.05f;
    const float ClipChangeTime = 0.55f;

    static readonly RunLocal<MusicManager?> live = new();
    static readonly RunLocal<AudioClip?> currentClip = new();

    public AudioSource? audioSource;
    public AudioClip? defaultClip;

    public static MusicManager? instance => live.Value.IfAlive();
    public static AudioClip? currrentClip => currentClip.Value;
    public static bool IsPlaying => Source is { IsPlaying: true };

    static AudioSource? Source => instance?.audioSource.IfAlive();

    public static void PlayGarageTrack() => PlayAnyOf("MusicTrack/GarageTrack_", scale: 1);

    public static void PlayRaceTrack() => PlayAnyOf("MusicTrack/RaceTrack_", RaceScale);

    /// <summary>Plays the track at a resource path, if there is one.</summary>
    public static void Play(string fileName, float fadeTime = 0.25f, bool loop = true)
    {
        if (Resources.Load<AudioClip>(fileName) is { } clip) Init(clip, fadeTime, loop);
    }

    /// <summary>Plays a clip, after fading out and unloading any other.</summary>
    public static void Init(AudioClip clip, float fadeTime = 1.5f, bool loop = true)
    {
        if (Source is not { } source) return;
        Tween.KillAll(source);
        if (currrentClip is not { } previous)
        {
            Audio.Preload(clip);
            source.Clip = currentClip.Value = clip;
            Play(0, fadeTime, loop);
        }
        else if (previous.Name == clip.Name)
        {
            FadeIn(fadeTime);
        }
        else
        {
            // A whole track takes megabytes, so the next is made only once the last has let go of its own.
            Stop(ClipChangeTime, onDone: () =>
            {
                previous.Unload();
                currentClip.Value = null;
                Init(clip, fadeTime, loop);
            });
        }
    }

    /// <summary>Starts the current clip again from a time in it, and fades it in.</summary>
    public static void Play(float time = 0, float fadeTime = 0.5f, bool loop = true)
    {
        if (Source is not { } source) return;
        // A source that still played would not be faded in, and so stay silent for good.
        source.Stop();
        (source.Time, source.Loop) = (time, loop);
        FadeIn(fadeTime);
    }

    public static void Pause() => Source?.Pause();

    public static void UnPause() => Source?.UnPause();

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        live.Value = this;
        audioSource ??= Get<AudioSource>();
    }

    protected override void OnBegin()
    {
        SetUpVolume();
        if (defaultClip is not null) Init(defaultClip);
    }

    static void PlayAnyOf(string pathWithoutNumber, float scale)
    {
        string path = pathWithoutNumber + Rng.Range(1, TracksOfAKind + 1);
        contextScale.Value = scale;
        Stop(TrackStopTime, onDone: () => Play(path));
    }
}
