namespace Hairpin.Game;

public enum DailyRewardType { COIN, CASH, NEWWHEEL, NEWCAR, NEWRIM, NEWSPOILER, NEWPLATE }

/// <summary>The state of a day: claimable now, claimed, or still to come.</summary>
public enum ClampType { CANCLAMP, CLAMPED, LOCK }

/// <summary>The calendar of seven daily rewards.</summary>
public sealed class DailyRewardDatabase
{
    // From the second week on, a day pays this much more for each player level and for each completed week.
    public int coinLevelBonus = 500;
    public int cashLevelBonus = 50;
    public int coinWeekBonus = 200;
    public int cashWeekBonus = 20;

    // Six pictures each, from small amounts to large.
    public List<Sprite> rewardCoinSprites = [];
    public List<Sprite> rewardCashSprites = [];

    /// <summary>The picture of a box of cash and coins.</summary>
    public Sprite? specialBox;

    public List<DailyRewardItem> listDailyRewards = [];
}

public sealed class DailyRewardItem
{
    /// <summary>The day's caption.</summary>
    public string name = "";

    /// <summary>The day's number, from 1.</summary>
    public int index;

    public DailyRewardType Type;

    /// <summary>The amount, or the id of the car or part.</summary>
    public int value;

    /// <summary>Coins on top of a cash day, which make it a box.</summary>
    public int valueExtra;

    public ClampType clampType = ClampType.LOCK;
}
