/*
 * Applies groups of tuning to the kart, either all together at creation or one at a time through
 * the typed methods. Each of them goes through Load, where the preset copies its public fields by
 * reflection onto the kart's fields of the same names. No two groups share a field name, so their
 * order does not matter and loading one leaves the values of the others alone.
 */
namespace TorvaneKartPhysics;

/// <summary>Tunes the kart beside it. Add it before the kart, which chooses its wall test when it is created.</summary>
public sealed class KartPresetControl : Component
{
    public bool loadOnAwake;
    public KartDimensionsPreset? dimensionsPreset;
    public KartSpeedPreset? speedPreset;
    public KartSteerPreset? steerPreset;
    public KartSuspensionPreset? suspensionPreset;
    public KartWheelsPreset? wheelsPreset;
    public KartJumpPreset? jumpPreset;
    public KartGravityPreset? gravityPreset;
    public KartDriftPreset? driftPreset;
    public KartBoostPreset? boostPreset;
    public KartWallsPreset? wallsPreset;

    /// <summary>
    /// These methods apply a preset without storing it in the matching field above.
    /// </summary>
    public void LoadDimensionsPreset(KartDimensionsPreset? preset) => Load(preset);
    public void LoadSpeedPreset(KartSpeedPreset? preset) => Load(preset);
    public void LoadSteerPreset(KartSteerPreset? preset) => Load(preset);
    public void LoadSuspensionPreset(KartSuspensionPreset? preset) => Load(preset);
    public void LoadWheelsPreset(KartWheelsPreset? preset) => Load(preset);
    public void LoadJumpPreset(KartJumpPreset? preset) => Load(preset);
    public void LoadGravityPreset(KartGravityPreset? preset) => Load(preset);
    public void LoadDriftPreset(KartDriftPreset? preset) => Load(preset);
    public void LoadBoostPreset(KartBoostPreset? preset) => Load(preset);
    public void LoadWallsPreset(KartWallsPreset? preset) => Load(preset);

    protected override void OnCreate()
    {
        if (!loadOnAwake) return;
        LoadDimensionsPreset(dimensionsPreset);
        LoadSpeedPreset(speedPreset);
        LoadSteerPreset(steerPreset);
        LoadSuspensionPreset(suspensionPreset);
        LoadWheelsPreset(wheelsPreset);
        LoadJumpPreset(jumpPreset);
        LoadGravityPreset(gravityPreset);
        LoadDriftPreset(driftPreset);
        LoadBoostPreset(boostPreset);
        LoadWallsPreset(wallsPreset);
    }

    void Load(KartPreset? preset)
    {
        // With no kart or no preset nothing changes, so an empty slot keeps the kart's own values.
        // A preset field that has no twin on the kart throws here.
        if (TryGet(out Kart? kart)) preset?.CopyTo(kart);
    }
}
