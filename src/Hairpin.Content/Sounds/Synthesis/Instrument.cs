namespace Hairpin.Content.Sounds;

/// <summary>
/// Layers that sound together. All instruments come out equally loud, so a level in a score means the same for each.
/// </summary>
sealed class Instrument
{
    const string File = "sounds/instruments.json";

    static readonly Lazy<Dictionary<string, Lazy<Instrument>>> all = new(() => ContentFiles.ReadJson<Dictionary<string, Layer[]>>(File)
        .ToDictionary(entry => entry.Key, entry => new Lazy<Instrument>(() => new(entry.Value))));

    readonly Layer[] layers;
    readonly float trim = 1;

    Instrument(Layer[] layers)
    {
        this.layers = layers;
        var trial = new Vector2[Signal.Frames(1.5f)];
        Play(new Note(Note.KeyOf("C4"), Hold: 1.2f), Vector2.One, new Random(0), trial);
        trim = 1 / Signal.Loudness(trial);
    }

    public static Instrument Named(string name) =>
        all.Value.TryGetValue(name, out var found) ? found.Value : throw new ContentException(File, $"there is no \"{name}\"");

    /// <summary>Adds a note to the start of <paramref name="output"/>, and gives the number of frames that it took.</summary>
    public int Play(Note note, Vector2 gain, Random noise, Span<Vector2> output)
    {
        int longest = 0;
        foreach (var layer in layers)
        {
            int start = Math.Min(Signal.Frames(layer.Delay), output.Length);
            longest = Math.Max(longest, start + new LayerVoice(layer, note, noise).Play(gain * trim, output[start..]));
        }
        return longest;
    }
}
