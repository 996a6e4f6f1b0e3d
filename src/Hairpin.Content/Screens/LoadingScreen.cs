using Hairpin.Content.Cars;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class LoadingScreen
{
    /// <summary>The cars that take turns on it. A track's picture would have to build a second track while one is loading.</summary>
    static readonly int[] PosterCars = [1, 8, 3, 12, 9, 6, 10, 7];

    public static UILoading Build() => Screen<UILoading>(loading =>
    {
        // It is up from the first frame, and cuts in rather than fading, since what it covers is about to vanish.
        loading.Get<OpacityGroup>()!.Alpha = 1;
        (loading.timeAnimationIn, loading.timeAnimationOut) = (0, 0.3f);
        loading.sprites = [.. PosterCars.Select(CarThumbnails.OfCar)];
        loading.tipTricks = ContentFiles.ReadJson<string[]>("tips.json");
        return
        [
            Backdrop(),
            Shade(Anchor.Bottom, 420),
            Glow(Palette.Cyan.WithAlpha(0.45f), 1000).At(Anchor.Center, 0, Gap),
            Group(Streak(Palette.Orange, 1500, 110, 40), Streak(Palette.White, 1300, 22, -46), Streak(Palette.Cyan, 1640, 40, -96))
                .Sized(0, 0).At(Anchor.Center).Turned(10),
            loading.imageBackground = Picture(null, 960, 600).At(Anchor.Center, 0, Gap).Entering(new(6 * Gap, Gap)),
            Logo(230).At(Anchor.TopLeft, 3 * Gap, -2 * Gap),
            Column(
                    loading.status = Label(UILoading.PleaseWait).Wide(1500),
                    Row(Bar(Palette.Orange, out loading.imageFill, 1200, 36), loading.textFill = Heading("0%").Wide(130)))
                .At(Anchor.Bottom, 0, 3 * Gap),
        ];
    });

    static Image Streak(Color color, float length, float thickness, float y) =>
        Box(color, 4).Slanted().Sized(length, thickness).At(Anchor.Center, 0, y);
}
