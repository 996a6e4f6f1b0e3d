namespace TorvaneKartPhysics;

/// <summary>The spring that carries a kart, and the pull that keeps it down over crests.</summary>
public sealed class KartSuspensionPreset : KartPreset
{
    public float springForce = 50;
    public float springDampening = 0.1f;

    /// <summary>The damper feels the vertical speed only between this limit and the next.</summary>
    public float springDampVelMin = -1;

    public float springDampVelMax = 1;

    /// <summary>How much of the spring is lost at full extension.</summary>
    public float compressionSpringFactor = 0.5f;

    /// <summary>Pulls the kart down once its wheels extend past <see cref="groundStickCompression"/>.</summary>
    public float groundStickForce = 100;

    public float groundStickCompression = 0.5f;
}
