namespace Hairpin.Content;

/// <summary>The first scene: the logo, while the boot scene loads.</summary>
static class SplashSceneLayout
{
    public static void Build(Scene scene)
    {
        scene.Add("SplashScene");
    }
}
