/*
 * Builds the state that play runs on: DoLoad runs InitGame, which copies the authored tables, sets
 * first-run values in the records, then lays the two saves over both. Where a save can't be
 * loaded, the defaults stand and are written out at once. The copies must come first, because
 * saving and UpdateFromSaveData both work on them. Until isLoaded turns true at the end, OnQuit
 * writes nothing.
 */
namespace Hairpin.Game;

public sealed partial class DataManager
{
    /// <summary>The only level whose choice of track is remembered across runs.</summary>
    const int ChosenLevel = 2;

    public IEnumerator<Wait> DoLoad()
    {
        isLoaded = false;
        yield return Wait.For(InitGame());
    }

    public void UpdateVersionInfo()
    {
        foreach (var label in Scenes.FindAll<VersionInfo>(includeInactive: true))
            label.text = $"VERSION {Device.Facts.Version} [{bundleVersion}]";
    }

    IEnumerator<Wait> InitGame()
    {
        UpdateVersionInfo();
        CopyTables();
        SetDefaultData();
        LoadMainSave();
        LoadEventSave();
        // On a first load the list is still empty if a step above had to save, so
        // SaveTutorialStatus returned without touching the stored lessons.
        GetTutorialSaveList();
        // With 5 stored, levels 2 and 5 trade places; with nothing stored, target equals origin
        // and nothing moves. The choice came from the preferences, so it isn't written back.
        ReAsignLevel(ChosenLevel, Preferences.GetInt(SwapKey(ChosenLevel), ChosenLevel), _save: false);
        isLoaded = true;
        yield return Wait.EndOfFrame;
    }

    void CopyTables()
    {
        levelDatas = TableCopy.Of(levelDatasBase);
        eventELevelDatas = TableCopy.Of(eventELevelDatasBase);
        eventFLevelDatas = TableCopy.Of(eventFLevelDatasBase);
        carDatas = TableCopy.Of(carDatasBase);
        wheelDatas = TableCopy.Of(wheelDatasBase);
        dailyRewardData = TableCopy.Of(dailyRewardDatabase);
        colorDatas = TableCopy.Of(_colorList);
        plateDatas = TableCopy.Of(_plateList);
        rimDatas = TableCopy.Of(_rimList);
        spoilerDatas = TableCopy.Of(_bodyKitList);
        flipImageDatas = TableCopy.Of(flipImageDatasBase);
    }

    /// <summary>Where a fresh install differs from new records. The tables are authored with nothing fitted or watched.</summary>
    void SetDefaultData()
    {
        _gameData.playerName = "Kestra";
        _gameData.coinCurrency = 10000;
        _gameData.cashCurrency = 30;
        _gameData.dayLogin = 0;
        _gameData.lastLogin = Time.UtcNow;
        _gameData.lastClaimFreeGold = DateTime.MinValue;
        _gameData.canClaimDailyReward = false;

        _eventData.lastClaimFreeTicketE = DateTime.MinValue;
        _eventData.lastClaimFreeTicketF = DateTime.MinValue;
        _eventData.ResetWindow();
    }

    void LoadMainSave()
    {
        // Null means a missing file or an unreadable one. The save below sets an unreadable one
        // aside before the defaults take its name.
        if (Load<GameData>(MainFile) is not { } saved)
        {
            Save();
            return;
        }
        // Comes before the tables read the lists, since SaveReader lets a stored null through.
        SaveRepair.Repair(saved, this);
        _gameData = saved;
        carDatas.UpdateFromSaveData(saved.carDatas);
        wheelDatas.UpdateFromSaveData(saved.wheelDatas);
        rimDatas.UpdateFromSaveData(saved.rimDatas);
        colorDatas.UpdateFromSaveData(saved.colorDatas);
        plateDatas.UpdateFromSaveData(saved.plateDatas);
        spoilerDatas.UpdateFromSaveData(saved.spoilerDatas);
        levelDatas.UpdateFromSaveData(saved.levelSaveDatas);
    }

    void LoadEventSave()
    {
        if (Load<EventData>(eventFile) is not { } saved)
        {
            SaveEventData();
            return;
        }
        SaveRepair.Repair(saved);
        _eventData = saved;
        eventELevelDatas.UpdateFromSaveData(saved.eventELevelSaveDatas);
        eventFLevelDatas.UpdateFromSaveData(saved.eventFLevelSaveDatas);
    }
}
