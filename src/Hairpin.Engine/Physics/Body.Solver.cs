using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hairpin.Engine;

// The transform and the velocities are the truth. The solver's twin is given them before each step, and read after it.
public sealed partial class Body
{
    /// <summary>A kinematic body that went farther in one step was put there, and has no speed to pass on.</summary>
    const float JumpDistance = 8;

    [NonSerialized] RigidBody? twin;
    Vector3 lastPosition;
    Quaternion lastRotation;
    float reach = 1;

    internal RigidBody Twin => twin!;

    /// <summary>Counts up within a run, so that the solver takes the contacts in the same order at every repeat.</summary>
    internal ulong Id { get; private set; }

    /// <summary>That of a solid ball as big as the body: near enough for things that only tumble.</summary>
    float Inertia => 0.4f * Mass * reach * reach;

    internal void BeginStep(float seconds)
    {
        if (IsKinematic) MeasureMotion(seconds);
        else Accelerate(seconds);

        Twin.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        float inverseInertia = FreezeRotation ? 0 : 1 / Inertia;
        Twin.SetMassInertia(JSymmetricMatrix.Identity * inverseInertia, 1 / Mass, setAsInverse: true);
        (Twin.Position, Twin.Orientation) = (Transform.Position, Transform.Rotation);
        (Twin.Velocity, Twin.AngularVelocity) = (Velocity, AngularVelocity);
    }

    /// <summary>Moves the transform, and so the colliders, to where the solver has got.</summary>
    internal void FollowTwin()
    {
        if (!IsKinematic)
        {
            (Velocity, AngularVelocity) = (Twin.Velocity, Twin.AngularVelocity);
            Transform.Position = Twin.Position;
            if (!FreezeRotation) Transform.Rotation = Twin.Orientation;
        }
        (lastPosition, lastRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnCreate() => Owner.GetOrAdd<StepInterpolation>();

    protected override void OnActivate()
    {
        base.OnActivate();
        (twin, Id) = Simulation.Current.Solver.AddTwin();
        (lastPosition, lastRotation) = (Transform.Position, Transform.Rotation);
        var colliders = AdoptColliders();
        reach = colliders.Where(part => !part.IsTrigger).Select(part => part.Bounds.Size.Length() / 3).DefaultIfEmpty(1).Max();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Simulation.Current.Solver.RemoveTwin(Twin);
        twin = null;
        AdoptColliders();
    }

    List<Collider> AdoptColliders()
    {
        var colliders = Owner.GetAllInChildren<Collider>();
        foreach (var collider in colliders) collider.FindBody();
        return colliders;
    }

    void Accelerate(float seconds)
    {
        if (UseGravity) AddForce(Physics.Gravity, ForceMode.Acceleration);
        Velocity = (Velocity + linear.Take(seconds)) * Maths.Clamp01(1 - Drag * seconds);
        AngularVelocity = (AngularVelocity + angular.Take(seconds)) * (FreezeRotation ? 0 : Maths.Clamp01(1 - AngularDrag * seconds));
        if (float.IsFinite(Velocity.LengthSquared() + AngularVelocity.LengthSquared())) return;

        // One bad force would otherwise spread to everything that the body touches, and stay for good.
        Log.Error($"{this} was given a force or a velocity that is not a number.");
        Velocity = AngularVelocity = Vector3.Zero;
    }

    void MeasureMotion(float seconds)
    {
        (linear, angular) = (default, default);
        var moved = Transform.Position - lastPosition;
        var turned = Transform.Rotation * lastRotation.Inverted;
        bool jumped = moved.Length() > JumpDistance;
        Velocity = jumped ? Vector3.Zero : moved / seconds;

        var axis = new Vector3(turned.X, turned.Y, turned.Z) * Maths.Sign(turned.W);
        float angle = 2 * MathF.Atan2(axis.Length(), MathF.Abs(turned.W));
        AngularVelocity = jumped ? Vector3.Zero : axis.Normalized * (angle / seconds);
    }
}
