/*
 * Lays out the home screen and hands each button to UIHome, which reacts to the presses. The event
 * buttons come from EventScreens, so they carry the same name and colour as the screens they open.
 * UpgradeHint adds a bubble to the garage button that decides for itself whether to appear. Apart
 * from that bubble, nothing here looks at the player's progress.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>Treats down the left, the event on the right, the workshop along the bottom, and the middle left to the car.</summary>
static class HomeScreen
{
    public static UIHome Build() => Screen<UIHome>(UIGameState.Home, home =>
    [
        Logo(170).At(Anchor.TopLeft, 2 * Gap, -Gap).Entering(new(-4 * Gap, 0)),
        Column(
            home.btnDailyReward = Treat("calendar", "DAILY"),
            home.btnSpin = Treat("treats/wheel", "LUCKY SPIN"),
            home.btnFreeGold = Treat("chest", "FREE GOLD"),
            home.btnFlipImage = Treat("cards", "FLIP IMAGE").Holding(Badge().With(dot => home.FlipImageRedDot = dot.Owner)))
            .Spaced(Gap / 2).At(Anchor.Left, 2 * Gap).Entering(new(-4 * Gap, 0), 0.05f),
        Column(
            home.btnEventE = EventScreens.HomeButton(EventScreens.Weekend, out home.thumbEventE),
            home.btnEventF = EventScreens.HomeButton(EventScreens.Midweek, out home.thumbEventF))
            .At(Anchor.TopRight, -2 * Gap, -Chrome.TopBarHeight - Gap).Entering(new(4 * Gap, 0), 0.05f),
        Group(Row(
            home.btnSetting = IconButton(Icons.Gear, Palette.Slate),
            home.btnGarage = Button("GARAGE", Icons.Wrench).Holding(UpgradeHint()),
            home.btnCustomize = Button("CUSTOMIZE", Icons.Brush),
            home.btnShop = Button("SHOP", Icons.Cart))
            .At(Anchor.BottomLeft, 2 * Gap, 2 * Gap).Entering(new(0, -4 * Gap), 0.1f)).Stretched().AboveBanner(1.75f * Gap),
        (home.btnRace = PrimaryButton("RACE", Icons.Flag)).Scaled(1.15f).At(Anchor.BottomRight, -2.5f * Gap, 2 * Gap),
    ]);

    /// <summary>Says why the garage is worth a visit, while the car is too slow for the next race.</summary>
    static Component UpgradeHint()
    {
        // The small square, turned by 45 degrees and centred on the lower edge, shows only its
        // bottom corner under the tag and so forms the bubble's pointer.
        var bubble = Group(
                Box(Palette.Red * 0.85f, 3).Sized(22, 22).CentredAt(Anchor.Bottom).Turned(45),
                Tag("NEED MORE SPEED?", Palette.Red).At(Anchor.Bottom))
            .Sized(340, 44).At(Anchor.Bottom).Hidden();
        // This group has no size and only marks a point above the button. It stays active while
        // the bubble in it is hidden, so the components added below can still work and turn the
        // bubble on.
        var hint = Group(bubble).Sized(0, 0).CentredAt(Anchor.Top, 0, Gap * 0.75f);
        hint.Also(new UIAnimBase { easeIn = Ease.OutBack, timeIn = 0.3f, delayIn = 0.5f, offsetIn = new(0, -Gap) });
        // The condition is false while there is no DataManager or its data is not loaded, and the
        // car is not looked at until then. After that it compares the current car with the current
        // level of the chosen mode.
        return hint.Also(new UIToolTip
        {
            checkWhenEnable = true,
            toolTip = bubble.Owner,
            activeEvent = () => DataManager.Instance is { isLoaded: true } data
                && data.currentCar.IsTooSlowFor(data.currentMode.currentLevel),
        });
    }

    /// <summary>
    /// The name serves both as the caption and as the name of the object.
    /// </summary>
    static Button Treat(string picture, string name) => TileButton(190, 156,
        Glow(Palette.Blue, 180).CentredAt(Anchor.Center, 0, 16),
        Picture(picture, 104).CentredAt(Anchor.Center, 0, 20),
        Lettering(name, 25).Sized(174, 32).At(Anchor.Bottom, 0, 8)).Named(name);
}
