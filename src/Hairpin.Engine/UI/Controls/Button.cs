namespace Hairpin.Engine;

/// <summary>What a button is for, where a key can stand in for it.</summary>
public enum ButtonRole { None, Back, Close, Pause }

public sealed class Button : Control
{
    public Signal Clicked { get; } = new();
    public ButtonRole Role { get; set; }

    /// <summary>It is what a player who only wants to go on would press.</summary>
    public bool IsWayOn { get; set; }

    /// <summary>Its caption, if it has one.</summary>
    public Text? Label { get; set; }

    /// <summary>The plate or picture that it is seen as, if it has one.</summary>
    public Image? Image { get; set; }

    /// <summary>The back, close or pause button that a player could press now; a close button comes first.</summary>
    public static Button? FindWayOut() =>
        InReach(button => button.Role != ButtonRole.None).OrderBy(button => button.Role == ButtonRole.Close).LastOrDefault();

    public static Button? FindWayOn() => InReach(button => button.IsWayOn).LastOrDefault();

    /// <summary>Does what a click does, if it can be used.</summary>
    public void Press()
    {
        if (IsUsable) Clicked.Raise();
    }

    public override void OnPointerClick(Pointer pointer) => Press();

    static IEnumerable<Button> InReach(Func<Button, bool> wanted) => Canvas.Active
        .SelectMany(canvas => canvas.Owner.GetAllInChildren<Button>())
        .Where(button => wanted(button) && button.IsUsable && HitTest.Reaches(button));
}
