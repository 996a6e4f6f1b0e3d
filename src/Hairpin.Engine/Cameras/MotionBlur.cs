namespace Hairpin.Engine;

/// <summary>Streaks the picture of the camera on its object, while it is enabled.</summary>
public sealed class MotionBlur : Component
{
    const float Strongest = 0.92f;

    public float Amount { get; set => field = Maths.Clamp(value, 0, Strongest); }

    protected override void OnCreate() => Get<Camera>()?.MotionBlur = 0;

    protected override void OnFrame() => Get<Camera>()!.MotionBlur = Amount;

    protected override void OnDeactivate() => Get<Camera>()?.MotionBlur = 0;
}
