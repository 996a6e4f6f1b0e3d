/*
 * Checks what depends on the calendar: event tickets that refill, an event that ends while its
 * screen is open, and the weekly and daily resets. Instead of waiting, the tests move a saved time
 * stamp back or a fake calendar forward, and let a frame or a new launch notice the change. The
 * five-week test keeps one data folder throughout, so each visit starts from what the previous one
 * saved.
 */
using Microsoft.Extensions.Time.Testing;

namespace Hairpin.Tests;

public class EventClockTests
{
    /// <summary>
    /// A ticket takes ten minutes and five is the limit. With 1 ticket and 25 minutes away, two are
    /// added and 5 minutes stay on the clock, leaving just under five to wait. The last row has a
    /// stamp far in the future: nothing is added and the clock starts again from now.
    /// </summary>
    [Theory]
    [InlineData(2, 9.5, 2, 9.5, "00:2")]
    [InlineData(1, 25, 3, 5, "04:5")]
    [InlineData(2, 35, 5, 5, "Full")]
    [InlineData(0, 120, 5, 0, "Full")]
    [InlineData(0, -20_000, 0, 0, "09:5")]
    public void Tickets_refill_for_the_time_away(int had, double minutesAway, int has, double minutesOnTheClock, string wait)
    {
        using var game = Player.AtHome();
        var saved = game.Hub._eventData;
        (saved.freeTicketEventF, saved.lastClaimFreeTicketF) = (had, Time.UtcNow.AddMinutes(-minutesAway));
        var screen = game.Open(UIGameState.EventF).UI.uiEventF;

        Assert.Equal($"<color=#6DE34B>{has}</color>/5", screen.txtFreeTicket.Shown);
        Assert.Equal(minutesOnTheClock, (Time.UtcNow - saved.lastClaimFreeTicketF).TotalMinutes, tolerance: 0.05);
        // Only the beginning is compared because seconds run on before the text is read; 09:5
        // accepts 09:50 to 09:59.
        Assert.StartsWith(wait, screen.txtTimeRemainingClaimTicket.Shown);
    }

    [Fact]
    public void A_ticket_is_taken_only_for_a_race_that_starts_and_is_back_ten_minutes_later()
    {
        using var game = Player.AtEvent(UIGameState.EventF);
        var screen = game.UI.uiEventF;
        // Without a connection RACE leads to a message and no race, so no ticket may be taken.
        Device.IsOnline = false;
        game.Tap("RACE").Tap("OK");
        Assert.Equal(5, screen.Tickets.Count);

        Device.IsOnline = true;
        game.Tap("RACE");
        // A second call straight after the tap, as from a double tap, must not cost a second
        // ticket.
        screen.OnRace();
        // The restart proves that the spent ticket was saved, and event E still has 5 because each
        // event counts its own.
        screen = game.Restart().Open(UIGameState.EventF).UI.uiEventF;
        Assert.Equal((4, 5), (screen.Tickets.Count, game.UI.uiEventE.Tickets.Count));

        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.Frame();
        Assert.Equal((5, "Full"), (screen.Tickets.Count, screen.txtTimeRemainingClaimTicket.Shown));
    }

    [Fact]
    public void An_event_that_runs_out_on_its_screen_is_gone_from_home()
    {
        using var game = Player.AtEvent(UIGameState.EventF);
        Assert.Equal("02d 11h59m", game.UI.uiEventF.txtTimeRemainingEvent.Shown);
        // Three days is more than the time left, so the display has to stop at zero and not go
        // negative.
        game.Calendar.Advance(TimeSpan.FromDays(3));
        game.Frame();
        Assert.Equal("00d 00h00m", game.UI.uiEventF.txtTimeRemainingEvent.Shown);
        Assert.False(game.GoHome().UI.uiHome.btnEventF!.Owner.ActiveSelf);
    }

    /// <summary>
    /// With either offset, UTC midnight falls at 13:00 local time, between the visits at 10 and 14
    /// hours. Code that confused local days with UTC days would therefore fail.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(-11)]
    public void Through_five_weeks_the_events_follow_local_days_and_reset_once_a_week_and_the_treats_follow_utc_days(int hoursFromUtc)
    {
        var offset = TimeSpan.FromHours(hoursFromUtc);
        var zone = TimeZoneInfo.CreateCustomTimeZone("far", offset, "far", "far");
        var saturday = new DateTimeOffset(2026, 3, 7, 0, 0, 0, offset);
        var files = new MemoryFolder();
        Player.Returning(arrange: UseUpTreats, files: files, calendar: At(saturday)).Dispose();

        // Either side of each change of event, and either side of a UTC midnight on one local day.
        double[] hours = [0.1, 10, 14, 71.9, 72.1, 167.9];
        var lastVisit = saturday;
        foreach (var (week, hour) in Enumerable.Range(0, 5).SelectMany(week => hours.Select(hour => (week, hour))))
        {
            var now = saturday.AddDays(7 * week).AddHours(hour);
            using var game = Player.Launch(files: files, calendar: At(now)).GoHome();
            var (home, save) = (game.UI.uiHome, game.Data);
            // Event E is open for the first 72 hours from Saturday's local midnight and event F
            // for the rest of the week; 71.9 and 72.1 test the border.
            Assert.Equal((hour < 72, hour > 72), (home.btnEventE!.Owner.ActiveSelf, home.btnEventF!.Owner.ActiveSelf));
            // The increment after each comparison stands for one race run. The index must climb
            // from 1 to 6 over the week's visits and be back at 1 in the next week.
            Assert.All([game.Hub.eventELevelDatas, game.Hub.eventFLevelDatas], table =>
                Assert.Equal((week + 1, Array.IndexOf(hours, hour) + 1), (table.currentWeek, table.currentLevelIndex++)));

            bool isNewDay = now.UtcDateTime.Date > lastVisit.UtcDateTime.Date;
            Assert.All([save.canClaimDailyReward, save.freeSpin > 0, save.freeGold, save.freeFlipImage > 0],
                due => Assert.Equal(isNewDay, due));
            // UseUpTreats doesn't cover the daily reward, so it is claimed here; left open, it
            // would look like a new one on the next visit.
            if (isNewDay) game.Tap("DAILY").Tap("CLAIM");
            UseUpTreats(game.Hub);
            lastVisit = now;
        }

        // Setting the calendar back to the first Saturday must give nothing again. Week 5 stays,
        // as does index 7 from the last increment, and no free spin is granted.
        using var backwards = Player.Launch(files: files, calendar: At(saturday)).GoHome();
        var events = backwards.Hub.eventELevelDatas;
        Assert.Equal((5, 7, EventStatus.Coming, 0),
            (events.currentWeek, events.currentLevelIndex, events.statusEvent, backwards.Data.freeSpin));

        static void UseUpTreats(DataManager hub) =>
            (hub._gameData.freeSpin, hub._gameData.freeGold, hub._gameData.freeFlipImage) = (0, false, 0);

        FakeTimeProvider At(DateTimeOffset time)
        {
            var calendar = new FakeTimeProvider(time.ToUniversalTime());
            calendar.SetLocalTimeZone(zone);
            return calendar;
        }
    }
}
