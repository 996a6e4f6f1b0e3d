namespace Hairpin.Game;

/// <summary>Shakes the race camera along a hit. A shake that is asked for during another is dropped.</summary>
public sealed class CamaraShakeControll : Component
{
    const float Decay = 0.5f;

    public CameraShake m_Shake = null!;
    public Vector3 rotation = Vector3.One;
    public float distance = 0.05f;

    public void ShakeCamera(Vector3 shakeAmout, float duration, int numberOfShake)
    {
        float swingSeconds = Time.Delta * duration * numberOfShake;
        if (m_Shake.IsShaking || swingSeconds <= 0) return;
        m_Shake.Shake(numberOfShake, shakeAmout * distance, rotation, MathF.Tau / swingSeconds, Decay);
    }
}
