/*
 * Builds the in-race screen as a tree of widgets and hands those that change during play to a
 * UIGameplay component through its fields. Build creates that component first, because the
 * builders it then calls, such as Standing, Clocks and Dial, take it as an argument and write into
 * it while they lay out their own part. Readouts gathers five of these blocks in one hidden group
 * and keeps the group's owner in hud.readouts, so they can be shown together.
 */
using Hairpin.Content.Race;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>The in-race screen. All that stays on it keeps to the edges, on dark plates that read over snow.</summary>
static partial class HudScreen
{
    const float Margin = 1.5f * Gap;
    const float MapSize = 250;
    const float DialSize = 320;

    static readonly Color Smoke = Palette.Ink.WithAlpha(0.72f);

    public static UIIngame Build() => Screen<UIIngame>(UIGameState.Ingame, screen =>
    {
        // The local hud and screen.uiGameplay are the same object, so whatever the builders store
        // in hud can be reached from the screen.
        var hud = screen.uiGameplay = Element(new UIGameplay
        {
            startColor = Palette.Green,
            middleColor = Palette.Gold,
            endColor = Palette.Red,
            onDeathFxAnimationCurve = Curve.Linear((0, 0), (0.1f, 0.85f), (1, 1)),
            deadSprites = [Pictures.Get("hud/cracks-1"), Pictures.Get("hud/cracks-2")],
        }).Stretched();

        // A mouse can hold only one control, so steering with it gives throttle too.
        hud.inputManager = hud.Also(new InputManager { mobileSteerAccel = 1 });
        return [hud.Holding(HealthFlash(hud), Readouts(hud), Controls(hud), Warnings(hud), LapBanner(hud), Wreck(hud), Tutorial(hud))];
    });

    /// <summary>
    /// Offsets count to the right and upwards from the anchor, so an inset from the top or the
    /// right edge is negative. The vectors given to Entering displace a block before it slides in:
    /// -500 brings the standing in from the left, 500 brings the map in from the right.
    /// </summary>
    static Component Readouts(UIGameplay hud) => Group(
            Standing(hud).At(Anchor.TopLeft, Margin, -Margin).Entering(new(-500, 0)),
            Clocks(hud).At(Anchor.Top, 0, -Margin).Entering(new(0, 160)),
            Map(hud).At(Anchor.TopRight, -Margin, -Margin).Entering(new(500, 0)),
            Dial(hud).At(Anchor.BottomRight, -Gap, Gap / 2).Entering(new(400, 0)),
            Drift(hud).At(Anchor.Left, Margin, 60))
        .Stretched().Named("Readouts").Hidden().With(group => hud.readouts = group.Owner);

    /// <summary>
    /// The plates are placed by hand, so changing one height means moving all those below it. The
    /// rank is 132 high and health starts at 144; health ends at 198 and the coins start at 208;
    /// the coins end at 262 and the cash at 326, just inside the group's 330. The falling left
    /// offsets, 12, 2, 0 and -2, step the column sideways to follow the slant.
    /// </summary>
    static Component Standing(UIGameplay hud)
    {
        var rank = Box(Smoke, 12).Slanted().Sized(250, 132).Holding(
            Plate(Palette.Orange, 6).Sized(16, 132).At(Anchor.Left),
            hud.rankText = Lettering("", 112).Stretched(Gap, 0, Gap / 2, 0));
        var lap = Box(Smoke, 12).Slanted().Sized(150, 96).At(Anchor.TopLeft, 276).Holding(
            Lettering("LAP", 24).Tinted(Palette.Cyan).Sized(120, 30).At(Anchor.Top, 6, -6),
            hud.lapText = Lettering("", 54).Sized(130, 62).At(Anchor.Bottom, -4, 4));
        // LapObj is the whole plate with its caption, whereas lapText is only the figure on it.
        hud.LapObj = lap.Owner;

        return Group(
            rank.At(Anchor.TopLeft, 12),
            lap,
            Health(hud).At(Anchor.TopLeft, 2, -144),
            Counter(Picture("coin", 40), out hud.coinCollected).At(Anchor.TopLeft, 0, -208),
            Counter(Picture("cash", 40), out hud.cashCollected).At(Anchor.TopLeft, -2, -272)).Sized(440, 330);
    }

    /// <summary>
    /// The bar runs from 68 to 184 and the number starts at 188, which leaves it 50 of the plate's
    /// 250 once the 12 on the right is taken off.
    /// </summary>
    static Component Health(UIGameplay hud) => Box(Smoke, 10).Slanted().Sized(250, 54).Holding(
        Icon(Icons.Heart, 36).Tinted(Palette.Red).CentredAt(Anchor.Left, 40),
        Bar(Palette.Red, out hud.healthBar, 116, 28).At(Anchor.Left, 68),
        hud.healthText = Lettering("0", 38).Stretched(188, 0, 12, 0));

    static Component Counter(Component picture, out Text number) => Box(Smoke, 10).Slanted().Sized(160, 54).Holding(
        picture.CentredAt(Anchor.Left, 40),
        number = Lettering("0", 38).Stretched(68, 0, 12, 0));

    static Component Clocks(UIGameplay hud)
    {
        var clock = Strip(Icon(Icons.Stopwatch, 34).Tinted(Palette.Cyan), hud.timerText = Lettering("00:00.00", 48).Wide(220));
        hud.RaceTimeObj = clock.Owner;
        hud.eventTimerText = Lettering("", 96).Sized(480, 110).With(text => text.Outline = 0.08f).Hidden();
        return Group(clock.At(Anchor.Top), hud.eventTimerText.At(Anchor.Top, 0, 12)).Sized(480, 110);
    }

    /// <summary>
    /// The pause button hangs outside the map's square: it is 84 wide and shifted left by 84 and
    /// one Gap, so its right edge stays a Gap away from the map.
    /// </summary>
    static Component Map(UIGameplay hud) => Group(
            Picture(Minimap.Picture, 0, 0).Stretched(7),
            Rim(Palette.Night, 26, 20),
            Rim(Palette.Mist.WithAlpha(0.6f), 26, 3),
            hud.pauseBtn = PauseButton().Sized(84, 70).At(Anchor.TopLeft, -84 - Gap))
        .Sized(MapSize, MapSize).Named("Minimap");

    /// <summary>
    /// The lit face covers the plain dial and is uncovered by Fill. It starts at -130 and sweeps
    /// 260, so it ends at 130, evenly about the middle; with Fill at 0 none of it shows yet.
    /// </summary>
    static Component Dial(UIGameplay hud) => Picture("hud/dial", DialSize).Holding(
        hud.speedProgress = Element(new Image { Sprite = Pictures.Get("hud/dial-lit"), FillMethod = FillMethod.Radial })
            .With(bar => (bar.FillStart, bar.FillSweep, bar.Fill) = (-130, 260, 0)).Stretched(),
        hud.speedText = Lettering("0", 96).Sized(190, 110).At(Anchor.Center, -4, 6),
        Lettering("KM/H", 26).Tinted(Palette.Mist).Sized(120, 32).At(Anchor.Center, 0, -62));

    /// <summary>
    /// The two lines, 72 and 48 high, fill the 120 of the group exactly. Both start empty, so
    /// nothing shows until they are given text.
    /// </summary>
    static Component Drift(UIGameplay hud) => Group(
            hud.dirftEventTxt = Lettering("", 60).Tinted(Palette.Gold).Sized(560, 72).Aligned(Anchor.Left).At(Anchor.TopLeft)
                .Entering(new(-200, 0)),
            hud.driftPointTxt = Lettering("", 40).Sized(560, 48).Aligned(Anchor.Left).At(Anchor.BottomLeft)
                .Entering(new(-300, 0)))
        .Sized(560, 120);
}
