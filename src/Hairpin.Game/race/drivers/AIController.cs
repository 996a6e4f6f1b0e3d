namespace Hairpin.Game;

/// <summary>An opponent: it keeps its lane, swerves round what it sees, and paces itself by where the player is.</summary>
public sealed class AIController : RaceDriver
{
    const float StraightStartSeconds = 3;
    const float Swerve = 0.5f;
    const float SensorReferenceSpeed = 40;

    public bool useSensor;
    public LayerMask layerMask;
    public Transform midSensor = null!;
    public float sensorLength = 5;
    public float sensorRadius = 0.1f;
    public bool avoiding;
    public float timeDelayCanSteer = StraightStartSeconds;
    public KartInput? player;

    /// <summary>The gap to the player is counted in points of this length.</summary>
    public float distancePerPoint = 25;

    /// <summary>That length, by the player's top speed.</summary>
    public Curve distancePerPointCurve = Curve.EaseInOut(20, 15, 30, 20);

    /// <summary>How much top speed one point is worth.</summary>
    public float aiSpeedScaleDelta = 0.1f;

    /// <summary>So far ahead that it is left where it is when it gets stuck.</summary>
    public bool isWaitPlayer;

    public override void StartGame(WayPointController route, float lane, KartInput? player)
    {
        base.StartGame(route, lane, player);
        this.player = player;
        timeDelayCanSteer = StraightStartSeconds;
        driftSpeedMultiplier *= Rng.Range(0.5f, 1);
        totalDistance = 0;
        if (player is not null) distancePerPoint = distancePerPointCurve.Evaluate(player.maxSpeedBase);
    }

    public override void OnRespawn()
    {
        if (isWaitPlayer || savedPoint is null) return;
        ReturnToRoute((targetPoint is null ? savedPoint.rightVector : temp2.Normalized) * (LaneOffset + LaneShift));
    }

    public void UpdateAISpeed()
    {
        if (player is null) return;
        float lead = (totalDistance - player.totalDistance) / distancePerPoint;
        (float weight, isWaitPlayer) = lead switch
        {
            < -6 => (3, false),
            < 0 => (2, isWaitPlayer),
            < 12 => (0.5f, false),
            <= 16 => (1, isWaitPlayer),
            _ => (1, true),
        };
        scaleSpeed = Maths.Clamp(1 - weight * lead * aiSpeedScaleDelta, 0.5f, 2);
    }

    protected override void OnPhysicsStep()
    {
        if (!isStart) return;
        GetNextTargetPoint();
        UpdateDistanceTravel();
        InputFunction();
        DriftFunction();
        UpdateAISpeed();
        if (timeDelayCanSteer > 0)
        {
            timeDelayCanSteer -= Time.Delta;
            targetSteer = 0;
        }
        base.OnPhysicsStep();
    }

    void InputFunction()
    {
        if (targetPoint is null) theKart.distantWaypoint = FocusPastEnd();
        else Focus(LaneOffset + LaneShift);

        if (isEnd)
        {
            EndGameDrift();
            return;
        }
        DriveToFocus();
        if (useSensor) Sensor();
    }

    void Sensor()
    {
        float reach = sensorLength * Maths.Clamp(theKart.velMag / SensorReferenceSpeed, 0.5f, 2);
        avoiding = Physics.SphereCast(midSensor.Position, sensorRadius, targetDir.Normalized, out var hit, reach, layerMask);
        if (avoiding) targetSteer = Vector3.Dot(theKart.rotator.Right, hit.Point - Transform.Position) > 0 ? -Swerve : Swerve;
    }
}
