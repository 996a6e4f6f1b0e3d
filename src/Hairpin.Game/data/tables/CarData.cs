namespace Hairpin.Game;

/// <summary>One car: its models, its prices, the parts that it wears and its four stats.</summary>
public sealed class CarData : DataCarBase
{
    public Template prefabGarage = null!;
    public Template prefabRace = null!;
    public Template prefabAI = null!;
    public CurrencyType upgradeType;
    public CarItemPrice itemsPrice = new();

    // The id of the fitted part of each kind, or 0.
    public int currentWheelIndex;
    public int currentRimIndex;
    public int currentSpoilerIndex;
    public int currentColorIndex;
    public int currentPlateIndex;

    /// <summary>Always speed, acceleration, brake and handling, in that order.</summary>
    public List<UpgradeItem> listUpgradeItem = [];

    public float speedScale;
    public float accelScale;
    public float brakeScale;
    public float handlingScale;

    public float valueSpeed => Stat(0);
    public float valueAccel => Stat(1);
    public float valueBrake => Stat(2);
    public float valueHandling => Stat(3);

    /// <summary>The others are gifts, and are in no list until they are owned.</summary>
    public bool IsInShop => unLockType is not (UNLOCKTYPE.DailyReward or UNLOCKTYPE.Free);

    public string ShownName => name.Replace('_', ' ');

    public bool IsTooSlowFor(RaceData race) => valueSpeed <= race.speedDefault;

    /// <summary>The id of the part of that kind that it wears, or 0.</summary>
    public ref int FittedId(CustomizeType kind)
    {
        switch (kind)
        {
            case CustomizeType.BodyColor: return ref currentColorIndex;
            case CustomizeType.Wheel: return ref currentWheelIndex;
            case CustomizeType.Rim: return ref currentRimIndex;
            case CustomizeType.Spoiler: return ref currentSpoilerIndex;
            case CustomizeType.Plate: return ref currentPlateIndex;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    float Stat(int position) => listUpgradeItem[position].GetcurrentValue(DataManager.Instance!._gameConfig.upgradeScaleValue);
}

public sealed class CarItemPrice
{
    /// <summary>The price of every step of every stat.</summary>
    public int upgradePrice;
}

/// <summary>One stat of a car, and how far it has been upgraded.</summary>
public sealed class UpgradeItem
{
    public string name = "";
    public int id;
    public int level;
    public int maxLevel;
    public float valueBase;

    public float GetcurrentValue(float scaleValue) => ValueAfter(0, scaleValue);

    /// <summary>The value after one more step, even when there is none left to buy.</summary>
    public float GetUpgradeValue(float scaleValue) => ValueAfter(1, scaleValue);

    internal static UpgradeItem FromSaved(UpgradeSaveItem saved) =>
        new() { name = saved.name, id = saved.id, level = saved.level, maxLevel = saved.maxLevel, valueBase = saved.valueBase };

    internal UpgradeSaveItem ToSaved() => new() { name = name, id = id, level = level, maxLevel = maxLevel, valueBase = valueBase };

    float ValueAfter(int steps, float scaleValue)
    {
        level = Math.Min(level, maxLevel);
        return valueBase * ((level + steps) * scaleValue + 1);
    }
}
