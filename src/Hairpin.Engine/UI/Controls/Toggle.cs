/*
 * A click on a usable toggle flips IsOn, whose setter ignores an unchanged value, swaps the two
 * look objects and only then raises Changed.
 */
namespace Hairpin.Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    public Signal<bool> Changed { get; } = new();
    public SceneObject? OnLook { get; set; }
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Sets it without telling the listeners.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    public override void OnPointerClick(Pointer pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    /// <summary>
    /// Brings both looks in line with the stored state, which the IsOn setter would skip as
    /// unchanged.
    /// </summary>
    protected override void OnCreate() => SetSilently(isOn);
}
