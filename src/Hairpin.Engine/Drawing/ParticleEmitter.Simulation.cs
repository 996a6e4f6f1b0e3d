/*
 * Ages and moves the particles of the run's active emitters, and gives birth to new ones. For each
 * emitter that plays, SimulateAll has Simulate measure the emitter's own velocity, move the living
 * particles, then emit what is due. Bursts, the steady rate and Emit all end in Spawn. The first
 * Count entries of the particle array are the living ones, in no lasting order, and drawing reads
 * just those.
 */
namespace Hairpin.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>An emitter that moves farther in a frame was put there, and leaves no trail on the way.</summary>
    const float JumpDistance = 20;

    static readonly RunLocal<List<ParticleEmitter>> active = new(() => []);

    // Not the run's random numbers: a change to some smoke must not change a race.
    static readonly RunLocal<Random> dice = new(() => new(1));

    [NonSerialized] Particle[] particles = [];
    Vector3? lastPosition;
    Vector3 ownVelocity;
    float playTime;
    /// <summary>
    /// Births due but not yet made; the fraction carries over. At a rate of 60, 0.5 owed and a
    /// frame of 0.05 s make 3.5: three are born, 0.042, 0.025 and 0.008 s ago, and 0.5 stays.
    /// </summary>
    float owed;

    public int Count { get; private set; }

    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Throws out some particles now, whether or not it plays.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Spawn(secondsAgo: 0);
    }

    internal static void SimulateAll(float seconds)
    {
        // Simulate divides by this time.
        if (seconds <= 0) return;
        foreach (var emitter in active.Value)
        {
            // An idle emitter forgets where it was, so that a move made meanwhile does not count
            // as speed.
            if (emitter.IsPlaying) emitter.Simulate(seconds);
            else emitter.lastPosition = null;
        }
    }

    static float Pick(Between limits) => float.Lerp(limits.Min, limits.Max, dice.Value.NextSingle());

    void Start() => (IsEmitting, playTime, owed, lastPosition) = (true, 0, 0, null);

    void Simulate(float seconds)
    {
        var travel = Transform.Position - (lastPosition ?? Transform.Position);
        ownVelocity = travel.Length() < JumpDistance ? travel / seconds : Vector3.Zero;
        lastPosition = Transform.Position;
        MoveParticles(seconds);
        // Comes after the move, because newborns already have their share of this frame.
        if (IsEmitting) EmitDue(seconds);
    }

    void MoveParticles(float seconds)
    {
        // Gravity pulls towards the world's down even when particles live in the emitter's axes.
        var down = LocalSpace ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down;
        var carried = LocalSpace ? VelocityOverLife : Transform.TransformDirection(VelocityOverLife);
        float kept = MathF.Exp(-Drag * seconds);
        // Runs backwards, so that the last particle, which fills a dead one's place, has already
        // moved this frame.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + down * (Gravity * seconds);
            particle.Position += (particle.Velocity + carried) * seconds;
            if (particle.Age >= particle.Lifetime) particle = particles[--Count];
        }
    }

    void EmitDue(float seconds)
    {
        float from = playTime;
        playTime += seconds;
        foreach (var burst in Bursts)
        {
            // Start included and end excluded, so a burst on a frame boundary fires once.
            if (burst.At >= from && burst.At < playTime) Emit(burst.Count);
        }

        // Births are spread over the frame, or a fast car would leave its smoke in clumps.
        for (owed += Rate * seconds; owed >= 1; owed--) Spawn(secondsAgo: MathF.Min((owed - 1) / Rate, seconds));

        if (playTime >= Duration) (IsEmitting, playTime) = (Loops, 0);
    }

    void Spawn(float secondsAgo)
    {
        // When full, a birth is dropped, not postponed.
        if (Count >= MaxParticles) return;
        if (particles.Length < MaxParticles) Array.Resize(ref particles, MaxParticles);
        var position = Area * new Vector3(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
        var velocity = PickDirection() * Pick(StartSpeed);
        if (!LocalSpace)
        {
            // Starts from where the emitter was at the moment of birth.
            position = Transform.TransformPoint(position) - ownVelocity * secondsAgo;
            velocity = Transform.TransformDirection(velocity) + ownVelocity * InheritVelocity;
        }
        particles[Count++] = new()
        {
            Position = position + velocity * secondsAgo,
            Velocity = velocity,
            Age = secondsAgo,
            Lifetime = Pick(Lifetime),
            Size = Pick(StartSize),
            Color = StartColor * (Palette?.Evaluate(Pick((0, 1))) ?? Color.White),
            StartAngle = Spin == default ? 0 : Pick((0, 360)),
            Spin = Pick(Spin),
        };
    }

    Vector3 PickDirection()
    {
        // An even pick of the cosine spreads directions evenly over the cone; picking the angle
        // would crowd its middle.
        float ahead = Pick((MathF.Cos(Spread * Maths.DegToRad), 1)), aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var (sin, cos) = float.SinCosPi(Pick((0, 2)));
        return new(cos * aside, sin * aside, ahead);
    }

    internal struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Lifetime, Size, StartAngle, Spin;
    }
}
