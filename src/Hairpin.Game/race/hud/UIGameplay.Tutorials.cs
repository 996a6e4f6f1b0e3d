/*
 * Opens the tutorial over the HUD and points the wanted step at the control it teaches. The step
 * methods go through OpenTutorial, which sets isUSeTutorial and shows the tutorial before the step
 * begins. While that flag is set, an advert or a return to the app does not pause the race.
 */
namespace Hairpin.Game;

public sealed partial class UIGameplay
{
    public IngameTutorial ingameTutorial = null!;

    /// <summary>A tutorial step waits for the player.</summary>
    public bool isUSeTutorial;

    public void OnNitroTutorial()
    {
        AvitveNitroGroup();
        OpenTutorial().TutorialUseNitro(nitroBtn);
    }

    public void OnDriftTutorial(bool isRight) => OpenTutorial().TutorialUseDrift(isRight ? rightSteer : leftSteer);

    public void OnRechargesNitroTutorial(bool isRight) => OpenTutorial().TutorialRechargesNitro(isRight ? rightSteer : leftSteer);

    public void OnSpinTutorial() => OpenTutorial().TutorialSpin(brakeBtnTransform);

    public void OnTouchDriveTutorial() => OpenTutorial().TutorialTouchDrive(touchDriveBtn.Panel);

    public void OnHealthTutorial() => OpenTutorial().TutorialUseHealth(healthBar.Panel);

    /// <summary>
    /// Hides the tutorial but leaves isUSeTutorial as it is; OnInitRace clears the flag for the
    /// next race.
    /// </summary>
    public void TutorialActionDone() => ingameTutorial.SetActiceUI(false);

    IngameTutorial OpenTutorial()
    {
        isUSeTutorial = true;
        ingameTutorial.SetActiceUI(true);
        return ingameTutorial;
    }
}
