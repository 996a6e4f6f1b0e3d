namespace Hairpin.Content.Cars;

/// <summary>Lights a car's lamps: all of them at night, and the tail lamps brighter still while it brakes.</summary>
public sealed class CarLamps : Component
{
    /// <summary>A lamp that is off still glows a little, as a lens catches the daylight.</summary>
    internal const float Unlit = 0.3f;

    const float HeadAtNight = 1.6f, TailAtNight = 1, TailBraking = 3;

    public Material head = null!;
    public Material tail = null!;

    public bool night;
    public bool braking;

    protected override void OnAfterFrame()
    {
        head.Glow = night ? HeadAtNight : Unlit;
        tail.Glow = braking ? TailBraking : night ? TailAtNight : Unlit;
    }
}
