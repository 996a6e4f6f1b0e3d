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
}
