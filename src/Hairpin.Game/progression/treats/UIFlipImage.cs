/*
 * Runs a matching game over a shuffled deck. Init comes first, and each showing then calls Fill,
 * which clears the counts and deals. A turned card reports its type to OnItemClick, and the third
 * of a kind leads to OnRewardGift, which saves the prize and starts the reveal. Closing the gift
 * panel deals again, as does a rewarded advert after adding a turn. A card's type is the index
 * into both the kinds and the counts, so the list of kinds must keep the order of FlipDataType.
 */
namespace Hairpin.Game;

/// <summary>Cards lie face down, three of each kind. The first kind to be turned up three times pays, and uses up a turn.</summary>
public sealed class UIFlipImage : PopupBase
{
    public const int CardsOfAKind = 3;

    const int Vibration = 200;

    public Button btnMoreTurn = null!;
    public Text txtPlayTurn = null!;
    public Text txtRewardCoinBox = null!, txtRewardCashBox = null!, txtRewardCoin = null!, txtRewardCash = null!;

    /// <summary>Covers the cards while no turn is left.</summary>
    public Button btnFlipFail = null!;

    public SceneObject popFlipFail = null!;
    public Button btnMoreTurnFlipFail = null!, btnCloseFlipFail = null!;

    public SceneObject giftPanel = null!;
    public Button btnGroupGift = null!;
    public PrizeReveal giftCoin = null!, giftCash = null!;
    public UIAnimButtonHome giftAnim = null!;
    public List<UIFlipImageItem> uIFlipImageItems = [];

    DataManager dataManager = null!;
    UIManager uiManager = null!;

    /// <summary>How many cards of each kind are face up.</summary>
    int[] listResult = [];

    /// <summary>Whether the gift panel may be closed.</summary>
    public bool canPlay
    {
        // The button's own active flag is the state, so setting this also shows or hides the
        // button that takes the closing tap.
        get => btnGroupGift.Owner.ActiveSelf;
        private set => btnGroupGift.Owner.SetActive(value);
    }

    GameData Data => dataManager._gameData;
    List<FlipImageData> Kinds => dataManager.flipImageDatas.listFlipImageData;

    public void Init(DataManager _dataManager, UIManager _uiManager)
    {
        (dataManager, uiManager) = (_dataManager, _uiManager);
        txtRewardCoinBox.SetNumber(Kinds[(int)FlipDataType.BOX].valueCoinReward);
        txtRewardCashBox.SetNumber(Kinds[(int)FlipDataType.BOX].valueCashReward);
        txtRewardCoin.SetNumber(Kinds[(int)FlipDataType.GOLD].valueCoinReward);
        txtRewardCash.SetNumber(Kinds[(int)FlipDataType.CASH].valueCashReward);
        listResult = new int[Kinds.Count];
        foreach (var card in uIFlipImageItems) card.Init(this);
    }

    /// <summary>Deals afresh.</summary>
    public void Fill()
    {
        bool hasTurn = Data.freeFlipImage > 0;
        txtPlayTurn.SetFormat("Play Turn: {0}", Data.freeFlipImage);
        giftPanel.SetActive(false);
        popFlipFail.SetActive(false);
        btnFlipFail.Owner.SetActive(!hasTurn);
        giftCoin.Conceal();
        giftCash.Conceal();
        // Without this, two gold cards turned before leaving would let the first gold card of the
        // next deal pay.
        ResetResult();

        // Three kinds make a deck of nine. Zip stops at the shorter side, so the number of cards
        // should be three times the number of kinds, or some cards keep their old face.
        var deck = Helpers.Shuffle(Kinds.SelectMany(kind => Enumerable.Repeat(kind, CardsOfAKind)));
        foreach (var (card, face) in uIFlipImageItems.Zip(deck)) card.FillData(face, hasTurn);
    }

    public void OnItemClick(int type)
    {
        // Counts first and compares after, so the third card pays. With three kinds, a match comes
        // by the seventh card at the latest, since six can be two of each.
        if (++listResult[type] == CardsOfAKind) OnRewardGift(type);
    }

    /// <summary>The whole prize is paid before any of it is shown, so that leaving loses nothing.</summary>
    public void OnRewardGift(int type)
    {
        // Cleared as soon as a kind wins, so that a card turned before the next deal counts from
        // zero and cannot complete an old pair.
        ResetResult();
        var (coins, cash) = (Kinds[type].valueCoinReward, Kinds[type].valueCashReward);
        dataManager.InOneSave(() =>
        {
            // The turn is spent on the win and not at the deal, so leaving before a match costs
            // none.
            Data.freeFlipImage--;
            dataManager.OnCoinCurrencyChanged(coins, "FlipImage");
            dataManager.OnCashCurrencyChanged(cash, "FlipImage");
        });
        ExcuteAnim(coins, cash);
    }

    public void ExcuteAnim(int _valueCoinReward, int _valueCashReward)
    {
        // Blocks the closing tap until both prizes have been revealed, when the last callback
        // below sets it again.
        canPlay = false;
        giftPanel.SetActive(true);
        giftAnim.PreAnimIn();
        giftAnim.AnimIn(() =>
        {
            // An entrance that is cut short by leaving the screen still completes.
            if (!giftAnim.Owner.ActiveInHierarchy) return;
            Device.Vibrate(Vibration);
            SoundFX.Instance?.vibrateSnd();
            PrizeReveal.InTurn(giftCoin, _valueCoinReward, giftCash, _valueCashReward, () => canPlay = true);
        });
    }

    public void ResetResult() => Array.Clear(listResult);

    public void OnClaim()
    {
        if (!canPlay) return;
        // The prize was saved in OnRewardGift, but the counters are redrawn only now that it has
        // been shown.
        uiManager.UpdateMoney();
        Fill();
    }

    public void OnMoreTurn() => this.ShowRewardAdvert(RewardType.FlipImage);

    public void OnMoreTurnFlipFail()
    {
        OnCloseFlipFail();
        OnMoreTurn();
    }

    public void OnShowFlipFail() => popFlipFail.SetActive(true);

    public void OnCloseFlipFail() => popFlipFail.SetActive(false);

    protected override void OnBegin()
    {
        btnMoreTurn.Clicked.Set(OnMoreTurn);
        btnMoreTurnFlipFail.Clicked.Set(OnMoreTurnFlipFail);
        btnCloseFlipFail.Clicked.Set(OnCloseFlipFail);
        btnGroupGift.Clicked.Set(OnClaim);
        btnFlipFail.Clicked.Set(OnShowFlipFail);
        this.OnAdvertReward(RewardType.FlipImage, OnReward);
    }

    protected override void _OnShowStart()
    {
        uiManager.UpdateTopBar(true, () => uiManager.SetUIActive(UIGameState.Home), "FLIP IMAGE");
        Fill();
        // Paired with the call in _OnHideStart, which undoes it.
        GameManager.Instance?.SetNativeBannerAside(true);
    }

    protected override void _OnHideStart() => GameManager.Instance?.SetNativeBannerAside(false);

    void OnReward()
    {
        Data.freeFlipImage++;
        dataManager.Save();
        // Deals again because the cards take their clickable state from the turn count when dealt.
        // Cards already turned are laid face down.
        Fill();
    }
}
