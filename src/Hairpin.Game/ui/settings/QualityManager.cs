/*
 * Holds the current graphics level, applies it to the engine, stores it and tells subscribers.
 * Changes go through the static Quality property: OnBegin feeds it the stored or detected level,
 * and a click on a QualityItem reaches it through SetQuality. The level and the subscribers are
 * static, so both can be used before a manager exists.
 */
namespace Hairpin.Game;

public enum Quality { Unknown = -1, Low, Medium, High }

/// <summary>The graphics level: detected on the first run, and the player's choice from then on.</summary>
public sealed class QualityManager : Component
{
    public const string PreferenceKey = "GraphicManager";

    static readonly RunLocal<QualityManager?> current = new();
    static readonly RunLocal<Quality> quality = new(() => Quality.Unknown);
    static readonly RunLocal<Action<int>?> changed = new();

    public List<QualityItem> qualityBtnList = [];

    /// <summary>The unit, in megabytes, in which the detection counts memory.</summary>
    public float sizeRam = 1024;

    public static event Action<int>? OnQualityChanged
    {
        add => changed.Value += value;
        remove => changed.Value -= value;
    }

    public static QualityManager? instance => current.Value;

    public static Quality Quality
    {
        get => quality.Value;
        set
        {
            if (value == quality.Value) return;
            // Set before the buttons and subscribers are told, so that they read the new level,
            // and a handler that assigns it again is stopped by the check above.
            quality.Value = value;
            instance?.qualityBtnList.ForEach(item => item.ShowChosen(item.quality == value));
            Log.Info($"ResolutionScalingFixedDPIFactor: {EngineSettings}");
            QualitySettings.Level = Math.Clamp((int)value, QualitySettings.Low, QualitySettings.High);
            Preferences.SetInt(PreferenceKey, QualitySettings.Level);
            Preferences.Save();
            changed.Value?.Invoke((int)value);
        }
    }

    static string EngineSettings => $"{QualitySettings.ResolutionScale} antiAliasing {QualitySettings.AntiAliasing}";

    public void SetQuality(Quality quality) => Quality = quality;

    /// <summary>Chooses the level by the machine's memory.</summary>
    public void Reset() => Quality = (Device.Facts.SystemMemoryMB / sizeRam, Device.Facts.GraphicsMemoryMB) switch
    {
        ( >= 4, >= 512) => Quality.High,
        ( >= 2, >= 256) => Quality.Medium,
        _ => Quality.Low,
    };

    protected override void OnCreate() => current.Value = this;

    protected override void OnBegin()
    {
        Log.Info($"ResolutionScalingFixedDPIFactor Default: {EngineSettings}");
        int stored = Preferences.GetInt(PreferenceKey, -1);
        // A negative number means that no level is stored, and one above High is cut to High.
        // Detection needs both memories: 6144 MB of system memory over a unit of 1024 gives 6,
        // enough for High, but with 256 MB of graphics memory the level is Medium.
        if (stored < 0) Reset();
        else Quality = (Quality)Math.Min(stored, (int)Quality.High);
    }
}

public sealed class QualityItem : ChoiceItem
{
    public Quality quality;
    public QualityManager? qualityManager;

    protected override void Choose() => qualityManager?.SetQuality(quality);
}
