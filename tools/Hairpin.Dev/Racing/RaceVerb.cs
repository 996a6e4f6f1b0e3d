/*
 * Runs one race from the command line, without drawing, and prints its figures. The command's
 * action brings a Player to the home screen, applies the options, starts the race on the named
 * scene and leaves the driving to Player.Drive. The order counts: StartRace acts on whichever
 * level is current, so car, mode, level and player level are all settled before it.
 */
using System.CommandLine;
using System.Diagnostics;
using Hairpin.Content.Tracks;

namespace Hairpin.Dev;

static class RaceVerb
{
    /// <summary>
    /// The choices are built from the track table, so a misspelt scene is refused while the line is
    /// parsed, before a game starts. StartRace later splits the name at the underscore: in
    /// map9_day, map9 picks the track and day the light.
    /// </summary>
    public static Argument<string> SceneArgument() =>
        new Argument<string>("SCENE") { HelpName = "SCENE", Description = "A track and a light, such as map9_day." }
            .AcceptOnlyFromAmong([.. TrackScenes.All.Select(scene => TrackScenes.NameOf(scene.Map, scene.Light))]);

    public static Option<int> SeedOption() => new("--seed") { DefaultValueFactory = _ => 1 };

    public static Command Command()
    {
        var (scene, seed) = (SceneArgument(), SeedOption());
        var car = new Option<int>("--car") { DefaultValueFactory = _ => 1, HelpName = "ID" };
        var mode = new Option<MODETYPE>("--mode");
        var level = new Option<int>("--level") { DefaultValueFactory = _ => 1 };
        var driver = new Option<DriverStyle>("--driver");

        var command = new Command("race", "One race, without drawing.") { scene, seed, car, mode, level, driver };
        command.SetAction(line =>
        {
            using var game = Player.AtHome(line.GetValue(seed), hub =>
            {
                hub._gameData.currentCarIndex = line.GetValue(car);
                hub.currentCar.isOwner = true;
            });
            game.Hub.currentModeType = line.GetValue(mode);
            game.Hub.currentMode.currentLevelIndex = line.GetValue(level);

            // Only the very first race is run at player level 1, without drifts.
            if (line.GetValue(mode) != MODETYPE.Easy || line.GetValue(level) > 1) game.Data.playerLevel = 5;
            game.StartRace(line.GetRequiredValue(scene)).AwaitStart();

            // Drive waits for the start as well, but having waited already keeps the loading
            // screen and the count-down out of the wall time. Speedup is race time over wall time:
            // 90 seconds raced in 3 gives 30.
            var wall = Stopwatch.StartNew();
            var race = game.Drive(line.GetValue(driver));
            return Figures.Print(game, new
            {
                race.Finished,
                race.Rank,
                Seconds = Math.Round(race.Seconds, 2),
                GapSeconds = Math.Round(race.GapSeconds, 2),
                Laps = race.Laps.Select(lap => Math.Round(lap, 2)),
                race.Wrecks,
                race.Respawns,
                race.OpponentRespawns,
                Speedup = Math.Round(race.Seconds / wall.Elapsed.TotalSeconds),
                Hash = race.Hash.ToString("x8"),
            });
        });
        return command;
    }
}
