namespace Hairpin.Content;

/// <summary>The scene that stays for the whole run: the managers, and every screen and popup.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        var tables = GameTables.Load();
        scene.Add("DataManager").Add(tables.NewHub());
        scene.Add("FirebaseLogger").Add<FirebaseLogger>();
        scene.Add("Tracking").Add<Tracking>();
        scene.Add("ATTHelper").Add(new ATTHelper { checkAtAwake = true });
        scene.Add("GameManager").Add<GameManager>();
        scene.Add("SceneHelper").Add<SceneHelper>();
        Sounds.SoundSetup.AddTo(scene);
    }
}
