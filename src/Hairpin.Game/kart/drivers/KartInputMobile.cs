/*
 * Copies the on-screen controls last read by InputManager into the targets before the base step
 * applies them, and casts the item on a press.
 */
namespace TorvaneKartPhysics;

/// <summary>Drives by the on-screen controls.</summary>
public sealed class KartInputMobile : KartInput
{
    protected override void OnPhysicsStep()
    {
        var input = InputManager.MobileInput;
        (targetAccel, targetBrake, targetSteer) = (input.accelInput, input.brakeInput, input.steerInput);
        (drifting, boosting) = (input.driftButton, input.boostButton);
        if (input.itemButtonDown) PressItem();
        base.OnPhysicsStep();
    }
}
