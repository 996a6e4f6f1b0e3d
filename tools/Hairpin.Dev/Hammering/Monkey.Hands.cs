/*
 * Holds the monkey's moves: tapping, dragging, holding keys, waiting and driving. A move picks its
 * target and timing by chance, sends the input and usually lets some frames pass so that the game
 * can react. Moves on controls go through Aim, which chooses among the controls in reach, counts
 * the choice in tapsByControl and notes it for the report of a fault.
 */
namespace Hairpin.Dev;

// What the monkey does with mouse, fingers and keys.
public sealed partial class Monkey
{
    static readonly Key[] DrivingKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];

    /// <summary>
    /// Counted by name rather than by object, so the counts outlast a screen that is destroyed and
    /// loaded again. Controls with the same name in the same popup share one count.
    /// </summary>
    readonly Dictionary<string, int> tapsByControl = [];

    /// <summary>
    /// A control counts if it lies on a Panel, is not switched off, and a hit test reaches it,
    /// which leaves out what is covered by something else.
    /// </summary>
    static List<Component> ControlsInReach() =>
    [
        .. Scenes.FindAll<IPointerHandler>().OfType<Component>()
            .Where(control => control is { Transform: Panel } and not Control { Interactable: false } && HitTest.Reaches(control)),
    ];

    /// <summary>
    /// For a control outside any popup the part before the slash is empty.
    /// </summary>
    static string NameOf(Component control) => $"{control.Owner.GetInParents<PopupBase>()?.Owner.Name}/{control.Owner.Name}";

    Vector2 Anywhere() => Device.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>The middle of a control. What has seldom been tried draws the monkey, and so does a race.</summary>
    Vector2 Aim(string move)
    {
        // With nothing in reach the move goes to a random point, and nothing is counted or noted.
        if (ControlsInReach() is not [_, ..] controls) return Anywhere();
        var control = Pick(controls, Appeal);
        string name = NameOf(control);
        tapsByControl[name] = tapsByControl.GetValueOrDefault(name) + 1;
        Note($"{move} {name}");
        return control.Panel.ScreenRect.Center;
    }

    float Appeal(Component control)
    {
        bool leadsToAFinish = control == Game.UI.uiHome?.btnRace || control == Game.Screen<UIPause>().continueBtn;
        // The weight falls with the root of the taps: 1 when untried, 1/2 after 3, 1/3 after 8.
        // The two buttons that lead on to a race keep their full weight, however often they were
        // tapped.
        return leadsToAFinish ? 1 : 1 / MathF.Sqrt(1 + tapsByControl.GetValueOrDefault(NameOf(control)));
    }

    void TapAControl()
    {
        Game.Click(Aim("tap"));
        if (Chance(0.6f)) Game.Pass(Between(0, 0.8f));
    }

    /// <summary>Waits out a loading screen, and is there before whatever the game meant to show next.</summary>
    void Pounce()
    {
        // Looks every 3 frames, and gives up after 10 seconds.
        for (float until = Seconds + 10; Seconds < until && ControlsInReach() is [];) Game.Frames(3);
        for (int taps = random.Next(1, 5); taps > 0; taps--) Game.Click(Aim("pounce on"));
    }

    /// <summary>With two fingers at once, or with one that is quicker than the screen's change.</summary>
    void TapTwoControls()
    {
        // Both points are chosen before the first touch, so the second finger may land where its
        // control has just gone. With 0 frames apart both taps fall into the same frame.
        Vector2[] points = [Aim("tap"), Aim("and tap")];
        int framesApart = OneOf(0, 2, 6);
        foreach (var (finger, point) in points.Index())
        {
            Input.Devices.TouchDown(point, finger);
            Input.Devices.TouchUp(point, finger);
            Game.Frames(framesApart);
        }
        Game.Frames(2);
    }

    void DrumOnAControl()
    {
        // The point is chosen once and kept, so later taps hit whatever the first one has brought
        // up there.
        var point = Aim("drum on");
        for (int taps = OneOf(2, 2, 3, 12); taps > 0; taps--)
        {
            Game.Click(point);
            Game.Frames(random.Next(8));
        }
    }

    void HoldAControlThroughEscape()
    {
        var point = Aim("hold");
        // The finger is still down while Esc changes the screen, and is lifted up to 19 frames
        // later over whatever is there then.
        Input.Devices.TouchDown(point);
        Escape();
        Game.Frames(random.Next(20));
        Input.Devices.TouchUp(point);
        Game.Frame();
    }

    void TapAnywhere()
    {
        var point = Anywhere();
        // Noted before the click, which may change what lies at the point.
        Note($"tap [{HitTest.At(point)}]");
        Game.Click(point);
    }

    void DragAnywhere()
    {
        Note("drag");
        Input.Devices.TurnWheel(random.Next(-3, 4));
        Game.Drag(Anywhere(), Anywhere(), random.Next(1, 20));
    }

    void Escape()
    {
        Note("Esc");
        Game.Press(Key.Escape);
    }

    void MashKeys()
    {
        // Two driving keys and one of any kind; the same key may come up more than once.
        Key[] keys = [OneOf(DrivingKeys), OneOf(DrivingKeys), OneOf(Enum.GetValues<Key>())];
        var axis = OneOf(Enum.GetValues<PadAxis>());
        Note($"hold {string.Join(", ", keys)}, {axis}");
        foreach (var key in keys) Game.Hold(key);
        Input.Devices.MovePad(axis, Between(-1, 1));
        Game.Pass(Between(0, 2));
        Input.Devices.ReleaseAll();
    }

    void Dawdle() => Game.Pass(Chance(0.1f) ? Between(2, 8) : Between(0, 1));

    /// <summary>A few seconds of real driving, without which no race would ever end.</summary>
    void Drive()
    {
        var driver = Game.TakeTheWheel(Chance(0.8f) ? DriverStyle.Clean : OneOf(Enum.GetValues<DriverStyle>()));
        Note("drive");
        float until = Seconds + Between(0.5f, 6);
        // Drives at least one frame, then stops early if the race ends or time stands still, since
        // driving further would be pointless under a pause or an advert.
        do
        {
            driver.Drive(Game.Kart);
            Game.Frame();
        }
        while (IsRacing && Time.Scale > 0 && Seconds < until);
        // Without this the driver's last keys would stay held during the moves that follow.
        driver.LetGo();
    }
}
