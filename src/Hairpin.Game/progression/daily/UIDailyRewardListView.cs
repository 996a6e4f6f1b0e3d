/*
 * Shows the reward calendar and decides which cell can be claimed. Init must come before the first
 * showing, as it stores the managers and gives each cell its day. Whenever the popup starts to
 * show, FillData compares the days with dayLogin and sets canClaim, which shows or hides both
 * claim buttons. A claim can come from the claim button, today's cell, the close button on first
 * open, or a finished advert, which doubles it.
 */
namespace Hairpin.Game;

/// <summary>The calendar of seven days, of which one can be claimed on each day that the player comes.</summary>
public sealed partial class UIDailyRewardListView : PopupBase
{
    const float CloseDelay = 3;

    public Button btnClose = null!, btnClaim = null!, btnWatchAds = null!;
    public List<UIDailyRewardItem> listUIDailyReward = [];

    /// <summary>Today's cell.</summary>
    public UIDailyRewardItem? currentItem;

    /// <summary>What the next claim's currency is multiplied by.</summary>
    public int scaleValue = 1;

    DataManager dataManager = null!;
    GameManager gameManager = null!;
    UIManager uiManager = null!;
    Tween? delayShowClose;

    public bool canClaim
    {
        get;
        set
        {
            field = value;
            btnClaim.Owner.SetActive(value);
            btnWatchAds.Owner.SetActive(value);
        }
    }

    GameData Data => dataManager._gameData;

    public void Init(DataManager dataManager, GameManager gameManager, UIManager uiManager)
    {
        (this.dataManager, this.gameManager, this.uiManager) = (dataManager, gameManager, uiManager);
        InitData(dataManager.dailyRewardData.listDailyRewards);
    }

    public void InitData(List<DailyRewardItem>? listData)
    {
        // A null list has a null count, which equals no number, so it is turned away like a list
        // of the wrong length.
        if (listData?.Count != listUIDailyReward.Count) return;
        // The cell is chosen by the day's one-based index and not by its place in the list; an
        // index with no cell is skipped.
        foreach (var day in listData) listUIDailyReward.ElementAtOrDefault(day.index - 1)?.Init(day, dataManager, this);
    }

    public void OnClose()
    {
        // On first open, closing also claims; OnClaim closes the calendar itself, whether or not
        // there was anything to claim.
        if (Data.firstOpen) OnClaim();
        else Close();
    }

    protected override void OnBegin()
    {
        btnClose.Clicked.Set(OnClose);
        btnClaim.Clicked.Set(OnClaim);
        btnWatchAds.Clicked.Set(() => this.ShowRewardAdvert(RewardType.DailyReward));
        this.OnAdvertReward(RewardType.DailyReward, ClaimDouble);
    }

    /// <summary>
    /// Without this, a pending delay could still show the close button after the popup has gone.
    /// </summary>
    protected override void OnDeactivate() => delayShowClose?.Kill();

    protected override void _OnShowStart()
    {
        // Drops the doubling that an advert may have left from an earlier showing.
        scaleValue = 1;
        btnClose.Owner.SetActive(false);
        uiManager.UpdateTopBarForTreat(this, showNameUI: true);
        uiManager.SetTouch(!Data.firstOpen);
        FillData();
    }

    protected override void _OnShowCompleted()
    {
        // A claim in the fade-in closes the calendar before it has opened, and its advert and banner must not outlive it.
        if (IsLeaving) return;
        delayShowClose = Tween.After(CloseDelay, () => btnClose.Owner.SetActive(true)).Unscaled();
        AdsController.Instance?.ShowMrecDefault();
        gameManager.SetNativeBannerAside(true);
    }

    protected override void _OnHideStart()
    {
        AdsController.Instance?.HideMrecDefault();
        GameManager.Instance?.SetNativeBannerAside(false);
    }

    void ClaimDouble()
    {
        // Must be set before the queued claim runs, because Grant reads it then.
        scaleValue = 2;
        Run.Dispatcher.Enqueue(OnClaim);
    }

    void Close() => uiManager.CloseTreat(this);

    void FillData()
    {
        foreach (var cell in listUIDailyReward)
        {
            var day = cell.data;
            // With a dayLogin of 9, days up to 9 are claimed, 11 and later are locked, and 10 can
            // be claimed while canClaimDailyReward is set.
            if (day.index <= Data.dayLogin) day.clampType = ClampType.CLAMPED;
            else if (day.index != Data.dayLogin + 1) day.clampType = ClampType.LOCK;
            else if (Data.canClaimDailyReward) (day.clampType, currentItem) = (ClampType.CANCLAMP, cell);
            cell.Fill();
        }
        // The state is checked because currentItem may still hold a cell from an earlier showing
        // that has since been claimed.
        canClaim = currentItem?.data.clampType == ClampType.CANCLAMP;
    }
}
