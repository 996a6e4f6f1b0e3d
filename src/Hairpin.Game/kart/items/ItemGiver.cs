namespace TorvaneKartPhysics;

/// <summary>An item box: it arms an empty-handed kart that drives through its zone, and then hides for a while.</summary>
public sealed class ItemGiver : Component
{
    /// <summary>Empty for a random item.</summary>
    public string? itemName = "";

    public int ammo = 1;
    public float cooldown = 1;

    ItemManager? manager;
    Collider? trig;
    Drawable? rend;

    /// <summary>Seconds since the last pickup.</summary>
    float offTime;

    protected override void OnCreate()
    {
        manager = Scenes.Find<ItemManager>();
        trig = Get<Collider>();
        rend = Get<Drawable>();
        offTime = cooldown;
    }

    protected override void OnFrame()
    {
        if (trig is null || rend is null) return;
        offTime += Time.Delta;
        rend.Enabled = trig.Enabled = offTime >= cooldown;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (!manager.IsAlive() || F.GetTopmostParentComponent<ItemCaster>(other.Transform) is not { } caster) return;
        offTime = 0;
        caster.GiveItem(string.IsNullOrEmpty(itemName) ? manager.GetRandomItem() : manager.GetItem(itemName), ammo, bypass: false);
    }
}
