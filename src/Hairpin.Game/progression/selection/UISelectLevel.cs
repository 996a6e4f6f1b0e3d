/*
 * Switches between the list of leagues and the list of tracks, and passes their requests on to the
 * game and UI managers. Each showing starts at the leagues, and choosing one refills the track
 * list and swaps to it. Init must run first, because it gives both lists this parent to call back.
 */
namespace Hairpin.Game;

/// <summary>The way to a race: first a league, and then one of its tracks.</summary>
public sealed class UISelectLevel : PopupBase
{
    public popSelectMode popupSelectMode = null!;
    public popSelectLevel popupSelectLevel = null!;

    GameManager gameManager = null!;
    UIManager uiManager = null!;

    public void Init(DataManager _dataManager, GameManager _gameManager, UIManager _uiManager)
    {
        (gameManager, uiManager) = (_gameManager, _uiManager);
        popupSelectMode.Init(_dataManager, _uiManager, this);
        popupSelectLevel.Init(_dataManager, _uiManager, this);
    }

    /// <summary>True shows the leagues, and false the tracks.</summary>
    public void StatePopup(bool state)
    {
        (state ? (PopupBase)popupSelectMode : popupSelectLevel).Show();
        (state ? (PopupBase)popupSelectLevel : popupSelectMode).Hide();
    }

    public void OnSelectLevel()
    {
        // Refilled before it is shown, because the list scrolls on showing to the cell that
        // SetData finds.
        popupSelectLevel.SetData();
        StatePopup(false);
    }

    public void OnSelectMode() => StatePopup(true);

    public void OnBackHome() => uiManager.SetUIActive(UIGameState.Home);

    public void OnRace() => gameManager.OnRace();

    public void PlayAnimMode() => popupSelectMode.PlayAnimMode();

    protected override void _OnShowStart() => StatePopup(true);
}
