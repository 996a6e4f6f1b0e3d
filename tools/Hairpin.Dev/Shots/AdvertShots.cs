/*
 * Photographs the game with its adverts switched on: a first run through two races, the separate
 * kinds of advert, and a list of menu screens. Except for the first run, each shot goes through
 * FromHome, which gets a returning player past the opening advert to the home screen, acts, lets
 * the game settle and takes one picture.
 */
namespace Hairpin.Dev;

sealed class AdvertShots : IShotSource
{
    static readonly UIGameState[] Screens =
        [UIGameState.SelectLevel, UIGameState.Garage, UIGameState.Shop, UIGameState.Customize,
            UIGameState.FlipImage, UIGameState.Setting];

    public IEnumerable<Shot> Shots() =>
    [
        new("screen-advert-first-run", camera =>
        {
            using var game = Player.Launch(files: Player.WithEveryAdvert(), prepare: camera.Prepare);
            int stop = 0;
            // The callback runs at each stop of the two races, and the counter keeps the pictures
            // in playing order: the suffixes begin with -01, then -02.
            game.PlayTwoRacesWithAdverts(name => camera.Snap(game, $"-{++stop:00}-{name}"));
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
        FromHome("app-open", game =>
        {
            // Leaving for the background and coming back is what calls up this advert, so both
            // calls are needed before the wait.
            game.Run.SetBackground(true);
            game.Run.SetBackground(false);
            game.AwaitAdvert();
        }),
        .. Screens.Select(state => FromHome(state.ToString().ToLowerInvariant(), game => game.Open(state))),
    ];

    static Shot FromHome(string name, Action<Player> act) => new($"screen-advert-{name}", camera =>
    {
        using var game = Player.Returning(files: Player.WithEveryAdvert(), prepare: camera.Prepare).SkipAdvert().GoHome();
        act(game);
        game.Pass(1.5f);
        camera.Snap(game);
    });
}
