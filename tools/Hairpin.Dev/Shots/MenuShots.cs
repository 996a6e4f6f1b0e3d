namespace Hairpin.Dev;

sealed class MenuShots : IShotSource
{
    /// <summary>A picture of what is on the screen a moment after a returning player has done something at home.</summary>
    public static Shot FromHome(string name, Action<Player> go, Action<DataManager>? arrange = null) => new($"screen-{name}", camera =>
    {
        using var game = Player.AtHome(arrange: arrange, prepare: camera.Prepare);
        go(game);
        game.Pass(0.6f);
        camera.Snap(game);
    });

    public IEnumerable<Shot> Shots() =>
    [
        new("screen-splash", camera =>
        {
            using var game = Player.Launch(prepare: camera.Prepare);
            game.Pass(0.4f);
            camera.Snap(game);
        }),
        FromHome("home", _ => { }),
        FromHome("home-slow-car", game =>
        {
            game.Hub.currentMode.currentLevel.speedDefault = game.Hub.currentCar.valueSpeed;
            game.Open(UIGameState.Setting).GoHome().Pass(1);
        }),
        FromHome("loading", game => game.UI.ShowLoading(null, 2)),
        FromHome("language", game => game.UI.ShowLanguePopup(null)),
        FromHome("age", game => game.UI.ShowChooseAgePopup(null)),
        FromHome("rate", game => game.UI.ShowRate(null)),
        FromHome("review", game => game.Screen<ReviewDialog>().Ask(_ => { })),
        FromHome("consent", game => game.Screen<ConsentForm>().Ask(_ => { })),
        FromHome("offline", game => game.UI.ShowNoInternet(null)),
        FromHome("upgrade-now", game => game.UI.ShowUpgradeNow(() => { })),
        FromHome("daily", game => game.Tap("DAILY").Pass(3),
            hub => (hub._gameData.dayLogin, hub._gameData.canClaimDailyReward) = (2, true)),
        FromHome("settings", game => game.Open(UIGameState.Setting)),
        FromHome("debug", _ => DebugManager.Count = 10),
        FromHome("leagues", game => game.Open(UIGameState.SelectLevel)),
        FromHome("tracks", game => game.Open(UIGameState.SelectLevel).Tap(game.Screen<UIButtonSelectMode>()), hub =>
            (hub.currentMode.listLevel[0].star, hub.currentMode.listLevel[1].isOwner) = (2, true)),
    ];
}
