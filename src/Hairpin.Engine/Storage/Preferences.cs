using System.Globalization;
using System.Text.Json;

namespace Hairpin.Engine;

/// <summary>
/// Small named numbers that outlive a run. A change reaches the disk within a second, or at once with <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A dragged slider changes its value in every frame, and each write waits for the disk.</summary>
    const float SaveDelay = 1;

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    static readonly RunLocal<SortedDictionary<string, double>> values = new(Load);
    static readonly RunLocal<float?> changedAt = new();

    public static int GetInt(string key, int fallback = 0) => (int)values.Value.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)values.Value.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value)
    {
        // By way of its text, so that the file says 0.6 and not 0.6000000238418579.
        if (float.IsFinite(value)) Set(key, double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));
    }

    public static void DeleteAll()
    {
        values.Value.Clear();
        changedAt.Value ??= Time.RealNow;
    }

    public static void Save()
    {
        if (changedAt.Value is null) return;
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(values.Value, Indented);
        const string Kept = "the settings are kept for this sitting, and written once the disk takes them";

        // A refused write is tried again later, so that the settings reach the disk once there is room.
        changedAt.Value = Run.Current.Files.TryWriteAtomically(FileName, json, Kept) ? null : Time.RealNow;
    }

    internal static void SaveWhenDue()
    {
        if (Time.RealNow - changedAt.Value >= SaveDelay) Save();
    }

    static void Set(string key, double value)
    {
        if (values.Value.TryGetValue(key, out double old) && old == value) return;
        values.Value[key] = value;
        changedAt.Value ??= Time.RealNow;
    }

    static SortedDictionary<string, double> Load()
    {
        var files = Run.Current.Files;
        try
        {
            if (files.Exists(FileName)) return Parse(files.ReadText(FileName)) ?? SetAside(files);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warn($"[Preferences] {FileName} could not be read: {failure.Message}");
        }
        return [];
    }

    static SortedDictionary<string, double>? Parse(string json)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<SortedDictionary<string, double>>(json);
            return stored is not null && stored.Values.All(double.IsFinite) ? stored : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static SortedDictionary<string, double> SetAside(IDataFolder files)
    {
        Log.Warn($"[Preferences] {FileName} is damaged, and was set aside as {files.SetAside(FileName)}");
        return [];
    }
}
