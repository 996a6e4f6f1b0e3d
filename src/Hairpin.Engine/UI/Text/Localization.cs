using System.Globalization;

namespace Hairpin.Engine;

/// <summary>Translations, keyed by the English text. What has no translation stays English.</summary>
public static class Localization
{
    public const string English = "English";

    /// <summary>0 for English, and from 1 the other languages in the order in which they were added.</summary>
    const string PreferenceKey = "Language";

    static readonly RunLocal<string> language = new(() => English);
    static readonly RunLocal<OrderedDictionary<string, Lazy<IReadOnlyDictionary<string, string>>>> tables = new(() => []);

    /// <summary>The current language, by its English name. A name that is not known changes nothing.</summary>
    public static string Language
    {
        get => language.Value;
        set
        {
            if (!Knows(value) || value == language.Value) return;
            language.Value = value;
            Preferences.SetInt(PreferenceKey, tables.Value.IndexOf(value) + 1);
        }
    }

    /// <summary>
    /// Makes a language known. Its table is read when it is first needed. It becomes current if the player chose it last.
    /// </summary>
    public static void Add(string name, Func<IReadOnlyDictionary<string, string>> read)
    {
        tables.Value[name] = new(read);
        if (Preferences.GetInt(PreferenceKey) == tables.Value.Count) language.Value = name;
    }

    public static bool Knows(string name) => name == English || tables.Value.ContainsKey(name);

    public static string Translate(string english) =>
        tables.Value.TryGetValue(Language, out var table) ? table.Value.GetValueOrDefault(english, english) : english;

    /// <summary>Translates a format such as "LEVEL {0}", and any of its arguments that are texts, and fills it in.</summary>
    public static string Format(string english, params object?[] values) => string.Format(
        CultureInfo.InvariantCulture, Translate(english), [.. values.Select(value => value is string text ? Translate(text) : value)]);
}
