/*
 * Builds a closed circuit from formulas and provides a driver for it. Build goes round in 600
 * pieces, takes edge points from At, spawns the road and the barriers as mesh colliders, and lays
 * a looped row of waypoints on the centre line. Centre gives plan and height, and At adds banking
 * and the sideways offset. RouteFollower steers a kart along such a route.
 */
namespace Hairpin.Tests;

/// <summary>A winding mesh road with crests, banked bends and barriers, and a route along it.</summary>
static class HillyCircuit
{
    public const float HalfWidth = 16;

    const int Pieces = 600;
    const float SteepestBank = 20;
    const float FullBankRadius = 80;

    public static WayPointController Build()
    {
        MeshBuilder road = new(), barriers = new();
        var rise = Vector3.Up * 6;
        for (int i = 0; i < Pieces; i++)
        {
            for (int strip = -2; strip < 2; strip++)
            {
                float left = strip / 2f, right = left + 0.5f;
                road.Face(At(i, left), At(i + 1, left), At(i + 1, right), At(i, right));
            }
            // The two sides list their corners in opposite orders, so the barriers face opposite
            // ways.
            barriers.Face(At(i, -1), At(i, -1) + rise, At(i + 1, -1) + rise, At(i + 1, -1));
            barriers.Face(At(i + 1, 1), At(i + 1, 1) + rise, At(i, 1) + rise, At(i, 1));
        }
        Solid(road, Layers.Ground);
        Solid(barriers, Layers.Wall);

        var route = new SceneObject("Route").Add(new WayPointController { LoopedPath = true });
        // One waypoint for every tenth piece gives 60, added in order round the loop.
        for (int i = 0; i < Pieces; i += 10)
        {
            var point = new BasicWaypoint { radius = HalfWidth + 4, rightVector = (At(i, 1) - At(i, 0)).Normalized };
            route.Waypoints.Add(route.Owner.AddChild("Point", At(i, 0)).Add(point));
        }
        route.Owner.Spawn();
        return route;
    }

    /// <summary>Four lobes, whose bends have a radius of about 80 both ways, over five hills.</summary>
    static Vector3 Centre(float piece)
    {
        float angle = piece * MathF.Tau / Pieces, radius = 300 + 65 * MathF.Cos(4 * angle);
        return new(-radius * MathF.Cos(angle), 9 * MathF.Sin(5 * angle), radius * MathF.Sin(angle));
    }

    static Vector3 At(int piece, float across)
    {
        // Piece 600 becomes piece 0, so the last faces meet the first without a gap.
        piece %= Pieces;
        Vector3 before = (Centre(piece) - Centre(piece - 1)) with { Y = 0 },
            after = (Centre(piece + 1) - Centre(piece)) with { Y = 0 };
        // Height is dropped above so that hills do not count as bends. Curvature is the turn in
        // radians per unit of length: a radius of 160 gives 1/160, times 80 is 0.5, hence 10
        // degrees of bank. From a radius of 80 down, the clamp holds it at 20.
        float curvature = Vector3.SignedAngle(before, after, Vector3.Up) * Maths.DegToRad / after.Length();
        float bank = -SteepestBank * Maths.Clamp(curvature * FullBankRadius, -1, 1);
        var pose = Quaternion.LookRotation(before + after) * Quaternion.Euler(0, 0, bank);
        return Centre(piece) + pose * Vector3.Right * across * HalfWidth;
    }

    static void Solid(MeshBuilder faces, int layer) =>
        new SceneObject("Circuit") { Layer = layer }.Add(new MeshCollider { Mesh = new(faces.ToMesh()) }).Owner.Spawn();
}

/// <summary>Steers at the route ahead with its foot down.</summary>
sealed class RouteFollower : KartInput
{
    public bool drifts;

    protected override void OnPhysicsStep()
    {
        if (!isStart) return;
        GetNextTargetPoint();
        UpdateDistanceTravel();
        targetFocus = tarGetPosition;
        targetAccel = 1;
        // Zero when the target is dead ahead, positive to the right and negative to the left.
        rightDot = Vector3.Dot((targetFocus - Transform.Position).Normalized, theKart.rotator.Right);
        targetSteer = rightDot * steerAmount.Evaluate(theKart.velMag);
        if (drifts) DriftFunction();
        // Runs last so that it sees the targets set in this same step.
        base.OnPhysicsStep();
    }
}
