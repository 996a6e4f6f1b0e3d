using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>A component that is on the run's list of its kind while it is active, for a system to go through each frame.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    static readonly RunLocal<List<T>> active = new(() => []);

    /// <summary>In order of activation. Do not activate or deactivate any while going through it.</summary>
    public static ReadOnlySpan<T> Active => CollectionsMarshal.AsSpan(active.Value);

    protected override void OnActivate() => active.Value.Add((T)this);

    protected override void OnDeactivate() => active.Value.Remove((T)this);
}
