/*
 * Works out the result of a race and books it. PrepareData serves level races and PrepareDataEvent
 * serves event races; both call BeginResult for the player's place and stars, dress the screen,
 * hand the figures to the reward panel and then apply the changes in one save. The reward panel
 * gets its numbers before the save runs, so both must use the same total.
 */
namespace Hairpin.Game;

// Everything that a race changes is applied and saved here, at the finish, before anything is shown.
public sealed partial class UIComplete
{
    const int CoinsPerPoint = 100;
    const int PointsPerLapLed = 5;
    const int EventCoinsPerPoint = 10;
    const int EventCoinsPerMile = 1000;

    public bool canWin;

    /// <summary>False once the last level of a mode is won.</summary>
    public bool canNext = true;

    /// <summary>A mode was unlocked, and the race selection is to point it out.</summary>
    public bool playAnimMode;

    public int star;

    /// <summary>The player's place, from 1.</summary>
    public int rank;

    /// <summary>The race's name in analytics.</summary>
    public string currentLevelString = "";

    GameData Data => dataManager._gameData;

    /// <summary>
    /// Also the base of the event pay, where a point is worth 10 coins instead of 100.
    /// </summary>
    int PlacePoints => rank switch { <= 0 => 0, 1 => 30, 2 => 20, _ => 8 };

    public void PrepareData(LevelData _level, List<FakePlayerData> sortedList, int _coinColelcted, int _cashCollected)
    {
        var player = BeginResult($"{dataManager.currentModeType}_{_level.id}", sortedList);
        int points = PlacePoints + player.topCount * PointsPerLapLed + player.lapComplete;
        // First place with a topCount of 3 and 10 laps gives 30 + 15 + 10 = 55 points, or 5500
        // coins. With 40 collected, earned is 5540, and a level reward of 1000 makes the total
        // 6540.
        int earned = points * CoinsPerPoint + _coinColelcted, total = earned + _level.reward;
        (canWin, canNext, playAnimMode) = (rank <= dataManager._gameConfig.minRankToWin, true, false);

        // Needs canWin, set just above, for the title and colours.
        SetUpScreen(sortedList);
        uiRewardComplete.SetData(earned, _level.reward, total, canWin ? _level.expReward : 0, _coinColelcted, _cashCollected);
        uiManager.popupBuyCar.SetData(this);
        dataManager.InOneSave(() =>
        {
            AdaptOpponents();
            if (canWin) Win(_level);
            else Lose();
            Pay(total, _cashCollected, "LevelComplete");
        });
    }

    public void PrepareDataEvent(EventLevelData _level, List<FakePlayerData> sortedList, int _coinColelcted, int _cashCollected)
    {
        var player = BeginResult($"{gameManager._typeEvent}_{_level.id}", sortedList);
        // Second place over 804.5 units gives 20 * 10 + 0.5 * 1000 = 700 coins. Collected coins
        // are not part of earned here; they join in the total.
        int earned = PlacePoints * EventCoinsPerPoint + (int)(player.distance / UIFinishItem.UnitsPerMile * EventCoinsPerMile);
        int total = earned + _level.reward + _coinColelcted;
        // An event race counts as won at any place.
        canWin = true;

        SetUpScreen(sortedList);
        uiRewardComplete.SetData(earned, _level.reward, total, _level.expReward, _coinColelcted, _cashCollected);
        var table = gameManager.CurrentEvent!;
        // The race is found by the current index, so it must be marked before the index moves on.
        // Complete means that its prize waits to be claimed on the event screen.
        table.listEventLevel.Find(race => race.id == table.currentLevelIndex)?.statusEvent = StatusEvent.Complete;
        table.currentLevelIndex++;
        dataManager.InOneSave(
            () =>
            {
                dataManager.CaculateExperience(_level.expReward);
                Pay(total, _cashCollected, "EventComplete");
            },
            _saveEvent: true);
    }

    /// <returns>The player's line, or an empty one if there is none.</returns>
    FakePlayerData BeginResult(string raceName, List<FakePlayerData> racers)
    {
        AdsController.Instance?.ShowMrecComplete();
        gameManager.SetNativeBannerAside(true);
        var player = racers.Find(racer => racer.isPlayer) ?? new();
        currentLevelString = raceName;
        rank = player.order;
        // Places 1, 2 and 3 give 3, 2 and 1 stars; any other gives none.
        star = rank is >= 1 and <= 3 ? 4 - rank : 0;
        return player;
    }

    void AdaptOpponents()
    {
        // Without a place there is nothing to learn from the race.
        if (rank <= 0) return;
        var user = Data.userData;
        // Wins raise the level and third place lowers it. From fourth on it stays, and loseStreak
        // counts instead.
        user.levelPoint += rank switch { 1 => 0.4f, 2 => 0.2f, 3 => -0.3f, _ => 0 };
        if (rank == 1) user.winStreak++;
        if (rank > 3) user.loseStreak++;
        user.SetLevelPoint();
    }

    void Win(LevelData level)
    {
        var mode = dataManager.currentMode;
        // Logged before the index and the mode move on, so that it names the race just won.
        FirebaseLogger.LevelSuccess(
            dataManager.currentModeType, mode.currentLevelIndex, dataManager.currentCar.id, rank, Data.controlType);
        Data.userData.totalLose = 0;

        // Only the gain over the level's best counts: going from 1 star to 3 adds 2 to each total,
        // and a worse replay adds 0.
        int newStars = Math.Max(star - level.star, 0);
        level.star += newStars;
        mode.totalStar += newStars;
        Data.totalstar += newStars;

        // With 20 levels, a win at index 19 opens 20, while a win at 20 has no next level and
        // moves on to the next mode.
        canNext = mode.currentLevelIndex < mode.listLevel.Count;
        if (canNext)
        {
            mode.currentLevelIndex++;
            mode.currentLevel.isOwner = true;
        }
        else
        {
            MoveToNextMode();
        }
        dataManager.CaculateExperience(level.expReward);
    }

    void MoveToNextMode()
    {
        // The mode's number counts from 0 here: with 3 modes, 2 is the last.
        if ((int)dataManager.currentModeType >= dataManager.levelDatas.listMode.Count - 1)
        {
            UIToast.Notice("You have completed all mode <3");
            return;
        }
        dataManager.currentModeType++;
        var mode = dataManager.currentMode;
        // A mode that is owned already is switched to quietly, and playAnimMode stays false.
        if (mode.isOwner) return;
        mode.isOwner = playAnimMode = true;
        UIToast.Instance?.Toast(
            Localization.Format("You have unlocked mode {0}!", Localization.Translate(mode.name)).ToUpperInvariant());
    }

    void Lose()
    {
        Data.userData.totalLose++;
        FirebaseLogger.LevelLose(
            dataManager.currentModeType, dataManager.currentMode.currentLevelIndex, dataManager.currentCar.id, rank, Data.controlType);
    }

    void Pay(int coins, int cash, string placement)
    {
        dataManager.OnCoinCurrencyChanged(coins, placement);
        dataManager.OnCashCurrencyChanged(cash, placement);
    }
}
