/*
 * Takes the tenth race as the grand one and, after each fill, scrolls to how far the player has
 * got.
 */
namespace Hairpin.Game;

/// <summary>The midweek event, which pays coins and cash.</summary>
public sealed class UIEventF() : UIEventBase(EventsType.EventF)
{
    const int GrandRace = 10;

    public override void Fill()
    {
        base.Fill();
        AutoScroll();
    }

    protected override EventLevelData? FindGrandRace() => Table.listEventLevel.ElementAtOrDefault(GrandRace - 1);

    void AutoScroll()
    {
        // The last cell that is no longer Normal: with races 1 to 4 done it is race 4. With none
        // done it is the first cell, so the list must not be empty.
        var reached = listItemSelectEvent.FindLast(cell => cell.data.statusEvent != StatusEvent.Normal) ?? listItemSelectEvent[0];
        Helpers.BringChildIntoView(reached.Transform, scrollRect.Content, scrollRect.Viewport, scrollRect);
    }
}
