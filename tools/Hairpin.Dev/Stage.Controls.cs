namespace Hairpin.Dev;

public partial class Stage
{
    /// <summary>Clicks the middle of a control, and fails if a player could not: it is hidden, off the screen or covered.</summary>
    public void Tap(Component control)
    {
        Run.Enter();
        var middle = control.Panel.ScreenRect.Center;
        if (!control.Owner.ActiveInHierarchy) throw new InvalidOperationException($"{control} is not shown.");
        if (!HitTest.Reaches(control))
            throw new InvalidOperationException($"{control} is out of reach: a press at {middle} hits [{HitTest.At(middle)}].");
        Click(middle);
    }

    /// <summary>Waits until a control can be reached and has come to rest, and then taps it.</summary>
    public void TapWhenReady(Component control, float limitSeconds = 10)
    {
        Rect before = default;
        bool IsReady()
        {
            bool still = before == control.Panel.ScreenRect;
            before = control.Panel.ScreenRect;
            return still && control is not Control { Interactable: false } && HitTest.Reaches(control);
        }

        PassUntil(IsReady, limitSeconds, $"{control} can be tapped");
        Tap(control);
    }

    /// <summary>Presses, moves in a straight line, rests a moment and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Run.Enter();
        Input.Devices.TouchDown(from);
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            Input.Devices.TouchMove(Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }
        Pass(0.25f);
        Input.Devices.TouchUp(to);
        Frame();
    }
}
