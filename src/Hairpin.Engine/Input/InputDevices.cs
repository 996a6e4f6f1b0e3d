/*
 * Turns queued reports of keys, touches, wheel and text into a state that holds still for a whole
 * frame. The reporting methods only enqueue, except that MovePad writes its axis at once and
 * ReleaseAll empties the queue first. BeginFrame clears what belonged to the last frame, then
 * takes reports in order until one would change a key or touch that must still be seen as it is.
 * That report and all behind it wait for the next frame.
 */
using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>
/// Where the window, or a scripted player, reports what the hands do. Reports are queued, and a frame takes them only
/// as far as it can show them: a press and its release that arrive together are seen in two frames.
/// </summary>
public sealed class InputDevices
{
    const float DeadZone = 0.15f;

    readonly Queue<Report> reports = new();
    readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    /// <summary>
    /// Set when a key flips in this frame, which also bars a second flip until BeginFrame clears
    /// it.
    /// </summary>
    readonly bool[] changed = new bool[Enum.GetValues<Key>().Length];
    readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];
    readonly List<Touch> touches = [];

    enum Kind { KeyDown, KeyUp, TouchDown, TouchMove, TouchUp, Wheel, Text }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal Vector2 PointerPosition { get; private set; } = new(-1);
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void Press(Key key) => reports.Enqueue(new(Kind.KeyDown, (int)key));

    public void Release(Key key) => reports.Enqueue(new(Kind.KeyUp, (int)key));

    public void TouchDown(Vector2 position, int id = Touch.MouseId) => reports.Enqueue(new(Kind.TouchDown, id, position));

    /// <summary>With the mouse's button up, this only moves the pointer.</summary>
    public void TouchMove(Vector2 position, int id = Touch.MouseId) => reports.Enqueue(new(Kind.TouchMove, id, position));

    public void TouchUp(Vector2 position, int id = Touch.MouseId) => reports.Enqueue(new(Kind.TouchUp, id, position));

    /// <summary>Positive away from the user.</summary>
    public void TurnWheel(float notches) => reports.Enqueue(new(Kind.Wheel, 0, new(0, notches)));

    public void Type(string text) => reports.Enqueue(new(Kind.Text, 0, Text: text));

    /// <summary>
    /// Up to the dead zone reads 0 and the rest is stretched to reach 1: 0.575 gives (0.575 - 0.15)
    /// / 0.85 = 0.5.
    /// </summary>
    public void MovePad(PadAxis axis, float value) =>
        padAxes[(int)axis] = Maths.Sign(value) * Maths.InverseLerp(DeadZone, 1, MathF.Abs(value));

    /// <summary>Lets go of everything: releases that happen while the game is in the background are never reported.</summary>
    public void ReleaseAll()
    {
        // Cleared first, or a press still waiting would be taken ahead of the releases.
        reports.Clear();
        Array.Clear(padAxes);
        foreach (var key in Enum.GetValues<Key>()) Release(key);
        foreach (var touch in touches) reports.Enqueue(new(Kind.TouchUp, touch.Id, touch.Position, Canceled: true));
    }

    internal bool IsHeld(Key key) => held[(int)key];

    internal bool HasChanged(Key key) => changed[(int)key];

    internal float Pad(PadAxis axis) => padAxes[(int)axis];

    internal void BeginFrame()
    {
        Array.Clear(changed);
        Wheel = 0;
        TypedText = "";
        // A finished touch stays listed for the frame it ended in. It must go before the next
        // line, which would overwrite the phase that marks it.
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        while (reports.TryPeek(out var report) && TryTake(report)) reports.Dequeue();
    }

    bool TryTake(Report report)
    {
        switch (report.Kind)
        {
            case Kind.KeyDown or Kind.KeyUp:
                return TryTakeKey(report.Subject, report.Kind == Kind.KeyDown);
            case Kind.Wheel:
                Wheel += report.Point.Y;
                return true;
            case Kind.Text:
                TypedText += report.Text;
                return true;
            default:
                return TryTakeTouch(report);
        }
    }

    bool TryTakeKey(int key, bool down)
    {
        // A repeated press, or the release of a key already up, is used up without counting as a
        // change.
        if (held[key] == down) return true;
        if (changed[key]) return false;
        (held[key], changed[key]) = (down, true);
        return true;
    }

    bool TryTakeTouch(Report report)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != report.Subject) index--;

        if (index >= 0)
        {
            var touch = touches[index];
            // A new or finished touch keeps its phase for the whole frame, so even a move waits.
            if (touch.Phase == TouchPhase.Began || touch.IsOver) return false;
            var phase = report.Kind != Kind.TouchUp ? TouchPhase.Moved : report.Canceled ? TouchPhase.Canceled : TouchPhase.Ended;
            // Several moves in a frame add up: from x 10 to 13 to 18 gives a delta of 3 + 5 = 8.
            touches[index] = new(touch.Id, phase, report.Point, touch.Delta + report.Point - touch.Position);
        }
        else if (report.Kind == Kind.TouchDown)
        {
            touches.Add(new(report.Subject, TouchPhase.Began, report.Point));
        }
        PointerPosition = report.Point;
        return true;
    }

    /// <summary>
    /// Subject is the key or the touch id, and a wheel report carries its notches in Point.Y.
    /// </summary>
    readonly record struct Report(Kind Kind, int Subject, Vector2 Point = default, string Text = "", bool Canceled = false);
}
