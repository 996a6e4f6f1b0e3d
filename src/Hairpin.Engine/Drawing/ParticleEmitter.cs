namespace Hairpin.Engine;

/// <summary>A value picked at random between two limits. A plain number converts to one, and so does a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);
}

/// <summary>So many particles at once, so many seconds after the emitter starts to play.</summary>
public readonly record struct Burst(float At, int Count);

/// <summary>
/// Smoke, sparks, flames and confetti, thrown along its object's +z. <see cref="SoftSprites"/> has materials for it.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    public ParticleEmitter() => Material = SoftSprites.Puff;

    public bool PlayOnActivate { get; set; }

    /// <summary>Whether it starts over after <see cref="Duration"/>, rather than stopping.</summary>
    public bool Loops { get; set; } = true;

    public float Duration { get; set; } = 1;

    /// <summary>Particles a second, while it plays.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public int MaxParticles { get; set; } = 128;

    /// <summary>Half the angle of the cone that they fly out in, in degrees. At 180 they fly every way.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>The size of the box that they are born in.</summary>
    public Vector3 Area { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between StartSpeed { get; set; } = 1;

    /// <summary>Their width.</summary>
    public Between StartSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each takes a colour from somewhere along it, times <see cref="StartColor"/>.</summary>
    public Gradient? Palette { get; set; }

    /// <summary>Degrees a second. Particles that spin are also born at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1. Without it they fade out.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Carries every living particle along, on top of its own speed. In the emitter's axes.</summary>
    public Vector3 VelocityOverLife { get; set; }

    /// <summary>The share of the emitter's own speed that they are born with.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>Whether they move with the emitter, as a flame does, rather than staying behind like smoke.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>Draws each as a streak, as long as its flight in so many seconds.</summary>
    public float Stretch { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts from the beginning, and so do the emitters on the objects below it.</summary>
    public void Play() => WithChildren(Transform, static emitter => emitter.Start());

    /// <summary>Stops emitting, with the emitters below it. The particles live out their lives.</summary>
    public void Stop() => WithChildren(Transform, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the living particles, with those of the emitters below it.</summary>
    public void Clear() => WithChildren(Transform, static emitter => emitter.Count = 0);

    protected override void OnActivate()
    {
        base.OnActivate();
        active.Value.Add(this);
        lastPosition = null;
        if (PlayOnActivate) Start();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        active.Value.Remove(this);
        (IsEmitting, Count) = (false, 0);
    }

    static void WithChildren(Transform root, Action<ParticleEmitter> action)
    {
        var components = root.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter { IsActiveAndEnabled: true } emitter) action(emitter);
        }
        for (int i = 0; i < root.Children.Count; i++) WithChildren(root.Children[i], action);
    }
}
