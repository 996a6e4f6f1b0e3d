using Hairpin.Content.ProvingGround;
using TorvaneKartPhysics;

namespace Hairpin.Dev;

sealed class ProvingGroundShots : IShotSource
{
    public IEnumerable<Shot> Shots() => [new("proving-ground", Take), new("proving-ground-touch", TakeTouch)];

    static void TakeTouch(Photographer camera)
    {
        using var game = Player.InScene(ProvingGroundScene.Name, prepare: camera.Prepare);
        game.Tap("TOUCH").Pass(1);
        camera.Snap(game);
    }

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

        game.Hold(Key.LeftShift, down: false);
        game.Hold(Key.Left, down: false);
        PutDown(kart, new(45, 0, -32), heading: 0);
        game.Pass(1.6f);
        game.Hold(Key.Right);
        game.Hold(Key.C);
        game.Pass(0.25f);
        camera.Snap(game, "-steering");
        game.Hold(Key.Right, down: false);
        game.Hold(Key.C, down: false);
        game.Hold(Key.Up, down: false);
        game.Pass(0.7f);
        camera.Snap(game, "-ghost");

        PutDown(kart, new(38, 0, 80), heading: -25);
        game.Hold(Key.Up);
        game.PassUntil(() => kart.upDir.Y < 0.5f);
        camera.Snap(game, "-wall");
    }

    static void PutDown(Kart kart, Vector3 position, float heading)
    {
        (kart.Transform.Position, kart.rb.Velocity) = (position, Vector3.Zero);
        kart.rotator.Rotation = Quaternion.Euler(0, heading, 0);
    }
}
