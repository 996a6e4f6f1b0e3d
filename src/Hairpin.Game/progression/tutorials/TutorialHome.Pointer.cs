namespace Hairpin.Game;

public sealed partial class TutorialHome
{
    /// <summary>From the control's edge to the hint, which leaves room for the hand.</summary>
    const float HintDistance = 190;

    /// <summary>A control whose middle is this close to a side of the window, as a share of its width, is in a side column.</summary>
    const float SideBand = 0.15f;

    /// <summary>From the control's side to a hint that stands beside it.</summary>
    const float HintGap = 40;

    /// <summary>How far the hand reaches from the control's edge.</summary>
    const float HandLength = 150;

    Panel? judged;
    bool isInColumn;

    void SpawnFakeObject(SceneObject control)
    {
        fakeObject = control.Clone();
        foreach (var button in fakeObject.GetAllInChildren<Button>(includeInactive: true))
            (button.Interactable, button.GreysOut, button.Enabled) = (false, false, false);
        fakeObject.SetActive(true);
        fakeObject.Spawn(fakeTransform);
    }

    void ClearFakeObject()
    {
        fakeObject?.Destroy();
        fakeObject = null;
    }

    void Follow()
    {
        if (Target is null) return;
        Cover(fakeObject!.Panel, Target);
        Cover(pressBtn.Panel, Target);

        // The hand and the hint keep to the side of the control that faces the middle of the window.
        var place = Target.ScreenRect.Center / Device.ScreenSize;
        bool fromAbove = place.Y < 0.5f;
        var edge = fromAbove ? Anchor.Top : Anchor.Bottom;
        hand.AnchorMin = hand.AnchorMax = edge;
        hand.LocalEulerAngles = new(0, 0, fromAbove ? 0 : 180);
        if (place.X is > SideBand and < 1 - SideBand && !IsInColumn(Target))
        {
            hint.AnchorMin = hint.AnchorMax = edge;
            hint.Pivot = new(place.X, 1 - edge.Y);
            hint.AnchoredPosition = new(0, fromAbove ? HintDistance : -HintDistance);
            return;
        }

        // A control in a column along a side of the window has its neighbours above and below: the hint stands beside it.
        // So does the hand, which points at it from that side.
        bool onLeft = place.X < 0.5f;
        var side = onLeft ? Anchor.Right : Anchor.Left;
        hand.AnchorMin = hand.AnchorMax = side;
        hand.LocalEulerAngles = new(0, 0, onLeft ? -90 : 90);
        hint.AnchorMin = hint.AnchorMax = side;
        hint.Pivot = new(1 - side.X, 0.5f);
        hint.AnchoredPosition = new(onLeft ? HandLength + HintGap : -HandLength - HintGap, 0);
    }

    /// <summary>
    /// Whether another button stands right above or below the control, lined up with it, as the rows of a list do: a hint
    /// above or below would cover that one.
    /// </summary>
    bool IsInColumn(Panel control)
    {
        var rect = control.ScreenRect;
        if (rect.Width <= 0) return false;
        if (judged == control) return isInColumn;
        isInColumn = Scenes.FindAll<Button>().Any(button =>
            button.Panel != control && button.Owner.ActiveInHierarchy && !button.Transform.IsWithin(Transform) && IsLinedUp(button.Panel.ScreenRect));
        judged = control;
        return isInColumn;

        bool IsLinedUp(Rect other)
        {
            float across = MathF.Min(rect.Max.X, other.Max.X) - MathF.Max(rect.Min.X, other.Min.X);
            float gap = MathF.Max(other.Min.Y - rect.Max.Y, rect.Min.Y - other.Max.Y);
            return across >= rect.Width / 2 && gap >= 0 && gap < rect.Height;
        }
    }

    void Cover(Panel cover, Panel control)
    {
        cover.AnchorMin = cover.AnchorMax = cover.Pivot = Anchor.Center;
        cover.Size = control.Size;
        cover.LocalScale = new(control.ScreenRect.Size.X / control.Size.X / (this.Panel.ScreenRect.Size.X / this.Panel.Size.X));
        cover.Position = new(control.ScreenRect.Center, 0);
    }
}
