namespace Hairpin.Engine;

public enum SceneLoadMode { Single, Additive }

/// <summary>A load or unload that takes several frames.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a load is ready, and waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    public float Progress { get; internal set; }

    /// <summary>True also after a load that failed. Its scene then holds its slot, empty, and never reports itself loaded.</summary>
    public bool IsDone => Progress >= 1;

    public bool AllowActivation { get; set; } = true;
}
