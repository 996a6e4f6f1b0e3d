namespace Hairpin.Game;

public sealed partial class DataManager
{
    const int ExpPerLevel = 10;
    const int FirstLevelPaidInCash = 30;
    const int UnlockAllLevel = 12;

    // Level-up rewards that are earned and not yet paid.
    public int currentCoinReward;
    public int currentCashReward;

    /// <summary>Earns or spends coins, and saves. A spender checks the balance first.</summary>
    /// <param name="placement">Where the coins came from or went to, for analytics.</param>
    public void OnCoinCurrencyChanged(int _value, string placement) =>
        Change(ref _gameData.coinCurrency, _value, CurrencyType.Coin, placement);

    public void OnCashCurrencyChanged(int _value, string placement) =>
        Change(ref _gameData.cashCurrency, _value, CurrencyType.Cash, placement);

    public int Balance(CurrencyType currency) => currency == CurrencyType.Coin ? _gameData.coinCurrency : _gameData.cashCurrency;

    /// <summary>If the player has the money, hands the goods over and takes the price, both in one save.</summary>
    public bool TryBuy(CurrencyType currency, int price, string placement, Action handOver)
    {
        if (Balance(currency) < price) return false;
        InOneSave(() =>
        {
            handOver();
            if (currency == CurrencyType.Coin) OnCoinCurrencyChanged(-price, placement);
            else OnCashCurrencyChanged(-price, placement);
        });
        return true;
    }

    public void OnRateApp() => OnCoinCurrencyChanged((int)_gameConfig.BonusRate, "RaceApp");

    /// <summary>The experience that the next level takes.</summary>
    public int GetTargetExp() => _gameData.playerLevel * ExpPerLevel;

    /// <summary>Adds experience. It raises the player by one level at most.</summary>
    public void CaculateExperience(int _exp)
    {
        _gameData.currentExp += _exp;
        if (_gameData.currentExp >= GetTargetExp())
        {
            _gameData.currentExp %= GetTargetExp();
            _gameData.playerLevel++;
            CaculateRewardLevelup();
        }
        Save();
    }

    public void ClaimLevelupReward()
    {
        PayLevelupReward();
        Save();
    }

    /// <summary>Swaps the tracks of two levels of the first mode, given by their ids.</summary>
    public void ReAsignLevel(int origin, int target, bool _save = true)
    {
        var levels = levelDatas.listMode[0].listLevel;
        if (origin == target || Math.Min(origin, target) < 1 || Math.Max(origin, target) > levels.Count) return;
        var holder = new LevelData();
        holder.Clone(levels[origin - 1]);
        levels[origin - 1].Clone(levels[target - 1]);
        levels[target - 1].Clone(holder);
        if (_save) Preferences.SetInt(SwapKey(origin), target);
    }

    /// <summary>For testers: every car and every part.</summary>
    public void UnlockAll()
    {
        _gameData.playerLevel = UnlockAllLevel;
        wheelDatas.UnlockAll();
        rimDatas.UnlockAll();
        spoilerDatas.UnlockAll();
        colorDatas.UnlockAll();
        plateDatas.UnlockAll();
        carDatas.UnlockAll();
        Save();
    }

    static string SwapKey(int origin) => $"Level_{origin}_select";

    void Change(ref int balance, int amount, CurrencyType currency, string placement)
    {
        if (amount == 0) return;
        if (amount < 0) FirebaseLogger.LogSpendVirtualCurrency(amount, currency, placement, _gameData.playerLevel);
        else FirebaseLogger.LogEarnVirtualCurrency(amount, currency, placement, _gameData.playerLevel);
        balance += amount;
        Save();
    }

    void CaculateRewardLevelup()
    {
        int level = _gameData.playerLevel;
        if (level >= FirstLevelPaidInCash) currentCashReward += 20 * level - 400;
        else currentCoinReward += 2000 * level + 1000;
    }

    void PayLevelupReward()
    {
        _gameData.coinCurrency += Math.Max(currentCoinReward, 0);
        _gameData.cashCurrency += Math.Max(currentCashReward, 0);
        currentCoinReward = 0;
        currentCashReward = 0;
    }
}
