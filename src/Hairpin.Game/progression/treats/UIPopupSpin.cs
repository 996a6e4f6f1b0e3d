namespace Hairpin.Game;

/// <summary>The lucky spin: free once a day, then for an advert, and after five spins for ever more cash.</summary>
public sealed partial class UIPopupSpin : PopupBase
{
    const int SpinsBeforeCash = 5;
    const int FirstPrice = 10;
    const int PriceStep = 5;

    public Button btnSpin = null!, btnClose = null!, btnClaim = null!;
    public GachaData gachaData = null!;
    public SceneObject adsGroup = null!, cashGroup = null!, RewardPanel = null!;
    public Text cashText = null!, buttonText = null!;
    public PrizeReveal Reward = null!;
    public Sprite rewardCoin = null!, rewardCash = null!;

    /// <summary>When it is off, every spin lands on sector 1.</summary>
    public bool randomReward;

    public SpinType spinType;
    public int currentSpinPrice = FirstPrice;

    /// <summary>The drawn sector.</summary>
    public int gachaAward;

    DataManager dataManager = null!;
    UIManager uiManager = null!;

    /// <summary>How the next spin is paid for.</summary>
    public enum SpinType { Free, Ads, Cash }

    /// <summary>From the start of a spin until its prize is shown, it can be neither spun again nor closed.</summary>
    public bool _isStarted
    {
        get;
        private set
        {
            field = value;
            btnSpin.Owner.SetActive(!value);
            btnClose.Interactable = !value;
        }
    }

    GameData Data => dataManager._gameData;
    RewardModel Award => gachaData.listGacha[gachaAward];

    public void InitGacha(DataManager _dataManager, UIManager _uiManager)
    {
        (dataManager, uiManager) = (_dataManager, _uiManager);
        BuildWheel();
    }

    public void InitUI()
    {
        spinType = Data.freeSpin > 0 ? SpinType.Free : Data.spinCount < SpinsBeforeCash ? SpinType.Ads : SpinType.Cash;
        buttonText.Value = spinType == SpinType.Free ? "FREE SPIN" : "SPIN";
        adsGroup.SetActive(spinType == SpinType.Ads);
        cashGroup.SetActive(spinType == SpinType.Cash);
        if (spinType != SpinType.Cash) return;
        currentSpinPrice = FirstPrice + PriceStep * (Data.spinCount - SpinsBeforeCash);
        cashText.SetNumber(currentSpinPrice);
    }

    public void OnSpin()
    {
        if (spinType == SpinType.Free) Spin(() => Data.freeSpin--);
        else if (spinType == SpinType.Ads) this.ShowRewardAdvert(RewardType.Spin);
        else if (Data.cashCurrency < currentSpinPrice) UIToast.Error("You don't have enough cash to continue!");
        else Spin(PayCash);
    }

    public void OnClaim()
    {
        btnClaim.Owner.SetActive(false);
        Reward.Dismiss(() => RewardPanel.SetActive(false));
        uiManager.UpdateMoney();
        uiManager.SetTouch(true);
    }

    public void OnClose() => uiManager.CloseTreat(this);

    /// <summary>The first sector whose running sum of rates reaches the roll, which is from 0 to 100.</summary>
    public int SectorFor(int roll) => listItemUI.FindIndex(cell => cell.rate >= roll) is >= 0 and var sector ? sector : gachaAward;

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSpin.Clicked.Set(OnSpin);
        btnClaim.Clicked.Set(OnClaim);
        btnClose.Clicked.Set(OnClose);
        this.OnAdvertReward(RewardType.Spin, () => Spin(pay: null));
    }

    protected override void _OnShowStart()
    {
        _isStarted = false;
        InitUI();
        RewardPanel.SetActive(false);
        uiManager.UpdateTopBarForTreat(this, showNameUI: true);
    }

    // The price and the prize go into one save before the wheel moves, so quitting while it turns loses nothing.
    void Spin(Action? pay)
    {
        gachaAward = randomReward ? SectorFor(Rng.Range(0, 101)) : 1;
        dataManager.InOneSave(() =>
        {
            pay?.Invoke();
            Data.spinCount++;
            if (Award.type == GachaType.SPIN) Data.freeSpin += Award.value;
            else if (Award.type == GachaType.CASH) dataManager.OnCashCurrencyChanged(Award.value, "Spin");
            else dataManager.OnCoinCurrencyChanged(Award.value, "Spin");
        });
        _isStarted = true;
        uiManager.SetTouch(false);
        StartRoutine(TurnWheel());
    }

    // The counters are refreshed before the prize is added, or they would give it away.
    void PayCash()
    {
        dataManager.OnCashCurrencyChanged(-currentSpinPrice, "BuySpin");
        uiManager.UpdateMoney();
    }

    void ShowAward()
    {
        InitUI();
        _isStarted = false;
        btnClaim.Owner.SetActive(false);
        RewardPanel.SetActive(true);
        Reward.picture.Sprite = Award.type switch { GachaType.GOLD => rewardCoin, GachaType.CASH => rewardCash, _ => Award.icon };
        Reward.Reveal(Award.value, () => btnClaim.Owner.SetActive(true));
    }
}
