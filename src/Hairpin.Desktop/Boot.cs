using Hairpin.Services;

namespace Hairpin.Desktop;

/// <summary>Puts the game together. The window, the developer tool and the tests all start it here.</summary>
public static class Boot
{
    /// <param name="scene">A scene to open on its own, instead of starting the game.</param>
    /// <param name="prepare">Runs before the first scene opens, to replace a service or attach a device.</param>
    public static Run Start(RunOptions options, string? scene = null, Action<Run>? prepare = null)
    {
        var run = new Run(options);
        GameContent.Install();
        LocalServices.Install(run, GameTables.ShippedRemoteValues(), Flags.Png);
        if (scene is not null && !Scenes.Catalog.Contains(scene))
            throw new StartupException($"There is no scene \"{scene}\". Choose from: {string.Join(", ", Scenes.Catalog.Names)}.");
        prepare?.Invoke(run);
        Scenes.Open(scene ?? GameContent.FirstScene);
        return run;
    }
}
