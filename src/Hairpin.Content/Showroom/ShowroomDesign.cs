using Hairpin.Content.Karts;

namespace Hairpin.Content.Showroom;

/// <summary>What content/showroom.json holds.</summary>
/// <param name="Views">One for each part category.</param>
sealed record ShowroomDesign(
    Atmosphere Atmosphere, Orbit Orbit, Dictionary<CustomizeType, Viewpoint> Views, RoomColors Colors, MusicResponse Music,
    Dictionary<string, Spray[]> Effects)
{
    public static ShowroomDesign Load() => ContentFiles.ReadJson<ShowroomDesign>("showroom.json");
}

/// <summary>Where the orbit camera starts, and how near and far it may zoom.</summary>
sealed record Orbit(Vector3 Pivot, float Pitch, float Yaw, float Distance, float Nearest, float Furthest, float FieldOfView);

sealed record Viewpoint(Vector3 Eye, Vector3 Target);

sealed record RoomColors(Color Dark, Color WallGlow, Color Floor, Color Turntable, Color Cool, Color Warm, Color Column, Color Bar);

/// <param name="BarHeights">For each bin of the spectrum; the quiet ones need taller bars to be seen.</param>
sealed record MusicResponse(Beat Bass, Beat Treble, float[] BarHeights);

/// <summary>A bin of the spectrum, and the level at which it counts as a beat.</summary>
sealed record Beat(int Bin, float Level)
{
    public T Driving<T>(T effect) where T : SpectrumConsumer
    {
        (effect.audioChannel, effect.audioSensibility) = (Bin, Level);
        return effect;
    }
}

/// <summary>An emitter that throws upward from a box about <paramref name="At"/>.</summary>
sealed record Spray(Vector3 At, Vector3 Area, ParticleRecipe Particles)
{
    /// <summary>When set, it throws paper flakes of these colours.</summary>
    public Color[]? Confetti { get; init; }

    public ParticleEmitter AddTo(SceneObject parent)
    {
        var emitter = Particles.Make(Color.White);
        emitter.Area = new(Area.X, Area.Z, Area.Y);
        if (Confetti is not null)
        {
            emitter.Material = SoftSprites.Flake;
            emitter.Palette = new([.. Confetti.Select((color, i) => (i / (Confetti.Length - 1f), color))]);
        }
        var spray = parent.AddChild("Spray");
        spray.Transform.SetPose(At, Quaternion.LookRotation(Vector3.Up));
        return spray.Add(emitter);
    }
}
