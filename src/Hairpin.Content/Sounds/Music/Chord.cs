namespace Hairpin.Content.Sounds;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root, starting with the root's own 0.</param>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus4"] = [0, 5, 7, 10],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
    };

    /// <summary>Reads a name such as "F#m7".</summary>
    public static Chord Parse(string name)
    {
        int split = name is [_, '#' or 'b', ..] ? 2 : 1;
        return name is [>= 'A' and <= 'G', ..] && Kinds.TryGetValue(name[split..], out int[]? intervals)
            ? new(Note.Step(name[..split]), intervals)
            : throw new FormatException($"\"{name}\" is not a chord.");
    }

    /// <summary>
    /// Its notes, folded into one octave so that they move little from chord to chord. A rich one leaves its root to the bass.
    /// </summary>
    public IEnumerable<int> Keys(int lowest) =>
        Intervals.Skip(Intervals.Length > 3 ? 1 : 0).Select(interval => Fold(Root + interval, lowest));

    /// <summary>
    /// One of its notes, above the first root from <paramref name="lowest"/> up. The seventh of a triad is the octave.
    /// </summary>
    public int Degree(char degree, int lowest) => Fold(Root, lowest) + degree switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' when Intervals.Length > 3 => Intervals[3],
        '7' or '8' => Note.Octave,
        _ => throw new FormatException($"\"{degree}\" is not a sign of a pattern."),
    };

    static int Fold(int step, int lowest) => lowest + ((step - lowest) % Note.Octave + Note.Octave) % Note.Octave;
}
