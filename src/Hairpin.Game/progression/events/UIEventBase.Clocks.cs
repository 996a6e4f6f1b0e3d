/*
 * Drives the event screen's two clocks and its out-of-tickets panel. OnFrame does nothing until
 * Init has set dataManager and Tickets; from then on it counts down the event, refills the pool
 * and counts down to the next ticket. An advert asked for by OnFullTicket ends in OnReward, which
 * fills the pool and redraws the count.
 */
namespace Hairpin.Game;

public abstract partial class UIEventBase
{
    public Text txtTimeRemainingEvent = null!, txtTimeRemainingClaimTicket = null!, txtFreeTicket = null!;

    /// <summary>The out-of-tickets panel.</summary>
    public SceneObject popRaceFail = null!;

    public Button btnCloseRaceFail = null!, btnFullTicket = null!;

    /// <summary>
    /// The minutes last drawn. -1 matches no clamped value, so the first countdown draws.
    /// </summary>
    int shownMinutes = -1;

    public EventTickets Tickets { get; private set; } = null!;

    DateTime EndTime => type == EventsType.EventE ? dataManager._eventData.timeEndEventE : dataManager._eventData.timeEndEventF;

    public void OnFullTicket()
    {
        OnCloseRaceFail();
        this.ShowRewardAdvert(RewardType.TicketEvent);
    }

    public void OnCloseRaceFail() => popRaceFail.SetActive(false);

    protected override void OnFrame()
    {
        if (dataManager is null) return;
        if (Table.statusEvent == EventStatus.Happenning) CountDownEvent();
        // Refill goes before the countdown: it moves the last refill on, without which the wait
        // would run below zero.
        if (Tickets.Refill()) ShowTickets();
        if (!Tickets.IsFull) CountDownTicket();
    }

    void OnReward()
    {
        Tickets.FillUp();
        ShowTickets();
    }

    void ShowTickets()
    {
        txtFreeTicket.SetFormat("<color=#6DE34B>{0}</color>/5", Tickets.Count);
        if (Tickets.IsFull) txtTimeRemainingClaimTicket.Value = "Full";
    }

    void CountDownEvent()
    {
        // Cut to whole minutes: 59 seconds left gives 0, which ends the event already.
        int minutes = (int)Math.Max((EndTime - Time.LocalNow).TotalMinutes, 0);
        if (minutes == 0) Table.statusEvent = EventStatus.Ended;
        if (minutes == shownMinutes) return;
        shownMinutes = minutes;
        var left = TimeSpan.FromMinutes(minutes);
        txtTimeRemainingEvent.SetFormat("{0:00}d {1:00}h{2:00}m", left.Days, left.Hours, left.Minutes);
    }

    // The wait runs from 09:59 down to 00:00, and never reads 10:00.
    void CountDownTicket() => txtTimeRemainingClaimTicket.SetNumber(Tickets.UntilNext - TimeSpan.FromTicks(1), @"mm\:ss");
}
