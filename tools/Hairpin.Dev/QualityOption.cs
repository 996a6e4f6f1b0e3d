using System.CommandLine;

namespace Hairpin.Dev;

/// <summary>The <c>--quality</c> option of the verbs that draw.</summary>
sealed class QualityOption : Option<string>
{
    /// <summary>The name of each graphics level, by its number.</summary>
    public static readonly string[] Levels = ["low", "medium", "high"];

    public QualityOption() : base("--quality")
    {
        DefaultValueFactory = _ => Levels[QualitySettings.Medium];
        AcceptOnlyFromAmong(Levels);
    }

    /// <summary>Sets the current run to the level that was asked for.</summary>
    public void Apply(ParseResult line)
    {
        QualitySettings.Level = Array.IndexOf(Levels, line.GetRequiredValue(this));
        Preferences.SetInt(QualityManager.PreferenceKey, QualitySettings.Level);
    }
}
