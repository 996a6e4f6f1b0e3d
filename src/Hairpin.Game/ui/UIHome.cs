/*
 * Wires the buttons of the home screen to the hub: each click either switches to another screen
 * through SetUIActive or opens a popup over this one. Init must supply the hub, the garage and the
 * data before the screen is first shown, since _OnShowStart uses all three. That method runs at
 * the start of each entrance and refreshes what may have changed elsewhere: the top bar, the
 * garage's data, the red dot and the two event buttons.
 */
namespace Hairpin.Game;

/// <summary>The screen from which all the others are reached.</summary>
public sealed class UIHome : PopupBase
{
    public Button? btnRace, btnDailyReward, btnSetting;
    public Button? btnShop, btnCustomize, btnGarage;
    public Button? btnFreeGold, btnSpin, btnFlipImage;
    public SceneObject? FlipImageRedDot;
    public Button? btnEventE, btnEventF;
    public Image thumbEventE = null!, thumbEventF = null!;

    UIManager uiManager = null!;
    UIGarage uiGarage = null!;
    DataManager dataManager = null!;

    public void Init(UIManager _uiManager, UIGarage _uiGarage, DataManager _dataManager) =>
        (uiManager, uiGarage, dataManager) = (_uiManager, _uiGarage, _dataManager);

    public void OnSelectMode()
    {
        SoundFX.Instance?.buttonRaceSnd();
        uiManager.SetUIActive(UIGameState.SelectLevel);
    }

    public void OnDailyReward() => uiManager.ShowDailyLogin();

    public void OnFreeGold() => uiManager.ShowFreeGold();

    public void OnSpin() => uiManager.ShowSpin();

    public void OnFlipImage() => uiManager.SetUIActive(UIGameState.FlipImage);

    public void OnSetting() => uiManager.SetUIActive(UIGameState.Setting);

    public void OnShop() => uiManager.SetUIActive(UIGameState.Shop);

    public void OnCustomize() => uiManager.SetUIActive(UIGameState.Customize);

    public void OnGarage() => uiManager.SetUIActive(UIGameState.Garage);

    public void OnEventE() => uiManager.SetUIActive(UIGameState.EventE);

    public void OnEventF() => uiManager.SetUIActive(UIGameState.EventF);

    protected override void OnBegin()
    {
        // A button that is left null is skipped, so a scene may do without any of them.
        btnRace?.Clicked.Set(OnSelectMode);
        btnDailyReward?.Clicked.Set(OnDailyReward);
        btnFreeGold?.Clicked.Set(OnFreeGold);
        btnSpin?.Clicked.Set(OnSpin);
        btnFlipImage?.Clicked.Set(OnFlipImage);
        btnSetting?.Clicked.Set(OnSetting);
        btnShop?.Clicked.Set(OnShop);
        btnCustomize?.Clicked.Set(OnCustomize);
        btnGarage?.Clicked.Set(OnGarage);
        btnEventE?.Clicked.Set(OnEventE);
        btnEventF?.Clicked.Set(OnEventF);
    }

    protected override void _OnShowStart()
    {
        // The hub remembers this request and repeats it when a popup closes through CloseTreat.
        // The state's name is passed as title, but showNameUI is false.
        uiManager.UpdateTopBar(false, null, state.ToString(), showNameUI: false);
        uiManager.ShowTopBar();
        uiManager.OnShopTopBar(OnShop);
        uiGarage.FillData();
        FlipImageRedDot?.SetActive(dataManager._gameData.freeFlipImage > 0);
        ShowEvent(btnEventE, thumbEventE, dataManager.eventELevelDatas);
        ShowEvent(btnEventF, thumbEventF, dataManager.eventFLevelDatas);
    }

    /// <summary>An event's button is there while the event is on, and shows its last prize.</summary>
    void ShowEvent(Button? button, Image prize, EventLevelDatas table)
    {
        // Only the button depends on the status; the prize is set even while the event is off, so
        // the table needs at least one level, as [^1] throws on an empty list.
        button?.Owner.SetActive(table.statusEvent == EventStatus.Happenning);
        // Comes before the picture is read, so that the prize shown is the one the table holds
        // after this call.
        table.ReplaceOwnedCars(dataManager.carDatas);
        prize.Sprite = table.listEventLevel[^1].itemThumb;
    }
}
