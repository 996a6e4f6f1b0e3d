/*
 * Shows what a race paid: SetData stores the amounts and sets the texts to zero, and PlayAnimText
 * then counts them up one after another. The experience bar moves along with the last count, from
 * the level it remembers to the live one, so the experience has to be added between those two
 * calls. The advert button appears when the opening is complete and goes when the panel is
 * deactivated. RandomScaleReward handles the click on it and is given the total to work with.
 */
namespace Hairpin.Game;

/// <summary>Counts up what a race has paid, and offers an advert that multiplies its coins.</summary>
public sealed class UIRewardComplete : UIAnimBase
{
    const float CountSeconds = 0.5f;

    public Button adsBtn = null!;
    public UIButtonAds animAds = null!;
    public Text txtPlayerReward = null!, txtLevelReward = null!, txtExpReward = null!;
    public Text? coinCollected, cashCollected;
    public RandomScaleReward randomScaleReward = null!;
    public ExperienceBar experienceBar = null!;
    public int playerReward, levelReward, totalReward, expReward;

    /// <summary>Call it before the experience is added, so that the bar can show the gain.</summary>
    public void SetData(int _playerReward, int _levelReward, int _totalReward, int _exp, int _coinCollected, int _cashCollected)
    {
        (playerReward, levelReward, totalReward, expReward) = (_playerReward, _levelReward, _totalReward, _exp);
        txtPlayerReward.Value = txtLevelReward.Value = txtExpReward.Value = "0";
        coinCollected?.SetNumber(_coinCollected, "+0");
        cashCollected?.SetNumber(_cashCollected, "+0");
        // Undoes OnWatchAdsSuccess, which switches both off once an advert has been watched.
        adsBtn.Interactable = animAds.Enabled = true;
        randomScaleReward.SetData(totalReward, this);
        experienceBar.ShowCurrent();
    }

    public void PlayAnimText() => StartRoutine(AnimText());

    public void OnAdsClick()
    {
        SoundFX.Instance?.ClickSnd();
        randomScaleReward.OnWatchAdsClick();
    }

    public void OnWatchAdsSuccess() => adsBtn.Interactable = animAds.Enabled = false;

    protected override void OnBegin() => adsBtn.Clicked.Set(OnAdsClick);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        adsBtn.Owner.SetActive(false);
    }

    protected override void _OnShowCompleted() => adsBtn.Owner.SetActive(true);

    IEnumerator<Wait> AnimText()
    {
        randomScaleReward.isActive = true;
        txtPlayerReward.DONumber(CountSeconds, 0, playerReward);
        // Each wait is as long as the count before it, so the level reward starts at 0.5 seconds
        // and the experience at 1.
        yield return Wait.Seconds(CountSeconds);
        txtLevelReward.DONumber(CountSeconds, 0, levelReward);
        yield return Wait.Seconds(CountSeconds);
        txtExpReward.DONumber(CountSeconds, 0, expReward);
        experienceBar.CatchUp(CountSeconds);
        // Skipped when the advert was already watched during the count.
        if (animAds.Enabled) animAds.AnimHightLight();
    }
}

/// <summary>The player's level, and the way to the next.</summary>
public sealed class ExperienceBar : Component
{
    public Text level = null!;
    public Image fill = null!;

    /// <summary>
    /// The level last drawn by ShowCurrent. CatchUp compares it with the live level to tell whether
    /// one was gained.
    /// </summary>
    int shownLevel;

    static int Level => DataManager.Instance!._gameData.playerLevel;
    /// <summary>
    /// The cast comes before the division, so 30 of 120 gives 0.25 where a whole-number division
    /// would give 0.
    /// </summary>
    static float Share => (float)DataManager.Instance!._gameData.currentExp / DataManager.Instance.GetTargetExp();

    public void ShowCurrent()
    {
        fill.KillTweens();
        fill.Fill = Share;
        level.SetFormat("LV.{0}", shownLevel = Level);
    }

    /// <summary>Fills up to what was gained since it was shown, running over the end for a new level.</summary>
    public void CatchUp(float seconds)
    {
        if (shownLevel == Level)
        {
            fill.FillTo(Share, seconds);
            return;
        }
        // The bar runs over the end once however many levels were gained: from 3 to 5 it fills up,
        // the label jumps to 5, and it fills again from empty, taking twice the given seconds.
        fill.FillTo(1, seconds).OnComplete(() =>
        {
            ShowCurrent();
            // ShowCurrent has just set the fill to its final share, so it is emptied again for the
            // second run.
            fill.Fill = 0;
            fill.FillTo(Share, seconds);
            level.Transform.PunchScale(new(0.4f), seconds, vibrations: 4);
        });
    }
}
