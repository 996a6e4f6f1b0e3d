/*
 * Holds the mishaps that reach a game from outside: a spell in the background, a moved clock,
 * another window size or frame rate, failing services, and a restart. Each changes the simulated
 * device, calendar or services and leaves it to later moves to show the effect. An upset service
 * stays so until MendTheServices runs, and the time of the last outage decides which logged errors
 * are excused.
 */
using Hairpin.Services;

namespace Hairpin.Dev;

// What happens to a game from outside.
public sealed partial class Monkey
{
    /// <summary>How long after an outage its failures may still come in.</summary>
    const float OutageEcho = 5;

    /// <summary>What the game must log when the services do not answer.</summary>
    static readonly string[] OutageErrors = ["The consent service cannot be reached.", "Handle error when loading review prompt"];

    /// <summary>
    /// Before any outage no time is early enough to pass the comparison in IsExpected, so no error
    /// is excused.
    /// </summary>
    float lastOutageAt = float.NegativeInfinity;

    /// <summary>
    /// Inspect renews lastOutageAt while the device is offline. If it was last offline at 100 s, a
    /// listed error is excused at 104 s and counts as a fault at 106 s.
    /// </summary>
    bool IsExpected(string error) => Seconds <= lastOutageAt + OutageEcho && OutageErrors.Any(error.Contains);

    void LookAway()
    {
        var away = TimeSpan.FromSeconds(OneOf(1, 40, 4000));
        Note($"look away for {away}");
        Game.Run.SetBackground(true);
        // The calendar moves on between leaving and returning without a single frame, so the game
        // finds the whole absence at once on its return.
        Game.Calendar.Advance(away);
        Game.Run.SetBackground(false);
        Game.Frame();
    }

    void JumpTheClock()
    {
        var jump = TimeSpan.FromHours(OneOf(-200, -25, -1, 1, 13, 25, 25, 75, 170, 9000));
        Note($"move the clock by {jump}");
        Game.Calendar.AdjustTime(Game.Calendar.GetUtcNow() + jump);
        // The upper bound of Next is exclusive, so the offsets run from -12 to 14 hours.
        Game.Calendar.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("elsewhere", TimeSpan.FromHours(random.Next(-12, 15)), null, null));
    }

    void ResizeTheWindow()
    {
        Device.ScreenSize = OneOf<Vector2>(new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(640, 360));
        Note($"resize to {Device.ScreenSize}");
    }

    void ChangeTheFrameRate()
    {
        Game.FrameRate = OneOf(12, 30, 30, 60, 60);
        Note($"run at {Game.FrameRate} fps");
    }

    void UpsetAService()
    {
        var adverts = Game.AdvertService;
        // The choice yields a name and an action, so that the note is written before the action
        // takes effect.
        var (what, upset) = OneOf<(string, Action)>(
            ("go offline", () => Device.IsOnline = false),
            ("adverts fail to load", () => adverts.FailsToLoad = _ => true),
            ("adverts fail to show", () => adverts.FailsToShow = true),
            ("adverts load slowly", () => adverts.LoadSeconds = Between(1, 12)));
        Note(what);
        upset();
    }

    void MendTheServices()
    {
        var adverts = Game.AdvertService;
        if (!Device.IsOnline) Note("go online");
        Device.IsOnline = true;
        (adverts.FailsToLoad, adverts.FailsToShow, adverts.LoadSeconds) = (_ => false, false, 0.05f);
    }

    /// <summary>Quits, or loses power, and launches again.</summary>
    void Restart()
    {
        bool crashes = Chance(0.5f), offline = Chance(0.15f), needsConsent = Chance(0.3f);
        Note($"{(crashes ? "crash" : "quit")}, and launch {(offline ? "offline" : "online")}");
        earlierSeconds = Seconds;
        // Copied before Quit, which may still save. After a crash the folder is put back to this
        // state, so whatever was written while quitting is lost, as in a power cut.
        var onDisk = files.Names.ToDictionary(name => name, files.Read);
        Game.Quit();
        if (crashes)
        {
            // ToList takes a copy of the names, because the loop deletes from the folder it would
            // otherwise be listing.
            foreach (string name in files.Names.ToList()) files.Delete(name);
            foreach (var (name, bytes) in onDisk) files.Write(name, bytes);
        }

        var settings = new ServiceSettings { Offline = offline, ConsentRequired = needsConsent };
        // Written after the folder is restored, which would otherwise bring back the old settings,
        // and before the launch that is to use them.
        files.WriteAtomically(ServiceSettings.FileName,
            System.Text.Json.JsonSerializer.Serialize(settings, System.Text.Json.JsonSerializerOptions.Web));
        Game.Relaunch();
        // The screens must exist again before the next move or rule asks for them.
        Game.PassUntil(() => UIManager.Instance is not null);
    }
}
