namespace Hairpin.Game;

/// <summary>A highlight sweeps over a row of multipliers. Asking for the advert stops it, and the advert pays that slot.</summary>
public sealed class RandomScaleReward : Component
{
    public List<RewardScaleItem> rewardsUI = [];

    /// <summary>Each slot's highlight.</summary>
    public List<SceneObject> listImageSelect = [];

    public Text scaleText = null!;

    /// <summary>One-way sweeps a second.</summary>
    public float speed = 10;

    public int currentItemIndex;

    /// <summary>The race's coins, which are paid already.</summary>
    public int rewardDefault;

    /// <summary>The total on offer.</summary>
    public int rewardScale;

    /// <summary>The highlight moves.</summary>
    public bool isActive = true;

    UIRewardComplete uIRewardComplete = null!;
    float _time;

    /// <summary>Runs from start to the last number before end and back again, giving each an equal share of the time.</summary>
    public static int LerpIntPingPong(int start, int end, float t, int loopCount)
    {
        float phase = loopCount * t % 2;
        float value = phase < 1 ? start + phase * (end - start) : end - (phase - 1) * (end - start);

        // Near the turn the value can round to the end itself.
        return Math.Min((int)MathF.Floor(value), end - 1);
    }

    public void SetData(int _rewardDefault, UIRewardComplete _uIRewardComplete)
    {
        (rewardDefault, uIRewardComplete, _time) = (_rewardDefault, _uIRewardComplete, 0);
        Highlight(0);
    }

    public void OnWatchAdsClick()
    {
        isActive = false;
        this.ShowRewardAdvert(RewardType.X3Gold);
    }

    protected override void OnCreate() => this.OnAdvertReward(RewardType.X3Gold, OnReward);

    protected override void OnActivate() => isActive = false;

    protected override void OnFrame()
    {
        if (!isActive) return;
        _time += Time.Delta * speed;
        Highlight(LerpIntPingPong(0, rewardsUI.Count, _time, 1));
    }

    void Highlight(int slot)
    {
        listImageSelect[currentItemIndex].SetActive(false);
        listImageSelect[currentItemIndex = slot].SetActive(true);
        rewardScale = rewardsUI[slot].scaleValue * rewardDefault;
        scaleText.SetNumber(rewardScale);
    }

    void OnReward()
    {
        DataManager.Instance!.OnCoinCurrencyChanged(rewardScale - rewardDefault, "X3Reward");
        SoundFX.Instance?.coinSnd();
        UIToast.Notice("You have received {0} coins!", rewardScale);
        GameManager.Instance!.WinRewardScale(rewardsUI[currentItemIndex].scaleValue);
        uIRewardComplete.OnWatchAdsSuccess();
    }
}

public sealed class RewardScaleItem : Component
{
    public int scaleValue = 2;
}
