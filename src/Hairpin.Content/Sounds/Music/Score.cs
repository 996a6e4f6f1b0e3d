namespace Hairpin.Content.Sounds;

/// <summary>A player in the band.</summary>
/// <param name="Level">How loud one of its notes is, in decibels below full scale.</param>
/// <param name="Lowest">Its chords are played in the octave from this note up.</param>
/// <param name="Duck">How far it gives way to each beat, which makes the music pump.</param>
/// <param name="Glide">The semitones by which each note slides.</param>
sealed record Musician(
    string Instrument, float Level, string Lowest = "C4", float Pan = 0, float Reverb = 0,
    float Echo = 0, float Duck = 0, float Glide = 0);

/// <summary>A stretch of a piece. It names a figure for each player, which repeats until the chords run out.</summary>
/// <param name="Chords">One word for each bar; a comma splits a bar in two.</param>
/// <param name="Opening">Figures that take over in its first bar.</param>
/// <param name="Ending">Figures that take over in its last bar.</param>
sealed record Section(
    string Chords, Dictionary<string, string> Play, Dictionary<string, string>? Opening = null,
    Dictionary<string, string>? Ending = null);

/// <summary>A note of a piece. Its start and length are in steps, from the start of its bar.</summary>
readonly record struct ScoredNote(Musician Musician, int Key, int Start, int Steps, float Strength);

/// <summary>A piece of music, in bars of sixteen steps. <see cref="Figure"/> says how patterns and tunes are written.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">The share of a step by which every second step is late.</param>
/// <param name="Level">Decibels added to the whole mix.</param>
sealed record Score(
    float Tempo, float Swing, float Level, Dictionary<string, Musician> Band, Dictionary<string, string> Patterns,
    Dictionary<string, string[]> Tunes, Dictionary<string, Section> Sections, string[] Order)
{
    public const int StepsInBeat = 4, StepsInBar = 16;

    public int StepFrames => Signal.Frames(60 / Tempo / StepsInBeat);
    public int BarFrames => StepFrames * StepsInBar;
    public int Frames => Order.Sum(name => Sections[name].Chords.Split(' ').Length) * BarFrames;

    /// <summary>The notes that start in each bar of the piece.</summary>
    public List<ScoredNote[]> Bars() => [.. Order.SelectMany(name => BarsOf(Sections[name]))];

    IEnumerable<ScoredNote[]> BarsOf(Section section)
    {
        Chord[][] harmony = [.. section.Chords.Split(' ').Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];
        for (int bar = 0; bar < harmony.Length; bar++)
        {
            var figures = section.Play.ToDictionary(entry => entry.Key, entry => FigureNamed(entry.Value).Bar(bar));
            var special = bar == 0 ? section.Opening : bar == harmony.Length - 1 ? section.Ending : null;
            foreach (var (player, name) in special ?? []) figures[player] = FigureNamed(name).Bar(0);
            yield return [.. figures.SelectMany(entry => Voiced(Band[entry.Key], entry.Value, harmony[bar]))];
        }
    }

    static IEnumerable<ScoredNote> Voiced(Musician player, IEnumerable<Hit> hits, Chord[] chords) =>
        from hit in hits
        from key in hit.Keys(chords[hit.Start * chords.Length / StepsInBar], Note.KeyOf(player.Lowest))
        select new ScoredNote(player, key, hit.Start, hit.Steps, hit.Strength);

    Figure FigureNamed(string name) =>
        Tunes.TryGetValue(name, out string[]? bars) ? Figure.Tune(bars) : Figure.Pattern(Patterns[name]);
}
