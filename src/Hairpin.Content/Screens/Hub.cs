/*
 * Assembles the whole interface on one canvas and adds it to the boot scene, with the debug panel
 * on a second one. Children added later lie over earlier ones, so the order of the lists decides
 * which popup covers which. The managers are attached to the canvas once its contents exist,
 * because they take references to them.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>Every screen and popup, in the order in which they lie over one another.</summary>
static class Hub
{
    public static void AddTo(Scene boot, GameTables tables, MusicManager music, SoundManager effects)
    {
        PopupBase[] screens =
        [
            HomeScreen.Build(),
            GarageScreen.Build(),
            ShopScreen.Build(),
            CustomizeScreen.Build(),
            SettingsScreen.Build(music, effects),
            RaceSelection.Build(),
            CardTable.Build(tables.Cards),
            EventScreens.EventE(),
            EventScreens.EventF(),
            HudScreen.Build(),
            PauseScreen.Build(),
            ResultScreen.Build(),
        ];

        // Built ahead of the canvas because the gold chest further down needs the panel of its
        // coin text.
        var topBar = Chrome.TopBar();
        var finishBanner = ResultScreen.FinishBanner();
        var canvas = ScreenCanvas("UIManager", order: 0).Holding(screens).Holding(
            finishBanner,
            ProgressPopups.MapChoice(),
            ShopScreen.CarOffer(),
            DailyCalendar.Build(),
            LuckyWheel.Build(tables.Spin),
            GoldChest.Build(topBar.currencyUI.coinValueText!.Panel),
            topBar,
            ProgressPopups.LevelUp(),
            Prompts.UpgradeNow(),
            TutorialOverlay.Build(),
            Prompts.Language(),
            Prompts.Age(),
            Prompts.Rate(),
            Prompts.NoInternet(),
            LoadingScreen.Build(),
            Prompts.Review(),
            Prompts.Consent(),
            Chrome.Toast());

        canvas.Also(new UIManager { gameUI = [.. screens], finishBanner = finishBanner });
        canvas.Also(new UIWaitScreen());
        canvas.Also(new MenuKeys());
        // The ripple is added after all the screens, so a touch shows even over the topmost popup.
        canvas.Also(new InputReceiveManager { canvas = canvas, clickAnim = canvas.Owner.AddChild(Chrome.Ripple().Owner).Panel });
        boot.Add(canvas.Owner);
        // The opacity group is attached to the main canvas and given to the debug panel, which
        // stands outside it and so does not fade with it.
        boot.Add(Chrome.DebugPanel(canvas.Also(new OpacityGroup())).Owner);
    }
}
