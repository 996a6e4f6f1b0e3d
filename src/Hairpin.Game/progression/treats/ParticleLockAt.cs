namespace Hairpin.Game;

/// <summary>Draws the particles on its object to a target in the last part of their lives: coins that fly to their counter.</summary>
public sealed class ParticleLockAt : Component
{
    /// <summary>A particle with so little life left has arrived.</summary>
    const float ArrivalSeconds = 0.1f;

    public Panel? target;
    public UIParticles particle = null!;

    /// <summary>Whether the particles turn toward where they are going, and how fast.</summary>
    public bool isRotation;

    public float drift = 10;

    /// <summary>Degrees added to the direction of travel.</summary>
    public float deltaAngle = 90;

    /// <summary>The seconds of pull.</summary>
    public float lockAtTime = 1;

    public float distanceToKill = 0.05f;

    /// <summary>Runs, with 0, when the first of the living particles arrives.</summary>
    public Action<int>? OnTarget;

    /// <summary>Runs at every arrival, with the number of living particles.</summary>
    public Action<int>? OnEmitDone;

    public float StartLifetime
    {
        get => particle.Lifetime.Max;
        set => particle.Lifetime = value;
    }

    public void SetTargetTransform(Panel? value) => target = value;

    /// <param name="lookAtTarget">Aims the fan of particles at the target.</param>
    public void Emit(Panel? start, Panel end, Burst[]? bursts = null, bool lookAtTarget = false)
    {
        Transform.Position = start?.Position ?? Vector3.Zero;
        if (lookAtTarget) Transform.LocalEulerAngles = new(0, 0, Bearing((end.Position - Transform.Position).XY) - 90);
        target = end;
        if (bursts is { Length: > 0 }) particle.Bursts = bursts;
        particle.Play();
    }

    protected override void OnActivate() => particle ??= Get<UIParticles>()!;

    protected override void OnAfterFrame()
    {
        if (target is null || particle.Count == 0) return;
        var goal = particle.Panel.ScreenToLocal(target.ScreenRect.Center);
        var living = particle.Particles;
        for (int i = 0; i < living.Length; i++)
        {
            Pull(ref living[i], goal);
            if (living[i].Life > ArrivalSeconds) continue;
            living[i].Life = 0;
            OnEmitDone?.Invoke(living.Length);
            particle.Stop();
            if (i == 0) OnTarget?.Invoke(0);
        }
    }

    static float Bearing(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    void Pull(ref UIParticles.Particle flier, Vector2 goal)
    {
        float pull = Maths.Clamp01((lockAtTime - flier.Life) / lockAtTime);
        if (isRotation)
            flier.Angle = Maths.LerpAngle(flier.Angle, Bearing(goal - flier.Position) + deltaAngle, pull * Time.Delta * drift);
        flier.Position = Vector2.Lerp(flier.Position, goal, pull);
        if (Vector2.Distance(flier.Position, goal) < distanceToKill) flier.Life = 0;
    }
}
