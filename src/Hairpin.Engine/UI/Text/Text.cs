using System.Globalization;
using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>
/// Words in a panel. It is given English and shows the current language, shrinking as far as it must to stay inside.
/// <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours a stretch of it.
/// </summary>
public sealed partial class Text : Graphic
{
    // What it says: a string, a format with its arguments, or else loose characters, which cost no allocation to change.
    string? english = "";
    object?[]? arguments;
    List<char> characters = [];
    int revision;

    /// <summary>What it says, in English.</summary>
    public string Value
    {
        get => english is null ? new string(Characters)
            : arguments is null ? english : string.Format(CultureInfo.InvariantCulture, english, arguments);
        set
        {
            if (value == english && arguments is null) return;
            (english, arguments) = (value ?? "", null);
            revision++;
        }
    }

    /// <summary>What the player reads.</summary>
    public string Shown => english is null || !Translates ? Value
        : arguments is null ? Localization.Translate(english) : Localization.Format(english, arguments);

    /// <summary>Off for names, which must not be mistaken for words.</summary>
    public bool Translates { get; set; } = true;

    /// <summary>What is looked up in the translations, if anything is.</summary>
    internal string? TranslationKey => Translates ? english : null;

    ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Says something like "LEVEL {0}". The format is what is translated, now and when the language changes.</summary>
    public void SetFormat(string format, params object?[] values)
    {
        (english, arguments) = (format, values);
        revision++;
    }

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber<T>(T number, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        SetCharacters(digits[..length]);
    }

    /// <summary>Shows characters as they are, without allocating: for clocks and counters that change every frame.</summary>
    public void SetCharacters(ReadOnlySpan<char> text)
    {
        if (english is null && text.SequenceEqual(Characters)) return;
        (english, arguments) = (null, null);
        characters.Clear();
        characters.AddRange(text);
        revision++;
    }
}
