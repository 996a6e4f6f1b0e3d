/*
 * Runs two tables of advert places against the kinds of supply. Offers holds the rewarded adverts,
 * with a way to reach the button and a number that moves on payment; Breaks holds the
 * interstitials, with what causes them and how to tell that the game has moved on. The two
 * theories start a fresh game, drive it to the place, let the advert run or fail, and then check
 * payment or progress along with the logged events and placements. Reaching a place often rewrites
 * the saved data first, so figures to compare against have to be read after it.
 */
namespace Hairpin.Tests;

/// <summary>Every place that asks for a full-screen advert, reached as a player reaches it, under every kind of supply.</summary>
public class PlacementTests
{
    /// <summary>
    /// A Reach leaves the game at the place where the button can be pressed, and a Tally has to
    /// read the same item that its Reach selects, or the payment would go unseen.
    /// </summary>
    static readonly Dictionary<RewardType, Offer> Offers = new()
    {
        [RewardType.DailyReward] = new(game => game.Data.dayLogin, game =>
        {
            game.Data.canClaimDailyReward = true;
            return game.Tap("DAILY").UI.popupDailyReward.btnWatchAds;
        }),
        [RewardType.Spin] = new(game => game.Data.spinCount, game =>
        {
            game.TapWhenReady(game.UI.uiHome.btnSpin!);
            return game.Await<UIPopupSpin>().btnSpin;
        }),
        [RewardType.FreeGoldHome] = new(game => game.Data.freeGoldbyAds, game =>
        {
            (game.Data.freeGold, game.Data.freeGoldbyAds, game.Data.lastClaimFreeGold) = (false, 3, Time.UtcNow);
            game.TapWhenReady(game.UI.uiHome.btnFreeGold!);
            return game.Await<UIPopupFreeGold>().btnClaim;
        }),
        [RewardType.FlipImage] = new(game => game.Data.freeFlipImage, game =>
            game.Open(UIGameState.FlipImage).Screen<UIFlipImage>().btnMoreTurn),
        [RewardType.TicketEvent] = new(game => game.Hub._eventData.freeTicketEventF, game =>
        {
            (game.Hub._eventData.freeTicketEventF, game.Hub._eventData.lastClaimFreeTicketF) = (0, Time.UtcNow);
            // Free tickets were just set to 0 with a claim made now, so the tally starts from 0
            // and the advert is what moves it.
            return game.Open(UIGameState.EventF).Tap("RACE").UI.uiEventF.btnFullTicket;
        }),
        [RewardType.BuyCar] = new(game => game.Hub.carDatas.listCar[4].adsCount, game =>
        {
            var shop = game.Open(UIGameState.Shop).UI.uiShop.carShop;
            // The shop is asked for ID 5 while the tally reads index 4 of the list: both have to
            // mean the same car.
            game.TapWhenReady(shop.GetCarBuyID(5)!.Owner.Get<Button>()!);
            return shop.btnBuy;
        }),
        [RewardType.BuyItem] = new(game => game.Hub.Parts(CustomizeType.Wheel)[2].adsCount, game =>
        {
            var screen = game.Open(UIGameState.Customize).Tap("TYRES").UI.uiCustomize;
            // Single throws unless exactly one list is showing, which guards against pressing an
            // item of another category. Index 2 matches the wheel that the tally reads.
            game.TapWhenReady(screen.listContentCustomize.Single(list => list.Owner.ActiveInHierarchy).listItem[2]);
            return screen.btnBuyorEquip;
        }),
        [RewardType.NitroIngame] = new(game => game.Data.nitroCount, game =>
        {
            // Set before the race starts, and before the tallies are read, so emptying the nitro
            // is not taken for a payment.
            game.Data.nitroCount = 0;
            Race(game);
            return UIGameplay.Instance!.nitroAdReward;
        }),
        [RewardType.X3Gold] = new(game => game.EventsSent("Win_reward_scale").Count, game =>
        {
            // Neither the map choice nor a car offer is to come up over it.
            game.Data.playerLevel = 3;
            game.Hub.carDatas.listCar.ForEach(car => car.isOwner = true);
            // Calling OnComplete ends the race at once, with no need to drive it.
            Race(game).Race.OnComplete();
            return game.Await<UIComplete>().uiRewardComplete.adsBtn;
        }),
        [RewardType.BuyCarComplete] = new(game => game.Hub.carDatas.listCar[2].adsCount, game =>
        {
            (game.Data.playerLevel, game.Hub.carDatas.listCar[1].isOwner) = (3, true);
            // Index 1 has just been marked as owned, so the offer falls on the car at index 2, the
            // one the tally reads.
            Race(game).Race.OnComplete();
            return game.Await<UIPopupBuyCar>().btnBuyAds;
        }),
    };

    /// <summary>
    /// Keyed by the placement name expected in the events. WentOn has to be false while the advert
    /// is up and true afterwards: for Pause_restart, totalPlay reaches 2 when the restarted race
    /// follows the first one.
    /// </summary>
    static readonly Dictionary<string, Break> Breaks = new()
    {
        ["Gara"] = new(game => game.Button("RACE") is not null || Button.FindWayOut() is { Role: ButtonRole.Back }, game =>
        {
            // A menu tap brings an advert once the first race is done and enough time has gone by,
            // so both are arranged before the tap on the settings button.
            game.App.raceFirstTime = false;
            game.Calendar.Advance(TimeSpan.FromMinutes(1));
            game.Pass(1);
            game.TapWhenReady(game.UI.uiHome.btnSetting!);
        }),
        ["Crash"] = new(game => game.Race.isRace, game =>
        {
            game.Data.userData.totalWin = 3;
            Race(game).Race.DeadAction(Vector3.Forward, Vector3.Zero);
            // AwaitStart lets the race get going again after the first death, so that the second
            // is a crash of its own.
            game.AwaitStart().Race.DeadAction(Vector3.Forward, Vector3.Zero);
        }),
        ["Pause_quit"] = new(game => game.UI.lastStateActive == UIGameState.Home, game => game.TapWhenReady(Pause(game).quitBtn!)),
        ["Pause_restart"] = new(game => game.Data.userData.totalPlay == 2, game => game.TapWhenReady(Pause(game).restartBtn!)),
        ["UIManager"] = new(game => game.UI.lastStateActive == UIGameState.Complete, game =>
        {
            game.Data.userData.totalWin = 2;
            Race(game).Race.OnComplete();
        }),
    };

    /// <summary>
    /// Taken from the enum and not from the keys of Offers, so a new RewardType without an entry
    /// fails at the lookup instead of going untested.
    /// </summary>
    public static MatrixTheoryData<RewardType, Supply> EveryOffer =>
        new(Enum.GetValues<RewardType>().Except([RewardType.None]), Enum.GetValues<Supply>());

    // Most breaks come in and after races, which need the network.
    public static MatrixTheoryData<string, Supply> EveryBreak => new(Breaks.Keys, Enum.GetValues<Supply>().Except([Supply.Offline]));

    /// <summary>
    /// Presses the button under one kind of supply and follows the advert to its end. Where none
    /// could be shown, it checks that nothing was paid, restores the supply and presses again. Both
    /// paths meet at the last check, so an offer has to pay in the end whatever happened first.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryOffer))]
    public void An_offer_pays_only_itself_and_only_for_an_advert_watched_and_can_be_tried_again(RewardType type, Supply supply)
    {
        using var game = AdvertPlay.WithAdverts(supply);
        var button = Offers[type].Reach(game);
        // Read after Reach, which itself changes some of these figures, such as freeGoldbyAds set
        // to 3.
        var (wallet, tallies) = (game.Wallet, Offers.ToDictionary(offer => offer.Key, offer => offer.Value.Tally(game)));
        // Lists the offers whose tally differs from the snapshot, worked out anew at each call.
        // Comparing it with a single type therefore also proves that no other offer paid.
        IEnumerable<RewardType> Paid() => Offers.Keys.Where(offer => Offers[offer].Tally(game) != tallies[offer]);

        game.Press(button, supply);
        game.Frames(3);
        bool shows = supply is Supply.Ready or Supply.Slow;
        // FailsToShow is left out along with Ready because its advert did load: the failure comes
        // at showing, so there is no wait.
        if (supply is not (Supply.Ready or Supply.FailsToShow))
        {
            // No advert is ready: the player is told to wait while one is asked for, and sees it if it comes in time.
            Assert.Equal("Wait a minute!", game.Toast);
            float wait = game.Hub._gameConfig.timeWaitReward;
            // Three frames of the wait have already gone by, so what is left may fall up to 0.1
            // seconds short of timeWaitReward.
            if (!shows) Assert.InRange(game.PassUntil(() => game.Toast is null), wait - 0.1f, wait);
        }
        if (shows) game.WatchAdvert();
        game.AssertAdvertIsOver();
        Assert.NotEqual("Wait a minute!", game.Toast);
        // The last arm serves both FailsToLoad and Offline, where a first call fails and a second
        // one fails as well.
        Assert.Equal(supply switch
        {
            Supply.Ready => "show_Active show_Success",
            Supply.Slow => "show_Active show_unavailable call call_available show_Success",
            Supply.FailsToShow => "show_Active show_Failed",
            _ => "show_Active show_unavailable call call_failed call call_failed",
        }, game.Events("Ad_reward_"));
        Assert.Equal([type.ToString()], game.Placements("Ad_reward_show"));

        if (!shows)
        {
            Assert.Empty(Paid());
            Assert.Equal(wallet, game.Wallet);
            AskAgainOnceSupplied(game, button);
        }
        Assert.Equal([type], Paid());
    }

    /// <summary>
    /// Causes the break, checks that the game stands still while something is up, closes it and
    /// checks that the game moves on.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryBreak))]
    public void The_game_goes_on_after_a_break_whatever_becomes_of_its_advert(string placement, Supply supply)
    {
        using var game = AdvertPlay.WithAdverts(supply);
        Breaks[placement].Cause(game);
        // Some causes take a while to ask for their advert, so up to 5 seconds are allowed for the
        // first event.
        game.PassUntil(() => game.Events("Ad_inters_") != "", 5);
        // FailsToLoad belongs in here too: its events show no success, yet something comes up that
        // has to be skipped.
        if (supply != Supply.FailsToShow)
        {
            game.AwaitAdvert();
            Assert.False(Breaks[placement].WentOn(game));
            game.SkipAdvert();
        }

        game.PassUntil(() => Breaks[placement].WentOn(game), 10);
        game.AssertAdvertIsOver();
        Assert.True(Breaks[placement].WentOn(game));
        Assert.Equal(supply switch
        {
            Supply.Ready => "show_Active show_Active show_Success",
            Supply.Slow => "show_Active show_unavailable call call_available show_Active show_Success",
            Supply.FailsToLoad => "show_Active show_unavailable call call_failed call call_failed",
            _ => "show_Active show_Failed",
        }, game.Events("Ad_inters_"));
        // A single name is expected even where several show events are logged.
        Assert.Equal([placement], game.Placements("Ad_inters_show"));
    }

    static Player Race(Player game) => game.StartRace("map9_day").AwaitStart();

    static UIPause Pause(Player game)
    {
        Race(game).TapWhenReady(UIGameplay.Instance!.pauseBtn);
        return game.Await<UIPause>();
    }

    /// <summary>Nothing asks for a rewarded advert in between: the press itself waits for a new one, and shows it.</summary>
    static void AskAgainOnceSupplied(Player game, Button button)
    {
        (game.AdvertService.FailsToLoad, game.AdvertService.FailsToShow, Device.IsOnline) = (_ => false, false, true);
        game.Pass(1);
        // Restoring the supply must not by itself bring in an advert, or the press below would not
        // have to wait.
        Assert.False(game.Ads.IsRewardReady());

        // Two of the buttons put themselves away when they are pressed.
        if (game.UI.lastStateActive == UIGameState.Pause) game.TapWhenReady(game.Screen<UIPause>().continueBtn!);
        // Tapping RACE brings back the ticket button, in the same way as Reach first got to it.
        if (game.UI.lastStateActive == UIGameState.EventF) game.Tap("RACE");
        game.Pass(1);
        game.TapWhenReady(button);
        game.Frames(3);
        // The message shows that this press found no advert in stock and had to ask for one.
        Assert.Equal("Wait a minute!", game.Toast);
        game.WatchAdvert().AssertAdvertIsOver();
    }

    /// <param name="Tally">Changes when this offer pays, and with no other.</param>
    /// <param name="Reach">Goes from home to its button.</param>
    sealed record Offer(Func<Player, int> Tally, Func<Player, Button> Reach);

    /// <summary>
    /// Cause drives the game from home up to the request for an advert; WentOn tells whether the
    /// game has got past the break.
    /// </summary>
    sealed record Break(Func<Player, bool> WentOn, Action<Player> Cause);
}
