namespace Hairpin.Content.Showroom;

/// <summary>Sizes the mirror on its object for the graphics level, which the player can change while looking at it.</summary>
sealed class MirrorQuality : Component
{
    static readonly int[] Resolutions = [384, 512, 1024];

    protected override void OnFrame() => Get<PlanarRealtimeReflection>()?.m_TextureResolution = Resolutions[QualitySettings.Level];
}
