/*
 * Builds the driving controls: steering, gas, brake, nitro and the autopilot switch. Pad and Nitro
 * each wrap their picture in a DrivingControl that names an input, and bind its held value to the
 * matching method of the input manager, so a touch reaches the car that way. Spot makes points
 * without size that hold a control or mark a place for one. The whole group starts hidden, and its
 * root goes to inputGroup.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static partial class HudScreen
{
    /// <summary>
    /// Pads next to each other have centres 132 apart (64 and 196 on the left, 94 and 226 on the
    /// right), which leaves 28 between them. A larger pad needs those offsets changed too.
    /// </summary>
    const float PadSize = 104;
    const float NitroSize = 156;

    /// <summary>The height of the middle of the row of controls.</summary>
    const float PadRow = Margin + PadSize / 2 + 12;

    static Component Controls(UIGameplay hud)
    {
        var input = hud.inputManager;
        // A held pad sends its side, -1 for left or 1 for right, and letting go sends 0, which is
        // straight ahead.
        Component Steer(int side, string icon, string key) =>
            Pad(Icon(icon, 48), key, "Horizontal", side, held => input.SetSteerMobile(held ? side : 0));

        var left = Steer(-1, Icons.Left, "A").CentredAt(Anchor.BottomLeft, Margin + 64, PadRow);
        var right = Steer(1, Icons.Right, "D").CentredAt(Anchor.BottomLeft, Margin + 196, PadRow);
        // Only the steering pads are in this group, so buttonControllGroup can switch them while
        // gas, brake and nitro stay.
        var steering = Group(left, right).Stretched();
        var gas = Pad(Picture("hud/gas", 62), "W", "Accel", 1, held => input.SetAccelMobile(held ? 1 : 0));
        var brake = Pad(Picture("hud/brake", 62), "S", "Brake", 1, held => input.SetBrakeMobile(held ? 1 : 0));
        (hud.leftSteer, hud.rightSteer, hud.buttonControllGroup) = (left.Panel, right.Panel, steering.Owner);
        (hud.gasBtnTransform, hud.brakeBtnTransform) = (gas.Owner, brake.Panel);

        // The names of the spots do not say what they hold at first: gas sits in brakeBelow and
        // brake in brakeFront. The spot nitroBelow starts empty, as a place in the steering
        // corner.
        return Group(
                steering,
                Spot(out hud.brakeBelow, Anchor.BottomRight, -DialSize - 94, PadRow).Holding(gas),
                Spot(out hud.brakeFront, Anchor.BottomRight, -DialSize - 226, PadRow).Holding(brake),
                Spot(out hud.nitroFront, Anchor.BottomRight, -Gap - DialSize / 2 + 50, DialSize + 128).Holding(Nitro(hud)),
                Spot(out hud.nitroBelow, Anchor.BottomLeft, Margin + 96, PadRow + 32),
                TouchDrive(hud).At(Anchor.TopRight, -Margin, -Margin - MapSize - Gap / 2))
            .Stretched().Named("Controls").Hidden().With(group => hud.inputGroup = group.Owner);
    }

    /// <summary>
    /// With no size, the spot's middle is the given point, and a child centred in it can be moved
    /// to another spot without a new offset.
    /// </summary>
    static Component Spot(out Transform place, Vector2 corner, float x, float y)
    {
        var spot = Group().Sized(0, 0).CentredAt(corner, x, y);
        place = spot.Transform;
        return spot;
    }

    /// <summary>
    /// The name and sign tell the control which axis it stands for, so both steering pads share
    /// Horizontal with opposite signs. The hold action gets true on press and false on release.
    /// </summary>
    static DrivingControl Pad(Component symbol, string key, string inputName, int sign, Action<bool> hold)
    {
        // As the first child it lights up behind the rim and the symbol, and the control switches
        // it through its root.
        var lit = Box(Palette.Cyan.WithAlpha(0.75f), 18).Slanted().Stretched().Hidden();
        var control = Box(Palette.Ink.WithAlpha(0.5f), 18).Slanted().Sized(PadSize, PadSize).Named(inputName)
            .Holding(lit, Rim(Palette.White.WithAlpha(0.5f), 18, 3).Slanted(), symbol.At(Anchor.Center, 0, 6))
            .Holding(KeyCap(key).CentredAt(Anchor.Bottom, -10))
            .Also(new DrivingControl { inputName = inputName, inputSign = sign, lit = lit.Owner });
        control.held.Bind(hold);
        return control;
    }

    /// <summary>A key of the keyboard, by what is printed on it.</summary>
    public static Component KeyCap(string key) => Row(
            Box(Palette.White, 7).With(cap => cap.BottomTint = Palette.Mist).Stretched(),
            Lettering(key, 22).With(text => text.Outline = text.OutlineDrop = 0).Tinted(Palette.Ink))
        .Padded(10, 2);

    /// <summary>The outer ring is the nitro that burns, the inner one the next that is being earned.</summary>
    static Component Nitro(UIGameplay hud)
    {
        var lit = Disc(Palette.Cyan.WithAlpha(0.6f), NitroSize - 48).Hidden();
        var button = Group(lit, Picture("nitro", 92), KeyCap("SPACE").CentredAt(Anchor.Bottom))
            .Sized(NitroSize, NitroSize).Named("Nitro")
            .Also(new DrivingControl { inputName = "Boost", keysHoldIt = true, lit = lit.Owner });
        button.held.Bind(hud.inputManager.SetBoostMobile);
        hud.nitroBtn = button.Panel;

        // The slate ring has the size of the cyan one and lies under it, so the spent part shows
        // as slate. The outer ring is 148 across and 11 thick, leaving 126 inside, and the gold
        // one of 120 fits there with 3 to spare all round.
        var group = Disc(Smoke, NitroSize).Holding(
            Ring(Palette.Slate, NitroSize - 8, 11),
            hud.nitroProgress = Ring(Palette.Cyan, NitroSize - 8, 11),
            hud.nitroProgressCollect = Ring(Palette.Gold, NitroSize - 36, 7).With(ring => ring.Fill = 0),
            button,
            hud.nitroAdReward = Pressable(NitroSize, NitroSize,
                Picture("nitro", 92).Tinted(new(0.6f, 0.6f, 0.7f)),
                Tag($"{Icons.Advert} +2", Palette.Violet).CentredAt(Anchor.Bottom, 0, 4)).Named("Nitro advert").Hidden(),
            Disc(Palette.Night, 56).CentredAt(Anchor.TopLeft, 14, -14).Holding(
                Rim(Palette.Cyan, 28, 3),
                hud.nitroCountText = Lettering("0", 34).Stretched(6)));
        hud.nitroGroup = group.Owner;
        return group;
    }

    /// <summary>
    /// The state text takes 54 plus a margin of 8 on the right, 62 in all. The label stops 66 short
    /// of that edge and starts 52 from the left, clear of both the state and the key cap.
    /// </summary>
    static Button TouchDrive(UIGameplay hud) => hud.touchDriveBtn = Pressable(MapSize, 50,
        Box(Smoke, 12).Stretched(),
        KeyCap("T").CentredAt(Anchor.Left, 28),
        Lettering("AUTOPILOT", 20).Stretched(52, 0, 66, 0),
        hud.touchDriveText = Lettering("OFF", 24).Tinted(Palette.Cyan).Sized(54, 50).At(Anchor.Right, -8)).Named("Touch drive");
}
