namespace Hairpin.Engine;

/// <summary>What one graphics level pays for.</summary>
/// <param name="ResolutionScale">The size at which the world is drawn, as a share of the window. The UI is always sharp.</param>
/// <param name="AntiAliasing">Samples a pixel; 0 for none.</param>
/// <param name="ShadowMapSize">In pixels; 0 for baked shadows only.</param>
/// <param name="ShadowDistance">How far ahead of the camera the sun's shadow map reaches.</param>
/// <param name="LocalLights">How many lamps are drawn at once.</param>
/// <param name="DetailDistance">Scales the distances at which meshes give way to their far ones.</param>
/// <param name="Effects">Bloom, motion blur, and smoothed edges where there is no antialiasing.</param>
/// <param name="HalvesTextures">Whether the textures that <see cref="Texture.MayHalve"/> go to the graphics card at half size.</param>
public sealed record QualityLevel(
    float ResolutionScale, int AntiAliasing, int ShadowMapSize, float ShadowDistance,
    int LocalLights, float DetailDistance, bool Effects, bool HalvesTextures = false);

/// <summary>The current run's graphics level: 0 is low, 1 medium and 2 high.</summary>
public static class QualitySettings
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    static readonly QualityLevel[] levels =
    [
        new(ResolutionScale: 0.67f, AntiAliasing: 0, ShadowMapSize: 0, ShadowDistance: 0, LocalLights: 2,
            DetailDistance: 0.6f, Effects: false, HalvesTextures: true),
        // The sun's shadow map costs a sixth of a frame without a graphics card. Cars keep the soft shadows under them.
        // A tenth fewer lines is a twelfth of the frame, and the edge smoothing hides the difference.
        new(ResolutionScale: 0.9f, AntiAliasing: 0, ShadowMapSize: 0, ShadowDistance: 0, LocalLights: 4,
            DetailDistance: 1, Effects: true),
        new(ResolutionScale: 1, AntiAliasing: 4, ShadowMapSize: 2560, ShadowDistance: 80, LocalLights: 4,
            DetailDistance: 1.3f, Effects: true),
    ];

    static readonly RunLocal<int> level = new(() => Medium);

    public static int Level
    {
        get => level.Value;
        set => level.Value = Maths.Clamp(value, Low, High);
    }

    public static QualityLevel Current => levels[Level];
    public static QualityLevel Best => levels[High];
    public static float ResolutionScale => Current.ResolutionScale;
    public static int AntiAliasing => Current.AntiAliasing;
}
