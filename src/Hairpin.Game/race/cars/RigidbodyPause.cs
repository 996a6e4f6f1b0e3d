/*
 * Turns a requested pause into a change of the car's physics. PauseAction only stores the request,
 * and the next physics step compares it with the state last applied, so repeating a request does
 * nothing and the latest one wins.
 */
namespace Hairpin.Game;

/// <summary>Freezes and releases a car, at the next physics step.</summary>
public sealed class RigidbodyPause : Component
{
    public bool pause;

    /// <summary>Whether the release gives the car its speed back.</summary>
    public bool addForce = true;

    Body m_rigidbody = null!;
    Kart m_vehicle = null!;
    bool m_pausedState;
    Vector3 m_velocity, m_angularVelocity;

    public void PauseAction(bool _active, bool _addForce) => (pause, addForce) = (_active, _addForce);

    protected override void OnActivate() => (m_rigidbody, m_vehicle) = (Get<Body>()!, Get<Kart>()!);

    protected override void OnPhysicsStep()
    {
        if (pause == m_pausedState) return;
        m_pausedState = pause;
        // Both velocities are read before the body turns kinematic, because the release has to add
        // them back. VelocityChange makes that independent of mass.
        if (pause) (m_velocity, m_angularVelocity) = (m_rigidbody.Velocity, m_rigidbody.AngularVelocity);
        m_rigidbody.IsKinematic = pause;
        m_vehicle.Enabled = !pause;
        if (pause || !addForce) return;
        m_rigidbody.AddForce(m_velocity, ForceMode.VelocityChange);
        m_rigidbody.AddTorque(m_angularVelocity, ForceMode.VelocityChange);
    }
}
