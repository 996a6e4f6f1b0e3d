using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hairpin.Desktop;

/// <summary>Turns a run's clock by the real one, until the window is closed or the process is asked to stop.</summary>
sealed class GameLoop(Window window, Run run)
{
    const int BackgroundNapMilliseconds = 100;

    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool stopRequested;
    double nextFrameAt;

    public void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var events = new WindowEvents(window, run);
        Action draw = window.Draw;
        window.Renderer.SkipsUnchangedFrames = true;

        double lastFrameAt = clock.Elapsed.TotalSeconds;
        while (!stopRequested && !events.WasClosed)
        {
            bool wasAway = run.InBackground;
            events.Pump(wasAway ? BackgroundNapMilliseconds : 0);
            double now = clock.Elapsed.TotalSeconds;
            if (!wasAway && !run.InBackground)
            {
                run.Frame((float)(now - lastFrameAt), draw);
                window.Present();
                SleepUntilNextFrame();
            }
            lastFrameAt = now;
        }
    }

    void RequestStop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        stopRequested = true;
    }

    void SleepUntilNextFrame()
    {
        if (Device.TargetFrameRate <= 0) return;
        double now = clock.Elapsed.TotalSeconds;
        // Counted from when the frame was due, so that oversleeping does not add up; a late frame is not made up for.
        nextFrameAt = Math.Max(nextFrameAt + 1.0 / Device.TargetFrameRate, now);
        if (nextFrameAt > now) SDL.SDL3.SDL_DelayNS((ulong)((nextFrameAt - now) * 1e9));
    }
}
