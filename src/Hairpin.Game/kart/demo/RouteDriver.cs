/*
 * Laps a route at full throttle by setting the KartInput targets, which the base step then hands
 * to the kart.
 */
namespace TorvaneKartPhysics;

/// <summary>Circles a route for ever, to be chased and shot at.</summary>
public sealed class RouteDriver : KartInput
{
    const float SteerGain = 3;

    public WayPointController route = null!;

    public override void OnRespawn()
    {
        if (savedPoint is null) return;
        Transform.Position = savedPoint.Transform.Position;
        theKart.rotator.Rotation = savedPoint.Transform.Rotation;
        theKart.rb.Velocity = Vector3.Zero;
    }

    protected override void OnBegin()
    {
        StartGame(route, 0, null);
        StartRace();
    }

    protected override void OnPhysicsStep()
    {
        // This refreshes the distance to the target point, from which the next call works out the
        // look-ahead position.
        GetNextTargetPoint();
        UpdateDistanceTravel();
        targetAccel = 1;
        // The dot product is the sine of the angle to the look-ahead point, so 30 degrees to the
        // right gives 0.5 and a steer of 1.5.
        targetSteer = SteerGain * Vector3.Dot((tarGetPosition - Transform.Position).Normalized, theKart.rightDir);
        base.OnPhysicsStep();
    }
}
