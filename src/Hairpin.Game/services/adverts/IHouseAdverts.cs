namespace Hairpin.Game;

/// <summary>The game's adverts for itself: authored with the other content, and served by the local advert service.</summary>
public interface IHouseAdverts
{
    /// <summary>Canvas units to one of the units that banners are placed in.</summary>
    const float UnitSize = 1.4f;

    /// <summary>The words and pictures of the advert whose turn it is.</summary>
    AdCreative Creative(int turn);

    /// <summary>A draft of that advert, on a canvas of its own.</summary>
    HouseAdvertView Draw(int turn, AdFormat format);
}

/// <summary>The parts of a house advert that its service works.</summary>
public sealed class HouseAdvertView : Component
{
    public Panel body = null!;
    public Button? close;

    // Only a rewarded advert has these.
    public Text? secondsLeft;
    public Image? timeLeft;
    public SceneObject? whileCounting;
    public SceneObject? whenEarned;
}
