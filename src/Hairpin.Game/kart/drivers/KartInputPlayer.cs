/*
 * Takes InputManager's current axes and buttons as the targets, casts the item on a press, then
 * lets the base step drive the kart.
 */
namespace TorvaneKartPhysics;

/// <summary>Drives by the keyboard or the gamepad.</summary>
public sealed class KartInputPlayer : KartInput
{
    protected override void OnPhysicsStep()
    {
        (targetAccel, targetBrake, targetSteer) = (InputManager.accelInput, InputManager.brakeInput, InputManager.steerInput);
        (drifting, boosting) = (InputManager.driftButton, InputManager.boostButton);
        if (InputManager.itemButtonDown) PressItem();
        base.OnPhysicsStep();
    }
}
