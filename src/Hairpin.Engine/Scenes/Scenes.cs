namespace Hairpin.Engine;

/// <summary>The current run's scenes: loading, unloading, and searching them.</summary>
public static class Scenes
{
    static readonly RunLocal<State> state = new(() => new());

    public static event Action<Scene>? SceneLoaded
    {
        add => state.Value.OnLoaded += value;
        remove => state.Value.OnLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => state.Value.OnUnloaded += value;
        remove => state.Value.OnUnloaded -= value;
    }

    public static SceneCatalog Catalog => state.Value.Catalog;

    /// <summary>The scenes in their slots, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => state.Value.Slots;

    /// <summary>Where spawned objects go, and whose atmosphere is drawn.</summary>
    public static Scene Active => state.Value.Active ?? Persistent;

    /// <summary>Holds the objects that survive loads. It has no slot.</summary>
    public static Scene Persistent => state.Value.Persistent;

    public static Scene? Named(string? name) => state.Value.Slots.Find(scene => scene.Name == name);

    /// <summary>False, and no change, unless the scene is loaded.</summary>
    public static bool SetActive(Scene? scene)
    {
        if (scene is not { IsLoaded: true }) return false;
        state.Value.Active = scene;
        return true;
    }

    /// <summary>Starts a load; null when the build has no such scene.</summary>
    public static SceneOperation? Load(string? name, SceneLoadMode mode)
    {
        if (name is null || !Catalog.Contains(name)) return null;
        var operation = new SceneOperation();
        state.Value.Operations.Enqueue(Loading(operation, name, mode, Catalog.Prepare(name)));
        return operation;
    }

    /// <summary>Starts an unload; null when the scene is in no slot, or is the only one.</summary>
    public static SceneOperation? Unload(Scene scene)
    {
        if (Loaded.Count < 2 || !Loaded.Contains(scene)) return null;
        var operation = new SceneOperation();
        state.Value.Operations.Enqueue(Unloading(operation, scene));
        return operation;
    }

    /// <summary>
    /// Loads a scene on its own within this call, as the first scene of a run is. What its recipe throws is not caught.
    /// </summary>
    public static Scene Open(string name) => Activate(Build(name, Catalog.Prepare(name)), SceneLoadMode.Single);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Searches every object, so keep the result rather than asking each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in AllRoots().Where(root => includeInactive || root.ActiveSelf)) root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Operations run one after another, each a step a frame.</summary>
    internal static void AdvanceOperations()
    {
        var operations = state.Value.Operations;
        if (operations.TryPeek(out var steps) && !steps.MoveNext()) operations.Dequeue();
    }

    internal static void DestroyAll()
    {
        foreach (var scene in Loaded.Reverse().ToList()) Drop(scene);
        Persistent.DestroyAll();
    }

    static IEnumerable<SceneObject> AllRoots() => Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    static IEnumerator<Wait> Loading(SceneOperation operation, string name, SceneLoadMode mode, Task<Action<Scene>> preparation)
    {
        operation.Progress = 0.1f;
        if (Run.Current.Options.Lockstep) Task.WaitAny(preparation);
        while (!preparation.IsCompleted) yield return Wait.Frame;

        Scene? scene = null;
        Log.Guard(() => scene = Build(name, preparation));
        operation.Progress = SceneOperation.Ready;
        do yield return Wait.Frame;
        while (!operation.AllowActivation);

        if (scene is null) state.Value.Slots.Add(new Scene(name));
        else Activate(scene, mode);
        operation.Progress = 1;
    }

    static IEnumerator<Wait> Unloading(SceneOperation operation, Scene scene)
    {
        operation.Progress = SceneOperation.Ready;
        yield return Wait.Frame;
        Drop(scene);
        operation.Progress = 1;
    }

    static Scene Build(string name, Task<Action<Scene>> preparation)
    {
        var scene = new Scene(name);
        preparation.GetAwaiter().GetResult()(scene);
        return scene;
    }

    static Scene Activate(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
        {
            foreach (var old in Loaded.ToList()) Drop(old);
        }
        state.Value.Slots.Add(scene);
        state.Value.Active ??= scene;
        scene.Wake();
        Log.Guard(() => state.Value.OnLoaded?.Invoke(scene));
        return scene;
    }

    static void Drop(Scene scene)
    {
        if (!state.Value.Slots.Remove(scene)) return;
        if (Active == scene) state.Value.Active = Loaded.FirstOrDefault(other => other.IsLoaded);
        scene.DestroyAll();
        if (!Run.Current.HasQuit) Log.Guard(() => state.Value.OnUnloaded?.Invoke(scene));
    }

    sealed class State
    {
        public readonly SceneCatalog Catalog = new();
        public readonly List<Scene> Slots = [];
        public readonly Queue<IEnumerator<Wait>> Operations = new();
        public readonly Scene Persistent = new Scene("Persistent").Wake();
        public Scene? Active;
        public Action<Scene>? OnLoaded;
        public Action<Scene>? OnUnloaded;
    }
}
