namespace Hairpin.Game;

/// <summary>A component that can be reached through its class while its object lives.</summary>
public abstract class StaticInstance<T> : Component where T : Component
{
    static readonly RunLocal<T?> instance = new();

    public static T? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    protected override void OnCreate() => Instance = this as T;

    protected override void OnQuit()
    {
        Instance?.StopAllRoutines();
        Instance = null;
        Owner.Destroy();
    }

    protected override void OnRemove()
    {
        if (!ReferenceEquals(Instance, this)) return;
        StopAllRoutines();
        Instance = null;
    }
}

/// <summary>Of which there is only one: a second destroys itself.</summary>
public abstract class Singleton<T> : StaticInstance<T> where T : Component
{
    protected override void OnCreate()
    {
        if (Instance is null) base.OnCreate();
        else Owner.Destroy();
    }
}

/// <summary>A singleton that survives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : Component
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossLoads();
    }
}
