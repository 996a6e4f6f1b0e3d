namespace TorvaneKartPhysics;

/// <summary>One kind of ground.</summary>
public sealed class GroundSurfacePreset
{
    /// <summary>The factor of a kart's drive and sideways grip.</summary>
    public float friction = 1;

    public bool useColliderFriction;

    /// <summary>The factor of a kart's top speed.</summary>
    public float speed = 1;

    public Material? tireMarkMaterial;

    /// <summary>Loose ground, on which a wheel slides whenever it moves.</summary>
    public bool alwaysSlide;

    public AudioClip? tireSnd;

    /// <summary>The colour of what a wheel throws up from loose ground.</summary>
    public Color? dust;
}
