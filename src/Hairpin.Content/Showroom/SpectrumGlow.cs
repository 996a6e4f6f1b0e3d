namespace Hairpin.Content.Showroom;

/// <summary>Flashes a light strip with the beat, and lets it sink back.</summary>
sealed class SpectrumGlow() : SpectrumConsumer(channel: 3, sensibility: 0.1f)
{
    const float Resting = 0.86f;
    const float FadeRate = 4;

    public Material strip = null!;

    float brightness = Resting;

    protected override void OnFrame()
    {
        brightness = OnBeat ? 1 : Maths.Lerp(brightness, Resting, Maths.Damp(FadeRate, Time.RealDelta));
        (strip.Color, strip.Glow) = (Color.White * brightness, Maths.InverseLerp(Resting, 1, brightness) / 2 + 0.5f);
    }
}
