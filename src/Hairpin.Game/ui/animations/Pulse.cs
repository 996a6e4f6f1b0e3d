namespace Hairpin.Game;

/// <summary>Swells and shrinks for as long as it is shown.</summary>
public sealed class Pulse : Component
{
    public float scale = 1.05f;
    public float seconds = 0.9f;

    protected override void OnFrame() =>
        Transform.LocalScale = new(Maths.Lerp(1, scale, 0.5f - 0.5f * MathF.Cos(Time.RealNow * MathF.Tau / seconds)));
}
