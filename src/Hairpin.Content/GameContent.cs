using Hairpin.Content.Showroom;

namespace Hairpin.Content;

/// <summary>Everything that is authored, handed to a run before its first scene opens.</summary>
public static class GameContent
{
    public const string FirstScene = "splash";

    /// <summary>
    /// Starts on other threads what the first scenes would otherwise wait for. A faulty file is not reported here,
    /// but when its scene reads it.
    /// </summary>
    public static void ReadAhead()
    {
        Task.Run(() => Tracks.TrackScenes.All.Count());
        Task.Run(() => GameTables.Load());
        Task.Run(Cars.Car.SculptAll);
    }

    /// <summary>Registers every scene and resource with the current run.</summary>
    public static void Install()
    {
        foreach (var (name, action) in ContentFiles.ReadJson<Dictionary<string, InputAction>>("controls.json"))
            Input.Bind(name, action);
        Translations.Install();
        Run.Current.Provide<IHouseAdverts>(new Adverts.HouseAdverts());
        Resources.Register(Utils.NamesPath, _ => ContentFiles.ReadText("names.json"));

        // The first scene finds the boot scene by its place, so these two stay first.
        Scenes.Catalog.Add(FirstScene, SplashSceneLayout.Build);
        Scenes.Catalog.Add("boot", BootScene.Build);
        ProvingGround.ProvingGroundScene.Register();
        GarageScene.Install();
        Tracks.TrackScenes.Register();
        Sounds.SoundSetup.RegisterResources();
    }
}
