using System.CommandLine;
using System.Diagnostics;

namespace Hairpin.Dev;

static class BenchVerb
{
    /// <summary>Enough for the shaders to be built, and for the hot code to be optimised.</summary>
    const int WarmUpFrames = 180;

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
            using var game = Player.AtHome(prepare: _ => quality.Apply(line));
            game.StartRace(line.GetRequiredValue(scene)).AwaitStart();
            return Measure(game, window, (int)(line.GetValue(seconds) * game.FrameRate));
        });
        return command;
    }

    static int Measure(Player game, Window window, int frames)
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
        });
    }
}
