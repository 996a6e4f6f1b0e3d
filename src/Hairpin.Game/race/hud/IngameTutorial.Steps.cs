/*
 * Defines what each tutorial step says and which input continues it. Every method passes a Step
 * and the panel to point at to Show, which displays it and starts its timer. A step with a prompt
 * waits 30 seconds for the player, and one without ends after 2. When it ends, OnClick uses the
 * step's id to pick the action to perform and to mark it done.
 */
namespace Hairpin.Game;

public sealed partial class IngameTutorial
{
    const string HoldToDrift = "<color=#00ccff>HOLD</color> TO DRIFT";

    public void TutorialUseNitro(Panel control) => Show(control, new(TutorialID.Nitro,
        "<color=#00ccff>TAP</color> ON THE NITRO ICON TO <color=#00ccff>ACTIVATE A NITRO SPEED BOOST</color>",
        "<color=#00ccff>TAP</color> TO USE NITRO", "Boost"));

    public void TutorialUseDrift(Panel control) => Show(control, new(TutorialID.Drift,
        "<color=#00ccff>HOLD</color> TO <color=#00ccff>DRIFT</color> YOUR CAR", HoldToDrift, "Horizontal"));

    /// <summary>
    /// OnClick has no action for this id, so ending the step only marks it done.
    /// </summary>
    public void TutorialRechargesNitro(Panel control) => Show(control, new(TutorialID.RechargesNitro,
        "<color=#00ccff>DRIFTING</color> RECHARGES YOURS NITRO BAR.", HoldToDrift, "Horizontal"));

    public void TutorialSpin(Panel control) => Show(control, new(TutorialID.Spin,
        "<color=#00ccff>DOUBLE TAP</color> ON DRIFT ICON TO <color=#00ccff>PERFORM A 360</color>.",
        "<color=#00ccff>DOUBLE TAP</color> TO SPIN", "Brake"));

    /// <summary>
    /// With neither a prompt nor an input name, no key ends this step; it closes by its timer.
    /// </summary>
    public void TutorialUseHealth(Panel element) => Show(element, new(TutorialID.Health,
        "THE <color=#00ccff>IMPACT</color> YOU HAVE ON OTHERS CAN HURT\nYOUR HEALTH AND WELL-BEING!"));

    /// <summary>
    /// There is no prompt, so the short timer applies, yet a press of the named input can end it
    /// sooner, after 0.3 seconds.
    /// </summary>
    public void TutorialTouchDrive(Panel element) => Show(element, new(TutorialID.TouchDrive,
        "<color=#00ccff>AUTOPILOT:</color>\nCAR ACCELERATION AND TURNING ARE <color=#00ccff>AUTOMATIC</color>",
        InputName: "Touch Drive"));

    /// <param name="Prompt">What the player is to do; null for a step that only explains something.</param>
    /// <param name="InputName">The keys of the control that it teaches, which continue it too.</param>
    sealed record Step(TutorialID Id, string Description, string? Prompt = null, string? InputName = null);
}
