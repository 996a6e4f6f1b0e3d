/*
 * Once per update, Dispatch follows each touch, or with no touches lets the mouse hover and
 * scroll. Follow settles the hover first, then presses or drags, then releases, since Press takes
 * its target from Hovered. What lasts between frames is kept in each Pointer, and handlers are
 * called through Guard, so that one which throws is logged and the rest still hear.
 */
namespace Hairpin.Engine;

/// <summary>Turns the frame's touches, mouse and wheel into calls on the handlers under them.</summary>
sealed class Pointers
{
    /// <summary>How far a press moves before it is a drag, as a share of the window's height.</summary>
    const float DragThreshold = 0.012f;

    static readonly RunLocal<Pointers> current = new(() => new());

    readonly Dictionary<int, Pointer> fingers = [];
    readonly Pointer mouse = new() { Id = Touch.MouseId };
    /// <summary>
    /// False after a finger's touch, until the pointer position changes.
    /// </summary>
    bool mouseHovers = true;

    public static void Update() => current.Value.Dispatch();

    /// <summary>
    /// The nearest object at or above the hit with a pointer handler, so a press on a button's
    /// caption goes to the button.
    /// </summary>
    static SceneObject? HandlerAt(Vector2 point) => (HitTest.At(point)?.GetInParents<IPointerHandler>() as Component)?.Owner;

    static void Tell(SceneObject? target, Pointer pointer, Action<IPointerHandler, Pointer> call)
    {
        // The target and the count are checked anew in each round, because a handler may destroy
        // the object or change its components.
        for (int i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and IPointerHandler handler) Guard(handler, pointer, call);
        }
    }

    static void Guard<T>(T handler, Pointer pointer, Action<T, Pointer> call)
    {
        try
        {
            call(handler, pointer);
        }
        catch (Exception failure)
        {
            Log.Error($"{handler}: {failure}");
        }
    }

    static void Hover(Pointer pointer, SceneObject? target)
    {
        if (target == pointer.Hovered) return;
        Tell(pointer.Hovered, pointer, static (handler, p) => handler.OnPointerExit(p));
        pointer.Hovered = target;
        Tell(target, pointer, static (handler, p) => handler.OnPointerEnter(p));
    }

    static void Press(Pointer pointer)
    {
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = pointer.Hovered;
        pointer.Draggable = HitTest.At(pointer.Position)?.GetInParents<IDragHandler>();
        // A drag handler on the pressed object itself drags at once. One further up, such as a
        // list around a button, has to wait for the threshold, so that a small slip still clicks.
        pointer.IsDragging = pointer.Draggable is Component draggable && draggable.Owner == pointer.Pressed;
        Tell(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    static void Drag(Pointer pointer)
    {
        if (pointer.Draggable is not Component { IsActiveAndEnabled: true }) return;
        if (!pointer.IsDragging)
        {
            // In a window 1000 pixels high, the press has to move 12 pixels.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Device.ScreenSize.Y) return;
            pointer.IsDragging = true;
            // The pressed object gets its pointer-up now and no click. Pressed is then null, so
            // the later Release tells it nothing more.
            LetGo(pointer, click: false);
        }
        Guard(pointer.Draggable, pointer, static (handler, p) => handler.OnDrag(p));
    }

    static void Release(Pointer pointer, bool canceled)
    {
        if (pointer is { IsDragging: true, Draggable: { } dragged })
            Guard(dragged, pointer, static (handler, p) => handler.OnDragEnd(p));
        (pointer.Draggable, pointer.IsDragging) = (null, false);
        LetGo(pointer, click: !canceled && pointer.Hovered == pointer.Pressed);
    }

    static void LetGo(Pointer pointer, bool click)
    {
        var pressed = pointer.Pressed;
        // Cleared before the handlers run, so that they already find the press over.
        pointer.Pressed = null;
        Tell(pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
        if (click) Tell(pressed, pointer, static (handler, p) => handler.OnPointerClick(p));
    }

    void Dispatch()
    {
        foreach (var touch in Input.Touches) Follow(touch);
        if (!Input.Touches.IsEmpty) return;

        // A finger that has been lifted leaves the pointer's position behind, and must not seem to hover there.
        mouseHovers |= Input.PointerPosition != mouse.Position;
        mouse.Position = Input.PointerPosition;
        // A negative X counts as nowhere, which sends the exit to whatever was hovered.
        Hover(mouse, mouseHovers && mouse.Position.X >= 0 ? HandlerAt(mouse.Position) : null);
        if (Input.Wheel != 0) HitTest.At(mouse.Position)?.GetInParents<ScrollView>()?.Turn(Input.Wheel);
    }

    void Follow(Touch touch)
    {
        mouseHovers = touch.Id == Touch.MouseId;
        // Noted during touches too, so that Dispatch afterwards sees a move only if the position
        // really changes.
        mouse.Position = Input.PointerPosition;
        var pointer = mouseHovers ? mouse : fingers.GetValueOrDefault(touch.Id) ?? (fingers[touch.Id] = new() { Id = touch.Id });
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        Hover(pointer, HandlerAt(touch.Position));

        if (touch.Phase == TouchPhase.Began) Press(pointer);
        else Drag(pointer);
        // Checked apart from the phase above, so a touch that is over in the frame it began still
        // gets both its press and its release.
        if (!touch.IsOver) return;
        Release(pointer, touch.Phase == TouchPhase.Canceled);
        // Only fingers are in the dictionary, so a lifted finger stops hovering while the mouse
        // keeps its hover.
        if (fingers.Remove(touch.Id)) Hover(pointer, null);
    }
}
