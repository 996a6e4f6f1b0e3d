/*
 * Passes knocks, landings and gear shifts on to the camera and the phone's vibration.
 */
namespace Hairpin.Game;

public sealed partial class GameController
{
    /// <summary>Lets the player feel a knock from that direction.</summary>
    public void CamVibrate(Vector3 forceDir, int milliseconds, float duration, bool vibrate, int numberOfShake)
    {
        // Outside a race nothing shakes, so DeadAction must call this before it clears isRace.
        if (!isRace) return;
        if (vibrate) Device.Vibrate(milliseconds);
        cameraController.ShakeCamera(forceDir.Normalized, duration, numberOfShake);
    }

    public void LandingEvent() => CamVibrate(Vector3.Down, 100, 4, true, 3);

    public void ShiftEvent() => cameraController.ShiftEvent();
}
