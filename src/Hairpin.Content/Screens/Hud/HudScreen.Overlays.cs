/*
 * Builds what appears over the race for a while: warnings, the lap banner, damage effects and the
 * tutorial. Each method stores its parts in the UIGameplay or in a component of its own, which
 * later shows and moves them. In the tutorial, taps on the hand and on the rest of the screen lead
 * to the same OnClick. Only the pointing hand has its motion written here, in Nod.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static partial class HudScreen
{
    /// <summary>The tutorial's dimmer is a ring round the control, wide enough to reach the far corner of any window.</summary>
    const float DimmerWidth = 4200;

    static WarningControl Warnings(UIGameplay hud)
    {
        var arrow = Picture("hud/turn", 96);
        // The entrance scales this group, while the control gets the arrow's own transform, so it
        // can turn the arrow without disturbing the entrance.
        var direction = Group(arrow).CentredAt(Anchor.Top, 0, -190).Entering(default, fromScale: 1.6f);
        var wrongWay = Row(
                Plate(Palette.Red).Stretched(),
                Rim(Palette.White, 12, 4).Slanted(),
                Picture("hud/u-turn", 76),
                Title("WRONG WAY"))
            .Padded(2 * Gap, Gap * 0.75f).CentredAt(Anchor.Top, 0, -230).Entering(default, fromScale: 1.6f);
        return hud.warningControl = Element(new WarningControl
        {
            directionGroup = direction.Owner,
            directionImage = arrow.Transform,
            warningWayImage = wrongWay.Owner,
        }).Stretched().Holding(direction, wrongWay);
    }

    static InforControl LapBanner(UIGameplay hud)
    {
        var ribbon = Picture("hud/lap", 120);
        var label = Lettering("", 72).Sized(440, 90);
        // The banner is hidden and plays when enabled: it comes in from 1200 to the left and,
        // after 1.2 seconds, leaves 1900 to the right. The control holds both sprites so that it
        // can change the picture for the last lap.
        return hud.inforControl = ribbon.Holding(label).CentredAt(Anchor.Top, 0, -310).Hidden().Also(new InforControl
        {
            lapImage = ribbon,
            lapLabel = label,
            newLap = Pictures.Get("hud/lap"),
            finishLap = Pictures.Get("hud/final-lap"),
            playonEnable = true,
            easeIn = Ease.OutCubic,
            timeIn = 0.4f,
            delayOut = 1.2f,
            offsetIn = new(-1200, 0),
            offsetOut = new(1900, 0),
        });
    }

    /// <summary>
    /// Makes a new image at each call, since the damage flash and the wreck are shown separately.
    /// </summary>
    static Image Vignette() => Element(new Image { Sprite = Pictures.Get("hud/hurt") }).Stretched().Hidden();

    static Image HealthFlash(UIGameplay hud) => hud.healthWarningFX = Vignette();

    static Image Wreck(UIGameplay hud) => hud.onDeathFx = Vignette().Holding(
        hud.brokenImage = Element(new Image { Crops = true }).Stretched(),
        Display("WRECKED!").With(text => text.BottomTint = Palette.Red).Sized(1000, 160).CentredAt(Anchor.Top, 0, -250).Turned(4)
            .Entering(default, fromScale: 3));

    /// <summary>A tap anywhere continues a step.</summary>
    static IngameTutorial Tutorial(UIGameplay hud)
    {
        var tutorial = hud.ingameTutorial = Element(new IngameTutorial { uiGameplay = hud }).Stretched();
        var anywhere = Element(new Button()).Stretched();
        anywhere.Clicked.Bind(tutorial.OnClick);
        // The ring is 8600 across and 4200 thick, so a hole of 8600 - 8400 = 200 stays clear in
        // the middle, enough for the 170 wide hand button. Both terms must keep DimmerWidth for
        // the hole to keep its size.
        tutorial.backGround = Ring(Palette.Ink, 2 * DimmerWidth + 200, DimmerWidth).With(dimmer => dimmer.Softness = 24);
        tutorial.handFocus = Pressable(170, 170,
            Ring(Palette.Cyan.WithAlpha(0.6f), 250, 36).With(glow => glow.Softness = 30),
            Ring(Palette.White, 214, 6),
            Picture("hud/hand", 150).At(Anchor.Bottom, 26, 170).Also(new Nod()));
        // The hand lies over the full-screen button and takes the tap itself, so it needs its own
        // binding.
        tutorial.handFocus.Clicked.Bind(tutorial.OnClick);
        tutorial.targetAnim = Group(Selection()).Sized(MapSize + Gap, 70).Panel;
        tutorial.Description = Card(
            tutorial.txtDescription = Lettering("", 40).Sized(560, 160).With(text => (text.Wraps, text.FitsHeight) = (true, true)),
            tutorial.buttonText = Subheading().Tinted(Palette.Gold).Wide(560)).Entering(default, fromScale: 0.8f).Panel;

        // The order puts the dimmer at the back, then the tap area, then the hand and the texts.
        // The description starts in the left spot; the right one is empty and only marks the other
        // place for it. Hiding this overlay leaves the IngameTutorial above it active, so it can
        // show it again.
        var overlay = Group(
            tutorial.backGround,
            anywhere,
            tutorial.handFocus,
            tutorial.targetAnim.Owner.Get<LayoutItem>(),
            Spot(out tutorial.LeftDescription, Anchor.Center, -460, 20).Holding(tutorial.Description.Owner.Get<StackLayout>()),
            Spot(out tutorial.RightDescription, Anchor.Center, 460, 40)).Stretched().Hidden();
        tutorial.groupUI = overlay.Owner;
        return tutorial.Holding(overlay);
    }

    /// <summary>Bobs the pointing hand, on real time since the race is slowed.</summary>
    sealed class Nod : Component
    {
        const float Height = 26, Pace = 5;

        Vector2 rest;

        /// <summary>
        /// The bob is measured from here, so the hand has to be placed before this component is
        /// added.
        /// </summary>
        protected override void OnCreate() => rest = this.Panel.AnchoredPosition;

        /// <summary>
        /// The absolute value keeps the hand at or above its rest, between 0 and 26. One bounce
        /// lasts pi / 5, about 0.63 seconds.
        /// </summary>
        protected override void OnFrame() =>
            this.Panel.AnchoredPosition = rest + Vector2.UnitY * Height * MathF.Abs(MathF.Sin(Time.RealNow * Pace));
    }
}
