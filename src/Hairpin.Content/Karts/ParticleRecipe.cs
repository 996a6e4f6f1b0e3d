namespace Hairpin.Content.Karts;

enum ParticleLook { Puff, Spark, Glow, Flake }

/// <summary>An emitter as it is authored. A pair of numbers is a range to pick from.</summary>
/// <param name="Colors">From birth to death, evenly spaced.</param>
sealed record ParticleRecipe(Vector2 Lifetime, Vector2 Speed, Vector2 Size, float Spread, Color[] Colors)
{
    public ParticleLook Look { get; init; }
    public float Rate { get; init; }
    public int Burst { get; init; }

    /// <summary>With neither a duration nor a burst, it plays until it is stopped.</summary>
    public float? Duration { get; init; }

    public Curve? Growth { get; init; }
    public float Spin { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }
    public float InheritVelocity { get; init; }
    public float Stretch { get; init; }
    public bool LocalSpace { get; init; }

    public ParticleEmitter Make(Color tint) => new()
    {
        Material = Look switch
        {
            ParticleLook.Spark => SoftSprites.Spark,
            ParticleLook.Glow => SoftSprites.Glow,
            ParticleLook.Flake => SoftSprites.Flake,
            _ => SoftSprites.Puff,
        },
        Loops = Duration is null && Burst == 0,
        Duration = Duration ?? Lifetime.Y,
        Rate = Rate,
        Bursts = Burst > 0 ? [new(0, Burst)] : [],
        MaxParticles = 2 * Burst + (int)MathF.Ceiling(Rate * Lifetime.Y),
        Spread = Spread,
        Lifetime = (Lifetime.X, Lifetime.Y),
        StartSpeed = (Speed.X, Speed.Y),
        StartSize = (Size.X, Size.Y),
        StartColor = tint,
        SizeOverLife = Growth,
        ColorOverLife = new([.. Colors.Select((color, i) => (i / (Colors.Length - 1f), color))]),
        Spin = (-Spin, Spin),
        Gravity = Gravity,
        Drag = Drag,
        InheritVelocity = InheritVelocity,
        Stretch = Stretch,
        LocalSpace = LocalSpace,
    };
}
