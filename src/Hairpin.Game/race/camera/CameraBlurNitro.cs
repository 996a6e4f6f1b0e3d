namespace Hairpin.Game;

/// <summary>Shapes the chase view by speed, steering, nitro and gear shifts.</summary>
public sealed class CameraBlurNitro : Component
{
    const float ShiftSeconds = 0.3f;

    /// <summary>How fast the field of view follows: in the dip that starts a burn, in the burn, and otherwise.</summary>
    const float DipRate = 8, BurnRate = 6, CruiseRate = 4;

    const float LeanRate = 2;
    const float BobsAboveHeight = 0.3f;

    /// <summary>The camera's noise during a burn.</summary>
    public float motionBlurAmount = 0.8f, motionBlurFrequencyGain = 0.8f;

    /// <summary>A burn narrows the view for <see cref="delayNitro"/> seconds, and then widens it.</summary>
    public float _extraFOV = 5, _nitroDecreaseFOV = -10;

    public float delayNitro = 0.5f;
    public float xLeanPower = 1.5f, zLeanPower = 1.5f, yLeanPower = 1;
    public float originFOV = 60;
    public ChaseCamera virtualCamera = null!;

    /// <summary>By the speed ratio, by its size, and by the size of the steering.</summary>
    public Curve fovExtraCurve = new(), heighExtraCurve = new(), xExtraCurve = new();

    public bool isUse;
    public bool isRace;
    public bool shifting;
    public float shiftimer;
    public float shiftExtraFOV;
    public float timePingpong = 1, valuePingpong = 0.2f;

    (float Amplitude, float Frequency) originalNoise;
    Vector3 originTransposer, originOffset;
    float extraHeigh, extraX, extraFov;
    float timeDelayNitro;
    float currentPingpong;
    float currentScale = 1;

    public void StartGame()
    {
        (isUse, shifting, isRace) = (false, false, true);
        (originFOV, originalNoise) = (virtualCamera.FieldOfView, virtualCamera.Noise);
        (originTransposer, originOffset) = (virtualCamera.FollowOffset, virtualCamera.Offset);
    }

    public void StartNitroEffect()
    {
        if (isUse) return;
        (isUse, timeDelayNitro) = (true, delayNitro);
        virtualCamera.Noise = (motionBlurAmount, motionBlurFrequencyGain);
    }

    public void StopNitroEffect()
    {
        if (!isUse) return;
        isUse = false;
        virtualCamera.Noise = originalNoise;
    }

    public void UpdateCamEffect(float _vel, float _leanValue)
    {
        extraFov = fovExtraCurve.Evaluate(_vel);
        extraHeigh = heighExtraCurve.Evaluate(MathF.Abs(_vel));
        extraX = Maths.Sign(_leanValue) * xExtraCurve.Evaluate(MathF.Abs(_leanValue)) * xLeanPower;
    }

    public void ShiftingEffect() => (shifting, shiftimer) = (true, 0);

    protected override void OnPhysicsStep()
    {
        if (!isRace) return;
        TimeTheShift();
        Zoom();
        Lean();
        Bob();
    }

    void TimeTheShift()
    {
        if (!shifting) return;
        shiftimer += Time.Delta;
        if (shiftimer > ShiftSeconds) (shifting, shiftimer) = (false, 0);
    }

    void Zoom()
    {
        bool dipping = isUse && timeDelayNitro > 0;
        if (dipping) timeDelayNitro -= Time.Delta;
        var (nitro, rate) = dipping ? (_nitroDecreaseFOV, DipRate) : isUse ? (_extraFOV, BurnRate) : (0, CruiseRate);
        float wanted = originFOV + nitro + extraFov + (shifting ? shiftExtraFOV : 0);
        virtualCamera.FieldOfView = Maths.Lerp(virtualCamera.FieldOfView, wanted, Time.Delta * rate);
    }

    void Lean()
    {
        var wanted = originTransposer + new Vector3(extraX, extraHeigh * yLeanPower, extraHeigh * zLeanPower);
        virtualCamera.FollowOffset = Vector3.Blend(virtualCamera.FollowOffset, wanted, Time.Delta * LeanRate);
    }

    void Bob()
    {
        if (extraHeigh > BobsAboveHeight)
        {
            currentPingpong += Time.Delta * currentScale;
            if (currentPingpong > timePingpong || currentPingpong < 0) currentScale = currentPingpong < 0 ? 1 : -1;
        }
        else
        {
            (currentPingpong, currentScale) = (0, 1);
        }
        virtualCamera.Offset = originOffset + Vector3.Up * (currentPingpong * valuePingpong * extraHeigh);
    }
}
