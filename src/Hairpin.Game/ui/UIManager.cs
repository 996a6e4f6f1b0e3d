namespace Hairpin.Game;

/// <summary>The UI hub: it keeps one screen on display, opens popups over it, and speaks to the top bar for them.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public readonly Dictionary<UIGameState, PopupBase> gameStatesUI = [];

    public List<PopupBase> gameUI = [];

    /// <summary>The screen on display.</summary>
    public UIGameState lastStateActive;

    DataManager _dataManager = null!;

    /// <summary>Switches screens: the old one leaves while the new one enters. Asking for the one on display does nothing.</summary>
    public void SetUIActive(UIGameState _state, Action? onShowStart = null, Action? onComplete = null, Action? onHideComplete = null)
    {
        if (_state == lastStateActive || !gameStatesUI.TryGetValue(_state, out var screen)) return;
        HideCurrentState();
        screen.Show(onShowStart, onComplete, onHideComplete);
        lastStateActive = _state;
    }

    public void HideCurrentState()
    {
        if (lastStateActive == UIGameState.NONE) return;
        gameStatesUI[lastStateActive].Hide();
        lastStateActive = UIGameState.NONE;
    }

    /// <summary>The race resumes only when the in-race screen has finished entering.</summary>
    public void OnPauseGame(bool _isPause)
    {
        if (_isPause) SetUIActive(UIGameState.Pause);
        else if (UIGameplay.Instance is { } hud) SetUIActive(UIGameState.Ingame, hud.SetUpButtonUI, hud.OnResume);
    }

    public void ShowLoading(Action? onDone, float value, float amount = 1, bool _istartGame = false, string? track = null)
    {
        DropResult();
        HideCurrentState();
        uiLoading.ShowLoading(onDone, value, amount, null, _istartGame, track);
    }

    public void SelectCarFromGarage(int carId) => uiShop.SelectCarFromGarage(carId);

    public void _showCarShop() => uiShop._showCarShop();

    public void PlayAnimMode() => uiSelectLevel.PlayAnimMode();
}
