using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>
/// Plays a clip, and any number of one-shots over it, from where its object stands. What it says about itself follows the
/// run's real time, so it is the same whether or not anybody hears it.
/// </summary>
public sealed partial class AudioSource : Listed<AudioSource>
{
    public const int DefaultPriority = 128;

    readonly List<Playback> oneShots = [];
    AudioClip? clip;
    [NonSerialized] Playback? main;
    [NonSerialized] bool paused;
    float startTime;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip) return;
            (clip, main, startTime) = (value, null, 0);
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnActivate { get; set; }

    /// <summary>When there are too many sounds to mix, those with the lowest numbers are kept.</summary>
    public int Priority { get; set; } = DefaultPriority;

    public AudioGroup? Group { get; set; }

    /// <summary>Whether its clip or a one-shot is under way. A paused source is not playing.</summary>
    public bool IsPlaying => !paused && (main is not null || oneShots.Count > 0);

    /// <summary>The place in its clip, in seconds. While it is stopped, that is where it will start.</summary>
    public float Time
    {
        get => (float)(main?.Position ?? startTime);
        set
        {
            startTime = Maths.Clamp(value, 0, clip?.Length ?? 0);
            if (main is not null) StartClip();
        }
    }

    /// <summary>Starts its clip, anew if it was playing. A paused source resumes.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        if (!paused || main is null) StartClip();
        paused = false;
    }

    /// <summary>Plays a clip once, at <paramref name="volume"/> times the source's own, without cutting anything.</summary>
    public void PlayOneShot(AudioClip? shot, float volume = 1)
    {
        if (shot is not null && IsActiveAndEnabled) oneShots.Add(new(shot, 0, volume));
    }

    /// <summary>Ends its clip and its one-shots.</summary>
    public void Stop()
    {
        (main, paused, startTime) = (null, false, 0);
        oneShots.Clear();
    }

    public void Pause() => paused = paused || IsPlaying;

    public void UnPause() => paused = false;

    protected override void OnActivate()
    {
        base.OnActivate();
        motion = default;
        if (PlayOnActivate) Play();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop();
    }

    internal void Advance(float realSeconds)
    {
        if (!IsPlaying) return;
        float step = realSeconds * MathF.Max(Pitch, 0);
        main = main?.After(step, Loop);
        var shots = CollectionsMarshal.AsSpan(oneShots);
        for (int i = shots.Length - 1; i >= 0; i--)
        {
            if (shots[i].After(step, loop: false) is { } next) shots[i] = next;
            else oneShots.RemoveAt(i);
        }
    }

    void StartClip()
    {
        main = clip is null ? null : new Playback(clip, startTime, 1);
        startTime = 0;
    }

    /// <summary>One playing of a clip. The mixer knows it by its number.</summary>
    readonly record struct Playback(AudioClip Clip, double Position, float Volume)
    {
        public long Id { get; } = Audio.NextVoiceId();

        /// <summary>False in the frame that asked for it, whose time had gone by before it began.</summary>
        bool Begun { get; init; }

        /// <summary>Null when it has ended.</summary>
        public Playback? After(float seconds, bool loop)
        {
            if (!Begun) return this with { Begun = true };
            double next = Position + seconds;
            if (next < Clip.Length) return this with { Position = next };
            return loop ? this with { Position = next % Clip.Length } : null;
        }
    }
}
