namespace Hairpin.Game;

public abstract partial class UIEventBase
{
    const int GiftVibration = 200;
    const string Placement = "EventReward";

    /// <summary>The gift panel, which a click anywhere closes.</summary>
    public SceneObject groupGift = null!;

    public Button btnGroupGift = null!;
    public PrizeReveal giftCoin = null!, giftCash = null!;

    /// <summary>The cell that was claimed last.</summary>
    public UISelectEvent? currentItemEvent;

    /// <summary>The gift panel may be closed.</summary>
    public bool canPlay = true;

    /// <summary>
    /// The whole prize is paid and saved before any of it is shown, so that leaving half way loses nothing. The payment
    /// and the claimed mark go into one save of both files, so that no crash can let a prize be claimed twice.
    /// </summary>
    public void OnClaimReward(UISelectEvent _uiSelectEvent)
    {
        currentItemEvent = _uiSelectEvent;
        var race = _uiSelectEvent.data;
        race.statusEvent = StatusEvent.Claimped;
        dataManager.InOneSave(() => Pay(race), _saveEvent: true);
        Present(race);
    }

    public void ExcuteAnim(int _valueCoinReward, int _valueCashReward)
    {
        canPlay = false;
        groupGift.SetActive(true);
        Device.Vibrate(GiftVibration);
        SoundFX.Instance?.vibrateSnd();
        PrizeReveal.InTurn(giftCoin, _valueCoinReward, giftCash, _valueCashReward, () => canPlay = true);
    }

    public void OnHideGroupGift()
    {
        if (!canPlay) return;
        FillGroupGift();
        uiManager.UpdateMoney();
    }

    public void FillGroupGift()
    {
        groupGift.SetActive(false);
        giftCoin.Conceal();
        giftCash.Conceal();
    }

    protected virtual void Pay(EventLevelData race)
    {
        dataManager.OnCoinCurrencyChanged(race.valueCoinReward, Placement);
        dataManager.OnCashCurrencyChanged(race.valueCashReward, Placement);
    }

    protected virtual void Present(EventLevelData race) => ExcuteAnim(race.valueCoinReward, race.valueCashReward);
}
