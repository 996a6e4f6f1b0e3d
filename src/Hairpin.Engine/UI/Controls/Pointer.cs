namespace Hairpin.Engine;

/// <summary>A finger or the mouse, as the UI follows it. Positions are in window pixels.</summary>
public sealed class Pointer
{
    public int Id { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    internal SceneObject? Hovered { get; set; }
    internal SceneObject? Pressed { get; set; }
    internal IDragHandler? Draggable { get; set; }
    internal bool IsDragging { get; set; }
}

/// <summary>
/// A component that hears of the pointer on its panel, and on whatever blocks the pointer below it. Implement what you need.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }

    void OnPointerDown(Pointer pointer) { }

    /// <summary>Follows every press, wherever it ends, also when a scroll view takes it over.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>The pointer was released where it was pressed.</summary>
    void OnPointerClick(Pointer pointer) { }
}

/// <summary>A component that hears of drags that start on or below its panel.</summary>
public interface IDragHandler
{
    /// <summary>Every frame of a drag, also when the pointer rests.</summary>
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>Lets a layout bind actions to the pointer without a component of its own, as for a pedal that is held.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();

    public void OnPointerEnter(Pointer pointer) => Entered.Raise();

    public void OnPointerExit(Pointer pointer) => Exited.Raise();

    public void OnPointerDown(Pointer pointer) => Pressed.Raise();

    public void OnPointerUp(Pointer pointer) => Released.Raise();
}
