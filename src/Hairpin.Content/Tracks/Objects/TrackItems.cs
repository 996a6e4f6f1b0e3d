using System.Collections.Concurrent;

namespace Hairpin.Content.Tracks;

/// <summary>What lies on the road. Each item's model is the prop of its name, in content/props/items.json.</summary>
public static class TrackItems
{
    static readonly Vector3 PadZone = new(7, 4, 10);

    /// <summary>Smaller than the slick looks, so that a near miss is a miss.</summary>
    static readonly Vector3 OilZone = new(3, 3, 3);

    static readonly Material Shiny = new() { Shading = Shading.Glossy, Reflectivity = 0.12f };
    static readonly Material OnTheRoad = new() { Decal = true };
    static readonly ConcurrentDictionary<TrackItem, Mesh> meshes = [];

    public static bool IsPickup(this TrackItem item) => item is TrackItem.Coin or TrackItem.Cash or TrackItem.Nitro;

    /// <summary>Draws the item around its object's origin. A pickup is about 2.4 across.</summary>
    public static MeshRenderer Model(TrackItem item) => new()
    {
        Mesh = meshes.GetOrAdd(item, _ => PropModel.Of(item.ToString().ToLowerInvariant()).Near),
        Material = item.IsPickup() ? Shiny : OnTheRoad,
        CastsShadow = item.IsPickup(),
    };

    /// <summary>A draft of the pad or slick at that spot; null for a pickup, which belongs to the race.</summary>
    internal static SceneObject? Obstacle(ItemSpot spot) => spot.Item switch
    {
        TrackItem.Pad => Zone(spot, PadZone, new BoostPad { boostAmount = 1.2f, boostForce = 12 }),
        TrackItem.Oil => Zone(spot, OilZone, new Hazard()),
        _ => null,
    };

    static SceneObject Zone(ItemSpot spot, Vector3 size, Component effect)
    {
        var zone = spot.Pose.Place(spot.Item.ToString(), Layers.Zone);
        zone.Add(Model(spot.Item));
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        zone.Add(effect);
        return zone;
    }
}
