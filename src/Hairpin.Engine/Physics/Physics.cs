namespace Hairpin.Engine;

/// <summary>
/// The current run's collision rules, and casts against its colliders as they stand now. A cast passes through triggers,
/// through the backs of faces, and out of whatever it starts in.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Sets whether colliders on two layers meet, as solids or as zones. At first all do.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true) =>
        Simulation.Current.Filter.IgnoreLayers(layer, otherLayer, ignore);

    /// <summary>Lets two colliders pass through each other, until it is undone or one of them is destroyed.</summary>
    public static void IgnoreCollision(Collider collider, Collider other, bool ignore = true) =>
        Simulation.Current.Filter.IgnorePair(collider, other, ignore);

    /// <summary>The nearest hit of a ray.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float distance, LayerMask layers) =>
        SphereCast(origin, 0, direction, out hit, distance, layers);

    /// <summary>Fills the buffer with a ray's nearest hits, one for each collider and nearest first, and gives their number.</summary>
    public static int Raycast(Vector3 origin, Vector3 direction, Span<CastHit> hits, float distance, LayerMask layers) =>
        SphereCast(origin, 0, direction, hits, distance, layers);

    /// <summary>Whether anything stands between two points.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, LayerMask layers) => Linecast(from, to, out _, layers);

    public static bool Linecast(Vector3 from, Vector3 to, out CastHit hit, LayerMask layers) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), layers);

    /// <summary>The first thing that a moving sphere would touch.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance, LayerMask layers)
    {
        hit = default;
        return SphereCast(origin, radius, direction, new Span<CastHit>(ref hit), distance, layers) > 0;
    }

    /// <summary>
    /// Fills the buffer with a sphere's nearest hits, one for each collider and nearest first, and gives their number.
    /// </summary>
    public static int SphereCast(Vector3 origin, float radius, Vector3 direction, Span<CastHit> hits, float distance, LayerMask layers)
    {
        var cast = new Cast(origin, direction.Normalized, distance, radius);
        if (cast.Direction == Vector3.Zero || hits.IsEmpty) return 0;
        int count = 0;
        foreach (var collider in Collider.Active)
        {
            if (collider.IsTrigger || !layers.Contains(collider.Owner.Layer) || !cast.Crosses(collider.Bounds)) continue;
            if (collider.Intersect(cast) is { } hit) count = InsertByDistance(hits, count, hit);
        }
        return count;
    }

    static int InsertByDistance(Span<CastHit> hits, int count, in CastHit hit)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
        if (place == hits.Length) return count;
        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
