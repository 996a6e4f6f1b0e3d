using System.Text.Json.Nodes;
using Hairpin.Services;

namespace Hairpin.Tests;

static class Analytics
{
    /// <summary>The names of the events that the game has sent and that start so, in order.</summary>
    public static List<string> EventsSent(this Stage game, string prefix) =>
    [
        .. game.Files.ReadText(LocalAnalytics.FileName).TrimEnd().Split('\n')
            .Select(line => (string)JsonNode.Parse(line)!["event"]!).Where(name => name.StartsWith(prefix)),
    ];
}
