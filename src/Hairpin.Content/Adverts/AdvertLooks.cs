/*
 * Turns a campaign into a finished house advert on its own canvas. Banner and Rectangle arrange
 * their words on a Hoarding, which Inset puts on a canvas, while Poster fills the window through
 * Spread and adds a Countdown for the rewarded format. Each returns a HouseAdvertView whose fields
 * point at the parts built here. Hoarding and Spread also build the native panels, so a change to
 * either shows in both kinds of advert.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Adverts;

/// <summary>How each format of house advert is laid out.</summary>
static partial class AdvertLooks
{
    /// <summary>
    /// AdvertSetup gives its native canvases these same two orders, so a change here moves house
    /// and native adverts together.
    /// </summary>
    public const int BannerOrder = 10;
    public const int PosterOrder = 900;

    /// <summary>
    /// The words start at 160 because the picture ends at 14 + 132 = 146. NativeBanner repeats
    /// these offsets, so change both to keep the two banners alike.
    /// </summary>
    public static HouseAdvertView Banner(Campaign campaign) => Inset("Banner", Hoarding(campaign.Color,
        Picture(campaign.Picture, 132, 82).At(Anchor.Left, 14),
        Subheading(campaign.Headline).Wide(420).Aligned(Anchor.Left).At(Anchor.Left, 160, 16),
        Caption(campaign.Call).Tinted(Palette.Gold).Wide(470).Aligned(Anchor.Left).At(Anchor.Left, 160, -19)));

    public static HouseAdvertView Rectangle(Campaign campaign) => Inset("Rectangle", Hoarding(campaign.Color,
        Glow(Palette.White.WithAlpha(0.5f), 300).At(Anchor.Center, 0, 30),
        Picture(campaign.Picture, 368, 230).At(Anchor.Top, 0, -16),
        Heading(campaign.Headline).Wide(380).At(Anchor.Bottom, 0, 54),
        Caption(campaign.Call).Tinted(Palette.Gold).Wide(380).At(Anchor.Bottom, 0, 18)));

    public static HouseAdvertView Poster(Campaign campaign, AdFormat format)
    {
        // Made before the layout, because the close button and Countdown are written into its
        // fields as they are built.
        var view = new HouseAdvertView();
        bool isRewarded = format == AdFormat.Rewarded;
        view.close = (isRewarded ? QuietButton("SKIP", Icons.Skip) : Button("CLOSE", Icons.Close)).InRole(ButtonRole.Close);
        var poster = Spread(campaign.Color,
            Picture(campaign.Picture, 0, 0), Picture(campaign.Emblem, 130),
            Display(campaign.Headline), Paragraph(campaign.Body), Heading(campaign.Call));
        // Null means no countdown, so for formats other than Rewarded the four countdown fields
        // are not set here.
        poster.Holding(view.close.At(Anchor.TopRight, -2 * Gap, -2 * Gap), isRewarded ? Countdown(view) : null);
        view.body = poster.Panel;
        return ScreenCanvas($"{format} advert", PosterOrder, poster).Also(view);
    }

    /// <summary>The whole window: its subject in a spotlight on the right, and the words on the left.</summary>
    static Image Spread(Color color, Image subject, Image emblem, Text headline, Text body, Text call)
    {
        const float WordsWidth = 760;
        // Starts a gap below the window and ends a gap above it. The calls below cover x from 120
        // to 760, 790 to 840 and 864 to 882, which leaves dark slits of 30 and 24 between them.
        Image Streak(float x, float width, float alpha) => Box(color.WithAlpha(alpha))
            .With(streak => (streak.Slant, streak.BottomTint) = (2 * Slant, new(0.55f, 0.55f, 0.7f)))
            .Spanning(Anchor.Bottom, Anchor.Top, new(x, -Gap), new(x + width, Gap));
        var words = Column(emblem, headline.Wide(WordsWidth - 2 * Gap).Aligned(Anchor.Left), Stripes(16),
            body.Wide(WordsWidth - 4 * Gap).Aligned(Anchor.TopLeft),
                call.Tinted(Palette.Gold).Wide(WordsWidth - 6 * Gap).Aligned(Anchor.Left));
        // The subject gets its size here, which is why callers can pass a picture of 0 by 0.
        return Box(Palette.Navy).With(sky => sky.BottomTint = new(0.4f, 0.4f, 0.45f)).Blocking().Stretched().Holding(
            Streak(120, 640, 0.9f), Streak(790, 50, 0.6f), Streak(864, 18, 0.35f),
            Glow(Palette.White.WithAlpha(0.55f), 1000).At(Anchor.Center, 440),
            subject.Sized(960, 600).At(Anchor.Center, 430, -Gap).Entering(new(20 * Gap, 3 * Gap), fromScale: 0.8f),
            words.Aligned(Anchor.Left).At(Anchor.Center, -470).Entering(new(-6 * Gap, 0)),
            Row(Logo(120), Tag("AD", Palette.Violet)).At(Anchor.TopLeft, 3 * Gap, -1.5f * Gap));
    }

    /// <summary>
    /// Fills four fields of the view as it builds. Both strips take the same spot and the earned
    /// one starts hidden, so showing it means hiding the counting one.
    /// </summary>
    static Component Countdown(HouseAdvertView view)
    {
        var dial = Disc(Palette.Slate, 84).Holding(view.timeLeft = Ring(Palette.Cyan, 84, 10), view.secondsLeft = Heading().Wide(60));
        var counting = Strip(dial, Label("Watch to the end for your reward"));
        var earned = Strip(Icon(Icons.Check, 64).Tinted(Palette.Green), Title("REWARD EARNED")).Hidden();
        (view.whileCounting, view.whenEarned) = (counting.Owner, earned.Owner);
        return Group(counting.At(Anchor.Bottom, 0, 2 * Gap), earned.At(Anchor.Bottom, 0, 2 * Gap)).Stretched();
    }

    /// <summary>
    /// Sets no size of its own; NativeBanner adds one to the result. The contents go in first, then
    /// the rim and the tag in a second call.
    /// </summary>
    static Image Hoarding(Color color, params Component[] contents) =>
        Box(Color.Lerp(color, Palette.Navy, 0.35f), 14).With(board => board.BottomTint = new(0.16f, 0.18f, 0.3f)).Holding(contents)
            .Holding(Rim(Palette.Mist.WithAlpha(0.5f), 14, 2), Tag("AD", Palette.Violet).At(Anchor.TopRight, -10, -8).Scaled(0.6f));

    static HouseAdvertView Inset(string name, Image board) =>
        ScreenCanvas($"{name} advert", BannerOrder, board).Also(new HouseAdvertView { body = board.Panel });
}
