/*
 * Offers a chest of coins that is free, costs an advert, or is waiting behind a countdown. The
 * saved data holds the free flag, the adverts left and the time of the last free claim, and Fill
 * chooses the offer from them at each showing. A claim ends in Pay, which adds the coins, opens
 * the chest and sets the next offer. OnCloseReward then shuts the chest and refreshes the money.
 */
namespace Hairpin.Game;

/// <summary>A chest that pays once for nothing and three times for an advert, and is full again three hours after the first.</summary>
public sealed class UIPopupFreeGold : PopupBase
{
    const int AdvertClaims = 3;

    static readonly TimeSpan RefillTime = TimeSpan.FromHours(3);

    public Button btnClose = null!, btnClaim = null!;

    /// <summary>The closed and the open chest.</summary>
    public SceneObject imgClose = null!, imgOpen = null!;

    public SceneObject rewardPanel = null!;
    public Button btnRewardPanel = null!;
    public PrizeReveal Reward = null!;
    public SceneObject iconAds = null!, claimInTime = null!;
    public Text txtTime = null!;
    public int rewardAmount = 5000;

    DataManager dataManager = null!;
    UIManager uiManager = null!;
    /// <summary>
    /// The seconds seen in the last counted frame, so that the text is rewritten once a second and
    /// not in each frame.
    /// </summary>
    long? shownSeconds;

    GameData Data => dataManager._gameData;
    /// <summary>
    /// Falls below zero once the three hours are over: it is one hour after two, and minus one hour
    /// after four.
    /// </summary>
    TimeSpan TimeLeft => RefillTime - (Time.UtcNow - Data.lastClaimFreeGold);

    public void Init(DataManager _dataManager, UIManager _uiManager) => (dataManager, uiManager) = (_dataManager, _uiManager);

    public void Fill()
    {
        ShowChest(open: false);
        if (TimeLeft <= TimeSpan.Zero) Refill();
        else FillRewardAds();
    }

    /// <summary>A new day makes the claim free, whatever the button looks like.</summary>
    public void OnClaim()
    {
        if (Data.freeGold)
        {
            (Data.lastClaimFreeGold, Data.freeGold, Data.freeGoldbyAds) = (Time.UtcNow, false, AdvertClaims);
            Pay();
        }
        else if (Data.freeGoldbyAds > 0)
        {
            // The claim is taken off in OnReward, so an advert that brings no reward leaves the
            // count as it was.
            this.ShowRewardAdvert(RewardType.FreeGoldHome);
        }
    }

    public void ClampedGold()
    {
        ShowChest(open: true);
        // Hidden until the reveal calls back, so that the prize cannot be dismissed while it is
        // still appearing.
        btnRewardPanel.Owner.SetActive(false);
        Reward.Reveal(rewardAmount, () => btnRewardPanel.Owner.SetActive(true));
    }

    public void FillRewardAds() => ShowOffer(byAdvert: true, waiting: Data.freeGoldbyAds <= 0);

    public void OnCloseReward()
    {
        btnRewardPanel.Owner.SetActive(false);
        Reward.Dismiss(() =>
        {
            ShowChest(open: false);
            uiManager.UpdateMoney();
        });
    }

    public void OnClose() => uiManager.CloseTreat(this);

    protected override void OnBegin()
    {
        btnClaim.Clicked.Set(OnClaim);
        btnRewardPanel.Clicked.Set(OnCloseReward);
        btnClose.Clicked.Set(OnClose);
        this.OnAdvertReward(RewardType.FreeGoldHome, OnReward);
    }

    protected override void OnFrame()
    {
        // The countdown shows only when the adverts are used up. While some are left, the refill
        // waits for the next Fill.
        if (!claimInTime.ActiveSelf) return;
        // The cast cuts toward zero, so the text stays at 0h0m0s until a full second past the end,
        // and Refill follows. As an example, 7384 seconds read 2h3m4s.
        long seconds = (long)TimeLeft.TotalSeconds;
        if (seconds < 0) Refill();
        else if (seconds != shownSeconds) txtTime.SetFormat("{0}h{1}m{2}s", seconds / 3600, seconds / 60 % 60, seconds % 60);
        shownSeconds = seconds;
    }

    protected override void _OnShowStart()
    {
        Fill();
        uiManager.UpdateTopBarForTreat(this, showNameUI: false);
    }

    void OnReward()
    {
        Data.freeGoldbyAds--;
        Pay();
    }

    void Pay()
    {
        dataManager.OnCoinCurrencyChanged(rewardAmount, "FreeGold");
        ClampedGold();
        FillRewardAds();
    }

    void Refill()
    {
        ShowOffer(byAdvert: false, waiting: false);
        // The adverts are not restocked here. The free claim sets them back to three.
        Data.freeGold = true;
        dataManager.Save();
    }

    void ShowOffer(bool byAdvert, bool waiting)
    {
        btnClaim.Owner.SetActive(!waiting);
        iconAds.SetActive(byAdvert);
        claimInTime.SetActive(waiting);
    }

    void ShowChest(bool open)
    {
        imgClose.SetActive(!open);
        imgOpen.SetActive(open);
        rewardPanel.SetActive(open);
    }
}
