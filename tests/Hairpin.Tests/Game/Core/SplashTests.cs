/*
 * Checks that the loading overlay covers the start, goes away, and can be shown again by hand.
 */
namespace Hairpin.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_overlay_covers_the_boot_and_can_be_used_again_after_it()
    {
        using var game = Player.Launch();
        var overlay = SplashLoading.instance!;
        game.Pass(0.2f);
        Assert.Equal((true, "Init data, please wait...!"), (overlay.isLoading, overlay.message.Value));
        game.PassUntil(() => !overlay.isLoading, 5);
        Assert.NotNull(Scenes.Named("boot"));

        overlay.ShowLoading("First", 0.5f);
        game.Pass(0.3f);
        overlay.ShowLoading("Second", 0.5f, autoHide: false);
        game.Pass(0.4f);
        // At 0.7 seconds the overlay is still up with the first text, the second request having
        // come at 0.3. By 1.1 it is hidden, although that request asked for no automatic hiding.
        Assert.Equal((true, "First"), (overlay.isLoading, overlay.message.Value));
        game.Pass(0.4f);
        Assert.False(overlay.content.ActiveSelf);
    }
}
