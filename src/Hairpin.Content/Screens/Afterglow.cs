namespace Hairpin.Content.Screens;

/// <summary>
/// Keeps a multiplier slot glowing for a moment after the highlight has moved on. At ten sweeps a second the highlight
/// rests about a frame on each slot, and alone it reads as a flicker; the fading tail shows it running, and which way.
/// </summary>
sealed class Afterglow(SceneObject highlight, OpacityGroup glow) : Component
{
    const float FadeSeconds = 0.09f;

    float heat;

    protected override void OnAfterFrame()
    {
        heat = highlight.ActiveSelf ? 1 : Maths.Clamp01(heat - Time.RealDelta / FadeSeconds);
        // Squared, so that the slot just left stays bright and the end of the tail is faint.
        glow.Alpha = heat * heat;
    }
}
