namespace TorvaneKartPhysics;

/// <summary>A point of a route.</summary>
public sealed class BasicWaypoint : Component
{
    public BasicWaypoint? nextPoint;

    /// <summary>How near a driver must come to pass it, and the half width of the route here.</summary>
    public float radius = 5;

    /// <summary>Its place in the route; a lap starts at 0.</summary>
    public int order;

    /// <summary>A marker on the route's right edge.</summary>
    public SceneObject? rightDir;

    public Vector3 rightVector;
    public Vector3 upVector;

    /// <summary>Makes sure that there is a marker: the first child, or else a new one.</summary>
    public void UpdateRightVector() => Marker();

    /// <summary>Puts the marker where <see cref="rightVector"/> says that the edge is.</summary>
    public void UpdateByVector() => Marker().Position = Transform.Position + radius * rightVector;

    /// <summary>Points <see cref="rightVector"/> at the marker.</summary>
    public void UpdatebyTransform() => rightVector = (Marker().Position - Transform.Position).Normalized;

    /// <summary>Turns the point to face along the road that its two vectors describe.</summary>
    public void SyncToTransform()
    {
        Transform.Rotation = Quaternion.LookRotation(Vector3.Cross(rightVector, upVector), upVector);
        UpdateByVector();
    }

    /// <summary>Stands the point upright, and turns it by its marker.</summary>
    public void SyncToTransformOldVersion()
    {
        upVector = Vector3.Up;
        UpdatebyTransform();
        SyncToTransform();
    }

    Transform Marker() => (rightDir ??= Transform.Children is [var first, ..] ? first.Owner : Owner.AddChild("rightDir")).Transform;
}
