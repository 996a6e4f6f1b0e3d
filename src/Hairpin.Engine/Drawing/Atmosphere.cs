namespace Hairpin.Engine;

/// <summary>A scene's sky, sun, ambient light and fog. The defaults are a clear day.</summary>
public sealed record Atmosphere
{
    public Color Zenith { get; init; } = Color.Hex("#2C7BE5");

    /// <summary>The sky at the horizon, and so also the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex("#BFE3FF");

    /// <summary>From the ground toward the sun or the moon.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.45f, 0.75f, -0.48f).Normalized;

    public Color SunColor { get; init; } = Color.Hex("#FFF1D6");
    public float SunIntensity { get; init; } = 1;
    public bool Moon { get; init; }

    /// <summary>The light on a surface that faces up, in the shade.</summary>
    public Color SkyAmbient { get; init; } = Color.Hex("#8FA8D0");

    /// <summary>The light on a surface that faces down.</summary>
    public Color GroundAmbient { get; init; } = Color.Hex("#74705F");

    /// <summary>The light of street lamps, baked into <see cref="Vertex.Lamplight"/>. Black while they are off.</summary>
    public Color Lamplight { get; init; } = Color.Black;

    /// <summary>The share of the sky that is cloud.</summary>
    public float Clouds { get; init; } = 0.4f;

    public Color CloudColor { get; init; } = Color.White;
    public float Stars { get; init; }
    public float FogStart { get; init; } = 200;
    public float FogEnd { get; init; } = 1600;
    public float Exposure { get; init; } = 1;
}
