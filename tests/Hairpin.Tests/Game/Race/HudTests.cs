/*
 * Works the race HUD through keys, touches and direct calls, and checks what it shows and what it
 * leaves behind after pauses, wrecks, restarts and leaving. Each test case gets its own Player,
 * half a second into a race on map9_day with two nitros. The Hud property reads
 * UIGameplay.Instance afresh at each use, so the tests hold no HUD of their own across a restart.
 */
namespace Hairpin.Tests;

public sealed class HudTests : IDisposable
{
    readonly Player game = Player.AtHome(arrange: hub => hub._gameData.nitroCount = 2).StartRace("map9_day").AwaitStart();

    public HudTests() => game.Pass(0.5f);

    static UIGameplay Hud => UIGameplay.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.PadSouth)]
    public void A_tap_that_falls_between_two_physics_steps_still_burns_one_nitro(Key key)
    {
        // A frame now lasts 2 ms against a physics step of 20 ms, so a short tap can be over
        // before any step sees it.
        game.FrameRate = 500;
        game.Press(key);
        game.FrameRate = 60;
        game.Pass(0.1f);
        Assert.True(game.Race.isBoosting);

        // By eight seconds of race time the burn must have ended and the label must agree with the
        // stored count.
        game.DriveUntil(() => game.Race.raceTime > 8, DriverStyle.Novice);
        Assert.Equal((false, $"{game.Data.nitroCount}"), (game.Race.isBoosting, Hud.nitroCountText.Value));
    }

    [Fact]
    public void A_mouse_alone_can_steer_and_drive_and_a_pause_lets_go_of_it_and_stills_the_picture()
    {
        var camera = Camera.Main!;
        // The touch stays down on the left steering control; no gas key is pressed, so the speed
        // checked below has to come from it as well.
        Input.Devices.TouchDown(Hud.leftSteer.ScreenRect.Center);
        game.Pass(0.5f);
        Assert.True(game.Kart is { steerInput: < -0.5f, velMag: > 1 });

        game.Press(Key.Escape);
        game.Await<UIPause>();
        Assert.True(camera.HoldsPicture);
        // The release comes while the game is paused, so a HUD that missed it would go on steering
        // after the race resumes.
        Input.Devices.TouchUp(Vector2.Zero);
        game.Press(Key.Escape);
        game.AwaitStart().Pass(0.1f);
        Assert.Equal((default, false), (InputManager.MobileInput, camera.HoldsPicture));
    }

    [Theory]
    [InlineData(ControlType.Button)]
    [InlineData(ControlType.Tilt)]
    public void Touch_drive_hides_the_controls_that_it_works_and_returns_to_the_type_before_it(ControlType type)
    {
        game.Data.controlType = type;
        game.Tap(Hud.touchDriveBtn);
        Assert.Equal((ControlType.TiltAutoGas, "ON"), (game.Data.controlType, Hud.touchDriveText.Value));
        Assert.False(Hud.gasBtnTransform.ActiveSelf || Hud.buttonControllGroup.ActiveSelf);
        // With the gas button hidden, the brake takes the lower place marked by brakeBelow.
        Assert.Equal(Hud.brakeBelow.Position, Hud.brakeBtnTransform.Position);

        // The key toggles touch drive off again, which must bring back the type held before it and
        // not a fixed default.
        game.Press(Key.T);
        Assert.Equal((type, type == ControlType.Button), (game.Data.controlType, Hud.buttonControllGroup.ActiveSelf));
        Assert.Equal((type == ControlType.Button ? Hud.nitroFront : Hud.nitroBelow).Position, Hud.nitroGroup.Transform.Position);
    }

    [Fact]
    public void Coming_back_from_the_background_pauses_a_race_but_not_a_tutorial_step()
    {
        void LeaveAndReturn()
        {
            game.Run.SetBackground(true);
            game.Run.SetBackground(false);
        }

        Hud.OnSpinTutorial();
        LeaveAndReturn();
        Assert.True(game.Race.isRace);

        // The click finishes the tutorial step, so the same trip to the background now has to
        // pause the race.
        Hud.ingameTutorial.OnClick();
        LeaveAndReturn();
        Assert.Equal((false, UIGameState.Pause), (game.Race.isRace, game.UI.lastStateActive));
    }

    [Fact]
    public void A_wreck_cannot_be_paused_and_ends_with_the_controls_and_the_chase_view_back()
    {
        // Speed and drift are set by hand so that the wreck has something to clear.
        Hud.UpdateSpeed(120);
        Hud.ActiveDrift(true);
        game.Race.DeadAction(Vector3.Forward, Vector3.Zero);
        game.Press(Key.Escape);
        Assert.Equal("0", Hud.speedText.Value);
        Assert.False(Hud.driftPointTxt.Owner.ActiveSelf, "the drift's score stands over the wreck");
        Assert.Equal((false, UIGameState.Ingame), (Hud.inputGroup.ActiveSelf, game.UI.lastStateActive));

        game.Pass(2.1f);
        Assert.True(game.Race.isRace && Hud.inputGroup.ActiveSelf && !Hud.onDeathFx!.Owner.ActiveSelf);
        Assert.IsType<ChaseCamera>(game.Race.cameraController.cameraBrain.Live);

        // From the first frame on the road again, the camera is behind the car, not swinging round from the wreck.
        var car = game.Kart.rotator;
        // The dot product of two unit vectors above 0.8 means that the camera looks within about
        // 37 degrees of the car's heading.
        var look = (car.Position - Helpers.Camera!.Transform.Position).Normalized;
        Assert.True(Vector3.Dot(look, car.Forward) > 0.8f, $"the camera looks {look} at a car heading {car.Forward}");
    }

    [Fact]
    public void A_new_race_comes_in_with_its_own_clock_and_speed_and_rivals_of_different_names()
    {
        // With only as many names as rivals, a draw that can repeat one would almost surely do so.
        Utils.CurrentNamesList.names.RemoveRange(4, Utils.CurrentNamesList.names.Count - 4);
        game.Pass(3);
        // Proves that the speed had left zero, so that the zero after the restart is a real reset.
        Assert.NotEqual("0", Hud.speedText.Value);
        game.Press(Key.Escape);
        game.Await<UIPause>();
        // Five seconds after the restart the opening is still running, so clock and speed must
        // stand at their starting values.
        game.Tap("RESTART").Pass(5);

        Assert.Equal(("00:00.00", "0"), (Hud.timerText.Value, Hud.speedText.Value));
        var names = game.Race.aIControllers.Select(rival => rival.fakePlayer.fakePlayerData.name).ToList();
        Assert.Equal(4, names.Distinct().Count());
    }

    [Theory]
    [InlineData("knock-out")]
    [InlineData("tutorial")]
    [InlineData("wreck")]
    [InlineData("intro")]
    public void Leaving_in_the_middle_of_something_leaves_nothing_of_it_behind(string what)
    {
        // Cleared first, so that a finished status at the end could only come from a timer that
        // outlived the race.
        game.Hub.ResetTutorialStatus(TutorialID.Spin);
        switch (what)
        {
            case "knock-out":
                // Made very long so that the knock-out cannot end by itself before the race is
                // left.
                game.Race.cameraController.destroyBotTimeAnim = 1000;
                game.Race.CamDestroyAnim(Vector3.Forward, Vector3.Zero);
                break;
            case "tutorial": Hud.OnSpinTutorial(); break;
            case "wreck": game.Race.DeadAction(Vector3.Forward, Vector3.Zero); break;
            case "intro":
                game.Press(Key.Escape);
                game.Await<UIPause>();
                game.Tap("RESTART").Pass(7);
                // Makes sure that the race is left during the opening, before it runs and before
                // the readouts appear.
                Assert.False(game.Race.isRace || Hud.readouts.ActiveSelf);
                break;
        }

        game.App.ShowHome();
        game.Await<UIHome>();
        Assert.Equal((1, 0.02f), (Time.Scale, Time.StepLength));
        Assert.False(Hud.isUSeTutorial || Hud.ingameTutorial.groupUI.ActiveSelf || Hud.onDeathFx!.Owner.ActiveSelf);

        // A timer that had lived on would store the step, or bring the controls back.
        game.Pass(31);
        Assert.False(game.Hub.GetTutorialStatus(TutorialID.Spin));
        // A wreck and the opening have the controls hidden when the race is left, and they must
        // stay hidden; the other two cases never hid them.
        Assert.Equal(what is "knock-out" or "tutorial", Hud.inputGroup.ActiveSelf);
    }

    [Fact]
    public void The_event_clock_blinks_only_in_its_last_five_seconds_and_ends_red_at_zero()
    {
        var shown = new List<bool>();
        Hud.eventTimerText.Owner.SetActive(true);
        // Feeds the clock elapsed time, one call a frame, and goes a second past the 60 second
        // limit to show that it stops at zero.
        for (int frame = 1; frame <= 61 * game.FrameRate; frame++)
        {
            Hud.SetEventTimerText(frame / game.FrameRate);
            shown.Add(Hud.eventTimerText.Owner.ActiveSelf);
        }
        Assert.InRange(shown.IndexOf(false) / game.FrameRate, 55, 55.5f);
        // Blinking may hide the clock for some frames, but it must not stay hidden at the end.
        Assert.Contains(true, shown[^120..]);
        Assert.Equal(("00:00.00", Hud.endColor), (Hud.eventTimerText.Value, Hud.eventTimerText.Color));

        // From magenta to yellow the short way is through red, and not through cyan.
        Assert.Equal<Color32>(new Color(1, 0, 0), UIGameplay.LerpRGB(new(1, 0, 1), new(1, 1, 0), 0.5f));
    }

    [Fact]
    public void The_wrong_way_sign_replaces_the_arrow_and_neither_flickers()
    {
        // With the race's own updates off, only the calls below work the arrow and the sign.
        game.Race.Enabled = false;
        var (arrow, sign) = (Hud.warningControl.directionGroup, Hud.warningControl.warningWayImage);
        Hud.WarningWrongWay(false);
        Hud.ShowDirection(true);
        game.Pass(0.2f);
        Hud.ShowDirection(false);
        // A request to hide the arrow 0.2 seconds after it appeared is not obeyed yet, which keeps
        // it from flickering.
        Assert.True(arrow.ActiveSelf);

        Hud.WarningWrongWay(true);
        Hud.ShowDirection(true);
        // While the sign is up, the call for the arrow has no effect, and the sign itself outlasts
        // this immediate request to hide it.
        Hud.WarningWrongWay(false);
        Assert.Equal((false, true), (arrow.ActiveSelf, sign.ActiveSelf));

        // After 0.6 seconds the sign has been up long enough for the same request to remove it.
        game.Pass(0.6f);
        Hud.WarningWrongWay(false);
        Assert.False(sign.ActiveSelf);
    }

    [Fact]
    public void A_lap_banner_that_a_pause_cut_short_neither_sticks_nor_spoils_the_next()
    {
        var banner = Hud.inforControl;
        Hud.ShowInforLap(false);
        // The pause falls in the same moment as the banner's start, while its animation is still
        // under way.
        game.Press(Key.Escape);
        game.Await<UIPause>();
        game.Tap("CONTINUE").AwaitStart();
        Assert.False(banner.Owner.ActiveSelf);

        Hud.ShowInforLap(true);
        game.Pass(1);
        // One second in, the banner must rest exactly at its original place; a leftover of the
        // interrupted animation would show as an offset.
        Assert.Equal((banner.finishLap, banner.orginPos), (banner.lapImage.Sprite, banner.Panel.AnchoredPosition));
        game.Pass(1.2f);
        Assert.False(banner.Owner.ActiveSelf);
    }
}
