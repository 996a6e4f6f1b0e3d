namespace Hairpin.Dev;

sealed class SplashShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("screen-splash", camera =>
        {
            using var game = Player.Launch(prepare: camera.Prepare);
            game.Pass(0.4f);
            camera.Snap(game);
        }),
    ];
}
