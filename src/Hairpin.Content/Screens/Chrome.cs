/*
 * Builds the pieces that do not belong to a single screen: top bar, toast, touch ripple, debug
 * panel and version label. Each method makes its controls, stores references to them in the
 * component that will drive them, and returns the finished piece for the caller to place. Nothing
 * is kept here between calls apart from the fixed icon table. Also returns the component it adds,
 * which is how a laid-out button can come back as a VersionInfo.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>What lies over every screen.</summary>
static class Chrome
{
    /// <summary>The room that a screen leaves at its top.</summary>
    public const float TopBarHeight = 132;

    /// <summary>
    /// A state that is missing here still gets a place in the top bar's icon list, but a null one.
    /// </summary>
    static readonly Dictionary<UIGameState, string> ScreenIcons = new()
    {
        [UIGameState.Home] = "calendar",
        [UIGameState.Garage] = "wrench",
        [UIGameState.Setting] = "gear",
        [UIGameState.SelectLevel] = "trophy",
        [UIGameState.Shop] = "gift",
        [UIGameState.Customize] = "paint",
        [UIGameState.FlipImage] = "cards",
        [UIGameState.EventE] = "ticket",
        [UIGameState.EventF] = "ticket",
    };

    public static UITopbar TopBar() => Screen<UITopbar>(bar =>
    {
        // Enum.GetValues gives the states in ascending order of value, and each yields one entry,
        // null if it has no icon. Filtering the nulls out would shift the later icons to other
        // states.
        bar.iconSprites = [.. Enum.GetValues<UIGameState>()
            .Select(state => ScreenIcons.TryGetValue(state, out string? name) ? Pictures.Get(name) : null)];
        var back = Row(bar.backButton = BackButton());
        var name = Row(bar.iconUI = Picture(null, 72, 72), bar.txtNameUI = Title().Wide(520).Aligned(Anchor.Left)).Spaced(Gap / 2);
        var profile = Strip(Picture("star", 56), bar.txtLevelPlayer = Heading(), Bar(Palette.Cyan, out bar.playerProcess, 170, 26));
        // The back button stays outside the name row, so the name and its icon can be switched
        // through nameUI without it, while topLeft covers both.
        var left = Row(back, name);
        (bar.topLeft, bar.nameUI, bar.Profile) = (left.Owner, name.Owner, profile.Owner);
        var money = bar.currencyUI = new UICurrency();
        return
        [
            left.At(Anchor.TopLeft, 2 * Gap, -Gap),
            Row(profile,
                Strip(Picture("coin", 56), money.coinValueText = Heading("0").Wide(180)),
                Strip(Picture("cash", 56), money.cashValueText = Heading("0").Wide(110)),
                bar.shopButton = IconButton(Icons.Cart, Palette.Green).Sized(92, 70))
                    .At(Anchor.TopRight, -2 * Gap, -Gap - 4).Also(money),
        ];
    });

    public static UIToast Toast() => Screen<UIToast>(toast =>
    {
        // The rules give a message half a second. It stays a moment longer before it fades, so that it can be read.
        (toast.timeAnimationIn, toast.timeAnimationOut, toast.easeOut) = (0.12f, 1.8f, Ease.InExpo);
        // The blocker starts hidden and comes before the message in the list, so the message lies
        // over it when the toast turns it on.
        var blocker = Dimmer().Hidden();
        toast.disableTouch = blocker.Owner;
        return
        [
            blocker,
            Row(Plate(Palette.Navy).Stretched(), Rim(Palette.Cyan, 12, 3).Slanted(), toast.message = Heading())
                .Padded(2.5f * Gap, Gap).At(Anchor.Top, 0, -TopBarHeight - Gap).Entering(new(0, 2 * Gap)),
        ];
    });

    public static Image Ripple() => Ring(Palette.Cyan.WithAlpha(0.7f), 84, 6).Hidden();

    public static DebugManager DebugPanel(OpacityGroup gameUI)
    {
        var panel = new DebugManager { canvasGroup = gameUI };
        var home = Row(panel.unlockAll = Button("UNLOCK ALL", Icons.Lock), panel.hideUI = Button("HIDE UI", Icons.Camera)).Hidden();
        var race = Column(
            Strip(Label("Steering"), panel.steerAmountSlider = Slider(300), panel.steeringText = Label()),
            Strip(Label("Drift"), panel.driftAmountSlider = Slider(300), panel.driftText = Label())).Spaced(Gap / 4).Hidden();
        (panel.homeDebug, panel.ingameDebug) = (home.Owner, race.Owner);
        // A canvas of its own with order 50 keeps these controls apart from the game's canvas,
        // whose opacity group the panel holds.
        return ScreenCanvas("DebugManager", order: 50, Column(home, race).Scaled(0.7f).At(Anchor.Top, 0, -2 * TopBarHeight)).Also(panel);
    }

    public static VersionInfo Version()
    {
        var label = Caption().Untranslated().Stretched();
        var button = Pressable(300, 44, label);
        return button.Also(new VersionInfo { version = label, button = button });
    }
}
