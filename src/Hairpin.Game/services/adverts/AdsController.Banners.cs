/*
 * Loads, places, shows and hides four banners, each kept in a BannerSlot with its own view and
 * retry ladder. Showing marks the slot as wanted, and LoadBanner's Loaded handler reads that mark,
 * so a show that came too early takes effect once the view has loaded. Hiding clears the mark. The
 * default and complete rectangles also start a load when they are shown without a view; the small
 * banner and the opening rectangle need their own load call.
 */
namespace Hairpin.Game;

// The small banner and the three rectangles. One that is asked for before it has loaded appears when it does.
public sealed partial class AdsController
{
    const float UsualDeviceScale = 2.8125f;
    const int UsualSafeWidth = 384;

    readonly BannerSlot bannerSmall = new("small_banner");
    readonly BannerSlot mrecOpen = new("lang_banner");
    readonly BannerSlot mrecDefault = new("mrec_default", callWord: admob);
    readonly BannerSlot mrecComplete = new("mrec_complete", callWord: admob);

    /// <summary>The screen's longer side over its shorter one.</summary>
    public static float ScreenRatio => MathF.Max(Device.ScreenSize.X / Device.ScreenSize.Y, Device.ScreenSize.Y / Device.ScreenSize.X);

    public void LoadSmallBanner(bool reset) => LoadBanner(bannerSmall, small_banner_android, reset,
        unit => Service.CreateBanner(unit, adaptiveBanner ? AdFormat.AdaptiveBanner : AdFormat.Banner, small_banner_pos));

    /// <summary>
    /// adCount goes up when the rectangle has loaded and also when the units are exhausted, so a
    /// count of finished loads does not hang on a failure.
    /// </summary>
    public void LoadMrecOpen(bool reset) =>
        LoadBanner(mrecOpen, mrec_open_android, reset, unit => NewRectangle(unit, mrec_open_pos, mrec_open_offset), () => adCount++);

    public void LoadMrecDefault(bool reset) =>
        LoadBanner(mrecDefault, mrec_default_android, reset, unit => NewRectangle(unit, admob_baner_pos, mrec_default_offset));

    public void LoadMrecComplete(bool reset) =>
        LoadBanner(mrecComplete, mrec_complete_android, reset, unit => NewRectangle(unit, admob_baner_pos, mrec_complete_offset));

    public void ShowSmallBanner() => bannerSmall.ShowIf(GameManager.gameLoaded && Config.UseAdmobSmall);

    public void ShowMrecOpen()
    {
        // Placed before it is shown, so that it does not appear in its old position; without a
        // view this does nothing.
        SetBannerPos(mrecOpen.View, mrec_open_pos, mrec_open_offset);
        mrecOpen.ShowIf(Config.UseAdmobMrec);
    }

    public void ShowMrecDefault(RectanglePosition pos = RectanglePosition.None) =>
        ShowRectangle(mrecDefault, pos, mrec_default_offset, LoadMrecDefault);

    public void ShowMrecComplete(RectanglePosition pos = RectanglePosition.None) =>
        ShowRectangle(mrecComplete, pos, mrec_complete_offset, LoadMrecComplete);

    public void HideSmallBanner() => bannerSmall.Hide();

    public void HideMrecOpen() => mrecOpen.Hide();

    public void HideMrecDefault() => mrecDefault.Hide();

    public void HideMrecComplete() => mrecComplete.Hide();

    /// <summary>
    /// None leaves the banner where it is. Left and Right are worked out in the service's units,
    /// and other positions go to an anchor.
    /// </summary>
    public void SetBannerPos(IBannerView? banner, RectanglePosition showPos, BannerOffset offset)
    {
        if (banner is null || showPos == RectanglePosition.None) return;
        if (showPos is not (RectanglePosition.Left or RectanglePosition.Right))
        {
            // Matched by name: a RectanglePosition that has no BannerAnchor of the same name makes
            // Parse throw.
            banner.Place(Enum.Parse<BannerAnchor>(showPos.ToString()));
            return;
        }

        // The service has no anchor halfway up a side.
        float scale = Service.DeviceScale == 0 ? UsualDeviceScale : Service.DeviceScale;
        int width = Service.SafeWidth == 0 ? UsualSafeWidth : Service.SafeWidth;
        // SafeWidth is the known side, so the height follows from the screen's proportions: width
        // 360 on a 1080 by 2160 screen gives 360 * 2 = 720, and width 720 on the same screen
        // turned gives 720 / 2 = 360.
        float height = Device.ScreenSize.X > Device.ScreenSize.Y ? width / ScreenRatio : width * ScreenRatio;
        // At scale 3, a banner of 900 by 750 pixels is 300 by 250. With width 360 and height 720,
        // Right gives x = 60 and y = (720 - 250) / 2 = 235, before the offset.
        var size = banner.SizeInPixels / scale;
        int x = showPos == RectanglePosition.Left ? 0 : width - (int)size.X;
        int y = (int)(height - (int)size.Y) / 2;
        banner.Place(x + offset.X, y - offset.Y);
    }

    void ShowRectangle(BannerSlot slot, RectanglePosition pos, BannerOffset offset, Action<bool> load)
    {
        // ShowIf has marked the slot as wanted by the time the load starts, which is what makes
        // the new view appear. When showing is not allowed, nothing is loaded either.
        if (!slot.ShowIf(GameManager.gameLoaded && Config.UseAdmobMrec)) return;
        if (slot.View is null) load(true);
        else SetBannerPos(slot.View, pos == RectanglePosition.None ? admob_baner_pos : pos, offset);
    }

    IBannerView NewRectangle(string unit, RectanglePosition pos, BannerOffset offset)
    {
        var view = Service.CreateBanner(unit, AdFormat.Rectangle, BannerAnchor.TopLeft);
        SetBannerPos(view, pos, offset);
        return view;
    }

    void LoadBanner(BannerSlot slot, List<string> units, bool reset, Func<string, IBannerView> create, Action? settled = null) =>
        slot.Ladder.Climb(units, reset, exhausted: settled, attempt: (unit, tryNext) =>
        {
            FirebaseLogger.BannerCall(slot.CallWord);
            // A slot holds one view, so the previous one is destroyed before the next unit's view
            // takes its place.
            slot.View?.Destroy();
            var view = slot.View = create(unit);
            view.Loaded += OnMainLoop(() =>
            {
                FirebaseLogger.BannerReady(slot.Word);
                settled?.Invoke();
                // Hides the view if Hide was called while it was loading.
                slot.ShowIf(slot.Wanted);
            });
            view.LoadFailed += OnMainLoop<AdError>(error =>
            {
                // A slot without a view is requested afresh the next time that it is shown.
                view.Destroy();
                // Only this attempt's own view is cleared; a newer one may already be in the slot.
                if (slot.View == view) slot.View = null;
                tryNext();
                FirebaseLogger.BannerCallFail(slot.Word, error.Code);
            });
            view.Paid += OnMainLoop<AdValue>(OnAdPaid);
            view.Load();
            // Keeps the view out of sight until the Loaded handler decides.
            view.Hide();
        });

    /// <summary>One place for a banner, with the words that its analytics events carry.</summary>
    sealed class BannerSlot(string word, string? callWord = null)
    {
        public string Word => word;
        public string CallWord => callWord ?? word;
        public RetryLadder Ladder { get; } = new();
        public IBannerView? View { get; set; }
        public bool Wanted { get; private set; }

        public bool ShowIf(bool allowed)
        {
            // A refused show hides the view but keeps an earlier wish; only Hide withdraws it.
            Wanted |= allowed;
            if (allowed) View?.Show();
            else View?.Hide();
            return allowed;
        }

        public void Hide()
        {
            Wanted = false;
            View?.Hide();
        }
    }
}
