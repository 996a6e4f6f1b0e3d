/*
 * Decides each frame, from the wheel's contact, its kart, its speed and the dust colour of the
 * surface, whether the cloud should emit. Emission is switched only when it has to change, while
 * the colour is refreshed on every dusty frame.
 */
namespace TorvaneKartPhysics;

/// <summary>Throws up whatever loose ground the wheel beside it rolls over.</summary>
public sealed class WheelDust : Component
{
    const float SlowestDustySpeed = 6;

    public ParticleEmitter cloud = null!;

    KartWheel wheel = null!;

    protected override void OnCreate() => wheel = Get<KartWheel>()!;

    protected override void OnFrame()
    {
        bool moving = wheel.grounded && wheel.kartParent is { Enabled: true } && wheel.localVel.Length() > SlowestDustySpeed;
        if (moving && wheel.surfaceProps?.dust is { } colour)
        {
            cloud.StartColor = colour;
            if (!cloud.IsEmitting) cloud.Play();
        }
        else if (cloud.IsEmitting)
        {
            cloud.Stop();
        }
    }
}
