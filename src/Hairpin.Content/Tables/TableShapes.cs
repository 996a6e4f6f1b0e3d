/*
 * Overwrites the derived and starting fields of each table, after TableChecks and TableArt have
 * run. The public ForceData picks an overload per table, and each walks its rows in place.
 * Progress such as ownership, stars and best times is set to that of a new player, while names,
 * rewards and stats are worked out from ids, enum values and table-wide settings. Values in the
 * files for these fields are lost.
 */
namespace Hairpin.Content;

/// <summary>Fills in what follows from the authored values, so that the files say everything once.</summary>
static class TableShapes
{
    /// <summary>
    /// The same for each event race, whatever its prize.
    /// </summary>
    const int EventExperience = 20;

    public static void ForceData(GameTables tables)
    {
        ForceData(tables.Cars);
        ForceData(tables.Colors, "Color");
        ForceData(tables.Rims, "Rim");
        ForceData(tables.Wheels, "Wheel");
        ForceData(tables.Spoilers, "Spoiler");
        ForceData(tables.Plates, "Plate");
        ForceData(tables.Levels);
        ForceData(tables.EventE);
        ForceData(tables.EventF);
        ForceData(tables.Daily);
        ForceData(tables.Spin);
    }

    static void ForceData(CarDatas table)
    {
        foreach (var car in table.listCar)
        {
            // With a numberCarDefault of 2, cars 1 and 2 are owned from the start.
            car.isOwner = car.id <= table.numberCarDefault;
            car.adsCount = 0;
            car.currentWheelIndex = car.currentRimIndex = car.currentSpoilerIndex = car.currentColorIndex = car.currentPlateIndex = 0;
            // Each stat is the table's base times the car's scale: a base of 200 and a scale of
            // 1.1 give 220.
            car.listUpgradeItem =
            [
                Stat(0, "Speed", table.SpeedBase * car.speedScale),
                Stat(1, "Accel", table.AccelBase * car.accelScale),
                Stat(2, "Brake", table.BrakeBase * car.brakeScale),
                Stat(3, "Handling", table.HandlingBase * car.handlingScale),
            ];
        }

        UpgradeItem Stat(int id, string name, float value) =>
            new() { id = id, name = name, maxLevel = table.upgradeTime, valueBase = value };
    }

    /// <summary>
    /// The name is made from prefix and id, such as "Rim3". Parts start locked and unowned, even
    /// those that cost nothing.
    /// </summary>
    static void ForceData<TRow>(PartTable<TRow> table, string prefix) where TRow : ItemDataCarBase
    {
        foreach (var part in table.Rows)
        {
            part.name = prefix + part.id;
            part.isOwner = false;
            part.adsCount = 0;
            part.CarEquipIndex = 0;
            part.statusItem = StatusItem.Lock;
        }
    }

    static void ForceData(LevelDatas table)
    {
        foreach (var mode in table.listMode)
        {
            // Only the first mode is open to a new player.
            mode.isOwner = mode.id == 1;
            mode.totalStar = 0;
            mode.currentLevelIndex = 1;
            foreach (var level in mode.listLevel)
            {
                // The enum's number is the index, which holds because TableChecks demands one row
                // per difficulty in enum order.
                var pay = mode.modeRewardList[(int)level.difficultyID];
                (level.name, level.itemThumb) = table.mapDatas[(int)level.mapIndex];
                // The scene is found by the enum member's name, so renaming a MapIndex member
                // changes which scene is asked for.
                level.sceneName = level.mapIndex.ToString();
                // Applies within each mode, since ids start from 1 in each.
                level.isOwner = level.id <= table.startLevel;
                level.star = 0;
                level.bestTime = 0;
                level.reward = pay.reward;
                level.expReward = pay.expReward;
            }
        }
    }

    static void ForceData(EventLevelDatas table)
    {
        table.currentWeek = 1;
        table.currentLevelIndex = 1;
        foreach (var race in table.listEventLevel)
        {
            race.name = $"Event Level {race.id}";
            race.sceneName = race.mapIndex.ToString();
            // The list follows the order of EventRewardType. A type beyond its end gets no picture
            // instead of an exception.
            race.itemThumb = table.listThumbEvent.ElementAtOrDefault((int)race.typeEventReward);
            race.isOwner = false;
            race.statusEvent = StatusEvent.Normal;
            race.expReward = EventExperience;
        }
    }

    static void ForceData(DailyRewardDatabase table)
    {
        foreach (var (position, day) in table.listDailyRewards.Index())
        {
            day.index = position + 1;
            day.name = $"DAY {day.index}";
            day.clampType = ClampType.LOCK;
        }
    }

    static void ForceData(GachaData table)
    {
        foreach (var (position, sector) in table.listGacha.Index())
        {
            sector.ID = position + 1;
            sector.name = $"Item {sector.ID}";
            sector.color = Color.Black;
            // Sectors that are neither gold nor cash share the spin icon.
            sector.icon = sector.type switch
            {
                GachaType.GOLD => table.goldIcon,
                GachaType.CASH => table.cashIcon,
                _ => table.spinIcon,
            };
        }
    }
}
