namespace Hairpin.Game;

/// <summary>Fits the canvas to the width of a window that is narrower than 16:9, so that nothing is cut off at the sides.</summary>
public sealed class CanvasScale : Component
{
    const float DesignAspect = 16f / 9;

    CanvasScaler? scaler;
    float authoredMatch;

    protected override void OnCreate()
    {
        scaler = Get<CanvasScaler>();
        authoredMatch = scaler?.Match ?? 0;
        Choose();
    }

    // A window can be resized at any time.
    protected override void OnFrame() => Choose();

    void Choose() => scaler?.Match = Device.ScreenSize.X / Device.ScreenSize.Y < DesignAspect ? 0 : authoredMatch;
}
