namespace Hairpin.Game;

/// <summary>The state of a whole weekly event.</summary>
public enum EventStatus { Coming, Happenning, Ended }

/// <summary>The state of one of its races: not yet run, with its prize waiting, or with its prize taken.</summary>
public enum StatusEvent { Normal, Complete, Claimped }

public enum EventRewardType { GOLD, CASH, ITEM, SPECIAL, GOLDCASH }

/// <summary>The races of one weekly event.</summary>
public sealed class EventLevelDatas
{
    static readonly (EventRewardType Kind, int Coins, int Cash)
        InPlaceOfItem = (EventRewardType.GOLD, 5000, 0), InPlaceOfSpecial = (EventRewardType.GOLDCASH, 25_000, 60);

    /// <summary>The week that the races' states stand for.</summary>
    public int currentWeek = 1;

    /// <summary>Not saved: it follows from the date.</summary>
    public EventStatus statusEvent;

    public List<EventLevelData> listEventLevel = [];

    /// <summary>The next race, from 1. It is one beyond the last once that has been run.</summary>
    public int currentLevelIndex;

    /// <summary>The prize pictures, by <see cref="EventRewardType"/>.</summary>
    public List<Sprite> listThumbEvent = [];

    public EventLevelData currentLevel => listEventLevel[currentLevelIndex - 1];

    public bool HasRaceLeft => currentLevelIndex <= listEventLevel.Count;

    /// <summary>Begins the event afresh, so many weeks on.</summary>
    public void ResetNewEvent(int weeks)
    {
        currentWeek += weeks;
        currentLevelIndex = 1;
        listEventLevel.ForEach(race => (race.statusEvent, race.isOwner) = (StatusEvent.Normal, false));
    }

    /// <summary>From the second week on, a car that the player had before is replaced by money. In memory only.</summary>
    public void ReplaceOwnedCars(CarDatas cars)
    {
        if (currentWeek <= 1) return;
        foreach (var race in listEventLevel.Where(race => !race.isOwner && race.PrizeCar(cars) is { isOwner: true }))
        {
            (race.typeEventReward, race.valueCoinReward, race.valueCashReward) =
                race.typeEventReward == EventRewardType.ITEM ? InPlaceOfItem : InPlaceOfSpecial;
            race.itemThumb = listThumbEvent[(int)race.typeEventReward];
        }
    }

    public EventLevelSaveDatas saveDataList() => new()
    {
        currentWeek = currentWeek,
        currentLevelIndex = currentLevelIndex,
        listEventLevel = listEventLevel.ConvertAll(race =>
            new EventLevelSaveData { id = race.id, isOwner = race.isOwner, statusEvent = race.statusEvent }),
    };

    public void UpdateFromSaveData(EventLevelSaveDatas? saveData)
    {
        if (saveData is null) return;
        currentWeek = saveData.currentWeek;
        currentLevelIndex = saveData.currentLevelIndex;
        foreach (var (race, saved) in listEventLevel.Matching(saveData.listEventLevel))
        {
            race.isOwner = saved.isOwner;
            race.statusEvent = saved.statusEvent;
        }
    }
}

/// <summary>One race of an event. It is owned once it has given its car in this week.</summary>
public sealed class EventLevelData : RaceData
{
    public StatusEvent statusEvent;
    public EventRewardType typeEventReward;

    /// <summary>The id of the car that an ITEM or SPECIAL prize gives.</summary>
    public int valueItemReward;

    public int valueCoinReward;
    public int valueCashReward;

    public CarData? PrizeCar(CarDatas cars) =>
        typeEventReward is EventRewardType.ITEM or EventRewardType.SPECIAL ? cars.listCar.WithId(valueItemReward) : null;
}
