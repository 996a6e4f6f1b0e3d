namespace TorvaneKartPhysics;

public sealed partial class InputManager
{
    public bool enableMobileInput = true;

    /// <summary>The throttle that is given unasked: always, with steering, with a drift, and with a boost.</summary>
    public float mobileAutoAccel, mobileSteerAccel, mobileDriftAccel, mobileBoostAccel;

    /// <summary>The share of the last steering that a drift keeps when the stick is let go.</summary>
    public float mobileDriftHoldSteer;

    /// <summary>What the on-screen controls hold now.</summary>
    public MobileInputStruct MobileInputTarget;

    public float lastMobileSteer;

    public void SetAccelMobile(float value) => MobileInputTarget.accelInput = value;

    public void SetBrakeMobile(float value) => MobileInputTarget.brakeInput = value;

    public void SetSteerMobile(float value) => MobileInputTarget.steerInput = value;

    public void SetDriftMobile(bool on) => MobileInputTarget.driftButton = on;

    public void SetBoostMobile(bool on) => MobileInputTarget.boostButton = on;

    public void PressItemMobile() => StartRoutine(MobileItemPress());

    /// <summary>Lets go of every on-screen control that is held.</summary>
    public void ClearCached() => MobileInputTarget = new() { itemButtonDown = MobileInputTarget.itemButtonDown };

    IEnumerator<Wait> MobileItemPress()
    {
        MobileInputTarget.itemButtonDown = true;
        yield return Wait.Frame;
        MobileInputTarget.itemButtonDown = false;
    }

    void ReadMobileInput()
    {
        var input = MobileInputTarget;
        input.itemButtonDown |= MobileInput.itemButtonDown && PressesAreUnseen;
        if (input.steerInput != 0) lastMobileSteer = input.steerInput;
        if (input.driftButton && mobileDriftHoldSteer > 0 && MathF.Abs(lastMobileSteer) > MathF.Abs(input.steerInput))
        {
            input.steerInput = mobileDriftHoldSteer * lastMobileSteer;
        }

        float aid = MathF.Max(mobileAutoAccel, MathF.Abs(input.steerInput) * mobileSteerAccel);
        aid = MathF.Max(aid, input.driftButton ? mobileDriftAccel : 0);
        aid = MathF.Max(aid, input.boostButton ? mobileBoostAccel : 0);
        input.accelInput = MathF.Max(input.accelInput, aid - input.brakeInput);
        MobileInput = input;
    }

    public struct MobileInputStruct
    {
        public float accelInput, brakeInput, steerInput;
        public bool driftButton, boostButton, itemButtonDown;
    }
}
