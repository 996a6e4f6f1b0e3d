namespace Hairpin.Game;

/// <summary>The back end. Only <see cref="ADMOB"/> has adverts.</summary>
public enum AD_MEDIATION { NONE, MAX, IRON, ADMOB }

public enum RectanglePosition { None, Center, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>Moves a rectangle right and up, in the service's units.</summary>
public readonly record struct BannerOffset(int X, int Y);

// What is authored. Each list holds the advert units of one slot, in the order that they are tried.
public sealed partial class AdsController
{
    public AD_MEDIATION Mediation;

    /// <summary>When off, the native banner takes the small banner's place.</summary>
    public bool useSmallBanner;

    public bool adaptiveBanner;
    public BannerAnchor small_banner_pos = BannerAnchor.Bottom;
    public List<string> small_banner_android = [];

    public bool preloadInter;
    public List<string> inter_android = [];
    public List<string> inter_splash_android = [];

    public bool preloadReward;
    public List<string> reward_android = [];

    /// <summary>Where the default and the result screen's rectangles go.</summary>
    public RectanglePosition admob_baner_pos = RectanglePosition.BottomLeft;

    public BannerOffset mrec_default_offset;
    public List<string> mrec_default_android = [];
    public BannerOffset mrec_complete_offset;
    public List<string> mrec_complete_android = [];

    /// <summary>The first-run prompts show a rectangle rather than a native advert.</summary>
    public bool useMrecOpen = true;

    public RectanglePosition mrec_open_pos = RectanglePosition.BottomRight;
    public BannerOffset mrec_open_offset;
    public List<string> mrec_open_android = [];

    public bool preloadAdOpen;
    public List<string> openad_android = [];

    public List<string> native_open_android = [];
    public List<string> native_default_android = [];
    public List<string> native_level_android = [];
    public List<string> native_daily_android = [];
    public List<string> native_age_android = [];

    /// <summary>A native advert stands in for an interstitial that is not there.</summary>
    public bool UseNativeInter;

    public List<string> native_inter_android = [];
    public Template<AdNativePanel> NativeInter = null!;
    public Transform MainCanvas = null!;

    /// <summary>The icon of a native advert that brings none.</summary>
    public Sprite? adIconSprite;

    public float bannerSizeW = 2500;
    public float bannerSizeH = 560;
    public int iconSizeW = 140;

    public bool logDebug;
}
