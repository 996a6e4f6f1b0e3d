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
            using var game = Player.AtHome(prepare: _ => quality.Apply(line));
            int frames = (int)(line.GetValue(seconds) * game.FrameRate);
            string name = line.GetRequiredValue(scene);
            if (menus.TryGetValue(name, out var menu))
            {
                if (menu is { } state) game.Open(state);
                return Measure(game, window, frames, steer: null);
            }
            game.StartRace(name).AwaitStart();
            var driver = game.TakeTheWheel();
            return Measure(game, window, frames, steer: () => driver.Drive(game.Kart));
        });
        return command;
    }

    static int Measure(Player game, Window window, int frames, Action? steer)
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
        });
    }
}
