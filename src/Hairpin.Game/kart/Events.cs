namespace TorvaneKartPhysics;

/// <summary>The shapes of the kart package's events.</summary>
public static class Events
{
    public delegate void DoubleVector3(Vector3 first, Vector3 second);
}
