namespace Hairpin.Game;

/// <summary>What a car tells the sound of its engine. On its own it plays nothing.</summary>
public class TonvaleSoundBase : Component
{
    public float engineCurrentRPM;
    public float maxRPMLimit = 7000;
    public float carCurrentSpeed, carMaxSpeed;
    public bool isShifting;
    public bool gasPedalPressing;
    public bool enableReverseGear;
    public bool isReversing;
    public float pitchMultiplier = 1;
    public TonvaleSoundConfig? soundsConfig;

    public virtual void StopAllAudioSources() => engineCurrentRPM = 0;

    public virtual void OnExterior(bool isOnExterior) { }

    public virtual void _OnUpdate() { }

    public virtual void _OnStart(float _scaleVolume = 1) { }
}
