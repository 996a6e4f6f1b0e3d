using System.Collections.Concurrent;
using Movra;

namespace Hairpin.Content.Sounds;

/// <summary>Gives cars their gearbox and the sound of their engine.</summary>
public static class EngineVoices
{
    const float LoopSeconds = 1.5f;

    static readonly Lazy<Blend> blend = new(() => ContentFiles.ReadJson<Blend>("sounds/engine-blend.json"));
    static readonly Lazy<GearSpeedDatas> gears = new(() => ContentFiles.ReadJson<GearSpeedDatas>("karts/gears.json"));
    static readonly ConcurrentDictionary<string, Dictionary<string, AudioClip>> layersByVoice = new();

    /// <summary>"buzzy", "deep" and "screamer".</summary>
    public static IEnumerable<string> Names => EngineRecipe.Names;

    public static IEnumerable<AudioClip> ClipsOf(string voice) => LayersOf(voice).Values;

    /// <summary>Fits a kart's draft. Once it is spawned, the race starts the engine through what this gives back.</summary>
    /// <param name="body">What nods at a change of gear. Nothing else may turn it, and it rests unturned.</param>
    public static CarAudio Fit(Kart kart, Transform body, string voice, bool isOpponent)
    {
        var car = kart.Owner;
        EngineBlender blender = isOpponent ? new TonvaleEngineSound_mobile() : new TonvaleEngineSound();
        blender.soundsConfig = blend.Value.Curves with { exterior = Clips(voice) };
        blender.audioMixer = new(blend.Value.Volume);
        blender.maxDistance = blend.Value.Reach;
        blender.enableReverseGear = !isOpponent;
        // The camera swings about the player's car, which must not make its note waver.
        blender.dopplerLevel = isOpponent ? 1 : 0;
        foreach (var clip in ClipsOf(voice)) Audio.Preload(clip);

        var kartAudio = car.Get<KartAudio>()!;
        var gearbox = car.Add(new GearEngine { gearData = gears.Value, isAI = isOpponent });
        return car.Add(new CarAudio
        {
            m_vehicle = kart,
            kartAudio = kartAudio,
            gearEngine = gearbox,
            tonvaleEngineSound_Mobile = car.Add(blender),
            ton_Sound = car.Add(new QuorinToTonmob { rotateTransform = body }),
        });
    }

    static CarSoundDataAssets Clips(string voice)
    {
        var of = LayersOf(voice);
        return new(of["idle"], of["lowOn"], of["lowOff"], of["medOn"], of["medOff"],
            of["highOn"], of["highOff"], of["limiter"], of["reversing"]);
    }

    static Dictionary<string, AudioClip> LayersOf(string voice) => layersByVoice.GetOrAdd(voice, static voice =>
        blend.Value.Layers.ToDictionary(
            layer => layer.Key, layer => layer.Value.ToClip($"{voice}-{layer.Key}", EngineRecipe.Named(voice))));

    /// <param name="Reach">The distance at which an engine is no longer heard.</param>
    sealed record Blend(float Volume, float Reach, Dictionary<string, Take> Layers, TonvaleSoundConfig Curves);

    /// <summary>How an engine is run to record one of its layers.</summary>
    /// <param name="Throttle">Over the share of one stutter; the loop holds <paramref name="Stutters"/> of them.</param>
    /// <param name="Whine">The height of the gears' whine, beside the engine's own loudness.</param>
    sealed record Take(float Revs, Curve Throttle, float Loudness, int Stutters = 1, float Whine = 0)
    {
        const int GearTeeth = 23;

        public AudioClip ToClip(string name, EngineRecipe engine)
        {
            int frames = engine.LoopFrames(Revs, LoopSeconds);
            return new(name, frames, channels: 1, clip =>
            {
                var sound = engine.Loop(Revs, share => Throttle.Evaluate(share * Stutters % 1), frames);
                AddWhine(sound, turns: MathF.Round(Signal.Seconds(frames) * Revs * engine.TopCycleHertz * GearTeeth));
                Signal.Level(sound, Loudness);
                clip.Append(Array.ConvertAll(sound, frame => frame.X));
            });
        }

        void AddWhine(Vector2[] sound, float turns)
        {
            var height = new Vector2(Whine * Signal.Loudness(sound));
            for (int i = 0; i < sound.Length; i++) sound[i] += height * (float)Math.Sin(Math.Tau * turns * i / sound.Length);
        }
    }
}
