/*
 * Draws one cell of the reward calendar and passes a click on it to the list view. Init must run
 * before the cell is drawn, because it supplies the data manager and then calls SetupData, which
 * raises the reward by week and picks its text and picture. The changes are written into the
 * DailyRewardItem that was passed in, so the claim code pays the same raised amount that the cell
 * shows. Fill then shows the state held in clampType.
 */
namespace Hairpin.Game;

/// <summary>One day of the calendar.</summary>
public sealed class UIDailyRewardItem : Component
{
    public const int DaysInWeek = 7;

    // The largest amount that each picture stands for. The last picture is for anything more.
    static readonly int[] CoinSteps = [10_000, 50_000, 100_000, 500_000, 1_000_000];
    static readonly int[] CashSteps = [100, 500, 1000, 5000, 10_000];

    public SceneObject bgChoose = null!, claimGroup = null!;
    public Image rewardImage = null!;
    public Text dayText = null!, valueText = null!;
    public Button m_button = null!;
    public DailyRewardItem data = new();

    DataManager dataManager = null!;
    UIDailyRewardListView? m_controller;

    /// <summary>The car or part that the day gives; null on a day of currency.</summary>
    public DataCarBase? Gift => data.Type switch
    {
        DailyRewardType.NEWCAR => dataManager.carDatas.listCar.WithId(data.value),
        DailyRewardType.NEWWHEEL => dataManager.wheelDatas.Rows.WithId(data.value),
        DailyRewardType.NEWRIM => dataManager.rimDatas.Rows.WithId(data.value),
        DailyRewardType.NEWSPOILER => dataManager.spoilerDatas.Rows.WithId(data.value),
        DailyRewardType.NEWPLATE => dataManager.plateDatas.Rows.WithId(data.value),
        _ => null,
    };

    DailyRewardDatabase Table => dataManager.dailyRewardData;

    public void Init(DailyRewardItem data, DataManager dataManager, UIDailyRewardListView controller)
    {
        (this.data, this.dataManager, m_controller) = (data, dataManager, controller);
        SetupData();
    }

    public void SetupData()
    {
        // Integer division counts the full weeks already claimed: a dayLogin of 6 gives week 0, 7
        // gives 1 and 15 gives 2.
        int week = dataManager._gameData.dayLogin / DaysInWeek;
        // The label must be built before UpdateData raises data.index, or the weeks would be added
        // twice. Index 3 in week 2 reads as day 17.
        dayText.SetFormat(week > 0 ? "Day {0}" : "DAY {0}", data.index + DaysInWeek * week);
        if (week > 0) UpdateData(week);

        // The picture's index is the number of steps that the value exceeds. 50,000 coins exceed
        // only the first step and give 1; 1,000,001 exceed all five and give 5, so the list needs
        // six sprites.
        if (data.Type == DailyRewardType.COIN)
            Display($"{data.value}", Table.rewardCoinSprites[CoinSteps.Count(step => data.value > step)]);
        else if (data is { Type: DailyRewardType.CASH, valueExtra: > 0 }) Display("X1", Table.specialBox, scale: 1.5f);
        else if (data.Type == DailyRewardType.CASH)
            Display($"{data.value}", Table.rewardCashSprites[CashSteps.Count(step => data.value > step)]);
        else if (Gift is { } gift) Display(gift is CarData car ? car.ShownName : "X1", gift.itemThumb);
    }

    /// <summary>From the second week on every day is worth more, and the gifts turn into currency.</summary>
    public void UpdateData(int week)
    {
        // Works on data in place, so each call on the same item raises it again. A car turns into
        // cash with coins in valueExtra, and a positive extra is what makes SetupData show the
        // special box.
        int level = dataManager._gameData.playerLevel;
        int coins = Table.coinLevelBonus * level + week * Table.coinWeekBonus;
        int cash = Table.cashLevelBonus * level + week * Table.cashWeekBonus;
        // Puts the index on the same running count as dayLogin, which FillData compares it with.
        data.index += DaysInWeek * week;
        data.name = $"Day {data.index}";
        (data.Type, data.value, data.valueExtra) = data.Type switch
        {
            DailyRewardType.COIN => (DailyRewardType.COIN, data.value + coins, data.valueExtra),
            DailyRewardType.CASH => (DailyRewardType.CASH, data.value + cash, data.valueExtra),
            DailyRewardType.NEWWHEEL => (DailyRewardType.COIN, coins + 6500, data.valueExtra),
            DailyRewardType.NEWCAR => (DailyRewardType.CASH, cash + 20, coins + 7500),
            _ => (DailyRewardType.CASH, cash + 60, data.valueExtra),
        };
    }

    public void Fill()
    {
        // A locked day shows neither the highlight nor the claimed mark.
        bgChoose.SetActive(data.clampType == ClampType.CANCLAMP);
        claimGroup.SetActive(data.clampType == ClampType.CLAMPED);
    }

    public void ClaimReward()
    {
        data.clampType = ClampType.CLAMPED;
        Fill();
    }

    public void OnClick()
    {
        if (data.clampType == ClampType.CANCLAMP) m_controller?.OnClaim();
    }

    protected override void OnBegin() => m_button.Clicked.Set(OnClick);

    void Display(string amount, Sprite? picture, float scale = 1)
    {
        valueText.Value = amount;
        rewardImage.Sprite = picture;
        // Set on each call, so that a cell enlarged for the special box returns to normal size for
        // another reward.
        rewardImage.Transform.LocalScale = new(scale);
    }
}
