using System.CommandLine;
using System.Diagnostics;

namespace Hairpin.Dev;

static class BenchVerb
{
    /// <summary>Enough for the shaders to be built, and for the hot code to be optimised.</summary>
    const int WarmUpFrames = 180;

    /// <summary>The garage is drawn for a while before the race is asked for, as it is when a player presses the button.</summary>
    const int HomeFrames = 30;

    /// <summary>The first frames of the intro, when the world is first seen and the loading's litter is collected.</summary>
    const int RevealFrames = 10;

    const double LongestLoadSeconds = 120;

    public static Command Command()
    {
        var scene = RaceVerb.SceneArgument();
        var quality = new QualityOption();
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 20, Description = "Of the race." };

        var command = new Command("bench", "A race with its HUD at 1280x720, uncapped, each frame finished.")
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
            game.RealTime = true;
            var loading = TimeLoading(game.GoHome(), window, line.GetRequiredValue(scene));
            game.RealTime = false;
            game.AwaitStart();
            return Measure(game, window, (int)(line.GetValue(seconds) * game.FrameRate), loading);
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

    static int Measure(Player game, Window window, int frames, (double Seconds, double LongestFrameMs) loading)
    {
        var driver = game.TakeTheWheel();
        Action draw = window.Draw;
        double TimeFrame()
        {
            long started = Stopwatch.GetTimestamp();
            driver.Drive(game.Kart);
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
            LoadSeconds = Math.Round(loading.Seconds, 2),
            LongestLoadFrameMs = Math.Round(loading.LongestFrameMs),
        });
    }
}
