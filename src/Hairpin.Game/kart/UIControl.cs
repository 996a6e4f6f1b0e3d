namespace TorvaneKartPhysics;

/// <summary>A kart's small HUD: its boost, reserve and air time.</summary>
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

    public void Initialize(Kart? kart)
    {
        targetKart = kart;
    }

    protected override void OnCreate() => Initialize(targetKart);

    protected override void OnFrame()
    {
        if (targetKart.IfAlive() is not { } kart) return;
        boostMeter?.Value = kart.GetBoostValue();
        boostMeterFill?.Color = kart.IsBoostReady() ? boostReadyColor : boostNotReadyColor;
        boostReserveMeter?.Value = Share(kart.boostReserve, float.IsFinite(kart.boostReserveLimit) ? kart.boostReserveLimit : boostReserveCap);
        airTimeMeter?.Value = Share(kart.GetJumpedAirTime(), airTimeCap);
    }

    static float Share(float value, float cap) => value / MathF.Max(cap, 0.01f);
}
