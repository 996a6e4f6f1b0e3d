namespace Hairpin.Game;

// The ways out of a race and back to the garage.
public sealed partial class GameManager
{
    public void ShowHome() => LeaveRace(DOShowHome());

    public void OnShowSelectLevel(bool playAnimMode) => LeaveRace(DOShowList(UIGameState.SelectLevel, "RACE", playAnimMode));

    public void OnShowEvent() =>
        LeaveRace(
            DOShowList(_typeEvent == EventsType.EventE ? UIGameState.EventE : UIGameState.EventF, "EVENTS", playAnimMode: false));

    void LeaveRace(IEnumerator<Wait> flow)
    {
        if (!_isOnRace) return;
        _isOnRace = false;
        AudioListenerTarget.LookTarget(Transform);
        uiManager.ShowLoading(null, BarSeconds);
        StartRoutine(flow);
    }

    IEnumerator<Wait> DOShowHome()
    {
        useSuggestion = true;
        yield return Wait.For(LoadGarage());
        uiManager.SetUIActive(UIGameState.Home);
        yield return Wait.For(FinishLoading());
        AfterLevelUp(UIGameState.Home, () => StartRoutine(CheckToShowTutorial()));
    }

    IEnumerator<Wait> DOShowList(UIGameState state, string title, bool playAnimMode)
    {
        useSuggestion = false;
        yield return Wait.For(LoadGarage());
        uiManager.UpdateTopBar(true, null, title);
        uiManager.ShowTopBar();
        uiManager.SetUIActive(state);
        yield return Wait.For(FinishLoading());
        if (playAnimMode) uiManager.PlayAnimMode();
        yield return Wait.Seconds(1);
        AfterLevelUp(state, null);
    }

    /// <summary>
    /// Celebrates first, if the player's level has risen since it was last celebrated. Races run on one after another with NEXT or
    /// a claimed car raise it too, and their rewards wait for this.
    /// </summary>
    /// <param name="over">
    /// The screen that it was meant for. A quick player may have left it already, or be on the way into the next race: the level
    /// then stays uncelebrated, and is celebrated at the next return.
    /// </param>
    void AfterLevelUp(UIGameState over, Action? goOn)
    {
        if (uiManager.lastStateActive != over || _isOnRace) return;
        if (uiManager.popupLevelUp.lastLevel < Data.playerLevel) uiManager.ShowLevelUp(uiManager.UpdateMoney + goOn);
        else goOn?.Invoke();
    }

    IEnumerator<Wait> LoadGarage()
    {
        yield return Wait.For(SceneHelper.DOLoadScene(garaScene));
        MusicManager.PlayGarageTrack();
        GarageController.Instance?.OnSelectCar(dataManager.currentCar);
    }
}
