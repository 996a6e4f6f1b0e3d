namespace Hairpin.Game;

public sealed partial class UIManager
{
    public UIHome uiHome = null!;
    public UIGarage uiGarage = null!;
    public UIShop uiShop = null!;
    public UICustomize uiCustomize = null!;
    public UISetting uiSetting = null!;
    public UIIngame uiIngame = null!;
    public UISelectLevel uiSelectLevel = null!;
    public UIEvents uiEventE = null!;
    public UIEventF uiEventF = null!;

    /// <summary>Registers the screens, hands each its collaborators, and hides them all.</summary>
    public IEnumerator<Wait> InitGame(DataManager dataManager, GameManager _gameManager)
    {
        _dataManager = dataManager;
        FindPopups();
        RegisterScreens();
        HandOver(dataManager, _gameManager);
        SetUpResults(dataManager, _gameManager);
        SetUpTreats(dataManager);
        HidePopups();
        yield return Wait.EndOfFrame;
        uiLoading.InitGame();
    }

    static void Find<T>(ref T popup) where T : class => popup ??= Scenes.Find<T>(includeInactive: true)!;

    void FindPopups()
    {
        Find(ref uiLoading);
        tutorialHome ??= Scenes.Find<TutorialHome>(includeInactive: true);
        Find(ref toast);
        Find(ref pupSelectLanguage);
        Find(ref pupSelectAge);
        Find(ref popupDailyReward);
        Find(ref popupRate);
        Find(ref popupTopBar);
        Find(ref popupNoInternet);
        Find(ref popupUpgradeNow);
        Find(ref popupBuyCar);
    }

    void RegisterScreens()
    {
        gameStatesUI.Clear();
        foreach (var screen in gameUI.Where(screen => screen.state != UIGameState.NONE)) gameStatesUI.Add(screen.state, screen);
        foreach (var screen in gameStatesUI.Values) screen.Hide();

        uiHome = (UIHome)gameStatesUI[UIGameState.Home];
        uiGarage = (UIGarage)gameStatesUI[UIGameState.Garage];
        uiShop = (UIShop)gameStatesUI[UIGameState.Shop];
        uiCustomize = (UICustomize)gameStatesUI[UIGameState.Customize];
        uiSetting = (UISetting)gameStatesUI[UIGameState.Setting];
        uiIngame = (UIIngame)gameStatesUI[UIGameState.Ingame];
        uiSelectLevel = (UISelectLevel)gameStatesUI[UIGameState.SelectLevel];
        uiEventE = (UIEvents)gameStatesUI[UIGameState.EventE];
        uiEventF = (UIEventF)gameStatesUI[UIGameState.EventF];
    }

    void HandOver(DataManager data, GameManager game)
    {
        uiHome.Init(this, uiGarage, data);
        uiGarage.Init(data, this);
        uiSelectLevel.Init(data, game, this);
        popupDailyReward.Init(data, game, this);
        uiShop.Init(data, this);
        uiCustomize.Init(data, this);
        uiSetting.Init(this);
        uiEventE.Init(data, game, this);
        uiEventF.Init(data, game, this);
        uiIngame.Init(game);
        popupBuyCar.Init(data, game);
    }

    void HidePopups()
    {
        PopupBase[] popups =
        [
            popupDailyReward, toast, pupSelectLanguage, pupSelectAge, popupTopBar, popupNoInternet, popupRate,
            popupUpgradeNow, popupBuyCar,
        ];
        foreach (var popup in popups) popup.Hide();
        tutorialHome?.Hide();
    }
}
