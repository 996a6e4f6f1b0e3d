namespace Hairpin.Game;

/// <summary>What a rewarded advert pays for.</summary>
public enum RewardType
{
    None,
    FreeGoldHome,
    BuyCar,
    BuyItem,
    Spin,
    X3Gold,
    FlipImage,
    TicketEvent,
    NitroIngame,
    BuyCarComplete,
    DailyReward,
}
