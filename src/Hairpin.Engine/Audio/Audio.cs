using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>The run's sound. Until somebody asks to hear it, its sources only keep time: nothing is made or mixed.</summary>
public static class Audio
{
    public const int SampleRate = 44_100;

    static readonly RunLocal<Mixer?> mixer = new();
    static readonly RunLocal<List<VoiceOrder>> orders = new(() => []);
    static readonly RunLocal<long> lastVoiceId = new();

    internal static Mixer? Mixer => mixer.Value;

    /// <summary>Makes a run audible, and gives the mixer to read its sound from.</summary>
    public static Mixer Listen(Run run)
    {
        if (mixer.Of(run) is { } existing) return existing;
        var added = new Mixer(waitsForClips: run.Options.Lockstep) { Suspended = run.InBackground };
        run.BackgroundChanged += inBackground => added.Suspended = inBackground;
        return mixer.Of(run) = added;
    }

    /// <summary>Has a clip made ahead of time, so that it is not late when first played.</summary>
    public static void Preload(AudioClip? clip)
    {
        if (Mixer is not null) clip?.Load();
    }

    internal static long NextVoiceId() => ++lastVoiceId.Value;

    /// <summary>Runs when everything stands where it is drawn, so that sounds move as smoothly as the picture.</summary>
    internal static void Update()
    {
        foreach (var source in AudioSource.Active) source.Advance(Time.RealDelta);
        if (Mixer is not { } output) return;

        var ear = AudioListener.Locate();
        var heard = orders.Value;
        heard.Clear();
        foreach (var source in AudioSource.Active) source.Describe(ear, heard);
        output.Follow(CollectionsMarshal.AsSpan(heard), AudioListener.Volume, ear is { } at ? ReverbZone.At(at.Position) : default);
    }
}
