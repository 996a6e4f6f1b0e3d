/*
 * Keeps one item with its ammo, and on Cast hands that item a snapshot of the kart's pose and
 * motion. Karts can share the same item object, so the ammo and the cast timer live here rather
 * than on the item.
 */
namespace TorvaneKartPhysics;

/// <summary>Holds an item for the kart beside it, and casts it.</summary>
public sealed class ItemCaster : Component
{
    public Kart? kart;
    public Collider? kartCol;

    /// <summary>It stays when its last cast is spent.</summary>
    public Item? item;

    public int ammo;
    public float minCastInterval = 0.1f;
    public float timeSinceCast;

    public event Action? castEvent;

    public void GiveItem(Item? item, int ammoCount = 1, bool bypass = true)
    {
        // Without bypass the gift is refused while ammo remains, which is how an item box leaves a
        // loaded kart alone.
        if (bypass || ammo == 0) (this.item, ammo) = (item, ammoCount);
    }

    public void Cast()
    {
        if (!item.IsAlive() || ammo <= 0 || timeSinceCast < minCastInterval) return;
        if (!kart.IsAlive() || !kart.active || kart.spinningOut) return;
        // Paid only after the checks above, so a refused cast costs neither ammo nor waiting time.
        timeSinceCast = 0;
        ammo--;
        item.Activate(new()
        {
            castKart = kart,
            castKartVelocity = kart.rb.Velocity,
            castPoint = kart.Transform.Position,
            castRotation = kart.rotator?.Rotation ?? default,
            castDirection = kart.forwardDir,
            castGravity = kart.currentGravityDir,
            castCollider = kartCol,
        });
        castEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        kart = Get<Kart>();
        kartCol = kart?.rotator?.Owner.Get<Collider>();
    }

    protected override void OnFrame() => timeSinceCast += Time.Delta;
}
