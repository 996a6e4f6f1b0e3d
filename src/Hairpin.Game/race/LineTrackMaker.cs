namespace Hairpin.Game;

/// <summary>Draws the route on the minimap, and keeps the minimap's camera over the player with their heading at the top.</summary>
public sealed class LineTrackMaker : Component
{
    const float LineWidth = 5;

    /// <summary>How far the line of an open route runs on past its end.</summary>
    const float RunOut = 200;

    public LineRenderer lineRenderer = null!;
    public Transform? minimapCam;
    public float deltaDistance = 5;
    public Kart? player;

    public void GenerateLine(Kart? _player, WayPointController? _wayPointController)
    {
        player = _player;
        if (_wayPointController is not { } route) return;

        Transform first = route.Waypoints[0].Transform, last = route.Waypoints[^1].Transform;
        var samples = Enumerable.Range(1, (int)(route.Length / deltaDistance))
            .Select(k => route.GetRoutePosition(k * deltaDistance, out _, out _));
        lineRenderer.Points = [first.Position, .. samples, route.LoopedPath ? first.Position : last.Position + last.Forward * RunOut];
        lineRenderer.StartWidth = lineRenderer.EndWidth = LineWidth;
    }

    protected override void OnPhysicsStep()
    {
        if (minimapCam is null || !player.IsAlive()) return;
        minimapCam.SetPose(
            player.Transform.Position with { Y = minimapCam.Position.Y },
            Quaternion.LookRotation(Vector3.Down, player.forwardDir));
    }
}
