namespace Hairpin.Game;

/// <summary>
/// A kart has no drivetrain, so this invents its revs and gear from the throttle and the speed. An upshift does cut the drive.
/// </summary>
public sealed class GearEngine : Component
{
    public const int Neutral = -1;

    const float ShiftSeconds = 0.3f;
    const float ShiftEffectDelay = 0.2f;

    /// <summary>The limiter throws the revs back so many times faster than they fall off the throttle.</summary>
    const float LimiterBounce = 4;

    public GearSpeedDatas gearData = null!;
    public int simulatedGear;
    public float simulatedEngineRpm;
    public float maxRPM;
    public bool gearChanging;
    public bool isAI;

    Kart kart = null!;
    CarAudio carAudio = null!;
    float targetRpm;
    float delta;

    /// <summary>The moment in an upshift at which the gear bites. Opponents shift without it.</summary>
    public event Action? shiftEffect;

    /// <summary>In neutral the first gear's figures count.</summary>
    GearData Row => gearData.gearDatas[Math.Max(simulatedGear, 0)];

    public void Init()
    {
        (kart, carAudio) = (Get<Kart>()!, Get<CarAudio>()!);
        maxRPM = gearData.gearDatas[^1].maxThreshold;
        simulatedGear = Neutral;
        simulatedEngineRpm = gearData.idleRpm;
    }

    public void _Update()
    {
        if (gearChanging) simulatedEngineRpm += delta * Time.Delta;
        else if (kart.targetInput > 0) Accelerate();
        else Coast();
        carAudio.simulatedGearRatio = simulatedEngineRpm / maxRPM;
    }

    /// <summary>A car that is switched off loses its routines, and must not come back with its drive cut for good.</summary>
    protected override void OnDeactivate()
    {
        if (gearChanging) EndUpshift();
    }

    void Coast()
    {
        simulatedEngineRpm -= Row.deccelSpeed * Time.Delta;
        if (simulatedGear == Neutral) simulatedEngineRpm = MathF.Max(simulatedEngineRpm, gearData.idleRpm);
        else if (simulatedEngineRpm <= Row.minThreshold) simulatedGear--;
    }

    void Accelerate()
    {
        bool inTopGear = simulatedGear == gearData.maxGear - 1;
        bool limited = inTopGear && simulatedEngineRpm >= Row.maxThreshold;
        simulatedEngineRpm += (limited ? -LimiterBounce * Row.deccelSpeed : Row.accelSpeed) * Time.Delta;
        if (inTopGear || kart.speedRatio < Row.maxSpeed) return;

        if (simulatedGear == Neutral)
        {
            if (simulatedEngineRpm >= Row.minThreshold) simulatedGear = 0;
        }
        else if (simulatedEngineRpm >= Row.maxThreshold)
        {
            simulatedGear++;
            StartRoutine(Upshift());
        }
    }

    IEnumerator<Wait> Upshift()
    {
        kart.canAccel = false;
        gearChanging = true;
        targetRpm = Row.minThreshold;
        delta = (targetRpm - simulatedEngineRpm) / ShiftSeconds;
        yield return Wait.Seconds(ShiftEffectDelay);
        if (!isAI) Log.Guard(shiftEffect);
        yield return Wait.Seconds(ShiftSeconds - ShiftEffectDelay);
        EndUpshift();
    }

    void EndUpshift()
    {
        gearChanging = false;
        simulatedEngineRpm = targetRpm;
        kart.canAccel = true;
    }
}
