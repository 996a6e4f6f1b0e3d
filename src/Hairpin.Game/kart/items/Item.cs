namespace TorvaneKartPhysics;

/// <summary>The kart that casts an item, as it was at that moment.</summary>
public struct ItemCastProperties
{
    public Kart? castKart;
    public Kart[]? allKarts;
    public Vector3 castKartVelocity;
    public Vector3 castPoint;
    public Quaternion castRotation;
    public Vector3 castDirection;
    public float castSpeed;

    /// <summary>Which way was up for the kart.</summary>
    public Vector3 castGravity;

    public Collider? castCollider;
}

/// <summary>A kind of item. It lives under the scene's <see cref="ItemManager"/>, and every kart that holds it shares it.</summary>
public class Item : Component
{
    public string itemName = "Item";
    public ItemCastProperties castProps;
    public Kart[] allKarts = [];

    public virtual void Activate(ItemCastProperties props) => castProps = props with { allKarts = allKarts };

    public virtual void Deactivate() { }

    protected override void OnCreate() => allKarts = [.. Scenes.FindAll<Kart>()];
}

/// <summary>Boosts the kart that casts it.</summary>
public sealed class BoostItem : Item
{
    public float boostAmount = 1;

    /// <summary>The speed that it adds at once.</summary>
    public float boostForce = 1;

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        if (props.castKart.IfAlive() is not { canBoost: true } kart) return;
        kart.AddBoost(boostAmount, boostForce);
        kart.AnnounceBoost();
    }
}

/// <summary>Launches a projectile.</summary>
public sealed class ProjectileItem : Item
{
    public Template? itemPrefab;

    /// <summary>The latest one.</summary>
    public SceneObject? spawnedItem;

    /// <summary>Where it appears, as the kart faces.</summary>
    public Vector3 spawnOffset;

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        if (itemPrefab is null) return;
        spawnedItem = itemPrefab.Spawn(props.castPoint + props.castRotation * spawnOffset, props.castRotation);
        spawnedItem.Get<SpawnedProjectileItem>()?.Initialize(castProps);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        spawnedItem?.Destroy();
        spawnedItem = null;
    }
}
