/*
 * Compares the translation tables with one another, and rasterises each SVG picture to see that at
 * least one pixel is not fully transparent.
 */
using System.Text.RegularExpressions;

namespace Hairpin.Tests;

public sealed class ThemeTests
{
    [Fact]
    public void Every_language_translates_the_same_texts_and_keeps_their_arguments()
    {
        // Sorting lets a language reorder its arguments: "{0} of {1}" matches "{1}: {0}", but not
        // a text that drops or repeats one.
        static IEnumerable<string> Arguments(string text) => Regex.Matches(text, @"\{\d").Select(match => match.Value).Order();

        var tables = Translations.Languages.ToDictionary(language => language, Translations.Read);
        // The texts of all tables together, so a key that only one language has counts as missing
        // from the others.
        var texts = tables.Values.SelectMany(table => table.Keys).Distinct().ToList();
        Assert.Empty(
            from table in tables
            from text in texts
            where !table.Value.TryGetValue(text, out string? translated) || !Arguments(text).SequenceEqual(Arguments(translated))
            select $"{table.Key}: {text}");
    }

    [Fact]
    public void Every_picture_draws_something() => Assert.All(
        ContentFiles.Names("pictures", ".svg"), name => Assert.Contains(Pictures.Rasterise(name, 32).Pixels, pixel => pixel.A > 0));
}
