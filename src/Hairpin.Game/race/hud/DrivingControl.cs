namespace Hairpin.Game;

/// <summary>An on-screen pedal or button that acts while it is held, and lights up under its keys too.</summary>
public sealed class DrivingControl : Component, IPointerHandler
{
    /// <summary>Raised with true in every frame that it is held, and with false once when it is let go.</summary>
    public readonly Signal<bool> held = new();

    public string inputName = "";

    /// <summary>Which way its keys push that input.</summary>
    public int inputSign = 1;

    /// <summary>Whether its keys hold it. Most only light it, since the driver reads them by itself.</summary>
    public bool keysHoldIt;

    public SceneObject lit = null!;

    int pointers;
    bool isHeld;
    long seenByStep;

    public void OnPointerDown(Pointer pointer) => pointers++;

    public void OnPointerUp(Pointer pointer) => pointers = Math.Max(pointers - 1, 0);

    protected override void OnFrame()
    {
        bool keyed = Input.Axis(inputName) * inputSign > 0.3f;
        bool pressed = pointers > 0 || keyed && keysHoldIt;
        lit.SetActive(pressed || keyed);
        if (pressed)
        {
            // A quick tap stands until the input has been read and a physics step has seen it.
            if (!isHeld) seenByStep = Time.StepCount + 2;
            held.Raise(isHeld = true);
        }
        else if (isHeld && Time.StepCount >= seenByStep)
        {
            held.Raise(isHeld = false);
        }
    }

    protected override void OnDeactivate()
    {
        pointers = 0;
        if (isHeld) held.Raise(isHeld = false);
    }
}
