/*
 * Checks what the game reads from its service files at launch and what it writes to its analytics
 * file. Started launches a game on a folder in memory and waits until the data is loaded, after
 * which the tests read the configuration, the log's warnings or the recorded events. The test of
 * the file's cap writes to LocalAnalytics directly on a bare Stage.
 */
using System.Text.Json.Nodes;
using Hairpin.Services;

namespace Hairpin.Tests;

public class RemoteAndAnalyticsTests
{
    static GameConfig Config => DataManager.Instance!._gameConfig;

    /// <summary>
    /// The expected rank tells how far the values came: 2 is the file's own, 3 appears when a file
    /// is ignored as a whole, and 6 when offline. In the second row the unreadable "soon" keeps the
    /// valid 2 from arriving, while the rewarded flag still does.
    /// </summary>
    [Theory]
    [InlineData("remote-config.json", """{ "minRankToWin": 2, "upgradeScaleValue": 0.5 }""", true, 2, null)]
    [InlineData("remote-config.json", """{ "levelToShowRate": "soon", "minRankToWin": 2 }""", true, 6, "levelToShowRate")]
    [InlineData("remote-config.json", "not json", true, 3, "remote-config.json is ignored")]
    [InlineData("services.json", "[", true, 3, "services.json is ignored")]
    [InlineData("services.json", """{ "offline": true }""", false, 6, null)]
    public void Remote_values_arrive_as_far_as_they_can_be_read(
        string file, string text, bool rewarded, int minRankToWin, string? warning)
    {
        var files = new MemoryFolder();
        // The file must be in the folder before the launch that reads it.
        files.WriteAtomically(file, text);
        using var game = Started(files);

        Assert.Equal((rewarded, minRankToWin), (Config.UseAdmobReward, Config.minRankToWin));
        if (warning is not null) Assert.Contains(game.Log.Warnings, line => line.Contains(warning));
    }

    [Fact]
    public void Events_carry_their_own_parameters_and_only_currency_events_lack_the_common_ones()
    {
        using var game = Started(new MemoryFolder());
        DataManager.Instance!.OnCashCurrencyChanged(-5, "BuySpin");
        // A change of 0 must log nothing: the last event checked below is still the cash one,
        // although this call came after it.
        DataManager.Instance.OnCoinCurrencyChanged(0, "Spin");
        var events = game.Files.ReadText(LocalAnalytics.FileName).TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!).ToList();

        Assert.Equal(
            """{"event":"virtual_currency_spend","parameters":"""
            + """{"value":-5,"currency_type":"Cash","Placement":"BuySpin","level_id":1}}""",
            events[^1].ToJsonString());
        // Single also fails if the fetch was logged twice. This event has no parameters of its
        // own, so its keys are just the common ones.
        var fetch = events.Single(each => (string?)each["event"] == "Remote_fetch_success")["parameters"]!.AsObject();
        Assert.Equal(["deviceUniqueIdentifier", "timeStamp", "network"], fetch.Select(parameter => parameter.Key));
    }

    [Fact]
    public void The_analytics_file_stays_under_its_cap_and_keeps_whole_lines()
    {
        using var stage = new Stage();
        var analytics = new LocalAnalytics(stage.Run);
        // Names of 9000 characters make 300 events add up to more than 2.7 million bytes.
        for (int i = 0; i < 300; i++) analytics.LogEvent($"event_{i}", [new("name", new string('x', 9000))]);

        Assert.InRange(stage.Files.Length(LocalAnalytics.FileName), 1, LocalAnalytics.MaxBytes);
        var names = stage.Files.ReadText(LocalAnalytics.FileName).TrimEnd().Split('\n')
            .Select(line => (string?)JsonNode.Parse(line)!["event"]);
        // ToList makes the lazy Select parse each line, so one cut in half would throw, wherever
        // it stands. The newest event must have survived as the last line.
        Assert.Equal("event_299", names.ToList()[^1]);
    }

    static Player Started(IDataFolder files)
    {
        var game = Player.Launch(files: files);
        game.PassUntil(() => DataManager.Instance is { isLoaded: true });
        // Another half second lets what follows the loading, such as the fetch and its event, take
        // place.
        game.Pass(0.5f);
        return game;
    }
}
