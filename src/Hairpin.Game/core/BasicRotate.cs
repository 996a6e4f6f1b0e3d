namespace Hairpin.Game;

/// <summary>Spins its object at a steady rate.</summary>
public sealed class BasicRotate : Component
{
    public bool rotateLocal = true;
    public Vector3 axis = Vector3.Up;

    /// <summary>In degrees a second.</summary>
    public float speed = 6;

    protected override void OnFrame()
    {
        if (rotateLocal) Transform.Rotate(axis, speed * Time.Delta);
        else Transform.RotateInWorld(axis, speed * Time.Delta);
    }
}
