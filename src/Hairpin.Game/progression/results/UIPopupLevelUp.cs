namespace Hairpin.Game;

/// <summary>Celebrates a new player level. Its reward is paid before it shows, so closing it early loses nothing.</summary>
public sealed class UIPopupLevelUp : PopupBase
{
    const int Vibration = 200;
    const float LevelCountSeconds = 0.1f;

    public Text levelText = null!, levelAnimText = null!;
    public PrizeReveal coinGroup = null!, cashgroup = null!;
    public UIScaleAnimBase levelAnim = null!;
    public Button closeBtn = null!;

    /// <summary>The level that it last celebrated.</summary>
    public int lastLevel = 1;

    /// <summary>The level from which the one on show counts up.</summary>
    int shownFrom = 1;

    public int currentCoinReward, currentCashReward;

    DataManager dataManager = null!;

    int Level => dataManager._gameData.playerLevel;

    public void StartGame(DataManager _dataManager)
    {
        dataManager = _dataManager;
        lastLevel = Level;
        closeBtn.Clicked.Set(OnCloseClick);
    }

    public void PrepareShow()
    {
        (currentCoinReward, currentCashReward) = (dataManager.currentCoinReward, dataManager.currentCashReward);
        dataManager.ClaimLevelupReward();
        // It counts as celebrated once it is paid, so that closing it early does not bring it back empty.
        (shownFrom, lastLevel) = (lastLevel, Level);
        levelText.SetNumber(shownFrom);
        levelAnimText.SetNumber(Level);
        levelAnim.Owner.SetActive(false);
        coinGroup.Conceal();
        cashgroup.Conceal();
    }

    public void OnCloseClick() => Hide();

    protected override void OnDeactivate()
    {
        levelText.KillTweens();
        levelText.Transform.KillTweens();
        levelText.Transform.LocalScale = Vector3.One;
    }

    protected override void _OnShowCompleted()
    {
        // Closed in its entrance: the celebration is over before it began.
        if (IsLeaving) return;
        GameManager.Instance?.SetNativeBannerAside(true);
        levelAnim.PreAnimIn();
        levelAnim.Owner.SetActive(true);
        levelAnim.AnimIn(CountLevel);
    }

    protected override void _OnHideStart()
    {
        GameManager.Instance?.SetNativeBannerAside(false);

        // What is still to come of the celebration would buzz and chime as the popup leaves.
        coinGroup.Halt();
        cashgroup.Halt();
    }

    void CountLevel()
    {
        if (IsLeaving) return;
        Device.Vibrate(Vibration);
        SoundFX.Instance?.vibrateSnd();
        levelText.DONumber(LevelCountSeconds, shownFrom, Level, () =>
        {
            if (!IsLeaving) PrizeReveal.InTurn(coinGroup, currentCoinReward, cashgroup, currentCashReward);
        });
    }
}
