/*
 * Plays the game through its own screens with a simulated player and checks what buying, upgrading
 * and dressing cars do to money, ownership and fitted parts. Each test starts a player at home,
 * usually with hub data arranged first, taps buttons by label or by reference, and then compares
 * the hub's rows, the wallet and the shown texts. Where a test calls Restart, whatever it reads
 * afterwards must have come through the save. The last test clicks at random and rebuilds the
 * expected balance from what is owned at the end, while WatchedFolder records saves for the
 * payment test.
 */
namespace Hairpin.Tests;

public class WorkshopTests
{
    [Fact]
    public void A_car_that_is_bought_upgraded_and_dressed_is_raced_so_after_a_restart()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.coinCurrency = 100_000);
        game.Open(UIGameState.Garage).TapWhenReady(game.UI.uiGarage.carManager.listUISelectCar[2]);
        game.Await<UIShop>();
        game.Tap("BUY").GoHome().Open(UIGameState.Garage).Tap("SPEED").Tap("SPEED").GoHome().Open(UIGameState.Customize);
        // No item is tapped after a list opens, so each BUY falls on the row selected on opening.
        // The sum below prices that as Parts(kind)[0].
        foreach (string kind in (string[])["PAINT", "TYRES", "RIMS", "SPOILER", "PLATE"]) game.Tap(kind).Tap("BUY");

        var car = game.Restart().Hub.currentCar;
        // The range drops the last enum value and leaves the five kinds bought above. With the
        // car's id in front, the expected list is car 3 followed by part 1 five times.
        var kinds = Enum.GetValues<CustomizeType>()[..^1];
        Assert.Equal([3, 1, 1, 1, 1, 1], kinds.Select(kind => car.FittedId(kind)).Prepend(car.id));
        int parts = kinds.Sum(kind => game.Hub.Parts(kind)[0].unlockPrice);
        Assert.Equal(100_000 - car.unlockPrice - 2 * car.itemsPrice.upgradePrice - parts, game.Wallet.Coins);

        var racer = game.StartRace("map9_day").AwaitStart().Race.player!;
        // Two SPEED taps are expected to raise the base by 5 percent in all, before the division
        // by 2.5: a base of 100 would give 42.
        Assert.Equal(car.listUpgradeItem[0].valueBase * 1.05f / 2.5f, racer.m_controller.maxSpeed, 0.01f);
        Assert.Same(game.Hub.plateDatas.Rows[0].material, racer.Get<CarGaraManager>()!.plateRenderer!.Material);
        Assert.NotEmpty(racer.Get<CarGaraManager>()!.spoilerParent!.Transform.Children);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_car_takes_exactly_its_price_and_the_panel_says_what_is_missing(int missing, bool sold)
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.coinCurrency = hub.carDatas.listCar[2].unlockPrice - missing);
        game.Open(UIGameState.Shop).Tap("BUY");
        // One flag serves both halves. With nothing missing the car is owned and the wallet is
        // exactly empty; with one coin missing neither holds, and the popup must show that single
        // coin.
        Assert.Equal((sold, sold), (game.Hub.currentCar.id == 3, game.Wallet.Coins == 0));
        if (!sold) Assert.Equal("1", game.UI.uiShop.popBuyFail.missing.txtPrice.Shown);
    }

    [Fact]
    public void Only_adverts_that_are_watched_count_toward_a_car_and_the_count_is_kept()
    {
        using var game = Player.AtHome(arrange: hub => hub.carDatas.listCar[4].adsCount = 2);
        Player Ask()
        {
            // The shop's list is indexed apart from the hub's: its entry 1 is the car at
            // listCar[4], whose id is 5.
            game.Open(UIGameState.Shop).TapWhenReady(game.UI.uiShop.carShop.listUISelectCar[1]);
            return game.Tap("BUY");
        }

        // The count starts at 2 and must read 3 after the restart: the skipped advert adds
        // nothing, the watched one adds one, and the car is not yet owned. The next watched advert
        // delivers it.
        Ask().SkipAdvert().Tap("BUY").WatchAdvert().Restart();
        Assert.Equal((3, false), (game.Hub.carDatas.listCar[4].adsCount, game.Hub.carDatas.listCar[4].isOwner));
        Ask().WatchAdvert().Restart();
        Assert.Equal((5, (10_000, 30)), (game.Hub.currentCar.id, game.Wallet));
    }

    [Fact]
    public void After_a_race_a_free_car_is_claimed_and_the_next_is_sold_only_to_one_who_can_pay()
    {
        using var game = Player.AtHome(arrange: hub => hub._gameData.playerLevel = 3);
        Player Finish()
        {
            game.DriveUntil(() => game.Race.raceTime > 1);
            // Completion is called directly once the clock has passed 1, so no laps need to be
            // driven to reach the popup.
            game.Race.OnComplete();
            game.Await<UIPopupBuyCar>();
            return game;
        }

        game.StartRace("map9_day");
        Finish().Tap("TAKE");
        Finish().Tap("BUY");
        // The refused purchase leaves car 2, just taken for free, as the current one. The popup
        // stays open, which is why BUY can be tapped again below once the coins are there.
        Assert.Equal((2, "NOT ENOUGH MONEY!"), (game.Hub.currentCar.id, game.Toast));

        game.Data.coinCurrency = game.Hub.carDatas.listCar[2].unlockPrice;
        Assert.Equal(0, game.Tap("BUY").Wallet.Coins);
        Assert.Equal(3, game.Restart().Hub.currentCar.id);
    }

    [Fact]
    public void A_part_is_shown_only_while_its_list_is_open_and_one_taken_off_or_from_another_car_leaves_each_car_its_own()
    {
        using var game = Player.AtHome(arrange: hub =>
        {
            // A fitted part is recorded on both sides: the car holds the part's id, and the part
            // holds its status and the car's id. Setting only one side would start the test from a
            // contradictory state.
            var (other, plate) = (hub.carDatas.listCar[1], hub.plateDatas.listPlate[1]);
            (other.isOwner, other.currentPlateIndex) = (true, plate.id);
            (plate.isOwner, plate.statusItem, plate.CarEquipIndex) = (true, StatusItem.Equiped, other.id);
        });
        var screen = game.UI.uiCustomize;
        var rims = screen.listContentCustomize[(int)CustomizeType.Rim];
        // Gives null when the mount is empty and throws when it holds two models, so a preview
        // left behind beside the real rim also fails the test.
        string? Rim() => GarageController.Instance!.Car!.listRim[0].Transform.Children.SingleOrDefault()?.Owner.Name;

        game.Open(UIGameState.Customize).Tap("RIMS");
        game.TapWhenReady(rims.listItem[2]);
        Assert.Equal(("Rim3", "BUY"), (Rim(), screen.txtBuyorEquip.Shown));
        game.Tap("SPOILER");
        // Rim3 was previewed but not bought, so leaving its list must put the bare Rim0 back on
        // the car.
        Assert.Equal("Rim0", Rim());

        game.Tap("RIMS");
        game.TapWhenReady(rims.listItem[2]);
        // This single tap both buys and fits the rim, hence the label UNEQUIP straight after. The
        // next tap takes it off: the index returns to 0, the button hides and the item stays
        // owned.
        game.TapWhenReady(screen.btnBuyorEquip);
        Assert.Equal((3, "Rim3", "UNEQUIP"), (game.Hub.currentCar.currentRimIndex, Rim(), screen.txtBuyorEquip.Shown));
        game.TapWhenReady(screen.btnBuyorEquip);
        Assert.Equal((0, "Rim0", false, "OWNED"),
            (game.Hub.currentCar.currentRimIndex, Rim(), screen.btnBuyorEquip.Owner.ActiveSelf, rims.listItem[2].txtStatus.Shown));

        var plates = screen.listContentCustomize[(int)CustomizeType.Plate];
        game.Tap("PLATE");
        game.TapWhenReady(plates.listItem[1]);
        Assert.Equal("EQUIP", screen.txtBuyorEquip.Shown);
        game.TapWhenReady(screen.btnBuyorEquip);
        game.Restart();
        var (racing, other, worn) = (game.Hub.currentCar, game.Hub.carDatas.listCar[1], game.Hub.plateDatas.listPlate[1]);
        // Plate 2 now belongs to the raced car. The car that wore it falls back to 0, and the
        // plate's own record names its new wearer, all read after a restart.
        Assert.Equal((2, 0, racing.id), (racing.currentPlateIndex, other.currentPlateIndex, worn.CarEquipIndex));
    }

    [Fact]
    public void No_save_ever_holds_a_payment_without_its_part()
    {
        var files = new WatchedFolder();
        using var game = Player.AtHome(files: files).Open(UIGameState.Customize);
        // Clears what starting and opening the screen may have saved, leaving the list to the
        // purchase alone.
        files.Saves.Clear();
        game.Tap("BUY");
        // Exactly one save is allowed, and it must hold the payment, the ownership and the fitting
        // together. Two saves would fail here even if the last one were complete.
        Assert.Equal((8500, true, 1), Assert.Single(
            files.Saves.Select(save => (save.coinCurrency, save.colorDatas[0].isOwner, save.carDatas[0].currentColorIndex))));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_order_of_clicks_overdraws_pays_twice_passes_the_top_level_or_fits_a_part_on_two_cars(int seed)
    {
        const int Coins = 150_000, Cash = 120;
        using var game = Player.AtHome(seed,
            hub => (hub._gameData.coinCurrency, hub._gameData.cashCurrency, hub.carDatas.listCar[1].isOwner) = (Coins, Cash, true));
        var random = new Random(seed);
        // Customize is listed twice, so it takes 12 of the 24 visits, and the garage and the shop
        // take 6 each.
        UIGameState[] screens = [UIGameState.Garage, UIGameState.Customize, UIGameState.Shop, UIGameState.Customize];
        for (int visit = 0; visit < 24; visit++)
        {
            var screen = game.GoHome().Open(screens[visit % screens.Length]).UI.gameStatesUI[game.UI.lastStateActive];
            for (int click = 0; click < 25; click++)
            {
                // The buttons are looked up again for each click because the previous one may have
                // changed the screen. With none in reach the visit ends.
                if (screen.Owner.GetAllInChildren<Button>().FindAll(HitTest.Reaches) is not [_, ..] buttons) break;
                var main = buttons.Find(button => button.Owner.Name is "BUY" or "EQUIP");
                // When a BUY or EQUIP button is in reach, a third of the picks go straight to it;
                // otherwise any reachable button may be drawn.
                var place = (main is not null && random.Next(3) == 0 ? main : buttons[random.Next(buttons.Count)])
                    .Panel.ScreenRect.Center;
                // Next(1, 3) gives 1 or 2. The place is fixed beforehand, so a second click lands
                // on whatever is there by then, which is how a double payment would show.
                for (int times = random.Next(1, 3); times > 0; times--) game.Click(place);
                if (game.Ads.isShowingAds) game.WatchAdvert();
            }
        }

        var cars = game.Hub.carDatas.listCar;
        var parts = Enum.GetValues<CustomizeType>().SelectMany(game.Hub.Parts).ToList();
        // Works out spending from the final state: the price of each owned row in that currency,
        // plus upgrade price times levels gained. Anything owned without payment, such as the car
        // given in the setup, must have another unlock type or a zero price, or the balance would
        // not match.
        int Spent(UNLOCKTYPE type, CurrencyType currency) =>
            cars.Concat<DataCarBase>(parts).Where(row => row.isOwner && row.unLockType == type).Sum(row => row.unlockPrice)
            + cars.Where(car => car.upgradeType == currency)
                .Sum(car => car.itemsPrice.upgradePrice * car.listUpgradeItem.Sum(stat => stat.level));

        Assert.Equal(
            (Coins - Spent(UNLOCKTYPE.Coin, CurrencyType.Coin), Cash - Spent(UNLOCKTYPE.Cash, CurrencyType.Cash)), game.Wallet);
        // Coins must end strictly below the start, which proves that the clicks bought something;
        // cash may remain untouched.
        Assert.True(game.Wallet is ( >= 0 and < Coins, >= 0));
        Assert.All(cars.SelectMany(car => car.listUpgradeItem), stat => Assert.InRange(stat.level, 0, stat.maxLevel));
        // Lists the cars that wear each part. An equipped part must yield just the car it names
        // and any other part none, so one part on two cars fails.
        Assert.All(parts, part => Assert.Equal(
            part.statusItem == StatusItem.Equiped ? [part.CarEquipIndex] : [],
            cars.Where(car => car.FittedId(part.Kind) == part.id).Select(car => car.id)));
    }

    /// <summary>Notes every main save that reaches it.</summary>
    sealed class WatchedFolder : MemoryFolder
    {
        public List<GameData> Saves { get; } = [];

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            // The move must be done first, because the save is read back from its destination.
            // Moves to other paths are not recorded.
            if (to == HubStage.MainSave) Saves.Add(SaveReader.Read<GameData>(Read(to)));
        }
    }
}
