namespace TorvaneKartPhysics;

public partial class KartInput
{
    const int CarVariants = 4;
    const float LaneSpread = 0.7f;

    public WayPointController? _wayPointController;
    public int _carIndex;

    /// <summary>Its lane, as an offset to the right.</summary>
    public float aiRightTarget;

    /// <summary>The point last passed, the one that it is heading for, and the one after that.</summary>
    public BasicWaypoint? savedPoint, targetPoint, nextPoint;

    /// <summary>The straight distance to the target point.</summary>
    public float distance;

    public int lapCount = 1;

    /// <summary>The distance along the route in this lap, and over all laps.</summary>
    public float distanceTravel, totalDistance;

    /// <summary>How far ahead it looks, by speed.</summary>
    public Curve deltaFocusDistance = new();

    /// <summary>The point of the route that it looks at.</summary>
    public Vector3 tarGetPosition;

    /// <summary>The route's half width there.</summary>
    public float temp1;

    /// <summary>The route's right-hand side there.</summary>
    public Vector3 temp2;

    /// <summary>Puts the driver on a route, to wait for <see cref="StartRace"/>.</summary>
    public virtual void StartGame(WayPointController route, float lane, KartInput? player)
    {
        _wayPointController = route;
        savedPoint = route.firstWayPoint;
        targetPoint = savedPoint?.nextPoint;
        if (targetPoint is not null) nextPoint = targetPoint.nextPoint;
        isStart = false;
        minimapObj?.Transform.SetParent(null, keepWorldPose: true);
        minimapObj?.SetActive(false);
        _carIndex = Rng.Range(0, CarVariants);
        distanceTravel = 0;
        aiRightTarget = lane * LaneSpread;
    }

    /// <summary>Passes the target point once it is within reach, and counts the laps.</summary>
    public virtual void GetNextTargetPoint()
    {
        if (targetPoint is null) return;
        if (DistanceTo(targetPoint) <= targetPoint.radius)
        {
            (savedPoint, targetPoint) = (targetPoint, targetPoint.nextPoint);
            if (targetPoint is null or { order: 0 } && !theKart.finish) lapCount++;
            nextPoint = targetPoint?.nextPoint ?? nextPoint;
        }
        if (targetPoint is null) return;
        theKart.waypointOrder = targetPoint.order;
        theKart.distantWaypoint = distance = DistanceTo(targetPoint);
    }

    public void UpdateDistanceTravel()
    {
        if (targetPoint is null || _wayPointController is not { } route) return;
        distanceTravel = route.Distances[targetPoint.order] - distance;
        totalDistance = distanceTravel + route.Length * (lapCount - 1);
        tarGetPosition = route.GetRoutePosition(distanceTravel + deltaFocusDistance.Evaluate(theKart.velMag), out temp1, out temp2);
    }

    float DistanceTo(BasicWaypoint point) => Vector3.Distance(Transform.Position, point.Transform.Position);
}
