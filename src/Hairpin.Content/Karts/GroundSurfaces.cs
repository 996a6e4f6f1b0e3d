using Hairpin.Content.Sounds;

namespace Hairpin.Content.Karts;

/// <summary>The kinds of ground, by their names in content/karts/surfaces.json.</summary>
public static class GroundSurfaces
{
    const string File = "karts/surfaces.json";

    static readonly Lazy<Dictionary<string, GroundSurfacePreset>> Presets = new(() =>
        ContentFiles.ReadJson<Dictionary<string, Description>>(File)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToPreset()));

    /// <summary>Shared by all who ask, so leave it as it is.</summary>
    public static GroundSurfacePreset Named(string name) =>
        Presets.Value.GetValueOrDefault(name) ?? throw new ContentException(File, $"there is no surface \"{name}\"");

    /// <summary>The component to put beside a collider on the ground layer.</summary>
    public static GroundSurface Of(string name) => new() { props = Named(name) };

    /// <summary>Across a tire: soft shoulders, and two grooves.</summary>
    static PixelTexture Tread()
    {
        byte[] opacity = [0, 150, 255, 255, 255, 130, 255, 255, 255, 255, 130, 255, 255, 255, 150, 0];
        return new(opacity.Length, 1, [.. opacity.Select(level => new Color32(level, level, level, level))]) { Repeats = true };
    }

    sealed record Description(Color Mark, float Friction = 1, float Speed = 1, Color? Dust = null)
    {
        public GroundSurfacePreset ToPreset() => new()
        {
            friction = Friction,
            speed = Speed,
            alwaysSlide = Dust is not null,
            dust = Dust,
            tireSnd = Dust is null ? null : SoundBank.Effect("tireLoose"),
            tireMarkMaterial = new() { Blending = Blending.Alpha, Color = Mark, Texture = Tread(), Decal = true, DoubleSided = true },
        };
    }
}
