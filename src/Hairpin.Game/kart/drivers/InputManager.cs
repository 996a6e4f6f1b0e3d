/*
 * Polls the input axes and buttons each frame into one shared Values object, which the drivers and
 * KartCamera read through the static properties during physics steps. The standard controls are
 * read first, then the on-screen ones, which go into a separate struct. A press is carried over
 * from frame to frame until the step count has moved on, so both reads depend on the count stored
 * at the end of the previous frame.
 */
namespace TorvaneKartPhysics;

/// <summary>Reads the controls once a frame, for the drivers to use in the physics steps that follow.</summary>
public sealed partial class InputManager : Component
{
    static readonly RunLocal<Values> values = new(() => new());

    public bool enableStandardInput = true;
    public string accelAxisName = "Accel";
    public string brakeAxisName = "Brake";
    public string steerAxisName = "Horizontal";
    public string driftButtonName = "Drift";
    public string boostButtonName = "Boost";
    public string itemButtonName = "Item";
    public string cameraXAxisName = "Camera X";
    public string cameraYAxisName = "Camera Y";
    public string lookBackButtonName = "Look Back";

    long stepAtLastRead = -1;
    bool driftButtonDown;

    /// <summary>
    /// These return references, so assigning to one, as ReadStandardInput does, writes straight
    /// into the shared Values.
    /// </summary>
    public static ref float accelInput => ref values.Value.Accel;
    public static ref float brakeInput => ref values.Value.Brake;
    public static ref float steerInput => ref values.Value.Steer;
    public static ref bool driftButton => ref values.Value.Drift;
    public static ref bool boostButton => ref values.Value.Boost;
    public static ref bool boostButtonDown => ref values.Value.BoostDown;
    public static ref bool itemButtonDown => ref values.Value.ItemDown;
    public static ref Vector2 camRotInput => ref values.Value.Camera;
    public static ref bool lookBackButton => ref values.Value.LookBack;
    public static ref MobileInputStruct MobileInput => ref values.Value.Mobile;

    /// <summary>Frames can outrun the steps. A press then stands until a step has seen it, or a quick tap would be lost.</summary>
    bool PressesAreUnseen => Time.StepCount == stepAtLastRead && Time.Scale > 0;

    protected override void OnFrame()
    {
        if (enableStandardInput) ReadStandardInput();
        if (enableMobileInput) ReadMobileInput();
        // This must come after both reads. Stored earlier, it would equal the current count every
        // time, and a press would never lapse while time runs.
        stepAtLastRead = Time.StepCount;
    }

    void ReadStandardInput()
    {
        accelInput = Input.Axis(accelAxisName);
        brakeInput = Input.Axis(brakeAxisName);
        steerInput = Input.Axis(steerAxisName);
        // For a press read at step 7, the next frame keeps it if the count is still 7, and drops
        // it once the count is 8. While time is stopped it lasts a single frame.
        driftButtonDown = Input.WasPressed(driftButtonName) || driftButtonDown && PressesAreUnseen;
        boostButtonDown = Input.WasPressed(boostButtonName) || boostButtonDown && PressesAreUnseen;
        itemButtonDown = Input.WasPressed(itemButtonName) || itemButtonDown && PressesAreUnseen;
        // A tap already let go still counts as held until a step has run.
        driftButton = Input.IsHeld(driftButtonName) || driftButtonDown;
        boostButton = Input.IsHeld(boostButtonName) || boostButtonDown;
        camRotInput = new(Input.Axis(cameraXAxisName), Input.Axis(cameraYAxisName));
        lookBackButton = Input.IsHeld(lookBackButtonName);
    }

    sealed class Values
    {
        public float Accel, Brake, Steer;
        public bool Drift, Boost, BoostDown, ItemDown, LookBack;
        public Vector2 Camera;
        public MobileInputStruct Mobile;
    }
}
