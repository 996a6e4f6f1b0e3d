/*
 * Checks where AdsController.SetBannerPos puts a 300 by 250 rectangle, given the screen size and
 * the measures of the advert service. MeasuringService supplies the measures and Rectangle records
 * the call it receives as text, so a row compares coordinates, the name of an anchor, or nothing.
 */
namespace Hairpin.Tests;

public sealed class RectanglePlacementTests
{
    /// <summary>
    /// The first row fits a height of 872 * 1080 / 2400 = 392.4 units: less 250 and halved is 71.2,
    /// less the offset of 20 is 51.2, cut to 51. On the right, x is 872 - 300 + 10 = 582. The row
    /// without measures fits a width of 384: 384 - 300 + 10 = 94.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 2.75f, 872, RectanglePosition.Left, "10 51")]
    [InlineData(2400, 1080, 2.75f, 872, RectanglePosition.Right, "582 51")]
    [InlineData(1080, 2400, 2.75f, 392, RectanglePosition.Left, "10 290")]
    [InlineData(2400, 1080, 0, 0, RectanglePosition.Right, "94 -58")]
    [InlineData(2400, 1080, 2.75f, 872, RectanglePosition.BottomRight, "BottomRight")]
    [InlineData(2400, 1080, 2.75f, 872, RectanglePosition.None, "")]
    public void A_rectangle_halfway_up_a_side_is_centred_in_the_services_units(
        int width, int height, float deviceScale, int safeWidth, RectanglePosition position, string placed)
    {
        using var stage = new Stage();
        Device.ScreenSize = new(width, height);
        var service = new MeasuringService(deviceScale, safeWidth);
        stage.Run.Provide<IAdvertService>(service);
        var ads = new SceneObject("ads").Spawn().Add(new AdsController());
        // The view reports pixels, so the units are multiplied by the scale. With a scale of 0
        // another factor is used, or the rectangle would have no size.
        var rectangle = new Rectangle(new Vector2(300, 250) * (deviceScale == 0 ? 2.8125f : deviceScale));

        ads.SetBannerPos(rectangle, position, new(10, 20));

        Assert.Equal(placed, rectangle.Placed);
    }

    /// <summary>
    /// Answers the two measures and throws on the rest, so placing a rectangle fails the test if it
    /// tries to create or load an advert.
    /// </summary>
    sealed class MeasuringService(float deviceScale, int safeWidth) : IAdvertService
    {
        public float DeviceScale => deviceScale;
        public int SafeWidth => safeWidth;

        public void Initialize(Action done) => throw new NotSupportedException();

        public IBannerView CreateBanner(string unit, AdFormat format, BannerAnchor anchor) => throw new NotSupportedException();

        public void LoadFullScreen(string unit, AdFormat format, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
            throw new NotSupportedException();

        public void LoadNative(string unit, Action<INativeAd> loaded, Action<AdError> failed) => throw new NotSupportedException();
    }

    /// <summary>
    /// Both Place overloads write to the same text, and an empty one means that neither was called,
    /// as expected for None.
    /// </summary>
    sealed class Rectangle(Vector2 sizeInPixels) : IBannerView
    {
        public string Placed { get; private set; } = "";

        public Vector2 SizeInPixels => sizeInPixels;

        public event Action? Loaded { add { } remove { } }
        public event Action<AdError>? LoadFailed { add { } remove { } }
        public event Action<AdValue>? Paid { add { } remove { } }

        public void Place(BannerAnchor anchor) => Placed = $"{anchor}";

        public void Place(int x, int y) => Placed = $"{x} {y}";

        public void Load() { }

        public void Show() { }

        public void Hide() { }

        public void Destroy() { }
    }
}
