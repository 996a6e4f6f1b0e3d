namespace Hairpin.Engine;

/// <summary>A value that is dragged along its panel's width. One that is not interactable serves as a gauge.</summary>
public sealed class Slider : Control, IDragHandler
{
    float current;

    public Signal<float> Changed { get; } = new();
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Anchored across its parent as far as the value.</summary>
    public Panel? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before) Changed.Raise(current);
        }
    }

    /// <summary>Sets it without telling the listeners.</summary>
    public void SetSilently(float value)
    {
        current = Maths.Clamp(value, Min, Max);
        Show();
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var rect = this.Panel.Rect;
        if (IsUsable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(rect.X, rect.Max.X, this.Panel.ScreenToLocal(pointer.Position).X));
    }

    protected override void OnAfterFrame() => Show();

    void Show()
    {
        float share = Maths.InverseLerp(Min, Max, current);
        Bar?.Fill = share;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }
}
