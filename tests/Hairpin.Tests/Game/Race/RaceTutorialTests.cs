/*
 * Checks the lessons shown during a race: when they appear, which input continues them and what
 * they leave behind. Learning sets the player's level, marks one lesson as not yet done and starts
 * a race; each test then waits for isUSeTutorial on the HUD, acts, and reads the tutorial status
 * or the car.
 */
namespace Hairpin.Tests;

public sealed class RaceTutorialTests
{
    static UIGameplay Hud => UIGameplay.Instance!;

    [Theory]
    [InlineData("key")]
    [InlineData("click")]
    [InlineData("wait")]
    public void The_nitro_step_lends_a_short_burn_however_it_is_continued(string how)
    {
        using var game = Learning(TutorialID.Nitro, level: 2);
        int stored = game.Data.nitroCount;
        game.PassUntil(() => Hud.isUSeTutorial, 3.1f);
        game.Pass(0.5f);
        Assert.Equal(0.1f, Time.Scale);
        // The step shrinks with the time scale, 0.02 × 0.1 = 0.002, so slow motion keeps as many
        // steps per second of real time.
        Assert.Equal(0.002f, Time.StepLength, 0.00001f);

        // With neither key nor click the step must end by itself, after 29 to 30 further seconds.
        if (how == "key") game.Press(Key.Space);
        else if (how == "click") game.Click(Device.ScreenSize / 2);
        else Assert.InRange(game.PassUntil(() => !Hud.isUSeTutorial), 29, 30);
        Assert.Equal((1, true, "Nice!"), (Time.Scale, game.Hub.GetTutorialStatus(TutorialID.Nitro), game.Toast));

        // The lent burn is far shorter than the 7 seconds of a bought nitro, and the stored count
        // below must not pay for it.
        Assert.InRange(game.PassUntil(() => !game.Race.isBoosting), 2.7f, 2.9f);
        Assert.Equal(stored, game.Data.nitroCount);
    }

    [Fact]
    public void The_spin_step_continues_on_the_brake_and_on_no_other_key()
    {
        using var game = Learning(TutorialID.Spin, level: 4);
        game.PassUntil(() => Hud.isUSeTutorial, 2.1f);
        game.Pass(0.5f);
        game.Press(Key.Left);
        // Escape must neither continue the step nor pause the race, hence the check of isRace.
        game.Press(Key.Escape);
        Assert.True(Hud.isUSeTutorial && game.Race.isRace);

        game.Press(Key.Down);
        Assert.True(game.Kart.spinningOut && !Hud.isUSeTutorial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steering_that_was_already_held_leaves_time_to_read_the_drift_step_and_only_the_pad_pointed_at_continues_it(
        bool intoTheBend)
    {
        using var game = Learning(TutorialID.Drift, level: 3);
        var driver = game.TakeTheWheel();
        game.PassUntil(() =>
        {
            driver.Drive(game.Kart);
            return Hud.isUSeTutorial;
        });
        driver.LetGo();
        // The hand points at the right pad if its centre lies beyond the right edge of the left
        // pad. Comparing screen positions spares the test from knowing which way the bend goes.
        bool pointsRight = Hud.ingameTutorial.handFocus.Panel.ScreenRect.Center.X > Hud.leftSteer.ScreenRect.Max.X;
        game.Hold(pointsRight == intoTheBend ? Key.Right : Key.Left);
        // The right key does not dismiss the step at once but after 1.5 to 2.5 seconds, which is
        // the time to read. The wrong one must leave it open even after 5.
        if (intoTheBend) Assert.InRange(game.PassUntil(() => !Hud.isUSeTutorial), 1.5f, 2.5f);
        else game.Pass(5);
        Assert.Equal(intoTheBend, game.Hub.GetTutorialStatus(TutorialID.Drift));
        Assert.Equal(!intoTheBend, Hud.isUSeTutorial);
    }

    static Player Learning(TutorialID step, int level)
    {
        var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = level);
        // The reset must come before the race starts, so that the lesson is still due when its
        // moment comes.
        game.Hub.ResetTutorialStatus(step);
        return game.StartRace("map9_day").AwaitStart();
    }
}
