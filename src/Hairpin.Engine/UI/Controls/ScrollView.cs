namespace Hairpin.Engine;

/// <summary>Moves its content within a viewport, by drag or wheel, and lets it glide to a stop.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    const float Friction = 6;
    const float UnitsPerNotch = 160;
    const float RestingSpeed = 4;

    [NonSerialized] Vector2 velocity;
    [NonSerialized] bool dragging;
    Vector2 reported;

    /// <summary>The panel that is moved: a child of the viewport.</summary>
    public Panel Content { get; set; } = null!;

    public Panel Viewport => (Panel)Content.Parent!;
    public bool Vertical { get; set; }

    /// <summary>Raised with the normalized position whenever the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>From (0, 0), showing the content's lower left corner, to (1, 1). Only the axis that scrolls can be set.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var position = Vector2.Zero;
            if (Overflow > 0) position[Axis] = Offset / Overflow;
            return position;
        }
        set
        {
            velocity = default;
            Offset = Overflow > 0 ? value[Axis] * Overflow : Overflow * Content.Pivot[Axis];
        }
    }

    int Axis => Vertical ? 1 : 0;
    float Overflow => Content.Size[Axis] - Viewport.Size[Axis];

    /// <summary>How much of the content lies before the viewport's left or lower edge.</summary>
    float Offset
    {
        get => (Viewport.Rect.Min - Content.LocalPosition.XY - Content.Rect.Min)[Axis];
        set => Content.AnchoredPosition += (Vertical ? Vector2.UnitY : Vector2.UnitX) * (Offset - value);
    }

    public void OnDrag(Pointer pointer)
    {
        dragging = true;
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        if (!float.IsFinite(moved[Axis]) || Time.RealDelta <= 0) return;
        Offset -= moved[Axis];
        velocity = Vector2.Lerp(velocity, moved / Time.RealDelta, 0.5f);
    }

    public void OnDragEnd(Pointer pointer) => dragging = false;

    /// <summary>A turn of the wheel away from the player goes back towards the start.</summary>
    internal void Turn(float notches) => velocity += new Vector2(1, -1) * notches * UnitsPerNotch * Friction;

    protected override void OnDeactivate() => (velocity, dragging) = (default, false);

    protected override void OnAfterFrame()
    {
        if (!dragging) Glide();
        float allowed = Overflow > 0 ? Maths.Clamp(Offset, 0, Overflow) : Overflow * Content.Pivot[Axis];
        if (MathF.Abs(allowed - Offset) > 0.01f) (Offset, velocity) = (allowed, default);
        if (Content.AnchoredPosition == reported) return;
        reported = Content.AnchoredPosition;
        Scrolled.Raise(NormalizedPosition);
    }

    void Glide()
    {
        if (MathF.Abs(velocity[Axis]) < RestingSpeed) return;
        var lost = velocity * Maths.Damp(Friction, Time.RealDelta);
        Offset -= lost[Axis] / Friction;
        velocity -= lost;
    }
}
