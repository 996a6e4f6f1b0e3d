using System.Text.Json;

namespace Hairpin.Services;

/// <summary>Reads the JSON files that a player may put in the data folder.</summary>
static class OptionalFile
{
    static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Null when there is no such file. One that cannot be read is reported, and counts as absent.</summary>
    public static T? Read<T>(IDataFolder files, string name) where T : class
    {
        try
        {
            return files.Exists(name) ? JsonSerializer.Deserialize<T>(files.ReadText(name), Lenient) : null;
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileFailure(failure))
        {
            Log.Warn($"[Services] {name} is ignored: {failure.Message}");
            return null;
        }
    }
}
