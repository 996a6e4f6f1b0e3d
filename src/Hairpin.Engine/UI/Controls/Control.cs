namespace Hairpin.Engine;

/// <summary>Something to press, which brightens under the mouse, sinks when pressed and turns grey when it is of no use.</summary>
public abstract class Control : Component, IPointerHandler
{
    const float Response = 28;

    [NonSerialized] int hovers;
    [NonSerialized] int presses;

    /// <summary>From -1 when pressed to 1 when hovered.</summary>
    [NonSerialized] float lift;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it turns grey while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The child that swells and sinks. The control's own scale is left to animations.</summary>
    public Panel? Face { get; set; }

    public bool IsPressed => presses > 0;

    internal float Brightness => 1 + 0.14f * lift;
    internal bool LooksDisabled => GreysOut && !Interactable;

    protected bool IsUsable => Interactable && IsActiveAndEnabled;

    public void OnPointerEnter(Pointer pointer) => hovers++;

    public void OnPointerExit(Pointer pointer) => hovers = Math.Max(hovers - 1, 0);

    public virtual void OnPointerDown(Pointer pointer) => presses++;

    public void OnPointerUp(Pointer pointer) => presses = Math.Max(presses - 1, 0);

    public virtual void OnPointerClick(Pointer pointer) { }

    protected override void OnDeactivate()
    {
        (hovers, presses) = (0, 0);
        SetLift(0);
    }

    protected override void OnFrame()
    {
        float target = !Interactable ? 0 : IsPressed ? -1 : hovers > 0 ? 1 : 0;
        if (lift == target) return;
        SetLift(MathF.Abs(target - lift) < 0.01f ? target : Maths.Lerp(lift, target, Maths.Damp(Response, Time.RealDelta)));
    }

    void SetLift(float value)
    {
        lift = value;
        Face?.LocalScale = new(1 + 0.035f * lift);
    }
}
