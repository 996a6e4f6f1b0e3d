namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    static readonly Vector3[] CornerSides = [new(0.5f, 1, 0.5f), new(-0.5f, 1, 0.5f), new(-0.5f, 1, -0.5f), new(0.5f, 1, -0.5f)];

    /// <summary>Whether a wheel reaches the ground.</summary>
    public bool grounded;

    /// <summary>Whether a corner of the body feels the ground while no wheel does.</summary>
    public bool airGrounded;

    /// <summary>The mean extension of the wheels that touch: 0 when bottomed out, 1 at full stretch.</summary>
    public float compression;

    public Vector3 groundNormal = Vector3.Up;
    public Vector3 rawGroundNormal;
    public Vector3 groundVel, groundAngVel;
    public float maxGroundFriction = 1, maxGroundSpeed = 1;
    public int curWheelCast, lastGroundedWheel, curCornerCast, lastGroundedCorner;

    /// <summary>Where the wheels hang at rest. The springs use these, so that a lean or a flip is only for show.</summary>
    public Vector3[] stableWheelPoints = [];

    CastHit[] hitBuffer = [];

    public bool IsWheelSliding() => Array.Exists(wheels, static wheel => wheel.sliding);

    /// <summary>The surface under the first wheel that is on the ground.</summary>
    public GroundSurfacePreset? GetWheelSurface(bool onlySliding = false)
    {
        foreach (var wheel in wheels)
        {
            if (wheel.grounded && (wheel.sliding || !onlySliding)) return wheel.surfaceProps;
        }
        return null;
    }

    /// <summary>Finds the ground: how far it is, how it slopes, grips and moves, and which way is up.</summary>
    public void GroundCheck()
    {
        rawGroundNormal = groundVel = groundAngVel = Vector3.Zero;
        compression = 0;
        maxGroundFriction = maxGroundSpeed = 1;
        // When the casts take turns, a contact stands until the cast that made it comes round again.
        grounded &= oneWheelCastPerFrame && curWheelCast != lastGroundedWheel;
        airGrounded &= oneCornerCastPerFrame && curCornerCast != lastGroundedCorner;

        CastWheels();
        localVel -= rotator.InverseTransformDirection(groundVel);
        if (!grounded) CastCorners();
        rawGroundNormal = rawGroundNormal.Normalized;

        bool touching = grounded || airGrounded;
        groundNormal = touching ? Vector3.Slerp(groundNormal, rawGroundNormal, groundNormalSmoothRate * Time.Delta) : upDir;
        currentGravityDir = touching ? UpOnTheGround() : UpInTheAir();
    }

    /// <summary>Picks the nearest of a cast's hits that is not on the kart itself.</summary>
    public bool EvaluateGroundHits(ReadOnlySpan<CastHit> hits, out CastHit hit)
    {
        hit = default;
        bool found = false;
        foreach (var candidate in hits)
        {
            if (!candidate.Collider.IsAlive() || candidate.Transform.IsWithin(Transform)) continue;
            if (!found || candidate.Distance < hit.Distance) hit = candidate;
            found = true;
        }
        return found;
    }

    bool CastForGround(Vector3 from, Vector3 direction, float length, out CastHit hit)
    {
        if (hitBuffer.Length != maxWheelCastHits) hitBuffer = new CastHit[maxWheelCastHits];
        int count = Physics.Raycast(from, direction, hitBuffer, length, wheelCastMask);
        return EvaluateGroundHits(hitBuffer.AsSpan(0, count), out hit);
    }

    void CastWheels()
    {
        int touching = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            if (oneWheelCastPerFrame && i != curWheelCast) continue;
            RecordContact(wheels[i]);
            if (CastSpring(i)) touching++;
        }
        if (oneWheelCastPerFrame) curWheelCast = (curWheelCast + 1) % wheels.Length;
        if (touching > 1) compression = Maths.Clamp01(compression / touching);
    }

    void RecordContact(KartWheel wheel)
    {
        var mount = wheel.Transform;
        if (CastForGround(mount.Position, -mount.Up, wheel.suspensionDistance, out var hit)) wheel.Touch(hit, rb.Velocity);
        else wheel.LeaveGround();
    }

    bool CastSpring(int index)
    {
        var wheel = wheels[index];
        if (!CastForGround(rotator.TransformPoint(stableWheelPoints[index]), -upDir, wheel.suspensionDistance, out var hit))
            return false;

        grounded = true;
        if (oneWheelCastPerFrame) lastGroundedWheel = index;
        if (oneWheelCastPerFrame || index == 0) maxGroundFriction = maxGroundSpeed = 0;
        maxGroundFriction = MathF.Max(maxGroundFriction, wheel.surfaceFriction);
        maxGroundSpeed = MathF.Max(maxGroundSpeed, wheel.surfaceSpeed);

        if (hit.Body is { } ground) (groundVel, groundAngVel) = (ground.PointVelocity(rotator.Position), ground.AngularVelocity);
        compression += Ratio(hit.Distance, wheel.suspensionDistance);
        rawGroundNormal += hit.Normal;
        return true;
    }

    void CastCorners()
    {
        for (int i = 0; i < CornerSides.Length; i++)
        {
            if (oneCornerCastPerFrame && i != curCornerCast) continue;
            var corner = rotator.TransformPoint(cornerCastOffset + CornerSides[i] * cornerCastSize);
            if (!CastForGround(corner, -upDir, cornerCastDistance, out var hit)) continue;
            airGrounded = true;
            rawGroundNormal += hit.Normal;
            if (oneCornerCastPerFrame) lastGroundedCorner = i;
        }
        if (oneCornerCastPerFrame) curCornerCast = (curCornerCast + 1) % CornerSides.Length;
    }
}
