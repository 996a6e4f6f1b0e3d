/*
 * Checks the parsed tables before anything is derived from them. Check goes through them one by
 * one, and each rule ends in Require, which throws a ContentException for the first breach, so
 * later faults stay unreported until that one is mended. Shared helpers cover ids, prices, races
 * and enum order. TableShapes leans on these rules when it indexes lists by enum value and
 * compares ids.
 */
namespace Hairpin.Content;

/// <summary>What the game takes for granted about the tables. A file that breaks a rule stops the load, and is named.</summary>
static class TableChecks
{
    const float SlowestRace = 100;
    const int DaysInWeek = 7;
    const float WholeWheel = 100;

    public static void Check(GameTables tables)
    {
        CheckCars(tables.Cars);
        CheckUnlockables(TableFiles.Colors, tables.Colors.Rows);
        CheckUnlockables(TableFiles.Rims, tables.Rims.Rows);
        CheckUnlockables(TableFiles.Wheels, tables.Wheels.Rows);
        CheckUnlockables(TableFiles.Spoilers, tables.Spoilers.Rows);
        CheckUnlockables(TableFiles.Plates, tables.Plates.Rows);
        CheckLevels(tables.Levels);
        // CheckCars must have passed by now, since the comparison in CheckEvent counts on cars
        // sorted by id.
        CheckEvent(TableFiles.EventE, tables.EventE, Ids(tables.Cars.listCar, UNLOCKTYPE.EventE));
        // With no prize cars, any valueItemReward above 0 fails, so this event can have neither
        // ITEM nor SPECIAL prizes.
        CheckEvent(TableFiles.EventF, tables.EventF, prizeCars: []);
        CheckDaily(tables);

        var sectors = tables.Spin.listGacha;
        Require(sectors.Count >= 2, TableFiles.Spin, "the wheel needs two sectors or more");
        // The small tolerance allows for rounding in a sum of floats.
        Require(MathF.Abs(sectors.Sum(sector => sector.rate) - WholeWheel) < 0.001f, TableFiles.Spin, "the rates must add up to 100");
        RequireOneOfEach(TableFiles.Cards, tables.Cards.listFlipImageData.Select(card => card.type));
    }

    static void CheckCars(CarDatas table)
    {
        // TableShapes gives the player each car whose id is at most this number, so 0 would leave
        // none.
        Require(table.numberCarDefault >= 1, TableFiles.Cars, "a new player must own the first car");
        CheckUnlockables(TableFiles.Cars, table.listCar);
        foreach (var car in table.listCar)
        {
            // The scales multiply the base stats, so one left out of the file, and thus 0, would
            // give a car a stat of 0.
            bool hasStats = car is { speedScale: > 0, accelScale: > 0, brakeScale: > 0, handlingScale: > 0 };
            Require(hasStats, TableFiles.Cars, $"car {car.id} needs all four scales");
            bool isSold = car.unLockType is UNLOCKTYPE.Coin or UNLOCKTYPE.Cash;
            Require(!isSold || car.priceAds > 0, TableFiles.Cars, $"car {car.id} needs a priceAds for the offer after a race");
        }
    }

    static void CheckUnlockables(string file, IReadOnlyList<DataCarBase> rows)
    {
        CheckIds(file, rows);
        foreach (var row in rows)
        {
            // Ads count as payment here, so such a row needs an unlockPrice as well. Other unlock
            // types may leave it at 0.
            bool isPaidFor = row.unLockType is UNLOCKTYPE.Coin or UNLOCKTYPE.Cash or UNLOCKTYPE.Ads;
            // An enum variable can hold a number that has no member, so the type itself must be
            // checked.
            Require(Enum.IsDefined(row.unLockType), file, $"row {row.id} can never be unlocked");
            Require(!isPaidFor || row.unlockPrice > 0, file, $"row {row.id} needs a price");
        }
    }

    static void CheckLevels(LevelDatas table)
    {
        const string File = TableFiles.Levels;
        // A level finds its name and picture at the place of its MapIndex value in this list.
        Require(table.mapDatas.Count == Enum.GetValues<MapIndex>().Length, File, "there must be one entry of mapDatas for each map");
        CheckIds(File, table.listMode);
        RequireOneOfEach(File, table.listMode.Select(mode => mode.modeType));
        foreach (var mode in table.listMode)
        {
            // A level's pay is looked up by its difficulty's number, so the rows must stand in
            // enum order.
            RequireOneOfEach(File, mode.modeRewardList.Select(pay => pay.id));
            CheckRaces(File, mode.listLevel);
        }
    }

    static void CheckEvent(string file, EventLevelDatas table, IEnumerable<int> prizeCars)
    {
        CheckRaces(file, table.listEventLevel);
        foreach (var race in table.listEventLevel)
        {
            // An ITEM race pays the item alone, a SPECIAL one may add coins or cash, and the
            // others must not name an item.
            bool matches = race.typeEventReward switch
            {
                EventRewardType.ITEM => race is { valueItemReward: > 0, valueCoinReward: 0, valueCashReward: 0 },
                EventRewardType.SPECIAL => race.valueItemReward > 0,
                _ => race.valueItemReward == 0,
            };
            Require(matches, file, $"the amounts of race {race.id} do not suit a {race.typeEventReward} prize");
        }
        // The prizes are sorted before the comparison, so races may give them in any order. A car
        // given twice fails: 7, 7 does not equal 7.
        var given = table.listEventLevel.Select(race => race.valueItemReward).Where(car => car > 0);
        Require(given.Order().SequenceEqual(prizeCars), file, "the prizes must be this event's own cars, each of them once");
    }

    static void CheckRaces(string file, IReadOnlyList<RaceData> races)
    {
        CheckIds(file, races);
        foreach (var race in races)
        {
            Require(race.lapCount >= 1, file, $"race {race.id} needs a lap");
            Require(race.speedDefault >= SlowestRace, file, $"race {race.id} needs a speedDefault of {SlowestRace} or more");
        }
    }

    static void CheckDaily(GameTables tables)
    {
        var days = tables.Daily.listDailyRewards;
        Require(days.Count == DaysInWeek, TableFiles.Daily, "there must be seven days");
        RequireGifts(DailyRewardType.NEWCAR, tables.Cars.listCar);
        RequireGifts(DailyRewardType.NEWWHEEL, tables.Wheels.Rows);
        RequireGifts(DailyRewardType.NEWRIM, tables.Rims.Rows);
        RequireGifts(DailyRewardType.NEWSPOILER, tables.Spoilers.Rows);
        RequireGifts(DailyRewardType.NEWPLATE, tables.Plates.Rows);

        // Holds both ways: if wheels 3 and 5 have the unlock type DailyReward, the NEWWHEEL days
        // must give exactly 3 and 5, in any order. If no row has it, there must be no such day.
        void RequireGifts(DailyRewardType type, IEnumerable<DataCarBase> rows)
        {
            var given = days.Where(day => day.Type == type).Select(day => day.value);
            bool matches = given.Order().SequenceEqual(Ids(rows, UNLOCKTYPE.DailyReward));
            Require(matches, TableFiles.Daily, $"the {type} days must give the rows whose unlock type is DailyReward");
        }
    }

    /// <summary>
    /// Ids must run 1, 2, 3 without gaps, so a row's id is its place plus one. This also rules out
    /// duplicates and empty lists.
    /// </summary>
    static void CheckIds(string file, IReadOnlyList<ItemDataBase> rows)
    {
        Require(rows.Count > 0, file, "a list is empty");
        foreach (var (position, row) in rows.Index())
            Require(row.id == position + 1, file, $"the row at place {position + 1} has the id {row.id}");
    }

    /// <summary>
    /// Keeps the order of the rows, which is ascending once CheckIds has passed.
    /// </summary>
    static IEnumerable<int> Ids(IEnumerable<DataCarBase> rows, UNLOCKTYPE type) =>
        rows.Where(row => row.unLockType == type).Select(row => row.id);

    /// <summary>
    /// Enum.GetValues sorts by value, so for an enum that counts from 0 without gaps, a row's place
    /// equals its kind's number.
    /// </summary>
    static void RequireOneOfEach<T>(string file, IEnumerable<T> kinds) where T : struct, Enum =>
        Require(kinds.SequenceEqual(Enum.GetValues<T>()), file, $"expected {string.Join(", ", Enum.GetNames<T>())}, in that order");

    static void Require(bool holds, string file, string problem)
    {
        if (!holds) throw new ContentException(file, problem);
    }
}
