namespace Hairpin.Game;

/// <summary>The nine loops of an engine's voice. "On" and "off" are said of the throttle.</summary>
public sealed record CarSoundDataAssets(
    AudioClip? idleClip, AudioClip? lowOnClip, AudioClip? lowOffClip, AudioClip? medOnClip, AudioClip? medOffClip,
    AudioClip? highOnClip, AudioClip? highOffClip, AudioClip? maxRPMClip, AudioClip? reversingClip);

/// <summary>An engine's loops, and how loud and how high each plays over the revs, from 0 to 1.</summary>
public sealed record TonvaleSoundConfig(
    Curve idleVolCurve, Curve idlePitchCurve, Curve lowVolCurve, Curve lowPitchCurve, Curve medVolCurve, Curve medPitchCurve,
    Curve highVolCurve, Curve highPitchCurve, Curve maxRPMVolCurve, Curve reversingVolCurve, Curve reversingPitchCurve)
{
    public CarSoundDataAssets? exterior { get; init; }
    public CarSoundDataAssets? interior { get; init; }
}
