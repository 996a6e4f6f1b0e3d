namespace Hairpin.Game;

/// <summary>The weekly events' state, and the root of the event save. Ticket times are UTC; the windows are local time.</summary>
[Serializable]
public sealed class EventData
{
    public DateTime lastClaimFreeTicketE = Time.UtcNow;
    public DateTime lastClaimFreeTicketF = Time.UtcNow;
    public int freeTicketEventE = 5;
    public int freeTicketEventF = 5;
    public DateTime timeStartEventE;

    /// <summary>Also the start of event F.</summary>
    public DateTime timeEndEventE;

    public DateTime timeEndEventF;
    public EventLevelSaveDatas eventELevelSaveDatas = new();
    public EventLevelSaveDatas eventFLevelSaveDatas = new();

    /// <summary>Goes back to the first week there was, from which start-up moves on by whole weeks.</summary>
    internal void ResetWindow()
    {
        timeStartEventE = new(2024, 6, 8);
        timeEndEventE = new(2024, 6, 11);
        timeEndEventF = new(2024, 6, 15);
    }
}
