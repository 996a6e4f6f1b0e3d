namespace Hairpin.Game;

/// <summary>Takes the player's hits on an opponent's car.</summary>
public sealed class AICollisionDetect : Component
{
    const float KnockedOutSeconds = 2;

    public CarPropManager? carPropManager;

    /// <summary>Knocked out.</summary>
    public bool isDead;

    public void TakeDame(Vector3 pos, Vector3 realativeVelocity)
    {
        if (isDead || carPropManager is not { } car) return;
        SoundFX.Instance?.destroySnd();
        car.m_effects.PlayBrokenParticles(pos);
        SetDead(car, true);

        var kick = ((car.Transform.Position - pos).Normalized + Vector3.Up / 2) * Maths.Clamp(realativeVelocity.Length(), 1, 6);
        car.m_rigidbody.AddForce(kick, ForceMode.VelocityChange);
        car.m_rigidbody.AddTorque(kick / 2, ForceMode.VelocityChange);
        StartRoutine(Recover(car));
    }

    public void Collission(Vector3 forDir)
    {
        if (!isDead) carPropManager?.m_rigidbody.AddForce(forDir, ForceMode.Impulse);
    }

    void SetDead(CarPropManager car, bool dead)
    {
        isDead = dead;
        car.m_input.Enabled = !dead;

        // A car that comes round during a pause stays frozen with the others.
        car.m_controller.Enabled = !dead && !car.rigidbodyPause.pause;
    }

    IEnumerator<Wait> Recover(CarPropManager car)
    {
        yield return Wait.Seconds(KnockedOutSeconds);
        SetDead(car, false);
        car.m_rigidbody.Velocity = Vector3.Zero;
        car.m_input.OnRespawn();
    }
}
