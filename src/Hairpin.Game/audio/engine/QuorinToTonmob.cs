/*
 * Copies revs, speed, pedal and shift state from GearEngine and Kart into TonvaleSoundBase on
 * every _OnUpdate, so _OnStart must have run first. A shift is noticed when the gear differs from
 * lastGear; ShiftWait later ends the pedal cut and accepts the new gear. OnUseNitro only sets a
 * target, towards which _OnUpdate eases the pitch.
 */
namespace Movra;

/// <summary>
/// Carries the gearbox's and the kart's state to the engine's sound, and shows each change of gear with a nod of the body.
/// </summary>
public sealed class QuorinToTonmob : Component
{
    const float ShiftTiltDegrees = -2;
    const float NitroPitch = 1.2f;
    const float PitchEasingRate = 6;

    /// <summary>The body that nods.</summary>
    public Transform rotateTransform = null!;

    public float waitAtShifting = 0.1f;

    TonvaleSoundBase ton_mob = null!;
    GearEngine va = null!;
    Kart vc = null!;
    int lastGear;
    bool gearChanging;
    float pitchMulBase;
    float targetPitch;

    public void _OnStart(float _scaleVolume = 1)
    {
        (ton_mob, va, vc) = (Get<TonvaleSoundBase>()!, Get<GearEngine>()!, Get<Kart>()!);
        // GearEngine.Init must have run by now, as it sets both maxRPM and the starting gear read
        // below.
        ton_mob.maxRPMLimit = va.maxRPM;
        ton_mob.carMaxSpeed = vc.maxSpeed;
        lastGear = va.simulatedGear;
        targetPitch = pitchMulBase = ton_mob.pitchMultiplier;
        ton_mob._OnStart(_scaleVolume);
    }

    public void _OnUpdate()
    {
        ton_mob.engineCurrentRPM = va.simulatedEngineRpm;
        ton_mob.isShifting = gearChanging;
        ton_mob.carCurrentSpeed = vc.velMag;
        // During a shift the pedal keeps the false that ShowShift gave it, even if the throttle is
        // held.
        if (!gearChanging) ton_mob.gasPedalPressing = vc.targetInput > 0;
        if (ton_mob.enableReverseGear) ton_mob.isReversing = va.simulatedGear == GearEngine.Neutral;
        if (lastGear != va.simulatedGear) ShowShift();
        ton_mob.pitchMultiplier = Maths.Lerp(ton_mob.pitchMultiplier, targetPitch, Time.StepLength * PitchEasingRate);
    }

    /// <summary>
    /// The factor applies to the pitch taken at the start, so repeated calls do not compound: a
    /// base of 1 gives 1.2, then 1 again.
    /// </summary>
    public void OnUseNitro(bool _isUse) => targetPitch = pitchMulBase * (_isUse ? NitroPitch : 1);

    void ShowShift()
    {
        gearChanging = ton_mob.isShifting = true;
        ton_mob.gasPedalPressing = false;
        if (!vc.drifting)
        {
            rotateTransform.KillTweens();
            rotateTransform.RotateLocalTo(Quaternion.Euler(ShiftTiltDegrees, 0, 0), waitAtShifting / 2);
        }
        StartRoutine(ShiftWait());
    }

    IEnumerator<Wait> ShiftWait()
    {
        yield return Wait.Seconds(waitAtShifting);
        rotateTransform.RotateLocalTo(Quaternion.Identity, waitAtShifting);
        gearChanging = ton_mob.isShifting = false;
        lastGear = va.simulatedGear;
    }
}
