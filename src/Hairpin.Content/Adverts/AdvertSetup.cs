/*
 * Adds the canvases for native adverts and the configured AdsController to the boot scene.
 * BootScene calls AddTo once the GameManager exists, because the banner panel and its canvas are
 * stored on it. The full-window canvas goes to the controller instead, along with the method that
 * builds the native interstitial.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Adverts;

/// <summary>The advert manager as it ships, and the canvases of its native panels.</summary>
static class AdvertSetup
{
    public static void AddTo(Scene scene, GameManager app)
    {
        // Starts empty, and is handed to the controller below as its MainCanvas.
        var overAll = ScreenCanvas("Native adverts", AdvertLooks.PosterOrder);
        scene.Add(overAll.Owner);

        // The panel comes back hidden, so adding its canvas to the scene shows nothing yet.
        app.bannerAd = AdvertLooks.NativeBanner();
        app.bannerParent = ScreenCanvas("Native banner", AdvertLooks.BannerOrder, app.bannerAd).Owner;
        scene.Add(app.bannerParent);

        scene.Add("AdsController").Add(new AdsController
        {
            Mediation = AD_MEDIATION.ADMOB,
            preloadReward = false,
            UseNativeInter = true,
            useSmallBanner = true,
            small_banner_pos = BannerAnchor.Bottom,
            admob_baner_pos = RectanglePosition.BottomLeft,
            NativeInter = new(AdvertLooks.NativeInterstitial),
            MainCanvas = overAll.Transform,
            adIconSprite = Pictures.Get("icon"),

            small_banner_android = Units("banner"),
            inter_android = Units("interstitial"),
            inter_splash_android = Units("splash"),
            reward_android = Units("rewarded"),
            mrec_default_android = Units("rectangle"),
            mrec_complete_android = Units("result-rectangle"),
            mrec_open_android = Units("prompt-rectangle"),
            openad_android = Units("app-open"),
            native_open_android = Units("native-language"),
            native_age_android = Units("native-age"),
            native_default_android = Units("native-banner"),
            native_level_android = Units("native-level"),
            native_daily_android = Units("native-daily"),
            native_inter_android = Units("native-interstitial"),
        });
    }

    /// <summary>
    /// Two names for a slot, first choice first: "banner" gives "banner/first" and "banner/spare".
    /// </summary>
    static List<string> Units(string slot) => [$"{slot}/first", $"{slot}/spare"];
}
