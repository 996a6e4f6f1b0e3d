/*
 * Holds the parameter and event names that the logger's other methods send. Only the fixed names
 * are here: the events for single levels are put together from mode, level and outcome where they
 * are sent. Case and word order differ from name to name, so a new event should copy the constant
 * rather than the pattern of its neighbours.
 */
namespace Hairpin.Game;

// These reach the analytics service, so their spelling is fixed.
public sealed partial class FirebaseLogger
{
    // Parameters
    const string TIME_STAMP = "timeStamp";
    /// <summary>
    /// SendLog adds this, the time stamp and the network after an event's own parameters. The
    /// currency events are built separately and go without them.
    /// </summary>
    const string DEVICE_ID = "deviceUniqueIdentifier";
    /// <summary>
    /// Holds "LocalNetwork" when the device is online and "NotReachable" when it is not.
    /// </summary>
    const string NETWORK = "network";
    const string MODE_ID = "mode_id";
    /// <summary>
    /// Its form depends on the event: a bare level number, or a level joined to its mode in either
    /// order.
    /// </summary>
    const string LEVEL_ID = "level_id";
    const string CAR_ID = "car_id";
    const string PLAYER_RANK = "player_rank";
    const string TYPE_AD = "TypeAds";
    const string ERROR_CODE = "Error";
    const string PLACEMENT = "Placement";
    /// <summary>
    /// Shared by several events, so its meaning follows the event: a button, a bought item's id, an
    /// upgrade's type or a reward's multiplier.
    /// </summary>
    const string BUTTON_NAME = "name";
    const string AD_ID = "ad_id";
    const string FAIL_LOCATION = "fail_location";
    const string TOTAL_OWN = "total_own";
    const string CONTROL_TYPE = "control_type";
    /// <summary>
    /// Sent only with the two currency events, beside the amount, whose parameter name comes from
    /// IAnalyticsService.
    /// </summary>
    const string CURRENCY_TYPE = "currency_type";

    // Events of the game
    const string LEVEL_START = "Level_all_start";
    const string LEVEL_FAIL = "Level_all_fail";
    const string LEVEL_SUCCESS = "Level_all_win";
    const string LEVEL_LOSE = "Level_all_lose";
    const string WIN_REWARD_SCALE = "Win_reward_scale";
    /// <summary>
    /// Sent for every reported click on the win screen, including the one that WinRewardScale
    /// reports.
    /// </summary>
    const string SCREEN_WIN_NEXT = "Screen_win_next";
    const string BUY_ITEM_ALL = "Buy_item_All";
    const string BUY_CAR_ALL = "Buy_Car_All";
    const string UPGRADE_SUCCESS = "Upgrade_success";
    const string SELECT_MAP_CLICK = "Select_map_click";
    const string CURRENCY_EARN = "virtual_currency_earn";
    const string CURRENCY_SPEND = "virtual_currency_spend";

    // Events of the adverts
    const string AD_BANNER_CALL = "Banner_call";
    const string AD_BANNER_READY = "Banner_ready";
    const string AD_BANNER_CALL_FAIL = "Banner_call_fail";
    const string AD_OPEN_CALL = "Openad_call";
    const string AD_OPEN_READY = "Openad_ready";
    const string AD_OPEN_CALL_FAIL = "Openad_call_fail";
    const string AD_OPEN_SHOW = "Openad_show";
    const string AD_OPEN_SHOW_FAIL = "Openad_show_fail";
    const string AD_OPEN_SHOW_SUCCESS = "Openad_show_success";
    const string AD_OPEN_NOT_READY = "Openad_not_ready";
    const string NATIVE_CALL = "Native_call";
    const string NATIVE_READY = "Native_ready";
    const string NATIVE_IMPRESSION = "Native_impression";
    const string NATIVE_CALL_FAIL = "Native_call_fail";
    const string AD_INTER_CALL = "Ad_inters_call";
    /// <summary>
    /// This pair is about loading; the names with "show" are about displaying. An advert that loads
    /// is "call_available", and one missing when it is wanted is "show_unavailable".
    /// </summary>
    const string AD_INTER_READY = "Ad_inters_call_available";
    const string AD_INTER_CALL_FAIL = "Ad_inters_call_failed";
    const string AD_INTER_SHOW = "Ad_inters_show_Active";
    const string AD_INTER_SHOW_SUCCESS = "Ad_inters_show_Success";
    const string AD_INTER_SHOW_FAIL = "Ad_inters_show_Failed";
    const string AD_INTER_SHOW_NOT_READY = "Ad_inters_show_unavailable";
    const string AD_REWARD_CALL = "Ad_reward_call";
    const string AD_REWARD_READY = "Ad_reward_call_available";
    const string AD_REWARD_CALL_FAIL = "Ad_reward_call_failed";
    const string AD_REWARD_SHOW = "Ad_reward_show_Active";
    const string AD_REWARD_SHOW_SUCCESS = "Ad_reward_show_Success";
    const string AD_REWARD_SHOW_FAIL = "Ad_reward_show_Failed";
    const string AD_REWARD_SHOW_NOT_READY = "Ad_reward_show_unavailable";
}
