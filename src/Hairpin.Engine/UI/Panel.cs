namespace Hairpin.Engine;

/// <summary>
/// The transform of a UI element: a rectangle that hangs from anchors in its parent's. Y is up, and anchors and pivots run
/// from (0, 0) at the lower left to (1, 1). On a screen canvas, world positions are window pixels.
/// </summary>
public sealed class Panel : Transform
{
    Vector2 anchorMin = Anchor.Center;
    Vector2 anchorMax = Anchor.Center;
    Vector2 pivot = Anchor.Center;
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100);
    Vector2? slot;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How far it stands from its anchors, or from the place that a layout gave it.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(Origin + anchoredPosition, base.LocalPosition.Z);
        set => (AnchoredPosition, base.LocalPosition) = (value.XY - Origin, new(0, 0, value.Z));
    }

    /// <summary>The box around it in the window, in pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>From its own space to the window's, seen flat.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    Vector2 AnchorSpan => anchorMin != anchorMax && Parent is Panel parent ? parent.Size * (anchorMax - anchorMin) : default;

    Vector2 Origin => slot ?? (Parent is Panel parent ? parent.Rect.At(anchorMin + (anchorMax - anchorMin) * pivot) : default);

    /// <summary>A draft UI object.</summary>
    public static Panel Create(string name) => (Panel)new SceneObject(name, new Panel()).Transform;

    /// <summary>A window point in its own space; infinitely far when it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.PositiveInfinity);

    public bool Covers(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Layouts place it by this, and leave the anchored position free for animations.</summary>
    internal void PlaceAt(Vector2 lowerLeft)
    {
        var place = lowerLeft + Size * pivot;
        if (slot == place) return;
        slot = place;
        Invalidate();
    }

    protected override void OnParentChanged() => slot = null;

    protected internal override Transform Duplicate() => CopyPoseTo(new Panel
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
    });
}
