namespace Hairpin.Game;

/// <summary>Small things that many screens need.</summary>
public static class Helpers
{
    static readonly RunLocal<Camera?> camera = new();

    /// <summary>The main camera, looked up again only when the one that was found is gone.</summary>
    public static Camera? Camera => camera.Value = camera.Value.IfAlive() ?? Camera.Main;

    public static bool isOverUI => HitTest.At(Input.PointerPosition) is not null;

    /// <summary>Minutes, seconds and hundredths: "01:05.43".</summary>
    public static string FormatSeconds(float elapsed) => new(FormatSeconds(elapsed, stackalloc char[16]));

    /// <summary>The same, written into the caller's memory, for a clock that runs every frame.</summary>
    public static ReadOnlySpan<char> FormatSeconds(float elapsed, Span<char> room)
    {
        int hundredths = (int)(elapsed * 100);
        room.TryWrite($"{hundredths / 6000:00}:{hundredths % 6000 / 100:00}.{hundredths % 100:00}", out int length);
        return room[..length];
    }

    /// <summary>Minutes and seconds: "01:05".</summary>
    public static string FormatSecondsUI(float elapsed)
    {
        int hundredths = (int)(elapsed * 100);
        return $"{hundredths / 6000:00}:{hundredths % 6000 / 100:00}";
    }

    public static string FormatTimeSpanToHour(TimeSpan span) =>
        $"{span.Days * 24 + span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public static string FormatTimeSpanToMinute(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public static string FormatDistance(float distance) => $"{distance:00.00}km";

    public static string FormatPointsText(float value, bool suffix = false) => suffix ? $"{value:N0} pts" : $"{value:N0}";

    /// <summary>Scrolls a horizontal list until a child lines up with the viewport, as far as the list's ends allow.</summary>
    public static void BringChildIntoView(
        Transform child, Panel contentPanel, Panel viewport, ScrollView scrollRect, bool _immediately = false, float duration = 0.5f)
    {
        void KeepInRange() => scrollRect.NormalizedPosition = Vector2.Clamp(scrollRect.NormalizedPosition, Vector2.Zero, Vector2.One);

        Canvas.UpdateLayouts();
        var target = new Vector3(-(viewport.LocalPosition.X + child.LocalPosition.X), contentPanel.LocalPosition.Y, 0);
        if (contentPanel.Owner.ActiveInHierarchy && !_immediately)
        {
            contentPanel.KillTweens();
            contentPanel.MoveLocalTo(target, duration).OnStep(KeepInRange);
            return;
        }
        contentPanel.LocalPosition = target;
        KeepInRange();
    }

    public static IEnumerator<Wait> ActionWrapper(Action? action)
    {
        action?.Invoke();
        yield return Wait.Frame;
    }

    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    /// <summary>A new order each time that it is gone through: copy it to keep one.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(_ => Rng.NewGuid());

    public static Wait GetWait(float time) => Wait.Seconds(time);

    public static int ToInt(this char c) => c - '0';

    /// <summary>Where a world point is seen on a canvas, from its centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        (camera ?? Camera.Main) is { } view ? (view.WorldToViewport(worldPosition).XY - Anchor.Center) * canvas.Panel.Size : default;

    /// <summary>The world point under an element. Screen UI lies in the camera's near plane.</summary>
    public static Vector3 GetWoldPositionOfCanvasElement(Panel element, Camera? uiCamera = null) =>
        (uiCamera ?? Camera) is { } view
            ? view.ViewportToWorld(new(element.Position.XY / Device.ScreenSize, view.Near))
            : element.Position;
}
