/*
 * Readies the hub for use. InitGame finds the popups, registers the screens by their state, hands
 * the collaborators round, hides the popups and, at the end of the frame, starts the loading
 * screen. The order matters: the screen fields are filled from gameStatesUI, and HandOver then
 * passes some of them on. SetUIActive can show only what was registered here.
 */
namespace Hairpin.Game;

// Every screen and popup that the hub knows, and all that is done to them at start-up.
public sealed partial class UIManager
{
    // Screens
    public UIHome uiHome = null!;
    public UIGarage uiGarage = null!;
    public UIShop uiShop = null!;
    public UICustomize uiCustomize = null!;
    public UISetting uiSetting = null!;
    public UISelectLevel uiSelectLevel = null!;
    public UIEvents uiEventE = null!;
    public UIEventF uiEventF = null!;
    public UIFlipImage uiFlipImage = null!;
    public UIIngame uiIngame = null!;
    public UIComplete uiComplete = null!;

    // Popups
    public UILoading uiLoading = null!;
    public UIToast toast = null!;
    public UITopbar popupTopBar = null!;
    public UILanguage pupSelectLanguage = null!;
    public PupAge pupSelectAge = null!;
    public UIPopupRate popupRate = null!;
    public UIPopupNoInternet popupNoInternet = null!;
    public UIPopupUpgradeNow popupUpgradeNow = null!;
    public UIDailyRewardListView popupDailyReward = null!;
    public UIPopupSpin popupSpin = null!;
    public UIPopupFreeGold popupFreeGold = null!;
    public UIPopupSelectMap popupSelectMap = null!;
    public UIPopupLevelUp popupLevelUp = null!;
    public UIPopupBuyCar popupBuyCar = null!;
    public TutorialHome? tutorialHome;

    /// <summary>Fills the wait between the finish line and the result.</summary>
    public PopupBase finishBanner = null!;

    /// <summary>Registers the screens, hands each its collaborators, and hides all but the loading screen.</summary>
    public IEnumerator<Wait> InitGame(DataManager dataManager, GameManager _gameManager)
    {
        // Set first, because the hub's other methods, such as UpdateMoney, read it.
        _dataManager = dataManager;
        // Found apart from the other popups, so that the loop below does not hide it.
        Find(ref uiLoading);
        tutorialHome ??= Scenes.Find<TutorialHome>(includeInactive: true);
        var popups = FindPopups();
        RegisterScreens();
        HandOver(dataManager, _gameManager);
        // Hide only starts an exit; each popup turns inactive when its tween ends. By now HandOver
        // has run, so an override of _OnHideStart can use what Init gave it.
        foreach (var popup in popups) popup.Hide();
        tutorialHome?.Hide();
        yield return Wait.EndOfFrame;
        uiLoading.InitGame();
    }

    /// <summary>
    /// Keeps a reference that is already set and searches only for a null one, inactive objects
    /// included. If the scene has none, the result is null in spite of its type, and the first use
    /// throws.
    /// </summary>
    static T Find<T>(ref T popup) where T : PopupBase => popup ??= Scenes.Find<T>(includeInactive: true)!;

    /// <summary>
    /// The finish banner is not searched for, as a search by its type, PopupBase, could return any
    /// popup. It must be assigned beforehand.
    /// </summary>
    PopupBase[] FindPopups() =>
    [
        Find(ref toast), Find(ref popupTopBar),
        Find(ref pupSelectLanguage), Find(ref pupSelectAge), Find(ref popupRate), Find(ref popupNoInternet),
        Find(ref popupUpgradeNow), Find(ref popupDailyReward), Find(ref popupSpin), Find(ref popupFreeGold),
        Find(ref popupSelectMap), Find(ref popupLevelUp), Find(ref popupBuyCar), finishBanner,
    ];

    void RegisterScreens()
    {
        // Emptied first, since Add throws on a state that is already there. For the same reason no
        // two screens in gameUI may share a state.
        gameStatesUI.Clear();
        foreach (var screen in gameUI.Where(screen => screen.state != UIGameState.NONE)) gameStatesUI.Add(screen.state, screen);
        // Runs before HandOver, so at the first start a screen's _OnHideStart must not count on
        // what Init supplies.
        foreach (var screen in gameStatesUI.Values) screen.Hide();

        // A screen that is missing from gameUI, or has another type, throws here at start-up,
        // whereas SetUIActive would silently ignore the missing state. Pause has no field and is
        // reached through the dictionary alone.
        uiHome = (UIHome)gameStatesUI[UIGameState.Home];
        uiGarage = (UIGarage)gameStatesUI[UIGameState.Garage];
        uiShop = (UIShop)gameStatesUI[UIGameState.Shop];
        uiCustomize = (UICustomize)gameStatesUI[UIGameState.Customize];
        uiSetting = (UISetting)gameStatesUI[UIGameState.Setting];
        uiSelectLevel = (UISelectLevel)gameStatesUI[UIGameState.SelectLevel];
        uiEventE = (UIEvents)gameStatesUI[UIGameState.EventE];
        uiEventF = (UIEventF)gameStatesUI[UIGameState.EventF];
        uiFlipImage = (UIFlipImage)gameStatesUI[UIGameState.FlipImage];
        uiIngame = (UIIngame)gameStatesUI[UIGameState.Ingame];
        uiComplete = (UIComplete)gameStatesUI[UIGameState.Complete];
    }

    void HandOver(DataManager data, GameManager game)
    {
        // Needs uiGarage from RegisterScreens; called earlier, it could pass null to home.
        uiHome.Init(this, uiGarage, data);
        uiGarage.Init(data, this);
        uiShop.Init(data, this);
        uiCustomize.Init(data, this);
        uiSetting.Init(this);
        uiSelectLevel.Init(data, game, this);
        uiEventE.Init(data, game, this);
        uiEventF.Init(data, game, this);
        uiFlipImage.Init(data, this);
        uiIngame.Init(game);
        uiComplete.Init(data, game, this);

        popupDailyReward.Init(data, game, this);
        popupSpin.InitGacha(data, this);
        popupFreeGold.Init(data, this);
        popupSelectMap.Init(data, game);
        popupLevelUp.StartGame(data);
        popupBuyCar.Init(data, game);
    }
}
