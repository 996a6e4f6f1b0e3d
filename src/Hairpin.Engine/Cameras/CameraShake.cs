namespace Hairpin.Engine;

/// <summary>Swings of the picture that die away, on game time. A <see cref="CameraRig"/> lays them over its shot.</summary>
public sealed class CameraShake : Component
{
    Vector3 reach, tilt;
    float phase, pace, decay;
    int swings;

    public bool IsShaking => phase < swings * MathF.Tau;

    /// <summary>In the world.</summary>
    public Vector3 Displacement => reach * Swing;

    public Quaternion Turn => Quaternion.Euler(tilt * Swing);

    float Swing => IsShaking ? MathF.Sin(phase) * MathF.Pow(1 - decay, MathF.Floor(phase / MathF.Tau)) : 0;

    /// <param name="speed">In radians a second; a swing is a whole turn.</param>
    /// <param name="fading">The share of its size that is lost with each swing.</param>
    public void Shake(int count, Vector3 displacement, Vector3 degrees, float speed, float fading) =>
        (phase, swings, reach, tilt, pace, decay) = (0, count, displacement, degrees, speed, fading);

    protected override void OnFrame()
    {
        if (IsShaking) phase += pace * Time.Delta;
    }
}
