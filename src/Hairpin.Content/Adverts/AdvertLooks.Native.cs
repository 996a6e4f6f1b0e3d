using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Adverts;

// The panels that the advert manager fills with a native advert.
static partial class AdvertLooks
{
    /// <summary>Brings the banner's clickable area, which is measured in a finer unit, down to the banner's size.</summary>
    const float ClickAreaScale = 0.26f;

    public static AdNativePanel NativeBanner()
    {
        var panel = new AdNativePanel { NativeBanner = true };
        panel.clickArea = Group().Scaled(ClickAreaScale).Also(new OpacityGroup());
        return Hoarding(Palette.Blue,
                panel.adImage = Picture(null, 132, 82).At(Anchor.Left, 14),
                panel.adHeadline = Subheading().Wide(420).Aligned(Anchor.Left).At(Anchor.Left, 160, 16),
                panel.adCallToAction = Caption().Tinted(Palette.Gold).Wide(470).Aligned(Anchor.Left).At(Anchor.Left, 160, -19),
                Element(new Clipper()).Stretched().Holding(panel.clickArea))
            .Sized(656, 84).At(Anchor.Bottom).Hidden().Also(panel);
    }

    public static AdNativePanel NativeInterstitial() => Screen<AdNativePanel>(UIGameState.NONE, panel =>
    {
        // Until the advert arrives there is no picture, and an image without one would be drawn as a box.
        panel.adImage = Picture(Nothing, 0, 0);
        panel.adIcon = Picture(Nothing, 130, 130);
        panel.NativeInter = true;
        panel.btnClose = QuietButton("X").Wide(160).At(Anchor.TopRight, -2 * Gap, -2 * Gap).InRole(ButtonRole.Close);
        panel.btnClose.Clicked.Bind(panel.OnNativeClose);
        panel.txtClose = panel.btnClose.Label;
        var mark = Ring(Palette.White, 140, 18).With(ring => ring.Fill = 0.72f).At(Anchor.Center, 440);
        panel.adLoading = mark.Transform;
        return
        [
            Spread(Palette.Blue, panel.adImage, panel.adIcon,
                panel.adHeadline = Display(), panel.adBody = Paragraph(), panel.adCallToAction = Heading()),
            mark,
            panel.btnClose,
        ];
    });

    static Sprite Nothing { get; } = new("nothing", new PixelTexture(1, 1));
}
