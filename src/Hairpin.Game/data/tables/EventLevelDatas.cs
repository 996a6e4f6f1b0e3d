namespace Hairpin.Game;

/// <summary>The state of a whole weekly event.</summary>
public enum EventStatus { Coming, Happenning, Ended }

/// <summary>The state of one of its races: not yet run, with its prize waiting, or with its prize taken.</summary>
public enum StatusEvent { Normal, Complete, Claimped }

public enum EventRewardType { GOLD, CASH, ITEM, SPECIAL, GOLDCASH }

/// <summary>The races of one weekly event.</summary>
public sealed class EventLevelDatas
{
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
        listEventLevel.ForEach(race => race.statusEvent = StatusEvent.Normal);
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

public sealed class EventLevelData : RaceData
{
    public StatusEvent statusEvent;
    public EventRewardType typeEventReward;

    /// <summary>The id of the car that an ITEM or SPECIAL prize gives.</summary>
    public int valueItemReward;

    public int valueCoinReward;
    public int valueCashReward;
}
