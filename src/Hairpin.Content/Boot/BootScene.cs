/*
 * Fills the boot scene with its managers, adverts, sounds and screens, in an order that follows
 * what each step needs from those before it. The loaded tables feed both the DataManager and the
 * Hub, and the GameManager is kept for the advert setup.
 */
using Hairpin.Content.Adverts;
using Hairpin.Content.Race;
using Hairpin.Content.Screens;
using Hairpin.Content.Showroom;
using Hairpin.Content.Sounds;
using Pollard;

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
        scene.Add("UMP").Add<UMP>();
        scene.Add("AIGameLevel").Add(RaceRules.Shipped.NewDifficulty());
        scene.Add("SceneHelper").Add<SceneHelper>();
        var app = scene.Add("GameManager").Add(new GameManager
        {
            garaScene = GarageScene.Name,
            tracksuffixNames = ["day", "sunset", "dawn", "night"],
        });
        AdvertSetup.AddTo(scene, app);
        // Comes before the Hub, which takes both sound objects.
        var (music, effects) = SoundSetup.AddTo(scene);
        Hub.AddTo(scene, tables, music, effects);
    }
}
