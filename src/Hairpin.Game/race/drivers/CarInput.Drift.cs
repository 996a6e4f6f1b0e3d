namespace Hairpin.Game;

public sealed partial class CarInput
{
    const float DoublePressSeconds = 0.15f;

    // Steering one way in a bend: first it starts a drift, and then the route takes over the wheel.
    const float SteerToDrift = 0.4f, SteerToAutoPilot = 0.7f;

    /// <summary>How long a drift outlasts its bend.</summary>
    const float DriftAfterBend = 0.4f;

    /// <summary>The drift button is the brake.</summary>
    public bool isDriftBtnPress;

    /// <summary>Drifts are decided by the assist, and not by holding the button.</summary>
    public bool autoDrift = true;

    public bool useDriftFree = true;

    float _timeLastPressDriftCount, _timePressDriftCount;
    float timeSteerCount, lastSteer;
    float timeDelayDrift = 1;

    void AssistDrift(bool isSteering)
    {
        bool holdsTheTurn = canDrift && isSteering && targetSteer * lastSteer > 0;
        timeSteerCount = holdsTheTurn ? timeSteerCount + Time.Delta : 0;
        if (!canDrift && drifting) timeDelayDrift += Time.Delta;
        if (canDrift ? !holdsTheTurn : timeDelayDrift > DriftAfterBend) (drifting, timeDelayDrift) = (false, 0);

        if (timeSteerCount > SteerToDrift)
        {
            drifting = true;
            if (controlType == ControlType.Button) timeDelayDrift = 0;
        }
        lastSteer = targetSteer;
        if (timeSteerCount > SteerToAutoPilot && drifting) AutoPilot();
    }

    void ReadDriftButton()
    {
        if (!isDriftBtnPress)
        {
            _timeLastPressDriftCount += Time.Delta;
            _timePressDriftCount = 0;
            if (!autoDrift) drifting = false;
            return;
        }

        if (_timeLastPressDriftCount > Time.Delta && _timeLastPressDriftCount < DoublePressSeconds) Spin();
        if (_timePressDriftCount > DoublePressSeconds && !autoDrift) drifting = true;
        _timeLastPressDriftCount = 0;
        _timePressDriftCount += Time.Delta;
    }

    void Spin() => theKart.SpinOut(SpinAxis.Yaw, 1, (RollDirection)Rng.Range(0, 2));
}
