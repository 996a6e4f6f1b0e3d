/*
 * Keeps the scene at index 0 loaded and replaces the one at index 1. Swap does the work in a fixed
 * order: unload the old scene, load the new one additively, wait for it, then make it active.
 * DOLoadScene wraps Swap and can be awaited by any routine, while LoadScene and Unload need a live
 * instance to run on. The scene events drive isLoaded, apart from the result that the callback
 * gets.
 */
namespace Hairpin.Game;

/// <summary>Swaps the one content scene, the garage or a race, that sits above the boot scene.</summary>
public sealed class SceneHelper : Component
{
    const int ContentSlot = 1;
    const float SettleSeconds = 0.25f;
    const float LoadTimeout = 3;

    static readonly RunLocal<SceneHelper?> current = new();
    static readonly RunLocal<bool> loaded = new();

    public static SceneHelper? instance => current.Value.IfAlive();

    /// <summary>False from any load or unload until a frame after the last load.</summary>
    public static bool isLoaded => loaded.Value;

    /// <summary>
    /// Without a live instance nothing starts, and the callback is not called either.
    /// </summary>
    public static void LoadScene(string sceneName, Action<bool>? callback = null) =>
        instance?.StartRoutine(DOLoadScene(sceneName, callback));

    public static void Unload(int index = ContentSlot) => instance?.StartRoutine(DOUnload(index));

    /// <summary>Reports true once the scene is loaded and active, and false on any failure.</summary>
    public static IEnumerator<Wait> DOLoadScene(string sceneName, Action<bool>? callback = null)
    {
        bool succeeded = false;
        // An iterator cannot have an out parameter, so Swap reports through a delegate that it
        // calls on its last line. An early exit leaves the flag false, and the callback still
        // hears of it.
        yield return Wait.For(Swap(sceneName, () => succeeded = true));
        callback?.Invoke(succeeded);
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            // Returns before subscribing, so a duplicate neither replaces the current instance nor
            // handles the scene events a second time.
            Owner.Destroy();
            return;
        }
        current.Value = this;
        Owner.KeepAcrossLoads();
        Scenes.SceneLoaded += OnSceneLoaded;
        Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    /// <summary>
    /// The settling pauses alone take 4 x 0.25 = 1 second when an old scene is unloaded, and 0.75
    /// when only the scene at index 0 was there.
    /// </summary>
    static IEnumerator<Wait> Swap(string sceneName, Action succeed)
    {
        yield return Wait.Seconds(SettleSeconds);
        if (Scenes.Loaded.Count > ContentSlot)
        {
            if (Scenes.Unload(Scenes.Loaded[ContentSlot]) is not { } unload) yield break;
            yield return Wait.For(Finish(unload));
        }

        if (Scenes.Load(sceneName, SceneLoadMode.Additive) is not { } load) yield break;
        yield return Wait.For(Finish(load));

        if (Scenes.Loaded.Count > ContentSlot)
        {
            var scene = Scenes.Loaded[ContentSlot];
            yield return Wait.EndOfFrame;
            // The operation being done is not taken as proof that the scene is loaded: it is
            // polled each frame, and given up after 3 seconds.
            for (float waited = 0; !scene.IsLoaded; waited += Time.Delta)
            {
                if (waited >= LoadTimeout) yield break;
                yield return Wait.Frame;
            }
            if (!Scenes.SetActive(scene))
            {
                Log.Error($"[SceneHelper] {scene.Name} could not be made the active scene");
                yield break;
            }
        }
        yield return Wait.Seconds(SettleSeconds);
        succeed();
    }

    static IEnumerator<Wait> DOUnload(int index)
    {
        if (index < Scenes.Loaded.Count)
        {
            if (Scenes.Unload(Scenes.Loaded[index]) is not { } unload) yield break;
            yield return Wait.For(Finish(unload));
        }
        // An index past the end unloads nothing, but the first scene is still made active.
        Scenes.SetActive(Scenes.Loaded[0]);
        yield return Wait.Seconds(SettleSeconds);
    }

    static IEnumerator<Wait> Finish(SceneOperation operation)
    {
        yield return Wait.Until(() => operation.IsDone);
        yield return Wait.Seconds(SettleSeconds);
    }

    static IEnumerator<Wait> MarkLoadedNextFrame()
    {
        yield return Wait.Frame;
        loaded.Value = true;
    }

    static void OnSceneUnloaded(Scene scene)
    {
        Log.Info("OnSceneUnloaded: " + scene.Name);
        loaded.Value = false;
    }

    void OnSceneLoaded(Scene scene)
    {
        Log.Info("OnSceneLoaded: " + scene.Name);
        loaded.Value = false;
        StartRoutine(MarkLoadedNextFrame());
    }
}
