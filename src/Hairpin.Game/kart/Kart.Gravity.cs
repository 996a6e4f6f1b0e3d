namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    /// <summary>Which way is up in the air.</summary>
    public enum GravityMode { Initial, NearestSurface, LastSetDirection }

    /// <summary>Which way is up now; gravity pulls against it.</summary>
    public Vector3 currentGravityDir = Vector3.Up;

    public Vector3 nearestSurfacePoint;
    public bool isGravityCasting;
    public int curGravityCasts;

    Routine? surfaceSearch;

    /// <summary>
    /// Starts the search for the nearest surface, which goes on for as long as <see cref="isGravityCasting"/> is set.
    /// </summary>
    public void EvaluateNearestSurfacePoint()
    {
        if (surfaceSearch is not { IsRunning: true }) surfaceSearch = StartRoutine(SearchForSurface());
    }

    Vector3 UpOnTheGround() => gravityIsGroundNormal ? groundNormal : gravityDir.Normalized;

    Vector3 UpInTheAir() => airGravityMode switch
    {
        GravityMode.NearestSurface => (rotator.Position - nearestSurfacePoint).Normalized,
        GravityMode.LastSetDirection => currentGravityDir,
        _ => gravityDir.Normalized,
    };

    void SwitchGravitySearch()
    {
        isGravityCasting = airGravityMode == GravityMode.NearestSurface && gravityCastsPerFrame > 0;
        if (isGravityCasting) EvaluateNearestSurfacePoint();
    }

    /// <summary>Casts down, in rings all round, and up, a few casts in each step, one pass after another.</summary>
    IEnumerator<Wait> SearchForSurface()
    {
        while (isGravityCasting && rotator.IsAlive())
        {
            if (grounded || airGrounded)
            {
                yield return Wait.PhysicsStep;
                continue;
            }

            var nearest = (Point: rotator.Position, Distance: float.PositiveInfinity);
            int ringCasts = (gravityCastLayers - 1) * gravityCastSegments;
            Probe(Vector3.Down, ref nearest);
            for (int cast = 0; cast < ringCasts; cast++)
            {
                Probe(RingDirection(cast), ref nearest);
                if (++curGravityCasts < gravityCastsPerFrame) continue;
                curGravityCasts = 0;
                yield return Wait.PhysicsStep;
            }
            Probe(Vector3.Up, ref nearest);
            nearestSurfacePoint = nearest.Point;

            // A pass without rings never reaches its quota, and would go round for ever.
            if (ringCasts <= 0) yield return Wait.PhysicsStep;
        }
    }

    Vector3 RingDirection(int cast)
    {
        float around = cast * MathF.Tau / gravityCastSegments;
        float elevation = (cast / gravityCastSegments + 1) * MathF.PI / gravityCastLayers - MathF.PI / 2;
        return new(MathF.Sin(around) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(around) * MathF.Cos(elevation));
    }

    void Probe(Vector3 localDirection, ref (Vector3 Point, float Distance) nearest)
    {
        var direction = rotator.TransformDirection(localDirection);
        if (Physics.SphereCast(rotator.Position, gravityCastRadius, direction, out var hit, gravityCastDistance, wheelCastMask)
            && hit.Distance < nearest.Distance)
        {
            nearest = (hit.Point, hit.Distance);
        }
    }
}
