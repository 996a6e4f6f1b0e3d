using System.Text.RegularExpressions;

namespace Hairpin.Content.Sounds;

/// <param name="Key">In semitones; 69 is the A of 440 Hz.</param>
/// <param name="Hold">For how many seconds it is held.</param>
/// <param name="Glide">The semitones by which it slides while it is held.</param>
readonly partial record struct Note(float Key, float Hold, float Glide = 0)
{
    public const int Octave = 12;

    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / Octave);

    /// <summary>The key of a name such as "C4" or "F#5".</summary>
    public static int KeyOf(string name) => Name().Match(name) is { Success: true } match
        ? Step(match.Groups[1].Value) + (int.Parse(match.Groups[2].Value) + 1) * Octave
        : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The semitones from C up to a letter such as "G" or "Bb".</summary>
    public static int Step(string letter) => "C D EF G A B".IndexOf(letter[0]) + letter[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex(@"^([A-G][#b]?)(\d)$")]
    private static partial Regex Name();
}
