namespace Hairpin.Content;

/// <summary>The scene that stays for the whole run: the managers, and every screen and popup.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add("SceneHelper").Add<SceneHelper>();
        Sounds.SoundSetup.AddTo(scene);
    }
}
