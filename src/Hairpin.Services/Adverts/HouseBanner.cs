/*
 * Fetches an advert through LocalAdverts, draws it at the first Show and afterwards only switches
 * that one view on and off. Show has no effect until a load has succeeded. Both Place methods
 * store an anchor and an offset that Arrange applies, so a place can be chosen before anything is
 * drawn. After Destroy no load raises Loaded and no Show draws.
 */
namespace Hairpin.Services;

/// <summary>A small banner or a rectangle. It is drawn when it is first seen, and never takes a click.</summary>
sealed class HouseBanner(LocalAdverts service, string unit, AdFormat format, BannerAnchor firstAnchor) : IBannerView
{
    static readonly Vector2 BannerSize = new(468, 60), RectangleSize = new(300, 250);

    HouseAdvertView? view;
    Vector2 anchor = PointOf(firstAnchor);
    Vector2 offset;
    bool isLoaded, isDestroyed;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdValue>? Paid;

    public Vector2 SizeInPixels => Size * service.DeviceScale;

    Vector2 Size => format switch
    {
        AdFormat.Rectangle => RectangleSize,
        AdFormat.AdaptiveBanner => BannerSize with { X = service.SafeWidth },
        _ => BannerSize,
    };

    public void Load() => service.Fetch(unit, failed: error => LoadFailed?.Invoke(error), loaded: () =>
    {
        // A fetch may finish after Destroy; the banner then stays unloaded and Loaded is not
        // raised.
        isLoaded = !isDestroyed;
        if (isLoaded) Loaded?.Invoke();
    });

    public void Show()
    {
        if (!isLoaded || isDestroyed) return;
        if (view is null)
        {
            view = service.Draw(format);
            // Paid goes with the first drawing, not with later shows.
            service.Report(() => Paid?.Invoke(LocalAdverts.Fee));
        }
        view.Owner.SetActive(true);
        Arrange();
    }

    public void Hide() => view.IfAlive()?.Owner.SetActive(false);

    public void Place(BannerAnchor place)
    {
        (anchor, offset) = (PointOf(place), Vector2.Zero);
        Arrange();
    }

    /// <summary>
    /// The sign turns a y counted downwards into an upward offset: (10, 20) puts the banner 10 to
    /// the right of the top-left corner and 20 below it.
    /// </summary>
    public void Place(int x, int y)
    {
        (anchor, offset) = (Anchor.TopLeft, new(x, -y));
        Arrange();
    }

    public void Destroy()
    {
        isDestroyed = true;
        view?.Owner.Destroy();
    }

    static Vector2 PointOf(BannerAnchor anchor) => anchor switch
    {
        BannerAnchor.Top => Anchor.Top,
        BannerAnchor.Bottom => Anchor.Bottom,
        BannerAnchor.TopLeft => Anchor.TopLeft,
        BannerAnchor.TopRight => Anchor.TopRight,
        BannerAnchor.BottomLeft => Anchor.BottomLeft,
        BannerAnchor.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };

    void Arrange()
    {
        if (view?.body is not { } body) return;
        // With both anchors on one point the size delta is the full size, and the matching pivot
        // puts the banner's own corner or edge there.
        body.AnchorMin = body.AnchorMax = body.Pivot = anchor;
        body.SizeDelta = Size * IHouseAdverts.UnitSize;
        body.AnchoredPosition = offset * IHouseAdverts.UnitSize;
    }
}
