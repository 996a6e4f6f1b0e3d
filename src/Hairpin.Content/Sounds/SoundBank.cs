using System.Collections.Concurrent;

namespace Hairpin.Content.Sounds;

/// <summary>Every clip of the game, by name. Looking one up is cheap: its samples are made when it is first heard.</summary>
public static class SoundBank
{
    public const string MusicPath = "MusicTrack/";

    const string EffectsFile = "sounds/effects.json";
    const string ScoresFolder = "sounds/music";

    static readonly ConcurrentDictionary<string, AudioClip> music = new();

    static readonly Lazy<Dictionary<string, AudioClip>> effects = new(() =>
        ContentFiles.ReadJson<Dictionary<string, EffectRecipe>>(EffectsFile).ToDictionary(
            entry => entry.Key, entry => new AudioClip(entry.Key, entry.Value.Frames, Mixer.Channels, entry.Value.Synthesise)));

    public static IEnumerable<string> EffectNames => effects.Value.Keys;
    public static IEnumerable<string> MusicNames => ContentFiles.Names(ScoresFolder);

    /// <summary>An effect or a loop of content/sounds/effects.json.</summary>
    public static AudioClip Effect(string name) =>
        effects.Value.GetValueOrDefault(name) ?? throw new ContentException(EffectsFile, $"there is no \"{name}\"");

    /// <summary>An effect that is made ahead of time, so that its first playing is not late.</summary>
    public static AudioClip Ready(string effect)
    {
        var clip = Effect(effect);
        Audio.Preload(clip);
        return clip;
    }

    /// <summary>A piece of content/sounds/music. The clip is named by its resource path.</summary>
    public static AudioClip Music(string name) => music.GetOrAdd(name, static name =>
    {
        var score = ScoreOf(name);
        return new AudioClip(MusicPath + name, score.Frames, Mixer.Channels, clip => new Performance(score).Synthesise(clip));
    });

    internal static Score ScoreOf(string name) => ContentFiles.ReadJson<Score>($"{ScoresFolder}/{name}.json");
}
