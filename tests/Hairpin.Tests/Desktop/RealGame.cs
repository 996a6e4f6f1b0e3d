using System.Diagnostics;

namespace Hairpin.Tests;

/// <summary>The real program in a real window, on an X server of its own, with a throwaway data folder.</summary>
sealed class RealGame : IDisposable
{
    /// <summary>Only a limit on a hang: nothing here is timed.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process? server;
    readonly Process game;
    readonly string? display;

    public RealGame(bool withDisplay, params string[] options) : this(withDisplay, arrange: null, options) { }

    /// <param name="arrange">Fills the data folder before the game starts.</param>
    public RealGame(bool withDisplay, Action<IDataFolder>? arrange, params string[] options)
        : this(withDisplay, arrange, fileSizeLimitKiB: null, options) { }

    /// <param name="fileSizeLimitKiB">No file that the game writes may grow past this, as under <c>ulimit -f</c>.</param>
    public RealGame(bool withDisplay, Action<IDataFolder>? arrange, int? fileSizeLimitKiB, params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests drive an X server.");
        arrange?.Invoke(new DiskFolder(DataDir));
        if (withDisplay)
        {
            server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24");
            display = ":" + server.StandardOutput.ReadLine();
        }
        string[] dataDir = options.Contains("--data-dir") ? [] : ["--data-dir", DataDir];
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Hairpin.dll"), .. dataDir, .. options];
        // The shell counts the limit in blocks of 512 bytes.
        game = fileSizeLimitKiB is { } limit
            ? Start("sh", ["-c", $"ulimit -f {limit * 2} && exec \"$@\"", "sh", .. command])
            : Start(command[0], command[1..]);
    }

    public string DataDir { get; } = Directory.CreateTempSubdirectory("hairpin-").FullName;

    public string Log => Read("hairpin.log");

    public string Read(string file) => File.Exists(Path.Combine(DataDir, file)) ? File.ReadAllText(Path.Combine(DataDir, file)) : "";

    /// <param name="meanwhile">Done again and again while waiting, as an impatient player would.</param>
    public void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (game.HasExited) Assert.Fail($"The game ended early: {game.StandardError.ReadToEnd()}\n{Log}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting.\n{Log}");
            meanwhile?.Invoke();
        }
    }

    public void Xdotool(params string[] command) => Complete("xdotool", command);

    public void Signal(string name) => Complete("sh", "-c", $"kill -{name} {game.Id}");

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        foreach (var process in new[] { game, server }.OfType<Process>())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(DataDir, recursive: true);
    }

    void Complete(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        process.WaitForExit();
    }

    Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment =
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",

            // The runtime's guard on written code maps a file far larger than any size limit of the test.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        },
    })!;
}
