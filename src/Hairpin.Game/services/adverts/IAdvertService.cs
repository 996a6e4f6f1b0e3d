namespace Hairpin.Game;

public enum AdFormat { Banner, AdaptiveBanner, Rectangle, Interstitial, Rewarded, AppOpen, Native }

/// <summary>The places on the screen that the service can pin a banner to.</summary>
public enum BannerAnchor { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>The parts of a panel that the service watches for impressions and clicks.</summary>
public enum NativeElement { Icon, Image, Choices, Headline, Advertiser, CallToAction, Body, Price, Store }

public sealed record AdError(int Code, string Message);

/// <summary>What an impression earned, in millionths of its currency.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);

/// <summary>The outside service that supplies adverts. Its callbacks and events come later, on another thread.</summary>
public interface IAdvertService
{
    /// <summary>Pixels to one of the units that banners are placed in; 0 when it is not known.</summary>
    float DeviceScale { get; }

    /// <summary>The screen's width in those units; 0 when it is not known.</summary>
    int SafeWidth { get; }

    void Initialize(Action done);

    IBannerView CreateBanner(string unit, AdFormat format, BannerAnchor anchor);

    void LoadFullScreen(string unit, AdFormat format, Action<IFullScreenAd> loaded, Action<AdError> failed);

    void LoadNative(string unit, Action<INativeAd> loaded, Action<AdError> failed);
}

public interface IBannerView
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdValue>? Paid;

    Vector2 SizeInPixels { get; }

    void Load();

    void Show();

    void Hide();

    void Place(BannerAnchor anchor);

    /// <summary>Puts its top left corner so far from the screen's.</summary>
    void Place(int x, int y);

    void Destroy();
}

/// <summary>An interstitial, rewarded or app-open advert. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<AdError>? ShowFailed;
    event Action<AdValue>? Paid;

    bool CanShow { get; }

    /// <param name="earned">Runs before it closes, if it was watched to the end.</param>
    void Show(Action? earned = null);

    void Destroy();
}

/// <summary>An advert that the game draws itself.</summary>
public interface INativeAd
{
    event Action? Clicked;
    event Action? Seen;
    event Action<AdValue>? Paid;

    AdCreative Creative { get; }

    bool Register(NativeElement element, SceneObject shownBy);
}

/// <summary>The words and pictures of an advert.</summary>
public sealed record AdCreative(string Headline)
{
    public string Body { get; init; } = "";
    public string CallToAction { get; init; } = "";
    public string Advertiser { get; init; } = "";
    public string Price { get; init; } = "";
    public string Store { get; init; } = "";
    public float Stars { get; init; }
    public Sprite? Icon { get; init; }
    public Sprite? Image { get; init; }
    public Sprite? ChoicesLogo { get; init; }
}
