/*
 * Photographs the weekend event, the midweek event and a set of tutorials. Each shot asks Player
 * for a game already brought to the right state, then taps through the screens and snaps between
 * taps, with a suffix for each later picture.
 */
namespace Hairpin.Dev;

sealed class EventShots : IShotSource
{
    static readonly TutorialID[] Tutorials = [TutorialID.Upgrade, TutorialID.PlateGift, TutorialID.FreeGold, TutorialID.BuyCar];

    public IEnumerable<Shot> Shots() =>
    [
        new("screen-event-weekend", camera =>
        {
            // Three of the five races run are marked as claimed, which leaves the fourth cell,
            // cells[3], as the one with a prize to show.
            using var game = Player.AtEvent(UIGameState.EventE, racesRun: 5, prepare: camera.Prepare, arrange: hub =>
                hub.eventELevelDatas.listEventLevel[..3].ForEach(race => race.statusEvent = StatusEvent.Claimped));
            var cells = game.UI.uiEventE.listItemSelectEvent;
            camera.Snap(game);
            game.Tap(cells[3]);
            game.PassUntil(() => game.UI.uiEventE.canPlay);
            camera.Snap(game, "-prize");
            game.Tap("TAP TO CONTINUE").Tap(cells[4]);
            game.Pass(1.5f);
            camera.Snap(game, "-car");
            game.GoHome();
            camera.Snap(game, "-home");
        }),
        new("screen-event-midweek", camera =>
        {
            using var game = Player.AtEvent(UIGameState.EventF, racesRun: 1, prepare: camera.Prepare, arrange: hub =>
                (hub._eventData.freeTicketEventF, hub._eventData.lastClaimFreeTicketF) = (0, Time.UtcNow));
            camera.Snap(game);
            game.Tap("RACE").Pass(0.5f);
            camera.Snap(game, "-no-tickets");
        }),
        .. Tutorials.Select(TutorialShot),
    ];

    static Shot TutorialShot(TutorialID tutorial) => new($"screen-tutorial-{tutorial}".ToLowerInvariant(), camera =>
    {
        using var game = Player.DueFor(tutorial, camera.Prepare);
        int step = 0;
        // A tutorial has at least one picture, and one more for each step. The step count is read
        // after the tap, because the tap is what moves the tutorial on; zero ends the loop.
        do
        {
            game.AwaitPointer();
            camera.Snap(game, $"-{++step}");
            game.Tap(game.Tutorial.pressBtn);
        } while (game.Tutorial.stepCount > 0);
    });
}
