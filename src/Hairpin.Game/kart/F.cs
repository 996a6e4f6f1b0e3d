namespace TorvaneKartPhysics;

/// <summary>Small questions that the whole kart package asks.</summary>
public static class F
{
    /// <summary>The value farthest from zero, with its sign; the first of equals.</summary>
    public static float MaxAbs(params ReadOnlySpan<float> values)
    {
        float largest = 0;
        foreach (float value in values)
        {
            if (MathF.Abs(value) > MathF.Abs(largest)) largest = value;
        }
        return largest;
    }

    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>The component on the highest object that has one, from this transform up to its root.</summary>
    public static T? GetTopmostParentComponent<T>(Transform transform) where T : class =>
        (transform.Parent is { } parent ? GetTopmostParentComponent<T>(parent) : null) ?? transform.Owner.Get<T>();

    public static bool Is<T>(Collider collider) where T : class => GetTopmostParentComponent<T>(collider.Transform) is not null;

    public static bool IsKart(Collider collider) => Is<Kart>(collider);

    public static bool IsSpawnedProjectileItem(Collider collider) => Is<SpawnedProjectileItem>(collider);

    public static bool IsWall(Collider collider) => Is<Wall>(collider);
}
