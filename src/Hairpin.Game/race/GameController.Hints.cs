namespace Hairpin.Game;

/// <summary>The praise for a drift of so many points.</summary>
public sealed record DriftEvent(float points, string message);

public sealed partial class GameController
{
    const float WrongWaySeconds = 3;

    /// <summary>
    /// In degrees: how sharply the road must turn for an arrow, and how far round the car must face to be going the wrong way.
    /// </summary>
    public float minAngleDirection = 30, minAngeWrongWay = 150;

    public float directionCosValue, wrongWayCosValue;
    public float timeWrongWayCount;

    /// <summary>How far the road ahead turns to the right.</summary>
    public float roadDot;

    public bool isShowDirection;

    /// <summary>Drift points a second.</summary>
    public float pointMultiple = 500;

    public float pointDrift;

    /// <summary>How long the points stay up after a drift.</summary>
    public float completeWaitTime = 2;

    public bool hasDriftStarted;
    public List<DriftEvent> driftEvents = [];

    float _completeCountdownTimer;

    void CheckWarning()
    {
        var driver = Car.m_input;
        if (driver is not { savedPoint: { } passed, targetPoint: { } target, nextPoint: { } next }) return;
        var roadForward = (next.Transform.Position - target.Transform.Position).Normalized;
        var currentRoadDir = (target.Transform.Position - passed.Transform.Position).Normalized;
        roadDot = Vector3.Dot(roadForward, passed.rightVector);

        bool isWrongWay = Vector3.Dot(currentRoadDir, Car.m_controller.forwardDir) < wrongWayCosValue;
        timeWrongWayCount = isWrongWay ? timeWrongWayCount + Time.Delta : 0;
        uiGameplay?.WarningWrongWay(timeWrongWayCount > WrongWaySeconds);

        bool isBend = MathF.Abs(roadDot) > directionCosValue;
        uiGameplay?.ShowDirection(isBend, !isBend || roadDot < 0);
        if (isBend && !isShowDirection) TutorialDriftExtra();
        isShowDirection = driver.canDrift = isBend;
    }

    void DriftFunction()
    {
        if (Car.m_controller.drifting)
        {
            if (!hasDriftStarted) uiGameplay?.ActiveDrift(true);
            hasDriftStarted = true;
            _completeCountdownTimer = 0;
            pointDrift += Time.Delta * pointMultiple;
            uiGameplay?.ShowDriftInfor(pointDrift, DriftPraise());
            return;
        }

        pointDrift = 0;
        if (!hasDriftStarted) return;
        _completeCountdownTimer += Time.Delta;
        hasDriftStarted = _completeCountdownTimer <= completeWaitTime;
        if (!hasDriftStarted) uiGameplay?.ActiveDrift(false);
    }

    string DriftPraise()
    {
        int index = driftEvents.Count - 1;
        while (index > 0 && driftEvents[index].points > pointDrift) index--;
        return index < 0 ? "" : driftEvents[index].message;
    }
}
