using SDL;
using static SDL.SDL3;

namespace Hairpin.Desktop;

/// <summary>
/// Feeds a run's sound to the sound card from a thread of its own, so that no frame, however long, makes a gap.
/// Without a card the mixer runs on all the same, since the garage's lights follow it.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkFrames = 256;
    const int NapMilliseconds = 4;

    /// <summary>How much sound is kept queued. It outlasts a garbage collection, which stops the feeder too.</summary>
    const int LeadFrames = Audio.SampleRate * 60 / 1000;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    readonly float[] chunk = new float[ChunkFrames * Mixer.Channels];
    volatile bool closing;

    public SoundDevice(Run run)
    {
        mixer = Audio.Listen(run);
        // The first reading compiles the mixer, which must not happen while the card is waiting.
        mixer.Read(chunk);
        stream = OpenStream();
        if (stream is null) Log.Warn($"[Sound] There is no sound card to play on, so the game is silent: {SDL_GetError()}");
        feeder = new Thread(stream is null ? MixUnheard : Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    int QueuedFrames => SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Mixer.Channels);

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        if (stream is not null) SDL_DestroyAudioStream(stream);
    }

    static SDL_AudioStream* OpenStream()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Audio.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
    }

    void Feed()
    {
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);
        SDL_ResumeAudioStreamDevice(stream);
        while (!closing)
        {
            for (int queued = QueuedFrames; queued < LeadFrames; queued += ChunkFrames)
            {
                mixer.Read(chunk);
                fixed (float* samples = chunk) SDL_PutAudioStreamData(stream, (nint)samples, chunk.Length * sizeof(float));
            }
            Thread.Sleep(NapMilliseconds);
        }
    }

    void MixUnheard()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (long mixed = 0; !closing; Thread.Sleep(NapMilliseconds))
        {
            long due = (long)(clock.Elapsed.TotalSeconds * Audio.SampleRate);
            for (mixed = Math.Max(mixed, due - LeadFrames); mixed < due; mixed += ChunkFrames) mixer.Read(chunk);
        }
    }
}
