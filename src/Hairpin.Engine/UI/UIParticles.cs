namespace Hairpin.Engine;

/// <summary>Confetti, sparkles and coins, thrown upwards from inside a panel. They live in its space, on real time.</summary>
public sealed class UIParticles : Graphic
{
    /// <summary>The last part of a life, in which a particle shrinks away.</summary>
    const float VanishSeconds = 0.25f;

    Particle[] particles = [];
    float playedFor;

    /// <summary>Without one they are slips of paper that flutter.</summary>
    public Sprite? Sprite { get; set; }

    public bool PlayOnActivate { get; set; }

    /// <summary>In the order of their times.</summary>
    public Burst[] Bursts { get; set; } = [];

    /// <summary>Half the angle of the fan that they fly out in, in degrees.</summary>
    public float Spread { get; set; } = 180;

    public Between Lifetime { get; set; } = 1;
    public Between StartSpeed { get; set; }
    public Between StartSize { get; set; } = 32;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    public Color[] Palette { get; set; } = [Color.White];
    public float Gravity { get; set; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }

    /// <summary>The living ones, for whoever wants to steer them. One with no life left is gone by the next frame.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    public void Play()
    {
        int most = Bursts.Sum(burst => burst.Count);
        if (particles.Length < most) particles = new Particle[most];
        (Count, playedFor, IsEmitting) = (0, 0, true);
    }

    /// <summary>Stops emitting. The particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnActivate()
    {
        if (PlayOnActivate) Play();
    }

    protected override void OnDeactivate() => (Count, IsEmitting) = (0, false);

    protected override void OnFrame()
    {
        Move(Time.RealDelta);
        if (IsEmitting) EmitDue(playedFor, playedFor += Time.RealDelta);
    }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        foreach (ref readonly var particle in Particles)
        {
            var size = new Vector2(particle.Size * Maths.Clamp01(particle.Life / VanishSeconds));
            if (Sprite is null) size.Y *= 0.15f + 0.45f * MathF.Abs(float.SinPi(particle.Angle / 70));
            painter.Colour(particle.Color, particle.Color, rect);
            painter.Speck(Sprite, particle.Position, size, particle.Angle);
        }
    }

    static float Pick(Between limits) => ShowRng.Range(limits.Min, limits.Max);

    void Move(float seconds)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Life -= seconds;
            if (particle.Life <= 0) particle = particles[--Count];
        }
    }

    void EmitDue(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.At < from || burst.At >= to) continue;
            for (int i = 0; i < burst.Count && Count < particles.Length; i++) particles[Count++] = Born();
        }
        IsEmitting = Bursts is [.., var last] && last.At >= to;
    }

    Particle Born()
    {
        var (across, up) = float.SinCosPi(Pick((-Spread, Spread)) / 180);
        return new()
        {
            Position = this.Panel.Rect.At(new(Pick((0, 1)), Pick((0, 1)))),
            Velocity = new Vector2(across, up) * Pick(StartSpeed),
            Color = ShowRng.Pick(Palette),
            Life = Pick(Lifetime),
            Size = Pick(StartSize),
            Angle = Pick((0, 360)),
            Spin = Pick(Spin),
        };
    }

    public struct Particle
    {
        public Vector2 Position, Velocity;
        public Color Color;

        /// <summary>The seconds that it has left.</summary>
        public float Life;

        public float Size, Angle, Spin;
    }
}
