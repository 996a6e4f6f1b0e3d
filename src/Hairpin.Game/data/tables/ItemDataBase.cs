namespace Hairpin.Game;

public enum CurrencyType { Coin, Cash }

/// <summary>How a car or a part becomes owned. The value 4 is reserved, and unlocks nothing.</summary>
public enum UNLOCKTYPE { Coin, Cash, DailyReward, Ads, EventE = 5, Free }

public enum StatusItem { Lock, Owner, Equiped }

/// <summary>A row of a table. Its id is its position plus one.</summary>
public abstract class ItemDataBase
{
    public string name = "";
    public int id;

    /// <summary>Owned, or for a mode or a level, unlocked.</summary>
    public bool isOwner;

    public Sprite? itemThumb;
}

/// <summary>A row that can be unlocked: a car or a part.</summary>
public abstract class DataCarBase : ItemDataBase
{
    public UNLOCKTYPE unLockType = UNLOCKTYPE.Cash;

    /// <summary>In the unlock currency, or in adverts.</summary>
    public int unlockPrice;

    /// <summary>Adverts watched toward the unlock.</summary>
    public int adsCount;

    /// <summary>The adverts that unlock a coin or cash car in the offer after a race.</summary>
    public int priceAds;

    /// <summary>What it is paid in, if it is sold for money.</summary>
    public CurrencyType Currency => unLockType == UNLOCKTYPE.Cash ? CurrencyType.Cash : CurrencyType.Coin;
}

/// <summary>A part, which is fitted on one car at a time.</summary>
public abstract class ItemDataCarBase : DataCarBase
{
    /// <summary>What the player calls it. Its name, such as "Rim3", is for analytics.</summary>
    public string title = "";

    /// <summary>The id of the car that it is fitted on, or 0.</summary>
    public int CarEquipIndex;

    public StatusItem statusItem;

    public abstract CustomizeType Kind { get; }
}

public static class TableRows
{
    /// <summary>The first row with that id.</summary>
    public static T? WithId<T>(this IEnumerable<T> rows, int id) where T : ItemDataBase => rows.FirstOrDefault(row => row.id == id);

    /// <summary>Pairs each saved record with its row. A record of no row is left out.</summary>
    internal static IEnumerable<(TRow Row, TSaved Saved)> Matching<TRow, TSaved>(this List<TRow> rows, List<TSaved>? records)
        where TRow : ItemDataBase where TSaved : ItemSaveBase
    {
        foreach (var saved in records ?? [])
        {
            if (rows.WithId(saved.id) is { } row) yield return (row, saved);
        }
    }
}
