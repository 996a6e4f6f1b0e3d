namespace Hairpin.Game;

/// <summary>Flares the lamp on its object with the beat.</summary>
public sealed class SpectrumLight() : SpectrumConsumer(channel: 4, sensibility: 0.15f)
{
    public float intensity = 3;
    public float lerpTime = 2;

    Light? lt;

    protected override void OnBegin() => lt = Get<Light>();

    protected override void OnFrame() =>
        lt?.Intensity = OnBeat ? Level * intensity : Maths.Lerp(lt.Intensity, 1, lerpTime * Time.Delta);
}

/// <summary>Particles that are born on a beat are bigger, and of another colour.</summary>
public sealed class SpectrumPartStartColor() : SpectrumConsumer(channel: 3, sensibility: 0.1f)
{
    public ParticleEmitter partEmitter = null!;
    public Color beatColor = new(1, 0, 0);
    public Color normalColor = new(0.5f, 0.5f, 0.5f);

    protected override void OnFrame() =>
        (partEmitter.StartColor, partEmitter.StartSize) = OnBeat ? (beatColor, 2f) : (normalColor, 1f);
}

/// <summary>Drives particles along their emitter's z on the beat.</summary>
public sealed class SpectrumPartVelZ() : SpectrumConsumer(channel: 3, sensibility: 0.1f)
{
    public ParticleEmitter partEmitter = null!;
    public float particleVelocity = 50;

    protected override void OnFrame() =>
        partEmitter.VelocityOverLife = partEmitter.VelocityOverLife with { Z = OnBeat ? particleVelocity : 0 };
}

/// <summary>Swells an object on the beat, and lets it sink back.</summary>
public sealed class SpectrumSize() : SpectrumConsumer(channel: 4, sensibility: 0.15f)
{
    public SceneObject theObject = null!;
    public float scaleFactorX = 4, scaleFactorY = 4, scaleFactorZ = 4;
    public float lerpTime = 5;

    Vector3 oldLocalScale;

    protected override void OnBegin() => oldLocalScale = theObject.Transform.LocalScale;

    protected override void OnFrame() => theObject.Transform.LocalScale = OnBeat
        ? new(scaleFactorX, scaleFactorY, scaleFactorZ)
        : Vector3.Lerp(theObject.Transform.LocalScale, oldLocalScale, Maths.Clamp01(lerpTime * Time.Delta));
}
