using System.CommandLine;
using System.Diagnostics;
using Hairpin.Content.Tracks;

namespace Hairpin.Dev;

static class BenchVerb
{
    /// <summary>Enough for the shaders to be built, and for the hot code to be optimised.</summary>
    const int WarmUpFrames = 180;

    /// <summary>The menus that can be benched beside the tracks, each with its 3D showroom behind it.</summary>
    static readonly Dictionary<string, UIGameState?> menus = new() { ["home"] = null, ["garage"] = UIGameState.Garage };

    /// <summary>The garage is drawn for a while before the race is asked for, as it is when a player presses the button.</summary>
    const int HomeFrames = 30;

    /// <summary>The first frames of the intro, when the world is first seen and the loading's litter is collected.</summary>
    const int RevealFrames = 10;

    const double LongestLoadSeconds = 120;

    public static Command Command()
    {
        var scene = new Argument<string>("SCENE")
        {
            HelpName = "SCENE",
            Description = "A track and a light, such as map9_day, or a menu: home or garage.",
        }.AcceptOnlyFromAmong([.. menus.Keys, .. TrackScenes.All.Select(scene => TrackScenes.NameOf(scene.Map, scene.Light))]);
        var quality = new QualityOption();
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 20, Description = "Of the race, or of the menu." };

        var command = new Command("bench", "A race with its HUD, or a menu, at 1280x720, uncapped, each frame finished.")
        {
            scene,
            quality,
            seconds,
        };
        command.SetAction(line =>
        {
            using var window = Window.OpenOffscreen(WindowSize.Default);
            // Not in lockstep, so that the track is built on other threads while the loading screen is drawn, as in the window.
            using var game = Player.Returning(prepare: _ => quality.Apply(line), lockstep: false);
            int frames = (int)(line.GetValue(seconds) * game.FrameRate);
            string name = line.GetRequiredValue(scene);
            if (menus.TryGetValue(name, out var menu))
            {
                // The garage is built on other threads, so the way home is waited for in real time, as for a race.
                game.RealTime = true;
                game.GoHome();
                game.RealTime = false;
                if (menu is { } state) game.Open(state);
                return Measure(game, window, frames, steer: null, loading: null);
            }
            game.RealTime = true;
            var loading = TimeLoading(game.GoHome(), window, name);
            game.RealTime = false;
            game.AwaitStart();
            var driver = game.TakeTheWheel();
            return Measure(game, window, frames, steer: () => driver.Drive(game.Kart), loading);
        });
        return command;
    }

    /// <summary>From the press that asks for the race until the loading screen has lifted and the intro is seen.</summary>
    static (double Seconds, double LongestFrameMs) TimeLoading(Player game, Window window, string scene)
    {
        Action draw = window.Draw;
        for (int i = 0; i < HomeFrames; i++) game.Frame(draw);

        double longest = 0, loading = 0;
        game.StartRace(scene);
        for (int revealed = 0; revealed < RevealFrames && loading < LongestLoadSeconds;)
        {
            long started = Stopwatch.GetTimestamp();
            game.Frame(draw);
            window.Finish();
            double took = Stopwatch.GetElapsedTime(started).TotalSeconds;
            longest = Math.Max(longest, took);
            if (game.IsLoading) loading += took;
            else revealed++;
        }
        return (loading, longest * 1000);
    }

    static int Measure(Player game, Window window, int frames, Action? steer,
        (double Seconds, double LongestFrameMs)? loading)
    {
        Action draw = window.Draw;
        double TimeFrame()
        {
            long started = Stopwatch.GetTimestamp();
            steer?.Invoke();
            game.Frame(draw);
            window.Finish();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        for (int i = 0; i < WarmUpFrames; i++) TimeFrame();
        var times = new double[frames];
        var processorTime = Environment.CpuUsage.TotalTime;
        long triangles = 0, drawCalls = 0, bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            times[i] = TimeFrame();
            triangles += window.Renderer.Stats.Triangles;
            drawCalls += window.Renderer.Stats.DrawCalls;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        processorTime = Environment.CpuUsage.TotalTime - processorTime;

        Array.Sort(times);
        return Figures.Print(game, new
        {
            Fps = Math.Round(1000 / times.Average(), 1),
            P99Ms = Math.Round(times[frames * 99 / 100], 1),
            CpuMs = Math.Round(processorTime.TotalMilliseconds / frames, 1),
            Triangles = triangles / frames,
            DrawCalls = drawCalls / frames,
            BytesPerFrame = bytes / frames,
            PeakMiB = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            LoadSeconds = loading is { } load ? Math.Round(load.Seconds, 2) : (double?)null,
            LongestLoadFrameMs = loading is { } longest ? Math.Round(longest.LongestFrameMs) : (double?)null,
        });
    }
}
