using System.Collections;

namespace Hairpin.Game;

/// <summary>Mends the values of a readable save that the game could not run on. Each gets a warning, and the rest is kept.</summary>
static class SaveRepair
{
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <param name="tables">The hub, before the save is merged into its tables.</param>
    public static void Repair(GameData save, DataManager tables)
    {
        FillGaps(save);
        Mend(ref save.playerLevel, save.playerLevel >= 1, 1, "the player level");
        Mend(ref save.currentCarIndex, tables.carDatas.listCar.WithId(save.currentCarIndex) is not null, 1, "the current car");
        Mend(ref save.controlType, Enum.IsDefined(save.controlType), ControlType.Button, "the control layout");

        // The first claim is saved before its popup closes and ends the first run. A start cut off between the two would
        // otherwise leave the first run going for good, and the events' week pinned to it.
        Mend(ref save.firstOpen, !(save.firstOpen && save.dayLogin > 0), false, "the first run, which its first claim ended");
        if (!float.IsFinite(save.userData.levelPoint))
        {
            Report("the opponents' strength");
            save.userData.levelPoint = 0;
        }

        foreach (var (car, saved) in tables.carDatas.listCar.Matching(save.carDatas))
        {
            RepairStats(saved, car);
            RepairFittedParts(saved, tables);
        }
        List<CarItemSaveData>[] partLists = [save.wheelDatas, save.rimDatas, save.colorDatas, save.plateDatas, save.spoilerDatas];
        foreach (var part in partLists.SelectMany(list => list)) RepairPart(part, tables.carDatas);
        foreach (var (mode, saved) in tables.levelDatas.listMode.Matching(save.levelSaveDatas.listMode))
        {
            int nearest = Math.Clamp(saved.currentLevelIndex, 1, mode.listLevel.Count);
            Mend(ref saved.currentLevelIndex, saved.currentLevelIndex == nearest, nearest, $"the current level of mode {mode.id}");
        }
    }

    public static void Repair(EventData save)
    {
        FillGaps(save);
        foreach (var progress in new[] { save.eventELevelSaveDatas, save.eventFLevelSaveDatas })
        {
            Mend(ref progress.currentLevelIndex, progress.currentLevelIndex >= 1, 1, "an event's current race");
            foreach (var race in progress.listEventLevel)
                Mend(ref race.statusEvent, Enum.IsDefined(race.statusEvent), StatusEvent.Normal, $"the state of event race {race.id}");
        }

        // The three dates move together, so one that has strayed from the others could be moved off the calendar.
        bool inOrder = save.timeStartEventE <= save.timeEndEventE && save.timeEndEventE <= save.timeEndEventF;
        if (inOrder && save.timeEndEventF - save.timeStartEventE <= Week) return;
        Report("the event week");
        save.ResetWindow();
    }

    /// <summary>Puts a new list or record wherever one is missing, and drops the empty places of lists.</summary>
    static void FillGaps(object record)
    {
        foreach (var field in SaveFormat.MembersOf(record.GetType()))
        {
            if (field.FieldType.IsValueType || field.FieldType == typeof(string)) continue;
            switch (field.GetValue(record))
            {
                case null:
                    Report($"the missing {field.Name}");
                    field.SetValue(record, Activator.CreateInstance(field.FieldType));
                    break;
                case IList list:
                    FillGapsInList(list, field.Name);
                    break;
                case var inner:
                    FillGaps(inner);
                    break;
            }
        }
    }

    static void FillGapsInList(IList list, string name)
    {
        if (list.Contains(null)) Report($"a missing entry of {name}");
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is { } entry) FillGaps(entry);
            else list.RemoveAt(i);
        }
    }

    /// <summary>Each of the four stats is the saved one where that is sound, and otherwise starts again from the table.</summary>
    static void RepairStats(CarSaveData saved, CarData car)
    {
        var stats = car.listUpgradeItem.ConvertAll(authored =>
            saved.listUpgradeItem.Find(stat => IsSound(stat, authored)) ?? authored.ToSaved());
        Mend(ref saved.listUpgradeItem, stats.SequenceEqual(saved.listUpgradeItem), stats, $"the upgrades of car {car.id}");
    }

    static bool IsSound(UpgradeSaveItem stat, UpgradeItem authored) =>
        stat.id == authored.id && stat.name == authored.name && float.IsFinite(stat.valueBase)
        && stat is { level: >= 0, maxLevel: >= 0, valueBase: > 0 };

    static void RepairFittedParts(CarSaveData car, DataManager tables)
    {
        Unfit(ref car.currentWheelIndex, tables.wheelDatas.Rows.Count, "wheel");
        Unfit(ref car.currentRimIndex, tables.rimDatas.Rows.Count, "rim");
        Unfit(ref car.currentColorIndex, tables.colorDatas.Rows.Count, "colour");
        Unfit(ref car.currentPlateIndex, tables.plateDatas.Rows.Count, "plate");
        Unfit(ref car.currentSpoilerIndex, tables.spoilerDatas.Rows.Count, "spoiler");

        void Unfit(ref int part, int count, string kind) =>
            Mend(ref part, part >= 0 && part <= count, 0, $"the {kind} of car {car.id}");
    }

    static void RepairPart(CarItemSaveData part, CarDatas cars)
    {
        bool claimsACar = part.CarEquipIndex != 0 || part.statusItem == StatusItem.Equiped;
        bool onUnknownCar = claimsACar && cars.listCar.WithId(part.CarEquipIndex) is null;
        if (!onUnknownCar && Enum.IsDefined(part.statusItem)) return;
        Report($"the fitting of part {part.id}");
        part.CarEquipIndex = 0;
        part.statusItem = part.isOwner ? StatusItem.Owner : StatusItem.Lock;
    }

    static void Mend<T>(ref T value, bool isSound, T replacement, string what)
    {
        if (isSound) return;
        Report(what);
        value = replacement;
    }

    static void Report(string what) => Log.Warn($"[LoadData] Repaired {what}");
}
