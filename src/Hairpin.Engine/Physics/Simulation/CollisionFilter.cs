/*
 * Keeps a bit mask of ignored layers for each layer, and a set of ignored collider pairs. Both are
 * stored in either direction, so Allows needs one lookup in each. Simulation asks while it pairs
 * colliders for a step, so a rule changed after that counts from the next step.
 */
namespace Hairpin.Engine;

/// <summary>Which colliders take notice of each other.</summary>
sealed class CollisionFilter
{
    readonly int[] ignoredLayers = new int[32];
    readonly HashSet<(Collider, Collider)> ignoredPairs = [];

    public void IgnoreLayers(int layer, int other, bool ignore)
    {
        // Ignoring layers 2 and 5 sets bit 5 in mask 2 and bit 2 in mask 5. Layers run from 0 to
        // 31.
        ignoredLayers[layer] = ignore ? ignoredLayers[layer] | 1 << other : ignoredLayers[layer] & ~(1 << other);
        ignoredLayers[other] = ignore ? ignoredLayers[other] | 1 << layer : ignoredLayers[other] & ~(1 << layer);
    }

    public void IgnorePair(Collider collider, Collider other, bool ignore)
    {
        // A destroyed collider is not added, or the set could hold it after its Forget had run.
        if (ignore && !collider.IsDestroyed && !other.IsDestroyed)
        {
            ignoredPairs.Add((collider, other));
            ignoredPairs.Add((other, collider));
        }
        else if (ignoredPairs.Remove((collider, other)))
        {
            ignoredPairs.Remove((other, collider));
        }
    }

    public void Forget(Collider collider) => ignoredPairs.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);

    public bool Allows(Collider collider, Collider other) =>
        (ignoredLayers[collider.Owner.Layer] & 1 << other.Owner.Layer) == 0 && !ignoredPairs.Contains((collider, other))
        && !(collider.IgnoresZones && other.IsTrigger) && !(other.IgnoresZones && collider.IsTrigger);
}
