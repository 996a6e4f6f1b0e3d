using Hairpin.Content.Tracks;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class LoadingScreen
{
    public static UILoading Build() => Screen<UILoading>(loading =>
    {
        // It is up from the first frame, and cuts in rather than fading, since what it covers is about to vanish.
        loading.Get<OpacityGroup>()!.Alpha = 1;
        (loading.timeAnimationIn, loading.timeAnimationOut) = (0, 0.3f);
        loading.tipTricks = ContentFiles.ReadJson<string[]>("tips.json");
        loading.sprites = TrackPictures.Backdrops;
        return
        [
            Backdrop(),
            loading.imageBackground = Element(new Image { Crops = true }).Stretched(),
            Shade(Anchor.Bottom, 420),
            Logo(170).At(Anchor.TopLeft, 2 * Gap, -Gap),
            // The share keeps to the end of the bar as it grows from one figure to three, rather than wandering round its middle.
            Column(
                    loading.status = Label(UILoading.PleaseWait).Wide(1500),
                    Row(Bar(Palette.Orange, out loading.imageFill, 1200, 36), loading.textFill = Heading("0%").Wide(130).Aligned(Anchor.Left)))
                .At(Anchor.Bottom, 0, 3 * Gap),
        ];
    });
}
