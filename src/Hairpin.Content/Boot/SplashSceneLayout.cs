/*
 * Builds the splash scene as one object that carries the SplashScene component and has the loading
 * overlay as its child.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content;

/// <summary>The first scene: the logo, while the boot scene loads.</summary>
static class SplashSceneLayout
{
    /// <summary>
    /// Above AdvertLooks.PosterOrder, the highest order that the adverts use.
    /// </summary>
    const int OverEverything = 1000;

    public static void Build(Scene scene)
    {
        // Must exist before its contents, since the bar and the caption are stored in its fields
        // while they are laid out.
        var overlay = ScreenCanvas("SplashLoading", OverEverything).Also(new SplashLoading());
        overlay.Holding(Backdrop().Holding(
            Glow(Palette.Blue, 1100).At(Anchor.Center, 0, 4 * Gap),
            Logo(460).At(Anchor.Center, 0, 4 * Gap),
            Column(Bar(Palette.Orange, out overlay.loadingImage, 760), overlay.message = Caption()).At(Anchor.Bottom, 0, 6 * Gap)));

        var splash = new SceneObject("SplashScene");
        splash.AddChild(overlay.Owner);
        splash.Add(new SplashScene { loadingScreen = overlay });
        scene.Add(splash);
    }
}
