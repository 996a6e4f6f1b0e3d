namespace Hairpin.Game;

/// <summary>One event's pool of tickets, which refills with time. It saves every change.</summary>
public sealed class EventTickets(DataManager dataManager, EventsType type)
{
    public const int Capacity = 5;

    static readonly TimeSpan RefillTime = TimeSpan.FromMinutes(10);

    public int Count => Pool;
    public bool IsFull => Pool >= Capacity;
    public TimeSpan UntilNext => RefillTime - (Time.UtcNow - LastRefill);

    EventData Data => dataManager._eventData;
    ref int Pool => ref type == EventsType.EventE ? ref Data.freeTicketEventE : ref Data.freeTicketEventF;
    ref DateTime LastRefill => ref type == EventsType.EventE ? ref Data.lastClaimFreeTicketE : ref Data.lastClaimFreeTicketF;

    /// <returns>Whether any ticket had come due.</returns>
    public bool Refill()
    {
        if (IsFull) return false;

        // A clock that is set back a week must not mean a week without tickets.
        var now = Time.UtcNow;
        if (LastRefill > now) LastRefill = now;

        long due = (now - LastRefill).Ticks / RefillTime.Ticks;
        if (due == 0) return false;
        LastRefill = Pool + due > Capacity ? now : LastRefill + due * RefillTime;
        Set((int)Math.Min(Pool + due, Capacity));
        return true;
    }

    public void Take()
    {
        if (IsFull) LastRefill = Time.UtcNow;
        Set(Pool - 1);
    }

    public void FillUp() => Set(Capacity);

    void Set(int count)
    {
        Pool = count;
        dataManager.SaveEventData();
    }
}
