/*
 * Covers the load of the boot scene with the overlay, from the end of the first frame until the
 * new scene is active. Being a persistent singleton, its object outlives a Single load, so DOStart
 * can go on to activate the scene and hide the overlay.
 */
namespace Hairpin.Game;

/// <summary>Runs the first scene: it shows the overlay while the boot scene loads.</summary>
public sealed class SplashScene : PersistentSingleton<SplashScene>
{
    const float PollSeconds = 0.25f;
    const float BarSeconds = 5;

    public SplashLoading loadingScreen = null!;
    public SceneLoadMode loadMode = SceneLoadMode.Single;
    public int loadSceneIndex = 1;

    /// <summary>When not empty, this names the boot scene instead of the index.</summary>
    public string loadSceneName = "";

    protected override void OnBegin() => StartRoutine(DOStart());

    IEnumerator<Wait> DOStart()
    {
        yield return Wait.EndOfFrame;
        // The 5 seconds only pace the bar. Without auto-hide the overlay stays until HideLoading,
        // however long the load takes.
        loadingScreen.ShowLoading("Init data, please wait...!", BarSeconds, autoHide: false);
        yield return Wait.Seconds(PollSeconds);

        string? bootScene = loadSceneName != "" ? loadSceneName : Scenes.Catalog.NameAt(loadSceneIndex);
        if (Scenes.Load(bootScene, loadMode) is not { } load)
        {
            Log.Error("Couldn't be loaded because it has not been added to the build settings.");
            yield break;
        }

        // Held back until progress reaches Ready; the second loop then waits for the activation
        // itself.
        load.AllowActivation = false;
        while (load.Progress < SceneOperation.Ready) yield return Wait.Seconds(PollSeconds);
        load.AllowActivation = true;
        while (!load.IsDone) yield return Wait.Seconds(PollSeconds);

        Scenes.SetActive(Scenes.Named(bootScene));
        loadingScreen.HideLoading();
    }
}
