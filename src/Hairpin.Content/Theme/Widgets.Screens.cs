namespace Hairpin.Content;

public static partial class Widgets
{
    const float EnterSeconds = 0.25f;
    const float LeaveSeconds = 0.16f;

    /// <summary>The root of a tree of widgets, over the window. It is never less than 1920 wide or 1080 high.</summary>
    public static Canvas ScreenCanvas(string name, int order, params IEnumerable<Component?> children)
    {
        var canvas = Panel.Create(name).Owner;
        canvas.Layer = Layers.UI;
        canvas.Add<CanvasScaler>();
        canvas.Add<CanvasScale>();
        return canvas.Add(new Canvas { Order = order }).Holding(children);
    }

    /// <summary>Widgets that stand in the world, read by looking along their +z.</summary>
    public static Canvas WorldCanvas(string name, float unitsPerMetre, params IEnumerable<Component?> children) =>
        Element(new Canvas { InWorld = true }).Named(name).Scaled(1 / unitsPerMetre).Holding(children)
            .With(canvas => canvas.Owner.Layer = Layers.UI);

    /// <summary>A screen that covers its canvas and fades in and out. It has no background unless it is given one.</summary>
    public static T Screen<T>(UIGameState state, Func<T, Component?[]> layout) where T : PopupBase, new()
    {
        var screen = Element(new T { state = state }).Stretched();
        (screen.animationIn, screen.timeAnimationIn) = (PopupAnim.FadeIn, EnterSeconds);
        (screen.animationOut, screen.timeAnimationOut) = (PopupAnim.FadeOut, LeaveSeconds);
        screen.positionStart = screen.positionOut = MoveDirection.ParentPosition;

        // Screens begin active, and are hidden at start-up. Until then they must not be drawn, or all their pictures would be made.
        screen.Also(new OpacityGroup { Alpha = 0 });
        return screen.Holding(layout(screen));
    }

    public static T Screen<T>(Func<T, Component?[]> layout) where T : PopupBase, new() => Screen(UIGameState.NONE, layout);

    /// <summary>A card that springs up in the middle, while all behind it is dimmed and out of reach.</summary>
    public static T Popup<T>(UIGameState state, Func<T, Component> card) where T : PopupBase, new() =>
        Screen<T>(state, popup => [Dimmer(), Group(card(popup)).Stretched().Entering(new(0, -2 * Gap), fromScale: 0.88f)]);

    public static T Popup<T>(Func<T, Component> card) where T : PopupBase, new() => Popup(UIGameState.NONE, card);

    /// <summary>Makes it glide to its place from an offset, whenever its screen opens.</summary>
    public static T Entering<T>(this T widget, Vector2 from, float delay = 0, float fromScale = 1) where T : Component
    {
        widget.Also(new UIScaleAnimBase
        {
            playonEnable = true,
            offsetIn = from,
            delayIn = delay,
            startScale = fromScale,
            timeIn = EnterSeconds,
            easeIn = Ease.OutCubic,
        });
        return widget;
    }

    /// <summary>
    /// Stands so much higher while there is a small banner along the bottom. Not for a widget that is itself entering.
    /// </summary>
    public static T AboveBanner<T>(this T widget, float lift) where T : Component
    {
        widget.Panel.AnchoredPosition += new Vector2(0, lift);
        widget.Also(new UIBannerListener { delta = lift });
        return widget;
    }

    /// <summary>Makes it swell and shrink gently, to draw the eye.</summary>
    public static T Pulsing<T>(this T widget, float scale = 1.06f) where T : Component =>
        widget.With(w => w.Also(new Pulse { scale = scale }));

    public static Image Dimmer() => Box(Palette.Ink.WithAlpha(0.78f)).Blocking().Stretched().Named("Dimmer");

    /// <summary>The background of a screen that hides the world: deep blue, crossed by broad speed stripes.</summary>
    public static Image Backdrop()
    {
        Image Band(float x, float width, Color color) => Box(color)
            .With(band => (band.Slant, band.BottomTint) = (2 * Slant, new(1, 1, 1, 0.15f)))
            .Spanning(Anchor.Bottom, Anchor.Top, new(x, -Gap), new(x + width, Gap));

        Image CornerFlash(float x, float width, Color color) =>
            Box(color).With(flash => flash.Slant = 2 * Slant).Sized(width, 520).CentredAt(Anchor.BottomRight, x, 220);

        var faint = Palette.Blue.WithAlpha(0.16f);
        var sky = Box(Color.Hex("#1F3A85")).With(box => box.BottomTint = new(0.4f, 0.34f, 0.32f));
        return sky.Blocking().Stretched().Named("Backdrop").Holding(
            Band(-1020, 260, faint),
            Band(-720, 50, faint),
            Band(380, 360, faint),
            CornerFlash(-52, 40, Palette.Orange),
            CornerFlash(-16, 12, Palette.White),
            CornerFlash(6, 12, Palette.Cyan));
    }
}
