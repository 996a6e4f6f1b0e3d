namespace Hairpin.Dev;

/// <summary>What the player sees in a race, from the intro to the finish.</summary>
sealed class RaceScreenShots : IShotSource
{
    const string Scene = "map9_day";

    static UIGameplay Hud => UIGameplay.Instance!;

    public IEnumerable<Shot> Shots() =>
    [
        new("screen-race-start", Start),
        new("screen-race-driving", Driving),
        new("screen-race-crash", Crashes),
        new("screen-race-tutorial", Tutorial),
        new("screen-race-event", Event),
        new("screen-race-finish", Finish),
    ];

    static Player Veteran(Photographer camera) => Player.AtHome(
        prepare: camera.Prepare, arrange: hub => (hub._gameData.playerLevel, hub._gameData.nitroCount) = (5, 2));

    static void DriveFor(Player game, float seconds)
    {
        float until = Time.RealNow + seconds;
        game.DriveUntil(() => Time.RealNow > until, DriverStyle.Novice);
    }

    static void Start(Photographer camera)
    {
        using var game = Veteran(camera).StartRace(Scene);
        game.PassUntil(() => !game.IsLoading && GameController.Instance is not null);
        game.Pass(0.3f);
        camera.Snap(game, "-intro");
        foreach (var number in game.Screen<ListCutScenePath>().numbersObj)
        {
            game.PassUntil(() => number.ActiveSelf);
            game.Pass(0.5f);
            camera.Snap(game, $"-{number.Name[^1]}");
        }
        DriveFor(game, 1.6f);
        camera.Snap(game, "-go");
        game.Press(Key.Escape);
        game.Pass(0.5f);
        camera.Snap(game, "-paused");
    }

    static void Driving(Photographer camera)
    {
        using var game = Veteran(camera).StartRace(Scene).AwaitStart();
        DriveFor(game, 4);
        camera.Snap(game);
        game.DriveUntil(() => game.Race.pointDrift > 200, DriverStyle.Novice);
        camera.Snap(game, "-drift");
        DriveFor(game, 2);
        game.Press(Key.Space);
        DriveFor(game, 1.5f);
        camera.Snap(game, "-nitro");
        Hud.ShowInforLap(true);
        DriveFor(game, 0.6f);
        camera.Snap(game, "-final-lap");
    }

    static void Crashes(Photographer camera)
    {
        using var game = Veteran(camera).StartRace(Scene).AwaitStart();
        DriveFor(game, 3);
        game.Press(Key.Space);
        DriveFor(game, 2);
        var rival = game.Race.aIControllers[0].m_controller;
        (rival.Transform.Position, rival.rb.Velocity) = (game.Kart.Transform.Position + game.Kart.forwardDir * 7, Vector3.Zero);
        game.PassUntil(() => game.Race.isDestroyAnim, 2);
        game.Pass(0.6f);
        camera.Snap(game, "-knock-out");

        DriveFor(game, 1);
        game.Hold(Key.Up);
        game.PassUntil(() => Hud.healthWarningFX!.Owner.ActiveSelf);
        game.Pass(0.2f);
        camera.Snap(game, "-hurt");
        game.Race.DeadAction(Vector3.Forward, game.Kart.Transform.Position);
        game.Pass(0.8f);
        camera.Snap(game, "-wreck");

        game.Hold(Key.Up, down: false);
        game.AwaitStart().Pass(0.2f);
        game.Kart.rotator.Rotate(Vector3.Up, 180);
        game.Pass(3.5f);
        camera.Snap(game, "-wrong-way");
    }

    static void Tutorial(Photographer camera)
    {
        using var game = Veteran(camera).StartRace(Scene).AwaitStart();
        Action[] steps =
        [
            () => Hud.OnDriftTutorial(isRight: true), () => Hud.OnRechargesNitroTutorial(isRight: false),
            Hud.OnSpinTutorial, Hud.OnHealthTutorial, Hud.OnTouchDriveTutorial, Hud.OnNitroTutorial,
        ];
        foreach (var show in steps)
        {
            DriveFor(game, 1.5f);
            show();
            game.Pass(0.5f);
            camera.Snap(game, $"-{Hud.ingameTutorial.tutorialID}".ToLowerInvariant());
            Hud.ingameTutorial.OnClick();
        }
    }

    static void Event(Photographer camera)
    {
        using var game = Veteran(camera).StartRace("map9_night");
        game.App._typeEvent = EventsType.EventE;
        game.Data.controlType = ControlType.TiltAutoGas;
        game.AwaitStart().Pass(20);
        camera.Snap(game);
    }

    static void Finish(Photographer camera)
    {
        using var game = Veteran(camera).StartRace(Scene);
        game.Drive();
        game.Pass(0.5f);
        camera.Snap(game);
        game.Pass(2);
        camera.Snap(game, "-after");
    }
}
