namespace Hairpin.Content.Showroom;

/// <summary>Widens the camera's lens in a window narrower than 16:9, so that the car stays clear of the menus at its sides.</summary>
sealed class KeepWidthInView : Component
{
    const float DesignAspect = 16f / 9;

    /// <summary>Vertical, at 16:9 and wider.</summary>
    public float fieldOfView;

    protected override void OnAfterFrame()
    {
        var camera = Get<Camera>()!;
        float halfHeight = MathF.Tan(fieldOfView * Maths.DegToRad / 2) * MathF.Max(1, DesignAspect / camera.Aspect);
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.RadToDeg;
    }
}
