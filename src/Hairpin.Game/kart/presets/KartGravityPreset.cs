namespace TorvaneKartPhysics;

/// <summary>Which way a kart falls, and how hard.</summary>
public sealed class KartGravityPreset : KartPreset
{
    /// <summary>On top of the world's gravity.</summary>
    public float gravityAdd = -10;

    /// <summary>Which way is up; gravity pulls against it.</summary>
    public Vector3 gravityDir = Vector3.Up;

    /// <summary>Lets the kart drive up walls and round loops.</summary>
    public bool gravityIsGroundNormal;

    public Kart.GravityMode airGravityMode = Kart.GravityMode.Initial;

    /// <summary>The rings of the search for the nearest surface.</summary>
    public int gravityCastLayers = 8;

    public int gravityCastSegments = 8;
    public float gravityCastRadius = 2;
    public float gravityCastDistance = 1000;

    /// <summary>Casts in each physics step; at 0 there is no search.</summary>
    public int gravityCastsPerFrame = 10;
}
