namespace TorvaneKartPhysics;

/// <summary>The size of a kart's body, and how it aligns, tilts and spins.</summary>
public sealed class KartDimensionsPreset : KartPreset
{
    /// <summary>How fast the body aligns to the ground, as a share per step between the two limits that follow.</summary>
    public float rotationRateFactor = 10;

    public float minRotationRate = 0.1f;
    public float maxRotationRate = 0.3f;

    /// <summary>How fast the look follows its drift and lean.</summary>
    public float visualRotationRate = 0.1f;

    /// <summary>How fast the body levels out in the air.</summary>
    public float airFlattenRate = 0.01f;

    /// <summary>These three keep a tilted body out of the ground.</summary>
    public float frontLength = 1;

    public float backLength = 1;
    public float sideWidth = 1;

    /// <summary>The rectangle (x, z) and height (y) of the casts that feel for ground which the wheels have lost.</summary>
    public Vector3 cornerCastSize = new(1, 0, 1);

    public Vector3 cornerCastOffset;
    public bool oneCornerCastPerFrame;
    public float cornerCastDistance = 1;

    /// <summary>Radians a second.</summary>
    public float spinRate = 10;

    /// <summary>The lift of the body half way through a flip or a roll.</summary>
    public float spinHeight = 1;
}
