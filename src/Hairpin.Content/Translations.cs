namespace Hairpin.Content;

/// <summary>The tables in content/translations: a folder for each language, and in it a file for each part of the game.</summary>
public static class Translations
{
    /// <summary>The languages beside English, by the names that <see cref="Localization"/> knows them by.</summary>
    public static readonly IReadOnlyList<string> Languages = ["Spanish", "French", "German", "Portuguese", "Russian"];

    public static void Install()
    {
        foreach (string language in Languages) Localization.Add(language, () => Read(language));
    }

    /// <summary>Where two files translate the same text, the first by name holds.</summary>
    internal static Dictionary<string, string> Read(string language) => ContentFiles.Names($"translations/{language}")
        .SelectMany(name => ContentFiles.ReadJson<Dictionary<string, string>>($"translations/{language}/{name}.json"))
        .DistinctBy(entry => entry.Key)
        .ToDictionary();
}
