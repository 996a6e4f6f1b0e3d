/*
 * Builds the proving ground's interface in code: the kart menu, the touch controls and the HUD.
 * Each method nests widgets into one tree and attaches the component that drives it, such as
 * DemoMenu or UIControl. The menu gets the pads from its caller and shows or hides them with each
 * choice, so they have to be built before it.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.ProvingGround;

/// <summary>The proving ground's menu and HUD.</summary>
static class DemoScreens
{
    const float MenuWidth = 720;

    public static DemoMenu Menu(IEnumerable<KartChoice> karts, SceneObject pads)
    {
        var menu = new DemoMenu();
        var antiGravity = Toggle().With(toggle => toggle.Changed.Bind(menu.SetAntiGrav));
        var option = Setting("Anti-gravity", Icons.Globe, antiGravity, MenuWidth);
        return Card([Title("CHOOSE A BOOST"), .. karts.Select(Choice), Divider(), option]).At(Anchor.Left, 3 * Gap).Also(menu);

        Component Choice(KartChoice kart) => Row(
            Button(kart.Name, Icons.Bolt).Wide(280).Calling(() =>
            {
                menu.SpawnKart(DemoKarts.Player(kart));
                // Runs on every choice, so picking a kart that is not driven on the screen hides
                // the pads again.
                pads.SetActive(kart.OnScreen);
            }),
            Caption(kart.Hint)).Wide(MenuWidth).Aligned(Anchor.Left);
    }

    /// <summary>The controls of the kart that is driven on the screen.</summary>
    public static Component Pads(InputManager input)
    {
        // Left and right share one steering value, -1 or 1 while held and 0 on release. The brake
        // takes a number as well, whereas drift and boost take the held state as it is, and the
        // item button acts once per click. The row starts hidden until a choice in the menu shows
        // it.
        return Row(
            Pad(Icons.Left, held => input.SetSteerMobile(held ? -1 : 0)).Named("Left"),
            Pad(Icons.Right, held => input.SetSteerMobile(held ? 1 : 0)).Named("Right"),
            Pad(Icons.Pause, held => input.SetBrakeMobile(held ? 1 : 0)),
            Pad(Icons.Road, input.SetDriftMobile),
            Pad(Icons.Bolt, input.SetBoostMobile),
            IconButton(Icons.Gift).Calling(input.PressItemMobile)).At(Anchor.BottomRight, -2 * Gap, 2 * Gap).Hidden();

        // Reports both ends of a press, true and then false, because a click alone could not tell
        // how long the pad is held.
        static Button Pad(string icon, Action<bool> hold) => IconButton(icon).With(pad =>
        {
            var trigger = pad.Also(new PointerTrigger());
            trigger.Pressed.Bind(() => hold(true));
            trigger.Released.Bind(() => hold(false));
        });
    }

    public static UIControl Hud(Action leave)
    {
        var hud = new UIControl { boostReadyColor = Palette.Green, boostNotReadyColor = Palette.Red, boostReserveCap = 4 };
        // The assignments inside the arguments fill the HUD's fields while the tree is being
        // built, so each widget is both placed and kept for later updates.
        Group(
            BackButton().At(Anchor.TopLeft, 2 * Gap, -2 * Gap).With(button => button.Clicked.Bind(leave)),
            Strip(Icon(Icons.Gift).Tinted(Palette.Gold), hud.itemText = Heading(), hud.ammoText = Heading().Tinted(Palette.Gold))
                .At(Anchor.TopRight, -2 * Gap, -2 * Gap),
            Column(
                Meter("BOOST", hud.boostMeter = Gauge(Palette.Red, 300)),
                Meter("RESERVE", hud.boostReserveMeter = Gauge(Palette.Cyan, 300)),
                Meter("AIR TIME", hud.airTimeMeter = Gauge(Palette.Gold, 300))).Spaced(Gap / 2)
                    .At(Anchor.BottomLeft, 2 * Gap, 2 * Gap),
            Strip(Key("SHIFT"), Label("Drift"), Key("SPACE"), Label("Boost"), Key("E"), Label("Item"), Key("C"), Label("Look back"))
                .At(Anchor.Top, 0, -2 * Gap)).Stretched().Also(hud);
        // Has to follow the tree, as boostMeter is only assigned while that is built.
        hud.boostMeterFill = hud.boostMeter.Bar;
        return hud;

        static Component Meter(string name, Slider gauge) => Row(gauge, Subheading(name).Wide(170).Aligned(Anchor.Left));

        static Component Key(string name) => Tag(name, Palette.Blue);
    }
}
