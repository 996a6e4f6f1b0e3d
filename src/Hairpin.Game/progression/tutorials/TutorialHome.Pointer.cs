namespace Hairpin.Game;

public sealed partial class TutorialHome
{
    /// <summary>From the control's edge to the hint, which leaves room for the hand.</summary>
    const float HintDistance = 190;

    /// <summary>A control whose middle is this close to a side of the window, as a share of its width, is in a side column.</summary>
    const float SideBand = 0.15f;

    /// <summary>From the control's side to a hint that stands beside it.</summary>
    const float HintGap = 40;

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
        if (place.X is > SideBand and < 1 - SideBand)
        {
            hint.AnchorMin = hint.AnchorMax = edge;
            hint.Pivot = new(place.X, 1 - edge.Y);
            hint.AnchoredPosition = new(0, fromAbove ? HintDistance : -HintDistance);
            return;
        }

        // A control in a column along a side of the window has its neighbours above and below: the hint stands beside it.
        bool onLeft = place.X < 0.5f;
        var side = onLeft ? Anchor.Right : Anchor.Left;
        hint.AnchorMin = hint.AnchorMax = side;
        hint.Pivot = new(1 - side.X, 0.5f);
        hint.AnchoredPosition = new(onLeft ? HintGap : -HintGap, 0);
    }

    void Cover(Panel cover, Panel control)
    {
        cover.AnchorMin = cover.AnchorMax = cover.Pivot = Anchor.Center;
        cover.Size = control.Size;
        cover.LocalScale = new(control.ScreenRect.Size.X / control.Size.X / (this.Panel.ScreenRect.Size.X / this.Panel.Size.X));
        cover.Position = new(control.ScreenRect.Center, 0);
    }
}
