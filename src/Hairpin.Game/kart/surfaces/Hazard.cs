namespace TorvaneKartPhysics;

/// <summary>Spins out a kart that enters its zone at speed, or touches its solid collider at all.</summary>
public sealed class Hazard : Component
{
    public SpinAxis spinAxis = SpinAxis.Yaw;
    public int spinCount = 1;

    public RollDirection rollDirection => spinAxis == SpinAxis.Roll ? RollDirection.Right : RollDirection.Left;
}
