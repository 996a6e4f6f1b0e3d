/*
 * Writes the race's figures to the HUD: clock, speed, nitro, health, lap, rank, money and drift
 * points. Most methods overwrite their text or bar at once, while health, coins and cash count
 * towards the new value over a quarter of a second. OnReadyRace must set totallap and totalPlayer
 * before the lap and rank are written, as ShowShare prints them after the slash.
 */
namespace Hairpin.Game;

// What is set every physics step allocates nothing.
public sealed partial class UIGameplay
{
    const float CountSeconds = 0.25f;

    public Text healthText = null!;
    public Image healthBar = null!;
    public Text speedText = null!;

    /// <summary>The engine bar.</summary>
    public Image speedProgress = null!;

    /// <summary>The nitro that is burning, and the one that is being earned.</summary>
    public Image nitroProgress = null!, nitroProgressCollect = null!;

    public Text nitroCountText = null!;
    public Text timerText = null!;
    public Text coinCollected = null!, cashCollected = null!;
    public SceneObject LapObj = null!, RaceTimeObj = null!;
    public Text lapText = null!, rankText = null!;
    public Text driftPointTxt = null!, dirftEventTxt = null!;

    /// <summary>
    /// No count of zero or more equals -1, so the first call gets past the check in Count even when
    /// the value is 0. OnInitRace leaves both alone, so a later race counts on from the last value
    /// given.
    /// </summary>
    int lastCoin = -1, lastCash = -1;
    int currentHelth;
    int totallap, currentRank, totalPlayer;

    public void SetTimerText(float time) => ShowClock(timerText, time);

    public void UpdateSpeed(float speeed) => speedText.SetNumber(Maths.RoundToInt(speeed));

    public void SetSpeedBar(float value) => speedProgress.Fill = value;

    public void UpdateNitroProcess(float _value, bool isUseNitro = false) =>
        (isUseNitro ? nitroProgress : nitroProgressCollect).Fill = _value;

    /// <summary>With no nitro left, an advert for more takes the button's place.</summary>
    public void UpdateNitro(int count)
    {
        nitroCountText.SetNumber(count);
        nitroAdReward.Owner.SetActive(count <= 0);
        nitroBtn.Owner.SetActive(count > 0);
        // However many are left, the bar is filled whole: counts of 1 and 3 both give 1, and 0
        // empties it.
        nitroProgress.Fill = count > 0 ? 1 : 0;
    }

    public void UpdateHealthValue(int value)
    {
        healthText.DONumber(CountSeconds, currentHelth, value);
        currentHelth = value;
        // A second hit within the quarter second takes over from the running fill, which would
        // otherwise go on towards the older value.
        healthBar.KillTweens();
        // Health of 50 out of 200 fills the bar to 0.25. The cast makes this a floating-point
        // division, where one of whole numbers would give 0.
        healthBar.FillTo((float)value / DataManager.Instance!._gameConfig.playerHealth, CountSeconds);
    }

    public void SetLapText(int time) => ShowShare(lapText, time, totallap);

    public void SetRankText(int rank)
    {
        // OnReadyRace sets currentRank to 0, so its SetRankText(1) gets through and shows the new
        // race's number of players even if the last race ended at rank 1.
        if (rank == currentRank) return;
        currentRank = rank;
        ShowShare(rankText, rank, totalPlayer);
    }

    public void UpdateCoinText(int value) => Count(coinCollected, ref lastCoin, value);

    public void UpdateCashText(int value) => Count(cashCollected, ref lastCash, value);

    public void ActiveDrift(bool isActive)
    {
        driftPointTxt.Owner.SetActive(isActive);
        dirftEventTxt.Owner.SetActive(isActive);
    }

    public void ShowDriftInfor(float _point, string _driftEvent)
    {
        Span<char> room = stackalloc char[64];
        // A line that does not fit in the 64 characters leaves length at 0, so the text goes blank
        // instead of being cut short. Long translations count towards that limit.
        room.TryWrite($"{Localization.Translate("Drift")}: +{Maths.RoundToInt(_point):N0} {Localization.Translate("pts")}",
            out int length);
        driftPointTxt.SetCharacters(room[..length]);
        dirftEventTxt.Value = _driftEvent;
    }

    static void ShowClock(Text text, float seconds) => text.SetCharacters(Helpers.FormatSeconds(seconds, stackalloc char[16]));

    static void ShowShare(Text text, int part, int whole)
    {
        // An int takes at most 11 characters with its sign, so two of them and the slash need 23.
        Span<char> room = stackalloc char[24];
        room.TryWrite($"{part}/{whole}", out int length);
        text.SetCharacters(room[..length]);
    }

    static void Count(Text text, ref int shown, int value)
    {
        // The value given last is the target of a count that may still be running, so repeating it
        // must not start the count again. If 30 arrives while the text runs from 10 to 20, the new
        // count starts from 20.
        if (value == shown) return;
        text.KillTweens();
        text.DONumber(CountSeconds, shown, value);
        shown = value;
    }
}
