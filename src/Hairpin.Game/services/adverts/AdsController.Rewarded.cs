/*
 * Shows rewarded adverts and raises OnRewardComplete when one has been earned. ShowReward takes
 * IsBusy and rewardPending through ShowAdmobReward, which shows a ready advert, waits for one, or
 * gives up. Closing, a failed show and giving up all reach ReleaseReward, which clears both flags
 * and runs what was queued. The reward comes from the earned callback alone, not from the close.
 */
namespace Hairpin.Game;

public sealed partial class AdsController
{
    readonly FullScreenSlot rewardedAd =
        new(AdFormat.Rewarded, () => FirebaseLogger.RewardCall(admob), code => FirebaseLogger.RewardCallFail(admob, code));

    RewardType currentRewardType;
    bool rewardPending;

    /// <summary>
    /// Raised, always with true, when an advert was watched to its end. Screens hear it through a <see cref="RewardListener"/>.
    /// </summary>
    public event Action<bool, RewardType>? OnRewardComplete;

    public event Action? OnRewardLoaded;
    public event Action? OnRewardNotReady;

    public bool IsRewardReady() =>
        (Mediation == AD_MEDIATION.ADMOB || (Mediation == AD_MEDIATION.IRON && Config.UseAdmobReward)) && rewardedAd.IsReady;

    /// <summary>A second request during a rewarded advert is dropped, so that it cannot take the first one's reward.</summary>
    public void ShowReward(string place, RewardType rewardType)
    {
        if (!Config.UseAdmobReward || rewardPending) return;
        if (IsBusy)
        {
            // The tap that asks for a reward can also have brought up an interstitial.
            WhenFree(() => ShowReward(place, rewardType));
            return;
        }

        (currentPlacement, currentRewardType) = (place, rewardType);
        if (Mediation == AD_MEDIATION.ADMOB) ShowAdmobReward();
        else if (Mediation == AD_MEDIATION.IRON) FirebaseLogger.RewardShow(ironsrc, rewardType, CurrentLevel, CurrentMode);
    }

    public void LoadAdmobReward(bool reset, Action? onReady = null) => LoadFullScreen(rewardedAd, reward_android, reset, advert =>
    {
        OnRewardLoaded?.Invoke();
        FirebaseLogger.RewardReady(admob);
        Follow(advert, RewardOpened, RewardClosed, RewardFailed);
    }, onReady);

    void ShowAdmobReward()
    {
        IsBusy = rewardPending = true;
        FirebaseLogger.RewardShow(admob, currentRewardType, CurrentLevel, CurrentMode);
        if (rewardedAd.IsReady)
        {
            ShowAction();
            return;
        }

        FirebaseLogger.RewardShowNotReady(admob, currentRewardType, CurrentLevel, CurrentMode);
        OnRewardNotReady?.Invoke();
        // With preloading, this request ends without an advert or a reward, and the load serves a
        // later one.
        if (preloadReward)
        {
            LoadAdmobReward(reset: true);
            ReleaseReward();
            return;
        }
        // When the time runs out with nothing ready, the request ends with no reward.
        AwaitAdvert("Wait a minute!", Config.timeWaitReward, LoadAdmobReward, () =>
        {
            if (rewardedAd.IsReady) ShowAction();
            else ReleaseReward();
        });
    }

    void ShowAction()
    {
        isShowingAds = true;
        // Copied now, because a later request may change the field before the earned callback
        // arrives.
        var asked = currentRewardType;
        rewardedAd.Advert!.Show(earned: OnMainLoop(() => OnRewardComplete?.Invoke(true, asked)));
    }

    void RewardOpened()
    {
        FirebaseLogger.RewardShowSuccess(admob, currentRewardType, CurrentLevel, CurrentMode);
        MuteGameSound();
    }

    void RewardClosed()
    {
        // A failed show skips this, so it does not delay the next interstitial.
        ResetInterTime();
        RewardEnded();
    }

    void RewardFailed(AdError error)
    {
        FirebaseLogger.RewardShowFail(admob, currentRewardType, CurrentLevel, CurrentMode, error.Code);
        RewardEnded();
    }

    void RewardEnded()
    {
        if (preloadReward) LoadAdmobReward(reset: true);
        OpenGameSound();
        // Last, so that the continuations it runs find the game's time running and its sound
        // coming back.
        ReleaseReward();
    }

    void ReleaseReward()
    {
        // Cleared before Release, because a queued ShowReward that runs there would otherwise be
        // dropped.
        rewardPending = false;
        Release();
    }
}
