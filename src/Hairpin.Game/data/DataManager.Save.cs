namespace Hairpin.Game;

public sealed partial class DataManager
{
    // What the two saves add to the package identifier to make their names.
    public const string MainFile = "";
    public const string eventFile = "_event";

    bool holdsSaves;

    /// <summary>
    /// A save of both files was refused. Until one lands, every save writes both, so that neither gets ahead of the other
    /// with a prize that the other does not know was paid.
    /// </summary>
    bool savesApart;

    /// <summary>Makes several changes and saves them together, so that no crash can keep a payment and lose what it bought.</summary>
    /// <param name="_saveEvent">The event file takes part, in the same save as the main one.</param>
    public void InOneSave(Action change, bool _saveEvent = false)
    {
        bool nested = holdsSaves;
        holdsSaves = true;
        try
        {
            change();
        }
        finally
        {
            holdsSaves = nested;
        }
        Save(_saveEvent);
    }

    public void Save(bool _saveEvent = false)
    {
        if (holdsSaves && !_saveEvent) return;
        if (Instance is null || carDatas is not { listCar.Count: > 0 } || wheelDatas is null)
        {
            Log.Error($"SAVE GAME ERROR: _gameData isLoaded {isLoaded}");
            return;
        }
        _gameData.carDatas = carDatas.saveDataList;
        _gameData.wheelDatas = wheelDatas.saveDataList;
        _gameData.colorDatas = colorDatas.saveDataList;
        _gameData.rimDatas = rimDatas.saveDataList;
        _gameData.plateDatas = plateDatas.saveDataList;
        _gameData.spoilerDatas = spoilerDatas.saveDataList;
        _gameData.levelSaveDatas = levelDatas.saveDataList();
        if (_saveEvent || savesApart) SaveBoth();
        else Save(_gameData, _ => Log.Warn("SAVE GAME ERROR"), MainFile);
        SaveTutorialStatus();
    }

    public void SaveEventData()
    {
        if (savesApart)
        {
            Save(_saveEvent: true);
            return;
        }
        ProjectEvents();
        Save(_eventData, _ => Log.Warn("SAVE Event Data ERROR"), eventFile);
    }

    void SaveBoth()
    {
        ProjectEvents();
        savesApart = !SaveTogether(
            [(MainFile, _gameData), (eventFile, _eventData)], _ => Log.Warn("SAVE GAME ERROR, SAVE Event Data ERROR"));
    }

    void ProjectEvents()
    {
        _eventData.eventELevelSaveDatas = eventELevelDatas.saveDataList();
        _eventData.eventFLevelSaveDatas = eventFLevelDatas.saveDataList();
    }

    /// <summary>Deletes both saves and every preference. The records in memory stay as they are.</summary>
    public void ResetData()
    {
        Preferences.DeleteAll();
        OnReset(MainFile);
        OnReset(eventFile);
        UpdateVersionInfo();
        Log.Info("ResetData DONE!");
    }

    protected override void OnQuit()
    {
        if (!isLoaded) return;

        // A level-up reward that has not been shown yet is in no save, so it is now or never.
        PayLevelupReward();
        Save(_saveEvent: true);
    }
}
