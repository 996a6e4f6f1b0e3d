/*
 * Starts the built game as a separate process through RealGame and judges it from outside, by its
 * exit code, its error output and the files in its data folder. The tests wait for a line in the
 * log or the analytics to know how far the game has come, and only then send keys, clicks or a
 * signal. Saves that must exist beforehand, and the place of a button to click, come from a Player
 * run inside the test process.
 */
namespace Hairpin.Tests;

public class WindowTests
{
    [Fact]
    public void The_real_window_boots_and_quits_cleanly_when_asked_to()
    {
        using var game = new RealGame(withDisplay: true);
        game.WaitUntil(() => game.Log.Contains("OnSceneLoaded: boot"));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain("ERROR", game.Log);
    }

    [Fact]
    public void The_real_window_draws_a_race_that_keys_and_mouse_can_pause_and_restart()
    {
        string[] restart = PlaceOfRestartButton();
        using var game = new RealGame(withDisplay: true, BeforeTheFirstRace, "--size", "1280x720");
        // Splitting gives one piece more than there are matches, so an empty or absent file counts
        // as 0.
        int Starts() => game.Read("analytics.jsonl").Split("Level_all_start").Length - 1;

        // Also parks the mouse where the restart button will be. The second wait only opens the
        // pause screen and clicks, relying on that position.
        game.WaitUntil(() => Starts() == 1, () => game.Xdotool(["mousemove", .. restart, "key", "Escape"]));

        // Only once the loading screen and the intro have been drawn to their end is there a race to pause.
        game.WaitUntil(() => Starts() > 1, () => game.Xdotool("key", "Escape", "sleep", "1", "click", "1"));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("OnSceneLoaded: map9_day", game.Log);
        Assert.DoesNotContain("ERROR", game.Log);
    }

    /// <remarks>
    /// Under the larger limit the log is whole, and every line of the sitting is read for errors. Under the smaller the log
    /// itself is refused, and only the terminal can say so.
    /// </remarks>
    [Theory]
    [InlineData(4, false)]
    [InlineData(1, true)]
    public void A_disk_that_refuses_the_save_lets_the_game_play_on_and_quit_cleanly_with_the_old_save_whole(
        int limitKiB, bool refusesTheLog)
    {
        const string MainSave = "org.hairpin.game.vlk";
        byte[] saved = [];
        using var game = new RealGame(withDisplay: true, files =>
        {
            // Writes a full save before the game starts, and so outside the limit on its files,
            // and keeps its bytes for the comparison at the end.
            Player.Returning(files: files).Dispose();
            saved = files.Read(MainSave);
        }, fileSizeLimitKiB: limitKiB);
        // The save must be larger than the limit, 4097 bytes or more for 4 KiB, or the game could
        // rewrite it and the test would prove nothing.
        Assert.InRange(saved.Length, limitKiB * 1024 + 1, int.MaxValue);
        game.WaitUntil(() => game.Read("analytics.jsonl").Contains("ump_status"));
        game.Signal("TERM");

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        int logRefusals = errors.Split('\n').Count(line => line.Contains("WARN") && line.Contains("hairpin.log could not be written"));
        Assert.Equal(refusesTheLog ? 1 : 0, logRefusals);
        if (!refusesTheLog)
        {
            // A log that ends below the limit was not cut off by it, so the absence of errors in
            // it counts.
            Assert.InRange(game.Log.Length, 1, limitKiB * 1024 - 1);
            Assert.Contains($"WARN [Files] {MainSave} could not be written", game.Log);
        }
        Assert.DoesNotMatch(@"\d ERROR ", game.Log);
        // The old save must be the same byte for byte, and the failed attempt may leave no
        // temporary file.
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(game.DataDir, MainSave)));
        Assert.Empty(Directory.GetFiles(game.DataDir, "*.tmp"));
    }

    /// <summary>
    /// The first text is the advice, and the rest are the game's options. The first case passes
    /// none and fails for want of a display; the last names a folder below /dev/null, which cannot
    /// be made.
    /// </summary>
    [Theory]
    [InlineData("found no display")]
    [InlineData("--help", "--colour")]
    [InlineData("such as 1280x720", "--size", "huge")]
    [InlineData("choose another with --data-dir", "--data-dir", "/dev/null/saves")]
    public void A_start_that_cannot_work_says_what_to_do_in_one_line(string advice, params string[] options)
    {
        using var game = new RealGame(withDisplay: false, options);
        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Single(errors.Split('\n'), line => line.Contains(advice));
        Assert.DoesNotContain("Exception", errors);
    }

    static void BeforeTheFirstRace(IDataFolder files) =>
        Player.Returning(files: files, arrange: hub => (hub._gameData.firstOpen, hub._gameData.dayLogin) = (true, 0)).Dispose();

    static string[] PlaceOfRestartButton()
    {
        using var game = Player.AtHome();
        game.UI.OnPauseGame(true);
        var middle = game.Await<UIPause>().restartBtn!.Panel.ScreenRect.Center;
        // Panels measure from the bottom and xdotool from the top, so Y is flipped: 300 on a
        // screen 720 high becomes 420. The result fits the real window only if both have the same
        // size.
        return [$"{middle.X:0}", $"{Device.ScreenSize.Y - middle.Y:0}"];
    }
}
