namespace Hairpin.Content;

/// <summary>The tables in content/translations: for each English text, a row with its translations.</summary>
public static class Translations
{
    /// <summary>
    /// The languages beside English, in the order of a row, by the names that <see cref="Localization"/> knows them by.
    /// </summary>
    public static readonly IReadOnlyList<string> Languages = ["Spanish", "French", "German", "Portuguese", "Russian"];

    /// <summary>What English and then each of the <see cref="Languages"/> calls itself.</summary>
    public static readonly IReadOnlyList<string> OwnNames = ["English", "Español", "Français", "Deutsch", "Português", "Русский"];

    public static void Install()
    {
        foreach (string language in Languages) Localization.Add(language, () => Read(language));
    }

    /// <summary>Where two files translate the same text, the first by name holds.</summary>
    internal static Dictionary<string, string> Read(string language) => ContentFiles.Names("translations")
        .SelectMany(name => Column($"translations/{name}.json", language))
        .DistinctBy(entry => entry.Key)
        .ToDictionary();

    static IEnumerable<KeyValuePair<string, string>> Column(string file, string language) =>
        ContentFiles.ReadJson<Dictionary<string, string[]>>(file).Select(row => row.Value.Length == Languages.Count
            ? KeyValuePair.Create(row.Key, Languages.Zip(row.Value).First(pair => pair.First == language).Second)
            : throw new ContentException(file, $"\"{row.Key}\" needs {string.Join(", ", Languages)}"));
}
