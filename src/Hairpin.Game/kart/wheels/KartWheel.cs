namespace TorvaneKartPhysics;

/// <summary>The top of a wheel's suspension. It keeps the wheel's contact with the ground, and moves its model to match.</summary>
public sealed class KartWheel : Component
{
    /// <summary>The degrees that the model turns for each revolution of the wheel.</summary>
    const float ShownTurn = 100 * MathF.PI;

    const float LeftOfCentre = -0.01f;

    /// <summary>How far down it reaches for the ground.</summary>
    public float suspensionDistance = 1;

    /// <summary>The share of its drop that the model shows.</summary>
    public float maxExtension = 1;

    public float airExtendRate = 20;

    /// <summary>The camber that the model gains as the spring is squeezed.</summary>
    public float compressionTiltAmount;

    public float radius = 1;
    public float width = 1;
    public float steerAmount;

    /// <summary>Whether it spins in a burnout.</summary>
    public bool driven;

    public float burnoutRotateSpeed = 1000;

    /// <summary>The model, a child whose axle is its forward axis, pointing out of the kart.</summary>
    public Transform? visualWheel;

    public bool grounded;
    public Vector3 localVel, localContactPoint, contactNormal;
    public float contactDistance;
    public Transform? contactTr;
    public GroundSurfacePreset? surfaceProps;
    public float surfaceFriction = 1, surfaceSpeed = 1;

    public Kart? kartParent;
    public float extendDistance;

    /// <summary>Degrees a second, mirrored on the left side.</summary>
    public float rotationRate;

    /// <summary>-1 on the left side.</summary>
    public int flippedSideFactor = 1;

    public float rotAngle;
    public bool sliding;

    /// <summary>Held in the wheel's space, so that it keeps up with the kart between steps.</summary>
    public Vector3 contactPoint
    {
        get => Transform.TransformPoint(localContactPoint);
        set => localContactPoint = Transform.InverseTransformPoint(value);
    }

    public void SetSurface(GroundSurface? surface)
    {
        var position = Transform.Position;
        if (surface is TerrainSurface terrain)
        {
            surfaceProps = terrain.GetDominantGroundSurfaceAtPoint(position);
            (surfaceFriction, surfaceSpeed) = (terrain.GetFriction(surfaceProps), terrain.GetSpeed(surfaceProps));
        }
        else
        {
            surfaceProps = surface?.props;
            (surfaceFriction, surfaceSpeed) = (surface?.GetFriction(position) ?? 1, surface?.GetSpeed(position) ?? 1);
        }
    }

    internal void Touch(in CastHit hit, Vector3 kartVelocity)
    {
        grounded = true;
        localVel = Transform.InverseTransformDirection(kartVelocity - (hit.Body?.PointVelocity(Transform.Position) ?? default));
        (contactPoint, contactNormal, contactDistance, contactTr) = (hit.Point, hit.Normal, hit.Distance, hit.Transform);
        SetSurface(hit.Collider.Get<GroundSurface>());
    }

    internal void LeaveGround()
    {
        grounded = false;
        SetSurface(null);
    }

    protected override void OnCreate()
    {
        kartParent = Owner.GetInParents<Kart>();
        flippedSideFactor = Transform.LocalPosition.X <= LeftOfCentre ? -1 : 1;
    }

    protected override void OnFrame()
    {
        if (kartParent is not { } kart) return;
        if (!kart.Enabled)
        {
            // A paused race freezes its karts and leaves the clock running.
            (rotationRate, sliding) = (0, false);
            return;
        }

        Roll(kart);
        extendDistance = grounded ? contactDistance : Maths.Lerp(extendDistance, suspensionDistance, airExtendRate * Time.Delta);
        if (visualWheel.IsAlive()) PlaceModel(visualWheel, kart.visualSteer);

        bool onLooseGround = surfaceProps is { alwaysSlide: true } && localVel.Length() >= kart.autoStopSpeed;
        sliding = grounded && (kart.IsDriftingToASide || kart.burnout && driven || kart.spinningOut || onLooseGround);
    }

    void Roll(Kart kart)
    {
        float revolutions = localVel.Z / MathF.Max(radius * MathF.Tau, 0.001f);
        float rate = !kart.burnout ? revolutions * ShownTurn : driven ? burnoutRotateSpeed : 0;
        rotationRate = rate * flippedSideFactor;
        rotAngle = Maths.Repeat(rotAngle - rate * Time.Delta, 360);
    }

    void PlaceModel(Transform model, float steer)
    {
        float extension = suspensionDistance > 0 ? Maths.Clamp01(extendDistance / MathF.Max(suspensionDistance, 0.01f)) : 1;
        float drop = Maths.Clamp(extension * suspensionDistance - radius, 0, suspensionDistance);
        model.LocalPosition = Vector3.Down * drop * Maths.Clamp01(maxExtension);

        var axle = new Vector3(flippedSideFactor, (0.5f - extension) * compressionTiltAmount,
            -steer * steerAmount * flippedSideFactor);
        var (sin, cos) = MathF.SinCos(rotAngle * Maths.DegToRad);
        model.Rotation = Transform.Rotation * Quaternion.LookRotation(axle, new(0, sin, cos));
    }
}
