namespace Hairpin.Dev;

sealed class ResultShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("screen-result", camera =>
        {
            using var game = Player.AtHome(prepare: camera.Prepare);
            game.Hub.currentMode.currentLevel.lapCount = 1;
            game.StartRace("map9_day").Drive();
            game.Pass(1);
            camera.Snap(game, "-finish");
            game.Await<UIComplete>();
            game.Pass(1.5f);
            camera.Snap(game, "-table");
            game.Pass(4.5f);
            camera.Snap(game, "-rewards");
            game.Await<UIPopupSelectMap>();
            game.Pass(0.5f);
            camera.Snap(game, "-map-choice");
        }),
        MenuShots.FromHome("level-up", game =>
        {
            game.Hub.CaculateExperience(game.Hub.GetTargetExp());
            game.UI.ShowLevelUp();
            game.Pass(1.4f);
        }),
    ];
}
