namespace Hairpin.Game;

public enum GachaType { GOLD, CASH, SPIN }

/// <summary>The sectors of the lucky spin.</summary>
public sealed class GachaData
{
    public List<RewardModel> listGacha = [];
    public Sprite? goldIcon;
    public Sprite? cashIcon;
    public Sprite? spinIcon;
}

public sealed class RewardModel
{
    public string name = "Gold";
    public int ID;
    public GachaType type;
    public int value = 100;

    /// <summary>Its chance, in percent.</summary>
    public float rate = 5;

    public Sprite? icon;

    /// <summary>The colour of its text.</summary>
    public Color color = Color.White;
}
