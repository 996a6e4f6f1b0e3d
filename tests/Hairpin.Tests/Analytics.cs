using System.Text.Json;
using Hairpin.Services;

namespace Hairpin.Tests;

/// <summary>Reads back the events that the game has sent, in order. Each takes only those whose names start with a prefix.</summary>
static class Analytics
{
    public static List<string> EventsSent(this Stage game, string prefix) => [.. Lines(game, prefix).Select(NameOf)];

    /// <summary>Their names without the prefix, in one line.</summary>
    public static string Events(this Stage game, string prefix) =>
        string.Join(' ', game.EventsSent(prefix).Select(name => name[prefix.Length..]));

    /// <summary>The placements that they name, each once.</summary>
    public static IEnumerable<string?> Placements(this Stage game, string prefix) =>
        Lines(game, prefix).Select(line => line.GetProperty("parameters").GetProperty("Placement").GetString()).Distinct();

    static string NameOf(JsonElement line) => line.GetProperty("event").GetString()!;

    static IEnumerable<JsonElement> Lines(Stage game, string prefix) => game.Files.ReadText(LocalAnalytics.FileName)
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => JsonElement.Parse(line))
        .Where(line => NameOf(line).StartsWith(prefix, StringComparison.Ordinal));
}
