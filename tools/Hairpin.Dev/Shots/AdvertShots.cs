namespace Hairpin.Dev;

sealed class AdvertShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("screen-advert-first-run", camera =>
        {
            using var game = Player.Launch(files: Player.WithEveryAdvert(), prepare: camera.Prepare);
            game.SkipAdvert().Await<UILanguage>();
            game.Pass(0.5f);
            camera.Snap(game);
        }),
        FromHome("banner", _ => { }),
        FromHome("rewarded", game => game.Ads.ShowReward("shot", RewardType.None)),
        FromHome("interstitial", game => game.Ads.ShowInter("shot")),
        FromHome("native", game =>
        {
            game.Ads.LoadNativeInter(null);
            game.Pass(2);
        }),
        FromHome("native-banner", game =>
        {
            game.Ads.HideSmallBanner();
            game.App.ShowNativeDefault();
        }),
        FromHome("daily", game =>
        {
            game.Data.canClaimDailyReward = true;
            game.UI.ShowDailyLogin(null);
        }),
        FromHome("selection", game => game.Open(UIGameState.SelectLevel)),
        FromHome("race", game =>
        {
            game.App.OnRace();
            game.Pass(14);
        }),
        FromHome("settings", game => game.Open(UIGameState.Setting)),
    ];

    static Shot FromHome(string name, Action<Player> act) => new($"screen-advert-{name}", camera =>
    {
        using var game = Player.Returning(files: Player.WithEveryAdvert(), prepare: camera.Prepare).SkipAdvert().GoHome();
        act(game);
        game.Pass(1.5f);
        camera.Snap(game);
    });
}
