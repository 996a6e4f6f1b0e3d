namespace Hairpin.Engine;

/// <summary>Turns the real time between frames into game time and physics steps.</summary>
sealed class Clock
{
    /// <summary>A longer frame counts as this long, or its steps would make the next frame longer still.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>Three frames of 1/60 s must not fall short of 0.05 s by a rounding.</summary>
    const double Slack = 1e-6;

    float takenStep;

    public float Scale { get; set; } = 1;
    public float StepLength { get; set; } = 0.02f;
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool InStep { get; private set; }
    public float RealDelta { get; private set; }
    public double RealNow { get; private set; }
    public float FrameDelta { get; private set; }
    public double FrameNow { get; private set; }
    public double StepNow { get; private set; }

    public float Delta => InStep ? takenStep : FrameDelta;
    public double Now => InStep ? StepNow : FrameNow;

    /// <summary>How far this frame stands between the last step and the next.</summary>
    public float StepFraction => Maths.Clamp01((float)((FrameNow - StepNow) / StepLength));

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Maths.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
        FrameDelta = RealDelta * Scale;
        FrameNow += FrameDelta;
    }

    public bool TryBeginStep()
    {
        if (Scale == 0 || StepNow + StepLength > FrameNow + Slack) return false;
        takenStep = StepLength;
        StepNow += takenStep;
        StepCount++;
        return InStep = true;
    }

    public void EndStep() => InStep = false;
}
