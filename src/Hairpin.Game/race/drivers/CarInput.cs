/*
 * Drives the player's car, one physics step at a time. Each step first advances along the route,
 * then sets steering, throttle and brake from the player's controls, or from the route once the
 * kart has finished, and last lets the base class act on them. The control type decides how much
 * the player steers; the automatic modes and a long-held drift hand the wheel to AutoPilot.
 * Steering, drift and bearing are shared fields, so the order of the calls within a step matters.
 */
namespace Hairpin.Game;

/// <summary>The player's driver: it turns the controls into the kart's targets, and takes the wheel after the finish.</summary>
public sealed partial class CarInput : RaceDriver
{
    const float AutoGasSeconds = 3;
    const float TiltGain = 2;
    const float SteerSmoothing = 8;
    const float LaneFadeSeconds = 5;
    const float MarkerHeight = 5;

    /// <summary>What is left of the full throttle with which every race starts.</summary>
    public float _timeAutoGas = AutoGasSeconds;

    public ControlType controlType => DataManager.Instance?._gameData.controlType ?? ControlType.Button;

    public override void StartGame(WayPointController route, float lane, KartInput? player)
    {
        base.StartGame(route, lane, player);
        lapCount = 1;
        _timeAutoGas = AutoGasSeconds;
        // Without a DataManager free drift is on. With one, it takes both the config flag and a
        // player level above 1.
        useDriftFree = DataManager.Instance is not { } data || data._gameConfig.useDriftFree && data._gameData.playerLevel > 1;
    }

    public override void GetNextTargetPoint()
    {
        int lap = lapCount;
        base.GetNextTargetPoint();
        // The base call may raise lapCount, so the value from before it shows whether a lap was
        // just completed.
        if (lapCount > lap) GameController.Instance?.CheckTopLap();
    }

    public override void UpdateMinimapObj() => minimapObj?.Transform.SetPose(
        tarGetPosition + Vector3.Up * MarkerHeight, Quaternion.Euler(0, theKart.rotator.EulerAngles.Y, 0));

    public override void OnRespawn() => ReturnToRoute(Vector3.Zero);

    protected override void OnPhysicsStep()
    {
        if (!isStart) return;
        GetNextTargetPoint();
        UpdateDistanceTravel();
        if (theKart.finish) InputAI();
        else InputPlayer();
        base.OnPhysicsStep();
    }

    void InputPlayer()
    {
        targetBrake = InputManager.brakeInput + InputManager.MobileInput.brakeInput;
        isDriftBtnPress = targetBrake > 0;
        boosting = InputManager.boostButton;
        switch (controlType)
        {
            case ControlType.TiltAutoGas:
                DriveByItself();
                break;
            case ControlType.Tilt:
                // A tilt of 0.5 gives 2 * 0.5 = 1, which is full lock. With nothing else steering,
                // a tilt must pass 0.25 to count toward a drift.
                DriveByHand(InputManager.steerInput + TiltGain * Input.Tilt.X, leastSteer: 0.5f);
                break;
            default:
                DriveByHand(InputManager.steerInput + InputManager.MobileInput.steerInput, leastSteer: 0);
                break;
        }
        // Closes a part of the gap in each step: 8 * 0.02 = 0.16 of it when a step lasts 0.02
        // seconds.
        steerInput = Maths.Lerp(steerInput, targetSteer, SteerSmoothing * Time.Delta);
        // This comes after the switch because it overrides the throttle chosen there while the
        // automatic start lasts.
        LeaveTheGrid();
        ReadDriftButton();
        if (InputManager.itemButtonDown) PressItem();
    }

    void DriveByItself()
    {
        if (_timeAutoGas > 0) targetSteer = 0;
        else AutoPilot();
        targetAccel = targetBrake == 0 ? 1 : 0;

        // On the way off the grid there is no focus yet to judge a drift by.
        if (autoDrift && _timeAutoGas <= 0) DriftFunction();
    }

    /// <param name="leastSteer">Less than this does not count toward a drift.</param>
    void DriveByHand(float steer, float leastSteer)
    {
        targetSteer = Maths.Clamp(steer, -1, 1);
        targetAccel = InputManager.accelInput + InputManager.MobileInput.accelInput;
        // This may replace the steering just set, since a drift held long enough calls AutoPilot.
        if (autoDrift && useDriftFree) AssistDrift(MathF.Abs(targetSteer) > leastSteer);
    }

    void LeaveTheGrid()
    {
        if (_timeAutoGas > 0)
        {
            targetAccel = 1;
            _timeAutoGas -= Time.Delta;
        }
        else
        {
            // The car's lane fades toward the middle of the route, ever more slowly: about 37% of
            // the offset is left after 5 seconds.
            aiRightTarget = Maths.Lerp(aiRightTarget, 0, Time.Delta / LaneFadeSeconds);
        }
    }

    void AutoPilot()
    {
        if (targetPoint is null) FocusPastEnd();
        else Focus(LaneOffset);
        // This must run before rightDot is scaled down below, and it also sets the forwardDot that
        // SteerToFocus tests.
        MeasureBearing();

        // A drift that the player holds by hand is all but left alone.
        if (isDriftBtnPress && !autoDrift && targetPoint is not null && nextPoint is not null)
        {
            var ahead = (nextPoint.Transform.Position - targetPoint.Transform.Position).Normalized;
            // With both inputs at 1 this gives 0.00033, so there is next to no steering while the
            // focus is ahead. With the focus behind, SteerToFocus uses only the sign, and turns
            // fully.
            rightDot = 0.0003f * theKart.rotator.InverseTransformDirection(ahead).X + 0.00003f * rightDot;
        }
        SteerToFocus();
    }

    void InputAI()
    {
        // After the finish the car aims at the middle of the route, but past the end of an open
        // route FocusPastEnd applies the lane offset again.
        if (targetPoint is null) theKart.distantWaypoint = FocusPastEnd();
        else Focus(0);

        if (isEnd) EndGameDrift();
        else DriveToFocus();
    }
}
