namespace Hairpin.Game;

/// <summary>The screen from which all the others are reached.</summary>
public sealed class UIHome : PopupBase
{
    public Button? btnRace, btnDailyReward, btnSetting;

    UIManager uiManager = null!;
    DataManager dataManager = null!;

    public void Init(UIManager _uiManager, DataManager _dataManager) => (uiManager, dataManager) = (_uiManager, _dataManager);

    public void OnSelectMode()
    {
        SoundFX.Instance?.buttonRaceSnd();
        uiManager.SetUIActive(UIGameState.SelectLevel);
    }

    public void OnDailyReward() => uiManager.ShowDailyLogin();

    public void OnSetting() => uiManager.SetUIActive(UIGameState.Setting);

    public void OnShop() => uiManager.SetUIActive(UIGameState.Shop);

    protected override void OnBegin()
    {
        btnRace?.Clicked.Set(OnSelectMode);
        btnDailyReward?.Clicked.Set(OnDailyReward);
        btnSetting?.Clicked.Set(OnSetting);
    }

    protected override void _OnShowStart()
    {
        uiManager.UpdateTopBar(false, null, state.ToString(), showNameUI: false);
        uiManager.ShowTopBar();
        uiManager.OnShopTopBar(OnShop);
        GarageController.Instance?.OnSelectCar(dataManager.currentCar);
    }
}
