/*
 * Reads the command line and plays the game, turning what goes wrong into an exit code. Main
 * parses the options and hands them to Play, which opens the log, starts slow work on other
 * threads, opens the window, boots the run and loops. Failures pass through Play, which logs them,
 * back to Main. There a StartupException or ContentException becomes one line on the error stream
 * and exit code 1, while a bad argument gives 2 before Play is reached. Other exceptions end the
 * process unhandled.
 */
using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Hairpin.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves, preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = WindowSize.Option();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen. F11 switches at any time." };
        var scene = new Option<string>("--scene") { Description = "Open one scene, such as proving_ground.", HelpName = "NAME" };

        var command = new RootCommand("Hairpin, an arcade kart racer.") { dataDir, size, fullscreen, scene };
        command.SetAction(
            line => Play(line.GetRequiredValue(dataDir), line.GetValue(size), line.GetValue(fullscreen), line.GetValue(scene)));

        var parsed = command.Parse(args);
        // Checked before Invoke, so that a bad argument gives this message and code 2 rather than
        // the library's own report. Only the first error is shown.
        if (parsed.Errors is [var error, ..]) return Refuse($"{error.Message} Run with --help to see the options.", exitCode: 2);
        try
        {
            // The library's handler would catch what Play throws and report it itself, and the
            // catch below would never run.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is StartupException or ContentException)
        {
            return Refuse(failure.Message);
        }
    }

    /// <summary>
    /// Kept for the life of the process, since the runtime writes the start-up profile as it ends. Without it, a file that
    /// would pass the user's size limit ends the game, where it should only be refused like a write to a full disk.
    /// </summary>
    static PosixSignalRegistration? fileSizeLimit;

    static void Play(string dataDir, WindowSize size, bool fullscreen, string? scene)
    {
        RefuseFilesOverTheSizeLimit();
        // Opened outside the try, because the catch writes to it. It is also declared first and so
        // disposed last, after the sound, the run and the window.
        using var log = OpenLog(dataDir);
        try
        {
            CompileAhead(dataDir);
            GameContent.ReadAhead();
            // Drawn on a pool thread while the window opens and the run boots, and collected only
            // when the icon is set.
            var icon = Task.Run(() => Pictures.Rasterise("icon", 128));
            using var window = Window.Open(size, fullscreen);
            var options = new RunOptions
            {
                Seed = Random.Shared.Next(),
                Files = new DiskFolder(dataDir),
                Logger = log,
                Device = window.Facts,
                Lockstep = false,
            };
            using var run = Boot.Start(options, scene, _ => Device.ScreenSize = window.PixelSize.ToVector());
            using var sound = new SoundDevice(run);
            // GetResult rethrows the task's own exception, where Wait would wrap it in an
            // AggregateException that Main's filter does not match.
            window.SetIcon(icon.GetAwaiter().GetResult());
            new GameLoop(window, run).Play();
        }
        catch (Exception failure)
        {
            log.LogError("The game stopped: {Failure}", failure);
            throw;
        }
    }

    /// <summary>The runtime notes which methods a start needs, and at the next one compiles them on an idle core.</summary>
    static void CompileAhead(string dataDir)
    {
        // The root must be set before StartProfile, which looks for its file there. OpenLog has
        // already created the folder.
        ProfileOptimization.SetProfileRoot(dataDir);
        ProfileOptimization.StartProfile("startup.profile");
    }

    static void RefuseFilesOverTheSizeLimit()
    {
        // The named members of PosixSignal are negative; a positive value is taken as the system's
        // own signal number. Cancel then stops the default action, which is to end the process.
        const int FileSizeLimitExceeded = 25;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            fileSizeLimit ??= PosixSignalRegistration.Create((PosixSignal)FileSizeLimitExceeded, signal => signal.Cancel = true);
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; OpenLog creates it.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        new DeviceFacts().PackageIdentifier);

    static FileLog OpenLog(string dataDir)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            return new FileLog(Path.Combine(dataDir, FileLog.FileName));
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure) || failure is ArgumentException)
        {
            // Rethrown as a StartupException so that Main prints it as a plain refusal.
            // ArgumentException is included because a malformed path fails that way.
            throw new StartupException(
                $"The data folder \"{dataDir}\" cannot be used: choose another with --data-dir. ({failure.Message})");
        }
    }

    static int Refuse(string why, int exitCode = 1)
    {
        Console.Error.WriteLine(why);
        return exitCode;
    }
}
