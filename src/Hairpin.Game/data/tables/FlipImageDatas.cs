namespace Hairpin.Game;

public enum FlipDataType { CASH, GOLD, BOX }

/// <summary>The cards of the card flip, in the order of <see cref="FlipDataType"/>.</summary>
public sealed class FlipImageDatas
{
    public List<FlipImageData> listFlipImageData = [];
}

public sealed class FlipImageData(FlipDataType type, Sprite? sprite = null)
{
    public FlipDataType type = type;
    public Sprite? sprite = sprite;
    public int valueCoinReward;
    public int valueCashReward;
}
