namespace TorvaneKartPhysics;

/// <summary>Turns a kinematic body in step with the physics, so that what stands on it is carried round evenly.</summary>
public sealed class TurningPlatform : Component
{
    public float degreesPerSecond;

    protected override void OnPhysicsStep() => Transform.Rotate(Vector3.Up, degreesPerSecond * Time.Delta);
}
