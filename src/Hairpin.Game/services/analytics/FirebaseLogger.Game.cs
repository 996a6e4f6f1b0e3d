/*
 * Reports the progress of races and the player's choices in menus and shops as analytics events. A
 * race's start and end each send a general event, then pass through SendLevelDetail, which adds an
 * event named after the mode and level while the level is low enough. Wins and losses share
 * SendResult, while a wreck has its own path because it reports a place instead of a rank.
 */
namespace Hairpin.Game;

public sealed partial class FirebaseLogger
{
    /// <summary>
    /// Inclusive, and apart from the configured LogLevelDetail: level 6 still gets its own click
    /// event, level 7 only the general one.
    /// </summary>
    const int LastLevelWithClickDetail = 6;

    public static void LevelStart(MODETYPE mode_id, int level_id, int car_id, ControlType controlType)
    {
        SendLog(LEVEL_START, (MODE_ID, mode_id), (LEVEL_ID, $"{level_id}_{mode_id}"), (CAR_ID, car_id), (CONTROL_TYPE, controlType));
        SendLevelDetail(mode_id, level_id, "start");
    }

    public static void LevelSuccess(MODETYPE mode_id, int level_id, int car_id, int playerRank, ControlType controlType) =>
        SendResult(LEVEL_SUCCESS, "win", mode_id, level_id, car_id, playerRank, controlType);

    public static void LevelLose(MODETYPE mode_id, int level_id, int car_id, int playerRank, ControlType controlType) =>
        SendResult(LEVEL_LOSE, "lose", mode_id, level_id, car_id, playerRank, controlType);

    /// <summary>The player's car was wrecked.</summary>
    public static void LevelFail(MODETYPE mode_id, int level_id, int car_id, int failLocation, ControlType controlType)
    {
        // The level goes out as a bare number here, while a start or a result sends it joined to
        // the mode, as in "3_" and then the mode.
        SendLog(LEVEL_FAIL, (MODE_ID, mode_id), (LEVEL_ID, level_id), (CAR_ID, car_id), (CONTROL_TYPE, controlType));
        SendLevelDetail(mode_id, level_id, "failed", (CAR_ID, car_id), (FAIL_LOCATION, failLocation));
    }

    public static void WinRewardScale(MODETYPE mode_id, int level_id, float scaleValue)
    {
        // The multiplier travels under the button's parameter name, as text.
        SendLog(WIN_REWARD_SCALE, (MODE_ID, mode_id), (LEVEL_ID, level_id), (BUTTON_NAME, scaleValue));
        // Counts as a click on the win screen too, so one call sends two events, or three up to
        // level 6.
        ScreenWinClick("WatchAdsx3", level_id, $"{mode_id}_{level_id}");
    }

    public static void ScreenWinClick(string button, int level_id, string level_name)
    {
        SendLog(SCREEN_WIN_NEXT, (BUTTON_NAME, button));
        if (level_id <= LastLevelWithClickDetail) SendLog($"level_{level_name}_win_click", (BUTTON_NAME, button));
    }

    public static void SelectMapClick(string button) => SendLog(SELECT_MAP_CLICK, (BUTTON_NAME, button));

    /// <summary>
    /// The mode comes before the level in this id, the reverse of the order in LevelStart.
    /// </summary>
    public static void UpgradeSuccess(MODETYPE mode_id, int levelID, int car_id, string type) =>
        SendLog(UPGRADE_SUCCESS, (CAR_ID, car_id), (BUTTON_NAME, type.ToLowerInvariant()), (LEVEL_ID, $"{mode_id}_{levelID}"));

    public static void BuyItem(string itemID, int playerLevel) =>
        SendLog(BUY_ITEM_ALL, (BUTTON_NAME, itemID), (LEVEL_ID, playerLevel));

    public static void BuyCar(int car_id, int total_car) => SendLog(BUY_CAR_ALL, (CAR_ID, car_id), (TOTAL_OWN, total_car));

    static void SendResult(string name, string outcome, MODETYPE mode, int level, int car, int rank, ControlType control)
    {
        SendLog(name, (MODE_ID, mode), (LEVEL_ID, $"{level}_{mode}"), (CAR_ID, car), (PLAYER_RANK, rank), (CONTROL_TYPE, control));
        SendLevelDetail(mode, level, outcome, (CONTROL_TYPE, control), (PLAYER_RANK, rank));
    }

    static void SendLevelDetail(MODETYPE mode, int level, string outcome, params (string, object)[] parameters)
    {
        // Two digits at least, so level 3 gives "_level_03_" and level 12 gives "_level_12_".
        if (level <= LogLevelDetail) SendLog($"{mode}_level_{level:00}_{outcome}", parameters);
    }
}
