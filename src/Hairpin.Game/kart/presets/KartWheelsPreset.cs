namespace TorvaneKartPhysics;

/// <summary>How a kart feels for the ground.</summary>
public sealed class KartWheelsPreset : KartPreset
{
    /// <summary>What the wheel, corner and gravity casts can hit.</summary>
    public LayerMask wheelCastMask = LayerMask.Of(Layers.Default);

    public int maxWheelCastHits = 2;

    /// <summary>Casts one wheel in each physics step, in turn.</summary>
    public bool oneWheelCastPerFrame;

    public float groundNormalSmoothRate = 10;
}
