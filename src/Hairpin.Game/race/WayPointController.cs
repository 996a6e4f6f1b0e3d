namespace Hairpin.Game;

/// <summary>A place on a route, with the way that the route runs and how wide it is there.</summary>
public readonly record struct RoutePoint(Vector3 Position, Vector3 Direction, float OvertakeZoneRight, Vector3 RightDir);

/// <summary>A track's route: links its waypoints into a chain, and finds the place at any distance along it.</summary>
public sealed class WayPointController : Component
{
    const float DirectionSample = 0.5f;

    /// <summary>In driving order; at least two.</summary>
    public List<BasicWaypoint> Waypoints = [];

    public bool LoopedPath;
    public BasicWaypoint firstWayPoint = null!;
    public int PointsCount;

    /// <summary>Where the waypoints are, and how far along. A loop lists its first once more at the end.</summary>
    public List<Vector3> Points = [];
    public List<float> Distances = [];

    public float Length;

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float i) =>
        0.5f * (2 * p1 + (p2 - p0) * i + (2 * p0 - 5 * p1 + 4 * p2 - p3) * i * i + (-p0 + 3 * p1 - 3 * p2 + p3) * i * i * i);

    /// <summary>A point on the curve through the waypoints. A loop wraps the distance; an open route stops at its ends.</summary>
    public Vector3 GetRoutePosition(float dist, out float overtakeZoneRight, out Vector3 rightDir)
    {
        float along = LoopedPath ? Maths.Repeat(dist, Length) : dist;
        int from = SegmentAt(along);
        float share = Maths.InverseLerp(Distances[from], Distances[from + 1], along);

        BasicWaypoint behind = Waypoints[from], ahead = Waypoints[IndexOf(from + 1)];
        overtakeZoneRight = Maths.Lerp(behind.radius, ahead.radius, share);
        rightDir = Vector3.Lerp(behind.rightVector, ahead.rightVector, share);
        return CatmullRom(Points[IndexOf(from - 1)], Points[from], Points[from + 1], Points[IndexOf(from + 2)], share);
    }

    public RoutePoint GetRoutePoint(float dist)
    {
        var position = GetRoutePosition(dist, out float width, out var right);
        return new(position, (GetRoutePosition(dist + DirectionSample, out _, out _) - position).Normalized, width, right);
    }

    protected override void OnCreate()
    {
        if (Waypoints.Count == 0) return;
        firstWayPoint = Waypoints[0];
        SettingWaypoints();
    }

    void SettingWaypoints()
    {
        PointsCount = Waypoints.Count;
        for (int i = 0; i < PointsCount; i++)
        {
            Waypoints[i].order = i;
            Waypoints[i].nextPoint = LoopedPath || i + 1 < PointsCount ? Waypoints[IndexOf(i + 1)] : null;
        }
        if (PointsCount > 1) CachePositionsAndDistances();
    }

    void CachePositionsAndDistances()
    {
        Points = [.. Waypoints.Select(waypoint => waypoint.Transform.Position)];
        if (LoopedPath) Points.Add(Points[0]);
        Distances = [0];
        for (int i = 1; i < Points.Count; i++) Distances.Add(Distances[^1] + Vector3.Distance(Points[i - 1], Points[i]));
        Length = Distances[^1];
    }

    int IndexOf(int place) => LoopedPath ? (place + PointsCount) % PointsCount : Maths.Clamp(place, 0, PointsCount - 1);

    /// <summary>The waypoint that begins the stretch in which a distance falls.</summary>
    int SegmentAt(float along)
    {
        int found = Distances.BinarySearch(along);
        return Maths.Clamp(found < 0 ? ~found - 1 : found, 0, Distances.Count - 2);
    }
}
