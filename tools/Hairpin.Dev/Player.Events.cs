using Microsoft.Extensions.Time.Testing;

namespace Hairpin.Dev;

public sealed partial class Player
{
    public TutorialHome Tutorial => UI.tutorialHome!;

    /// <summary>A returning player at the screen of an event, on a day when it is on.</summary>
    /// <param name="racesRun">So many are behind them, with their prizes waiting.</param>
    public static Player AtEvent(UIGameState state, int racesRun = 0, Action<DataManager>? arrange = null, Action<Run>? prepare = null,
        IDataFolder? files = null)
    {
        bool isWeekend = state == UIGameState.EventE;
        var calendar = new FakeTimeProvider(StartDate.AddDays(isWeekend ? 3 : 0));
        return AtHome(prepare: prepare, files: files, calendar: calendar, arrange: hub =>
        {
            var table = isWeekend ? hub.eventELevelDatas : hub.eventFLevelDatas;
            table.currentLevelIndex = racesRun + 1;
            foreach (var race in table.listEventLevel.Take(racesRun)) race.statusEvent = StatusEvent.Complete;
            arrange?.Invoke(hub);
        }).Open(state);
    }

    /// <summary>A returning player who has earned a home tutorial, and is about to be shown it.</summary>
    public static Player DueFor(TutorialID tutorial, Action<Run>? prepare = null) => Returning(prepare: prepare, arrange: hub =>
    {
        var save = hub._gameData;
        (save.userData.totalWin, save.playerLevel, save.freeGold, save.coinCurrency) = (2, 2, true, 50_000);
        hub.ResetTutorialStatus(tutorial);
    });

    /// <summary>Waits until the tutorial points at a control.</summary>
    public Panel AwaitPointer()
    {
        PassUntil(() => !IsLoading && Tutorial.Target is not null, 20);
        Frames(2);
        return Tutorial.Target!;
    }
}
