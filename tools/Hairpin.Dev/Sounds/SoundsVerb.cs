using System.CommandLine;
using Hairpin.Content.Sounds;
using NAudio.Wave;

namespace Hairpin.Dev;

static class SoundsVerb
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "A WAV of each clip and track, and of a rev through the gears.") { folder };
        command.SetAction(line => WriteAll(line.GetRequiredValue(folder)));
        return command;
    }

    static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string name in SoundBank.EffectNames) Write(folder, $"effect-{name}", SoundBank.Effect(name));
        foreach (string name in SoundBank.MusicNames) Write(folder, $"music-{name}", SoundBank.Music(name));
        foreach (string voice in EngineVoices.Names)
        {
            foreach (var layer in EngineVoices.ClipsOf(voice)) Write(folder, $"engine-{layer.Name}", layer);
            using var bench = new EngineBench(voice);
            Write(folder, $"rev-{voice}", bench.RecordRev(), Mixer.Channels);
        }
    }

    static void Write(string folder, string name, AudioClip clip)
    {
        var samples = clip.Load();
        Write(folder, name, samples.ReadAll(), samples.Channels);
        clip.Unload();
    }

    static void Write(string folder, string name, float[] samples, int channels)
    {
        using var file = new WaveFileWriter(Path.Combine(folder, name + ".wav"), new WaveFormat(Audio.SampleRate, 16, channels));
        file.WriteSamples(samples, 0, samples.Length);
    }
}
