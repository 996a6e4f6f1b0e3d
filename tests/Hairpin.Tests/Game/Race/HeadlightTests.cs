/*
 * Checks in a night race that the player's headlights show either a Light or a mesh patch,
 * following QualitySettings.Level within a frame, while rivals have the patch alone.
 */
namespace Hairpin.Tests;

public sealed class HeadlightTests
{
    [Fact]
    public void At_night_only_the_players_headlights_are_a_lamp_and_only_at_the_high_level_even_when_it_changes_mid_race()
    {
        using var game = Player.AtHome().StartRace("map6_night").AwaitStart();
        var headlights = game.Race.player!.lightOnNight!;
        Assert.True(headlights.ActiveInHierarchy);
        var lamp = headlights.GetInChildren<Light>()!;
        var patch = headlights.GetInChildren<MeshRenderer>()!;

        // High comes in the middle so that the lamp has to go both on and off during one race.
        foreach (var (level, isLamp) in new[] { (QualitySettings.Medium, false), (QualitySettings.High, true), (QualitySettings.Low, false) })
        {
            QualitySettings.Level = level;
            game.Frame();
            Assert.Equal((isLamp, !isLamp), (lamp.Enabled, patch.Enabled));
        }
        Assert.All(game.Race.aIControllers, rival =>
        {
            // Inactive objects are searched too, so a lamp that was merely switched off would
            // fail.
            Assert.Null(rival.lightOnNight!.GetInChildren<Light>(includeInactive: true));
            Assert.True(rival.lightOnNight.GetInChildren<MeshRenderer>()!.Enabled);
        });
    }
}
