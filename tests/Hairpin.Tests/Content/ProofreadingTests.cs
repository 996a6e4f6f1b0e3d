/*
 * Finds texts that lack a translation or shrink too far. One test plays each shot with a
 * Proofreader, whose Snap inspects the live texts at each point where a picture is due and gathers
 * the faults for the test to print. The other never opens a screen: it picks texts out of the
 * content files and the game's source with patterns. Both look them up in the Russian table.
 */
using System.Text.RegularExpressions;

namespace Hairpin.Tests;

/// <summary>Reads every screen that <c>./dev shots</c> takes a picture of, in every language.</summary>
public class ProofreadingTests
{
    public static TheoryData<string> Screens =>
        [.. IShotSource.All.Select(shot => shot.Name).Where(name => name.StartsWith("screen-"))];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_is_translated_and_stays_legible(string screen)
    {
        var reader = new Proofreader();
        IShotSource.All.First(shot => shot.Name == screen).Take(reader);
        Assert.True(reader.Faults.Count == 0, string.Join('\n', reader.Faults));
    }

    [Fact]
    public void Toasts_and_table_rows_that_no_picture_shows_are_translated_too()
    {
        var rows = ContentFiles.Names("tables").Where(table => table != "cars").Select(table => $"tables/{table}.json")
            .Append("race.json")
            .SelectMany(file => Captured(ContentFiles.ReadText(file), @"""(?:name|title|message)"": ""(.+?)"""));
        // Two passes: the first takes a call's arguments up to the semicolon, the second each
        // quoted string in them. EndLesson("Well done"); gives "Well done") and then Well done.
        var toasts = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Captured(File.ReadAllText(file), @"(?:UIToast\.[\w?.]+|EndLesson)\(([^;]+);"))
            .SelectMany(call => Captured(call, "\"(.+?)\""))
            .ToList();

        // If the patterns stopped matching the source, the check below would pass with no toasts
        // to look at.
        Assert.NotEmpty(toasts);
        var texts = rows.Concat(toasts).Concat(ContentFiles.ReadJson<string[]>("tips.json"));
        // Russian can stand for the other languages because ThemeTests holds them all to the same
        // set of texts.
        Assert.Empty(texts.Except(Translations.Read("Russian").Keys));
    }

    static IEnumerable<string> Captured(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    static string GameSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src", "Hairpin.Game");
    }

    /// <summary>Reads the screen where another would take a picture of it, and so needs no window.</summary>
    sealed class Proofreader() : Photographer(null!, "", "", _ => { })
    {
        /// <summary>A text shrinks to stay inside its box. Below this size, on a screen 1080 high, it has not room enough.</summary>
        const float SmallestSize = 16;

        static readonly Dictionary<string, string> Table = Translations.Read("Russian");
        static readonly List<string> CarNames = GameTables.Load().Cars.listCar.ConvertAll(car => car.ShownName);

        // A set, so that a fault met again in a later snapshot is listed once.
        public HashSet<string> Faults { get; } = [];

        public override void Snap(Stage stage, string suffix = "")
        {
            stage.Frames(2);
            var texts = Scenes.FindAll<Text>().FindAll(text => text.IsActiveAndEnabled && text.Shown != "");

            // A toast is translated, with its numbers, before it is handed over.
            foreach (var text in texts.Where(text => text.Owner.GetInParents<UIToast>() is null))
            {
                if (text.TranslationKey is { } key && HasWords(key) && !Table.ContainsKey(key))
                    Faults.Add($"Not translated: \"{key}\"");
            }
            // English comes last, so that the rest of the shot goes on in English.
            foreach (string language in Translations.Languages.Append(Localization.English))
            {
                Localization.Language = language;
                // The fitted sizes read below depend on the new language's texts, so the layout
                // has to be brought up to date first.
                Canvas.UpdateLayouts();
                // The limit is 16 for fonts of 20 and up. A smaller font may lose a fifth of its
                // size: one of 15 may shrink to 12.
                foreach (var text in texts.Where(text => text.FittedSize < MathF.Min(SmallestSize, 0.8f * text.FontSize)))
                    Faults.Add($"Too small: \"{text.Shown}\" at {text.FittedSize:0}");
            }
        }

        // Tags are removed before looking for two letters in a row, so "<b>x2</b>" needs no
        // translation and "<b>Go</b>" does. Car names are exempt.
        static bool HasWords(string text) => Regex.IsMatch(Regex.Replace(text, "<.*?>", ""), "[A-Za-z]{2}")
            && !CarNames.Contains(text, StringComparer.OrdinalIgnoreCase);
    }
}
