/*
 * Plays the two events through the game's own screens: racing for tickets, claiming prizes, and
 * what the wallet and garage hold afterwards. Player.AtEvent opens an event screen with racesRun
 * races already behind the player, and a race is then driven or ended through OnComplete. The
 * tests of cuts and kills stop one game and launch another on the same files and calendar, because
 * a prize must be paid once across both. Rows of the race table count from 0, so race 4 is cell 3.
 */
namespace Hairpin.Tests;

public class EventTests
{
    const int ItemCar = 7, SpecialCar = 11;

    [Theory]
    [InlineData(UIGameState.EventE, 38_000, 90, SpecialCar)]
    [InlineData(UIGameState.EventF, 43_000, 140, 1)]
    public void An_event_is_played_to_its_end_and_claimed_and_a_normal_race_follows(UIGameState state, int coins, int cash, int car)
    {
        using var game = Player.AtEvent(state, arrange: hub => hub._gameData.playerLevel = 40);
        var screen = (UIEventBase)game.UI.gameStatesUI[state];
        foreach (var race in screen.Table.listEventLevel)
        {
            // With no ticket left, RACE offers a refill for an advert, and only the next tap on
            // RACE starts the race.
            if (screen.Tickets.Count == 0) game.Tap("RACE").Tap("REFILL").WatchAdvert();
            game.Tap("RACE").AwaitStart();
            Assert.StartsWith($"{race.mapIndex}_", Scenes.Active.Name);

            // One race is driven against the clock; the others are cut short.
            if (race.id == 1) Assert.InRange(game.Drive().Seconds, 60, 61);
            else game.Race.OnComplete();
            game.Await<UIComplete>();
            // The next pass taps RACE at once, so both the end of loading and the return of the
            // event screen are awaited.
            game.Tap("NEXT").Tap("NEXT").PassUntil(() => !game.IsLoading && game.UI.lastStateActive == state);
        }
        Assert.Null(game.Button("RACE"));

        // Read after the races, so that the coins they paid stay out of the prize totals.
        var before = game.Wallet;
        foreach (var cell in screen.listItemSelectEvent)
        {
            game.TapWhenReady(cell);
            // The two steps are independent: a prize with an item is left with NEXT, and any type
            // but ITEM has a gift panel to close. A prize with both needs both.
            if (cell.data.valueItemReward > 0) game.Tap("NEXT");
            if (cell.data.typeEventReward != EventRewardType.ITEM) CloseGift(game, screen);
        }
        Assert.Equal((before.Coins + coins, before.Cash + cash), game.Wallet);
        Assert.Equal(car, game.Hub.currentCar.id);

        // The event must be forgotten once a normal race starts from home, so CurrentEvent has to
        // be null.
        Assert.True(game.GoHome().App.OnRace());
        Assert.Null(game.AwaitStart().App.CurrentEvent);
        Assert.StartsWith("map9_", Scenes.Active.Name);
    }

    [Theory]
    [InlineData(4, 3000, 10, 1)]
    [InlineData(10, 10_000, 30, SpecialCar)]
    public void A_prize_is_whole_and_paid_once_even_if_the_game_is_killed_as_it_is_claimed(int race, int coins, int cash, int car)
    {
        var killed = Player.AtEvent(UIGameState.EventE, racesRun: 10);
        var before = killed.Wallet;
        // The first game is neither quit nor disposed before the next launch, so the claim must
        // already be in the files when the tap is done.
        killed.Tap(killed.UI.uiEventE.listItemSelectEvent[race - 1]);

        using var game = Player.Launch(files: killed.Files, calendar: killed.Calendar).GoHome().Open(UIGameState.EventE);
        game.Tap(game.UI.uiEventE.listItemSelectEvent[race - 1]);
        Assert.Equal("You have received this reward", game.Toast);
        Assert.Equal(((before.Coins + coins, before.Cash + cash), car), (game.Wallet, game.Hub.currentCar.id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_is_paid_exactly_once_after_the_next_start_wherever_the_power_goes(bool atTheFinish)
    {
        const int Race = 4;
        var outcomes = new HashSet<StatusEvent>();
        // Each pass allows one more file operation after the finish or the claim, until one pass
        // has operations to spare.
        for (int cut = 0, landed = 0; landed == 0; cut++)
        {
            var failing = new FailingFolder(new MemoryFolder());
            // For the finish, three races are already run and the fourth is started below; for the
            // claim, all ten are run and the fourth prize is waiting.
            var killed = Player.AtEvent(UIGameState.EventE, racesRun: atTheFinish ? Race - 1 : 10, files: failing);
            if (atTheFinish) killed.Tap("RACE").AwaitStart();
            var before = killed.Wallet;
            // Set only now, so that the writes of the preparation don't count.
            failing.OperationsLeft = cut;
            if (atTheFinish) killed.Race.OnComplete();
            else killed.Tap(killed.UI.uiEventE.listItemSelectEvent[Race - 1]);
            // A remainder means that all the writes went through. It has to be read before the
            // next line sets it to 0, which stops Dispose from saving what the cut prevented.
            if (failing.OperationsLeft > 0) landed = 1;
            failing.OperationsLeft = 0;
            killed.Dispose();

            using var game = Player.Launch(files: failing.Disk, calendar: killed.Calendar).GoHome().Open(UIGameState.EventE);
            var (races, cell) = (game.Hub.eventELevelDatas, game.UI.uiEventE.listItemSelectEvent[Race - 1]);
            // Recorded before the tap below can change it, since this is the state that the cut
            // left behind.
            outcomes.Add(cell.data.statusEvent);
            if (atTheFinish)
            {
                // The race's coins and its place in the table are saved together, or neither is.
                bool isRun = cell.data.statusEvent == StatusEvent.Complete;
                Assert.Equal((isRun, isRun ? Race + 1 : Race), (game.Wallet.Coins > before.Coins, races.currentLevelIndex));
                continue;
            }
            game.Tap(cell);
            // Whether the claim landed before the cut or is made by this tap, the total is the
            // same single 3000 coins and 10 cash.
            Assert.Equal((before.Coins + 3000, before.Cash + 10), game.Wallet);
            Assert.Equal(StatusEvent.Claimped, cell.data.statusEvent);
        }
        // Early cuts leave the old status and the last pass the new one. Seeing just one of them
        // would mean that the sweep had missed the write.
        StatusEvent[] both = atTheFinish ? [StatusEvent.Normal, StatusEvent.Complete] : [StatusEvent.Complete, StatusEvent.Claimped];
        Assert.Equal(both, outcomes);
    }

    [Fact]
    public void A_prize_claimed_on_a_full_disk_is_paid_once_even_if_a_later_save_lands_before_the_game_is_killed()
    {
        var failing = new FailingFolder(new MemoryFolder());
        var killed = Player.AtEvent(UIGameState.EventE, racesRun: 10, files: failing);
        var before = killed.Wallet;
        failing.IsFull = true;
        killed.Tap(killed.UI.uiEventE.listItemSelectEvent[3]);
        failing.IsFull = false;
        // The refused claim lives only in memory until this one-coin save carries it to the disk,
        // hence the 3001 coins expected below.
        killed.Hub.OnCoinCurrencyChanged(1, "Spin");
        // Keeps Dispose from writing, so the new game sees only what the coin's save stored.
        failing.OperationsLeft = 0;
        killed.Dispose();

        using var game = Player.Launch(files: failing.Disk, calendar: killed.Calendar).GoHome().Open(UIGameState.EventE);
        game.Tap(game.UI.uiEventE.listItemSelectEvent[3]);
        Assert.Equal(("You have received this reward", (before.Coins + 3001, before.Cash + 10)), (game.Toast, game.Wallet));
    }

    [Fact]
    public void A_race_that_is_not_run_pays_nothing_and_a_prize_cannot_be_closed_before_it_is_counted()
    {
        using var game = Player.AtEvent(UIGameState.EventF, racesRun: 5);
        var (screen, before) = (game.UI.uiEventF, game.Wallet);
        // Five races are run, so cell 5 is the sixth race, not yet run, and cell 4 is the last one
        // with a prize to claim.
        game.Tap(screen.listItemSelectEvent[5]);
        Assert.Equal(("You have not completed this race", before), (game.Toast, game.Wallet));

        game.Tap(screen.listItemSelectEvent[4]);
        // A tap straight after the claim must leave the panel open; CloseGift then waits until it
        // may be closed.
        game.Tap("TAP TO CONTINUE");
        Assert.True(screen.groupGift.ActiveSelf);
        CloseGift(game, screen);
        Assert.Equal((before.Coins + 5000, before.Cash + 15), game.Wallet);
        Assert.Equal(game.Wallet.Cash, game.UI.popupTopBar.currencyUI.currentCash);
    }

    [Fact]
    public void Next_takes_a_car_that_was_just_won_into_the_next_race_for_a_ticket()
    {
        using var game = Player.AtEvent(UIGameState.EventE, racesRun: 5);
        game.Tap(game.UI.uiEventE.listItemSelectEvent[4]);
        game.Tap("NEXT").AwaitStart();
        // The prize of race 5 is car 7, which is now the current car, and starting race 6 has
        // taken one of the five tickets.
        Assert.Equal(
            (ItemCar, 6, 4), (game.Hub.currentCar.id, game.App.CurrentEvent!.currentLevel.id, game.UI.uiEventE.Tickets.Count));
    }

    [Fact]
    public void From_the_second_week_only_a_car_that_was_owned_before_turns_into_money()
    {
        // In week 2 with car 7 owned beforehand, its prize is already 5000 coins, while car 11
        // isn't owned and is still offered.
        using var game = Player.AtEvent(UIGameState.EventE, racesRun: 10, hub =>
            (hub.eventELevelDatas.currentWeek, hub.carDatas.listCar[ItemCar - 1].isOwner) = (2, true));
        // Winning car 11 must not turn its own row into money during the same week. The row
        // changes to 25,000 coins and 60 cash only after seven more days.
        game.Tap(game.UI.uiEventE.listItemSelectEvent[9]);
        Assert.Equal(((EventRewardType.GOLD, 5000, 0), (EventRewardType.SPECIAL, 10_000, 30)), CarPrizes(game.Restart()));

        game.Calendar.Advance(TimeSpan.FromDays(7));
        Assert.Equal(((EventRewardType.GOLD, 5000, 0), (EventRewardType.GOLDCASH, 25_000, 60)), CarPrizes(game.Restart()));

        static ((EventRewardType, int, int), (EventRewardType, int, int)) CarPrizes(Player game)
        {
            var prizes = game.Open(UIGameState.EventE).Hub.eventELevelDatas.listEventLevel
                .ConvertAll(race => (race.typeEventReward, race.valueCoinReward, race.valueCashReward));
            return (prizes[4], prizes[9]);
        }
    }

    [Fact]
    public void A_restart_after_the_last_race_starts_nothing_and_leaves_the_way_back_open()
    {
        // Nine races are behind the player, so the one started here is the last, and the restart
        // below has no next race to load.
        using var game = Player.AtEvent(UIGameState.EventF, racesRun: 9);
        game.Tap("RACE").AwaitStart().Race.OnComplete();
        game.Await<UIComplete>();
        game.App.OnRestartGame();
        Assert.False(game.IsLoading);
        game.Tap("NEXT").Tap("NEXT").Await<UIEventF>();
    }

    static void CloseGift(Player game, UIEventBase screen)
    {
        // The panel ignores taps until canPlay is true, so an earlier tap would leave it open.
        game.PassUntil(() => screen.canPlay);
        game.Tap("TAP TO CONTINUE");
    }
}
