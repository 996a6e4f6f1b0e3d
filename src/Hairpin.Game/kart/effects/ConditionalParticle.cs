namespace TorvaneKartPhysics;

/// <summary>An emitter that plays for as long as a condition holds.</summary>
public sealed class ConditionalParticle(ParticleEmitter? particles = null)
{
    public Func<bool> condition = () => false;
    public ParticleEmitter? particles = particles;

    public void Update() => Switch(particles, condition);

    internal static void Switch(ParticleEmitter? emitter, Func<bool> condition)
    {
        if (!emitter.IsAlive() || condition() == emitter.IsEmitting) return;
        if (emitter.IsEmitting) emitter.Stop();
        else emitter.Play();
    }
}

/// <summary>Several emitters that play for as long as a condition holds.</summary>
public sealed class ConditionalParticles(params ParticleEmitter[] particles)
{
    public Func<bool> condition = () => false;
    public ParticleEmitter[] particles = particles;

    public void Update()
    {
        foreach (var emitter in particles) ConditionalParticle.Switch(emitter, condition);
    }
}
