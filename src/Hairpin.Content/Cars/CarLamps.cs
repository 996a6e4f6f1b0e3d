namespace Hairpin.Content.Cars;

/// <summary>Lights a car's lamps: all of them at night, and the tail lamps brighter still while it brakes.</summary>
public sealed class CarLamps : Component
{
    /// <summary>A lamp that is off still glows a little, as a lens catches the daylight.</summary>
    internal const float Unlit = 0.3f;

    const float HeadAtNight = 1.6f, TailAtNight = 1, TailBraking = 3;

    public Material head = null!;
    public Material tail = null!;

    /// <summary>What the race switches on at night.</summary>
    public SceneObject? night;

    public Kart? kart;

    protected override void OnAfterFrame()
    {
        bool dark = night is { ActiveSelf: true };
        head.Glow = dark ? HeadAtNight : Unlit;
        tail.Glow = kart?.brakeInput > 0 ? TailBraking : dark ? TailAtNight : Unlit;
    }
}
