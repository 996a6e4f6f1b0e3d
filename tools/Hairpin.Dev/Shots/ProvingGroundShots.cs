using Hairpin.Content.ProvingGround;
using TorvaneKartPhysics;

namespace Hairpin.Dev;

sealed class ProvingGroundShots : IShotSource
{
    public IEnumerable<Shot> Shots() => [new("proving-ground", Take)];

    static void Take(Photographer camera)
    {
        using var game = Player.InScene(ProvingGroundScene.Name, prepare: camera.Prepare);
        game.Pass(0.5f);
        camera.Snap(game, "-menu");

        game.Tap(Scenes.Find<Toggle>()!);
        game.Tap(Scenes.Find<Button>()!);
        game.Pass(0.5f);
        camera.Snap(game, "-start");

        game.Hold(Key.Up);
        game.Pass(2.2f);
        game.Press(Key.E);
        game.Pass(0.15f);
        camera.Snap(game, "-puck");

        var kart = Scenes.Find<UIControl>()!.targetKart!;
        game.PassUntil(() => kart.Transform.Position.Z > 62);
        game.Hold(Key.Left);
        game.Hold(Key.LeftShift);
        game.Pass(1.1f);
        camera.Snap(game, "-drift");
    }
}
