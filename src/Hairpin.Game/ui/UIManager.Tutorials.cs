/*
 * Passes tutorial requests on to tutorialHome and does nothing when that is null, so callers need
 * not check for one.
 */
namespace Hairpin.Game;

public sealed partial class UIManager
{
    public TutorialHome? tutorialHome;

    public void TutorialUpgrade() => tutorialHome?.UpgradeTutorial();

    public void TutorialPlate(int _id) => tutorialHome?.ClaimPlateTutorial(_id);

    public void TutorialFreeGold() => tutorialHome?.TutorialFreeGold();

    public void TutorialBuyCar(int _id) => tutorialHome?.TutorialBuyCar(_id);
}
