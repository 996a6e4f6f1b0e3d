namespace Hairpin.Services;

/// <summary>An advert service that serves the game's own house adverts, in the game's window.</summary>
public sealed class LocalAdverts(Run run) : IAdvertService
{
    internal static readonly AdError NoNetwork = new(2, "No network"), NoFill = new(3, "No fill"), NotShown = new(1, "Not shown");

    /// <summary>What each impression is said to earn.</summary>
    internal static readonly AdValue Fee = new(12_345, "USD");

    int turn;

    // Tests turn these to see how the game copes.
    public float LoadSeconds { get; set; } = LocalServices.Latency;
    public Predicate<string> FailsToLoad { get; set; } = _ => false;
    public bool FailsToShow { get; set; }

    public float DeviceScale => IHouseAdverts.UnitSize * MathF.Min(Device.ScreenSize.X / 1920, Device.ScreenSize.Y / 1080);
    public int SafeWidth => (int)(Device.ScreenSize.X / DeviceScale);

    IHouseAdverts House => run.Service<IHouseAdverts>();

    public void Initialize(Action done) => run.Worker.After(LocalServices.Latency, done);

    public IBannerView CreateBanner(string unit, AdFormat format, BannerAnchor anchor) => new HouseBanner(this, unit, format, anchor);

    public void LoadFullScreen(string unit, AdFormat format, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        Fetch(unit, () => loaded(new HouseFullScreen(this, format)), failed);

    public void LoadNative(string unit, Action<INativeAd> loaded, Action<AdError> failed)
    {
        var advert = new HouseNative(this, House.Creative(turn++));
        Fetch(unit, () => loaded(advert), failed);
    }

    internal void Fetch(string unit, Action loaded, Action<AdError> failed)
    {
        var error = !Device.IsOnline ? NoNetwork : FailsToLoad(unit) ? NoFill : null;
        run.Worker.After(LoadSeconds, error is null ? loaded : () => failed(error));
    }

    /// <summary>Tells the game something, from the service's own thread.</summary>
    internal void Report(Action news) => run.Worker.After(0, news);

    /// <summary>Puts the next advert on the screen.</summary>
    internal HouseAdvertView Draw(AdFormat format)
    {
        var view = House.Draw(turn++, format);
        view.Owner.Spawn().KeepAcrossLoads();
        return view;
    }
}
