/*
 * Turns each step in an advert's life into one analytics event: the call for it, its readiness or
 * failure to load, and then the attempt to show it with its outcome. Every method ends in SendLog,
 * which turns the values to text, adds the device, time and network, and drops the event until the
 * service is ready. Banner, interstitial and rewarded events name the advert type, native ones
 * carry an advert id, and app-open ones carry nothing of their own but an error code on failure.
 */
namespace Hairpin.Game;

// In these events "level_id" is the player's level, not a race's.
public sealed partial class FirebaseLogger
{
    public static void BannerCall(string typeAds) => SendLog(AD_BANNER_CALL, (TYPE_AD, typeAds));

    public static void BannerReady(string typeAds) => SendLog(AD_BANNER_READY, (TYPE_AD, typeAds));

    public static void BannerCallFail(string typeAds, int errorCode) =>
        SendLog(AD_BANNER_CALL_FAIL, (TYPE_AD, typeAds), (ERROR_CODE, errorCode));

    public static void InterCall(string typeAds) => SendLog(AD_INTER_CALL, (TYPE_AD, typeAds));

    public static void InterReady(string typeAds) => SendLog(AD_INTER_READY, (TYPE_AD, typeAds));

    public static void InterCallFail(string typeAds, int errorCode) =>
        SendLog(AD_INTER_CALL_FAIL, (TYPE_AD, typeAds), (ERROR_CODE, errorCode));

    public static void InterShow(string typeAds, string place, int level_id, int mode_id) =>
        SendLog(AD_INTER_SHOW, Showing(typeAds, place, level_id, mode_id));

    public static void InterShowNotReady(string typeAds, string place, int level_id, int mode_id) =>
        SendLog(AD_INTER_SHOW_NOT_READY, Showing(typeAds, place, level_id, mode_id));

    public static void InterShowSuccess(string typeAds, string place, int level_id, int mode_id) =>
        SendLog(AD_INTER_SHOW_SUCCESS, Showing(typeAds, place, level_id, mode_id));

    /// <summary>
    /// The spread copies the four common parameters into a new array with the error code last,
    /// because SendLog takes one flat list.
    /// </summary>
    public static void InterShowFail(string typeAds, string place, int level_id, int mode_id, int errorCode) =>
        SendLog(AD_INTER_SHOW_FAIL, [.. Showing(typeAds, place, level_id, mode_id), (ERROR_CODE, errorCode)]);

    public static void RewardCall(string typeAds) => SendLog(AD_REWARD_CALL, (TYPE_AD, typeAds));

    public static void RewardReady(string typeAds) => SendLog(AD_REWARD_READY, (TYPE_AD, typeAds));

    public static void RewardCallFail(string typeAds, int errorCode) =>
        SendLog(AD_REWARD_CALL_FAIL, (TYPE_AD, typeAds), (ERROR_CODE, errorCode));

    public static void RewardShow(string typeAds, RewardType place, int level_id, int mode_id) =>
        SendLog(AD_REWARD_SHOW, Showing(typeAds, place, level_id, mode_id));

    /// <summary>
    /// Lists its parameters itself, with the mode before the level; the names and values are those
    /// that Showing would give.
    /// </summary>
    public static void RewardShowNotReady(string typeAds, RewardType place, int level_id, int mode_id) =>
        SendLog(AD_REWARD_SHOW_NOT_READY, (TYPE_AD, typeAds), (PLACEMENT, place), (MODE_ID, mode_id), (LEVEL_ID, level_id));

    public static void RewardShowSuccess(string typeAds, RewardType place, int level_id, int mode_id) =>
        SendLog(AD_REWARD_SHOW_SUCCESS, Showing(typeAds, place, level_id, mode_id));

    public static void RewardShowFail(string typeAds, RewardType place, int level_id, int mode_id, int errorCode) =>
        SendLog(AD_REWARD_SHOW_FAIL, [.. Showing(typeAds, place, level_id, mode_id), (ERROR_CODE, errorCode)]);

    public static void OpenadsCall() => SendLog(AD_OPEN_CALL);

    public static void OpenadsReady() => SendLog(AD_OPEN_READY);

    public static void OpenadsFail(int errorCode) => SendLog(AD_OPEN_CALL_FAIL, (ERROR_CODE, errorCode));

    public static void OpenadsShow() => SendLog(AD_OPEN_SHOW);

    public static void OpenadsNotReady() => SendLog(AD_OPEN_NOT_READY);

    public static void OpenadsShowSuccess() => SendLog(AD_OPEN_SHOW_SUCCESS);

    public static void OpenadsShowFail(int errorCode) => SendLog(AD_OPEN_SHOW_FAIL, (ERROR_CODE, errorCode));

    public static void NativeCall(string adId) => SendLog(NATIVE_CALL, (AD_ID, adId));

    public static void NativeReady(string adId) => SendLog(NATIVE_READY, (AD_ID, adId));

    /// <summary>
    /// Takes only the id, so unlike the other formats' load failures this one reports no error
    /// code.
    /// </summary>
    public static void NativeCallFail(string adId) => SendLog(NATIVE_CALL_FAIL, (AD_ID, adId));

    public static void NativeImpression(string adId) => SendLog(NATIVE_IMPRESSION, (AD_ID, adId));

    /// <summary>
    /// The place is an object so that interstitials can pass a text and rewards a RewardType.
    /// SendLog formats either one, so RewardType.Spin is sent as "Spin". The returned array serves
    /// directly as SendLog's parameter list, so its order here is the order sent.
    /// </summary>
    static (string, object)[] Showing(string typeAds, object place, int level, int mode) =>
        [(TYPE_AD, typeAds), (PLACEMENT, place), (LEVEL_ID, level), (MODE_ID, mode)];
}
