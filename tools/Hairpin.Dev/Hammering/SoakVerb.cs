using System.CommandLine;
using Hairpin.Content.Tracks;

namespace Hairpin.Dev;

/// <summary>Races on and on, and counts what is still held each time that the player is back at home.</summary>
static class SoakVerb
{
    /// <summary>Drawing every frame would take all night. So many see every part of a track.</summary>
    const int FramesBetweenPictures = 120;

    /// <summary>Enough for the renderer to free what the last scene left.</summary>
    const int FramesAtHome = 130;

    public static Command Command()
    {
        var races = new Option<int>("--races") { DefaultValueFactory = _ => 30 };
        var quality = new QualityOption();
        var command = new Command("soak", "Races in a row on every track, and what each leaves behind.") { races, quality };
        command.SetAction(line =>
        {
            using var window = Window.OpenOffscreen(new(640, 360));
            using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 5, prepare: _ => quality.Apply(line));
            return Soak(game, window, line.GetValue(races));
        });
        return command;
    }

    static int Soak(Player game, Window window, int races)
    {
        var tracks = TrackScenes.All.GroupBy(scene => scene.Map, scene => TrackScenes.NameOf(scene.Map, scene.Light)).ToList();
        var held = new List<Held>();
        for (int race = 0; race < races; race++)
        {
            var lights = tracks[race % tracks.Count].ToList();
            string scene = lights[race / tracks.Count % lights.Count];
            RaceAndReturn(game.StartRace(scene), window);
            held.Add(Held.By(game, window));
            Console.WriteLine($"{race + 1} {scene} {held[^1]}");
        }

        // Until every track has been seen, growth is only the caches filling.
        return Figures.Print(game, new { races, AfterEveryTrack = held[Math.Min(tracks.Count, races) - 1], AtTheEnd = held[^1] });
    }

    static void RaceAndReturn(Player game, Window window)
    {
        game.DriveUntil(() =>
        {
            if (Time.FrameCount % FramesBetweenPictures == 0) game.Frame(window.Draw);
            return game.Race.isComplete;
        });
        var home = game.Await<UIComplete>().btnHome;
        game.PassUntil(() =>
        {
            game.Pass(0.5f);
            game.Frame(window.Draw);
            if (HitTest.Reaches(home)) game.Tap(home);
            else game.Press(Key.Escape);
            return game.IsLoading;
        }, 5);
        game.GoHome();
        GC.Collect();
        for (int i = 0; i < FramesAtHome; i++) game.Frame(window.Draw);
    }

    sealed record Held(long HeapMiB, long ProcessMiB, int GpuObjects, int Programs, int Objects, int Routines, int Tweens)
    {
        public static Held By(Player game, Window window) => new(
            GC.GetTotalMemory(forceFullCollection: true) >> 20, Environment.WorkingSet >> 20, window.Renderer.Stats.GpuObjects,
            window.Renderer.Stats.Programs, Scenes.FindAll<Component>(includeInactive: true).Count, game.Run.RoutineCount,
            Tween.RunningCount);
    }
}
