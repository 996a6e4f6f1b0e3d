/*
 * Each frame copies the target kart's state into whichever meters and texts are set, and stops
 * early while that kart is not alive. Initialize chooses the kart and looks up its item caster.
 * OnCreate runs it with the kart set beforehand, and DemoMenu calls it again for a kart it has
 * spawned.
 */
namespace TorvaneKartPhysics;

/// <summary>A kart's small HUD: its boost, reserve, air time and item.</summary>
public sealed class UIControl : Component
{
    public Kart? targetKart;

    public Slider? boostMeter;
    public Image? boostMeterFill;
    public Color boostReadyColor = new(0, 1, 0);
    public Color boostNotReadyColor = new(1, 0, 0);

    public Slider? boostReserveMeter;

    /// <summary>The reserve that fills the meter, for a kart that has no limit of its own.</summary>
    public float boostReserveCap = 10;

    public Slider? airTimeMeter;
    public float airTimeCap = 3;

    public ItemCaster? caster;
    public Text? itemText, ammoText;

    public void Initialize(Kart? kart)
    {
        targetKart = kart;
        // Without a live kart the old caster stays, but OnFrame returns before reaching it.
        if (kart.IsAlive()) caster = kart.Get<ItemCaster>();
    }

    protected override void OnCreate() => Initialize(targetKart);

    protected override void OnFrame()
    {
        if (targetKart.IfAlive() is not { } kart) return;
        boostMeter?.Value = kart.GetBoostValue();
        boostMeterFill?.Color = kart.IsBoostReady() ? boostReadyColor : boostNotReadyColor;
        // An infinite limit would hold the meter at 0, so the cap stands in: a reserve of 5
        // against 10 shows 0.5.
        boostReserveMeter?.Value = Share(
            kart.boostReserve, float.IsFinite(kart.boostReserveLimit) ? kart.boostReserveLimit : boostReserveCap);
        airTimeMeter?.Value = Share(kart.GetJumpedAirTime(), airTimeCap);
        if (caster.IsAlive()) ShowItem(caster);
    }

    static float Share(float value, float cap) => value / MathF.Max(cap, 0.01f);

    void ShowItem(ItemCaster holder)
    {
        itemText?.Value = holder.ammo > 0 && holder.item.IsAlive() ? holder.item.itemName : "No Item";
        // Twelve characters hold the longest case, the "x", a minus sign and ten digits.
        Span<char> count = stackalloc char[12];
        count.TryWrite($"x{holder.ammo}", out int length);
        ammoText?.SetCharacters(count[..(holder.ammo > 0 ? length : 0)]);
    }
}
