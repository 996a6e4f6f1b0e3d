namespace Hairpin.Engine;

/// <summary>
/// One life of the game, from boot to quit. It opens no window and keeps no time of its own: whoever owns it turns
/// its clock by calling <see cref="Frame"/>.
/// </summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic] static Run? current;

    readonly Dictionary<Type, object> services = [];

    /// <summary>Starts a run and makes it this thread's <see cref="Current"/> one.</summary>
    public Run(RunOptions? options = null)
    {
        Options = options ?? new();
        current = this;
        Random = new Random(Options.Seed);

        // A run starts from what the last one left whole, whenever that one was cut off.
        Files.Tidy();
    }

    /// <summary>The run on this thread. Other threads have none: they go through its <see cref="Dispatcher"/>.</summary>
    public static Run Current =>
        current ?? throw new InvalidOperationException("Game state belongs to the main loop, and this thread runs none.");

    public RunOptions Options { get; }
    public IDataFolder Files => Options.Files;
    public Dispatcher Dispatcher { get; } = new();
    public Worker Worker { get; } = new();

    /// <summary>While the game is in the background it stands still.</summary>
    public bool InBackground { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Raised with true on going to the background and false on coming back, after the components have heard.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>How many routines are running, for finding leaks.</summary>
    public int RoutineCount => Routines.Count;

    internal RunSlots Slots { get; } = new();
    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Makes this the thread's current run, for a caller that holds several.</summary>
    public void Enter() => current = this;

    /// <summary>Hands the run one of the outside services, under the interface that the game asks for.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => services.TryGetValue(typeof(T), out object? service)
        ? (T)service
        : throw new InvalidOperationException($"This run was given no {typeof(T).Name}.");

    public void SetBackground(bool inBackground)
    {
        if (HasQuit || inBackground == InBackground) return;
        Enter();
        InBackground = inBackground;
        if (inBackground) Input.Devices.ReleaseAll();
        foreach (var component in Scenes.FindAll<Component>()) component.NotifyAppPause(inBackground);
        Log.Guard(() => BackgroundChanged?.Invoke(inBackground));
    }

    /// <summary>Tells every component that the application is closing, then destroys them all.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        Enter();
        HasQuit = true;
        foreach (var component in Scenes.FindAll<Component>()) component.Notify(Call.Quit);
        Scenes.DestroyAll();
        Preferences.Save();
    }

    public void Dispose()
    {
        Quit();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct()) service.Dispose();
        services.Clear();
        if (current == this) current = null;
    }
}
