namespace Hairpin.Engine;

public enum ForceMode
{
    /// <summary>Acts through the next step, and moves a heavy body less.</summary>
    Force,

    /// <summary>Acts through the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A single blow, which moves a heavy body less.</summary>
    Impulse,

    /// <summary>A single blow, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Makes its object a rigid body, shaped by the colliders on it and below it and balanced on its own origin. It is drawn
/// between steps. To put it somewhere else, set its transform.
/// </summary>
public sealed partial class Body : Listed<Body>
{
    Push linear, angular;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Neither blows nor torques turn it. The game still may, through its transform.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>
    /// A kinematic body goes only where its transform is put, and its velocities tell how that moved in the last step.
    /// Switching either way leaves the body at rest.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            (Velocity, AngularVelocity, linear, angular) = (default, default, default, default);
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The velocity of the piece of it that is at a world point.</summary>
    public Vector3 PointVelocity(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Transform.Position);

    /// <summary>Takes effect in the next simulation, in every mode.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => linear.Add(force, mode, Mass);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => angular.Add(torque, mode, Inertia);

    /// <summary>What has been asked of one of the two velocities since the last step.</summary>
    struct Push
    {
        Vector3 acceleration, change;

        public void Add(Vector3 amount, ForceMode mode, float resistance)
        {
            if (mode is ForceMode.Force or ForceMode.Impulse) amount /= resistance;
            if (mode is ForceMode.Force or ForceMode.Acceleration) acceleration += amount;
            else change += amount;
        }

        public Vector3 Take(float seconds)
        {
            var total = change + acceleration * seconds;
            this = default;
            return total;
        }
    }
}
