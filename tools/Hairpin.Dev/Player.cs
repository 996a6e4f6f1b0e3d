using Microsoft.Extensions.Time.Testing;

namespace Hairpin.Dev;

/// <summary>The scripted player: it boots the real game with the real content, and does what a player's hands can.</summary>
public sealed partial class Player : Stage
{
    readonly string? scene;
    readonly Action<Run>? prepare;

    Player(int seed, IDataFolder? files, FakeTimeProvider? calendar, string? scene, Action<Run>? prepare, bool lockstep = true)
        : base(seed, files, calendar, options => Boot.Start(options with { Lockstep = lockstep }, scene, prepare))
    {
        this.scene = scene;
        this.prepare = prepare;
    }

    /// <summary>The game at its very first frame.</summary>
    /// <param name="prepare">Runs before the first scene opens, also after a restart.</param>
    /// <param name="lockstep">False to let work on other threads take as many frames as it takes, as in the window.</param>
    public static Player Launch(int seed = 1, IDataFolder? files = null, FakeTimeProvider? calendar = null,
        Action<Run>? prepare = null, bool lockstep = true) => new(seed, files, calendar, null, prepare, lockstep);

    /// <summary>One scene on its own, as <c>./play --scene</c> opens it.</summary>
    public static Player InScene(string scene, int seed = 1, IDataFolder? files = null, Action<Run>? prepare = null) =>
        new(seed, files, null, scene, prepare);

    public Player Quit()
    {
        Run.Quit();
        return this;
    }

    /// <summary>Quits, and launches again on the same data folder.</summary>
    public Player Relaunch()
    {
        Run.Dispose();
        Run = Boot.Start(Run.Options, scene, prepare);
        return this;
    }
}
