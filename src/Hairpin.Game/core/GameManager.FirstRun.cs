/*
 * Runs the steps between the start-up bar and the home screen. StartUIStup shows at most one of
 * the language and age prompts, then AfterPrompts brings the event window up to date and
 * CheckDailyLogin picks the daily reward or home. The event steps share the dates in
 * dataManager._eventData, which move by whole weeks, and the statuses are worked out from them
 * last.
 */
namespace Hairpin.Game;

public sealed partial class GameManager
{
    const int DaysInWeek = 7;

    /// <summary>What follows the start-up bar: a prompt, the events' week, the daily reward, and home.</summary>
    public void StartUIStup()
    {
        if (!Device.IsOnline) uiManager.ShowNoInternet(null);
        if (!Data.chooseLang) uiManager.ShowLanguePopup(AfterPrompts);
        else if (!Data.chooseAge) uiManager.ShowChooseAgePopup(AfterPrompts);
        else AfterPrompts();
    }

    /// <summary>
    /// The end is exclusive: at the very moment of end the event has already ended.
    /// </summary>
    static EventStatus StatusEvent(DateTime start, DateTime end) =>
        start > Time.LocalNow ? EventStatus.Coming : end <= Time.LocalNow ? EventStatus.Ended : EventStatus.Happenning;

    void AfterPrompts()
    {
        // This reads firstOpen, which AfterFirstClaim clears, so it has to come before the daily
        // login.
        SetFirstWeekEvent();
        CheckDailyLogin();
        CheckStatusEvent();
        var dates = dataManager._eventData;
        dataManager.eventELevelDatas.statusEvent = StatusEvent(dates.timeStartEventE, dates.timeEndEventE);
        // Event F begins at the moment event E ends, so it has no start date of its own.
        dataManager.eventFLevelDatas.statusEvent = StatusEvent(dates.timeEndEventE, dates.timeEndEventF);
    }

    void SetFirstWeekEvent()
    {
        if (!Data.firstOpen) return;
        dataManager.currentWeek = 1;
        // Brings the window to the present without resetting the events; CheckStatusEvent then
        // normally finds no whole week left to move.
        MoveEventWindow(WeeksSinceEventStart());
    }

    void CheckStatusEvent()
    {
        int weeks = WeeksSinceEventStart();
        dataManager.currentWeek = weeks + 1;
        if (weeks <= 0) return;

        // The reset and the new dates go into one save, so a week is reset once whichever screens are opened in it.
        dataManager.eventELevelDatas.ResetNewEvent(weeks);
        dataManager.eventFLevelDatas.ResetNewEvent(weeks);
        MoveEventWindow(weeks);
    }

    /// <summary>
    /// The cast drops the part week: 15 days after the start give 2, and moving the window by 14
    /// days leaves a start 1 day ago.
    /// </summary>
    int WeeksSinceEventStart() => (int)((Time.LocalNow - dataManager._eventData.timeStartEventE).TotalDays / DaysInWeek);

    void MoveEventWindow(int weeks)
    {
        var dates = dataManager._eventData;
        var shift = TimeSpan.FromDays(DaysInWeek * weeks);
        dates.timeStartEventE += shift;
        dates.timeEndEventE += shift;
        dates.timeEndEventF += shift;
        dataManager.Save(_saveEvent: true);
    }

    void CheckDailyLogin()
    {
        gameLoaded = true;
        ShowBanner();
        // A reward still waiting to be claimed means the day was already reset, so the spins and
        // gifts are not granted again.
        if (Data.canClaimDailyReward)
        {
            TutorialFunc();
        }
        else if (Data.dayLogin == 0)
        {
            ResetDay();
            useSuggestion = false;
            // Suggestions are switched off before this, since AfterFirstClaim may lead to the home
            // screen, where one could appear.
            uiManager.ShowDailyLogin(AfterFirstClaim);
        }
        else if (Time.UtcNow.Date > Data.lastLogin.Date)
        {
            ResetDay();
            uiManager.ShowDailyLogin(TutorialFunc);
        }
        else
        {
            TutorialFunc();
        }
    }

    void ResetDay()
    {
        Data.spinCount = 0;
        Data.freeSpin = 1;
        Data.freeGold = true;
        Data.freeFlipImage = 1;
        Data.canClaimDailyReward = true;
    }

    /// <summary>A new player is put straight into a race.</summary>
    void AfterFirstClaim()
    {
        // Kept in a local because firstOpen is cleared before the choice between race and home
        // below.
        bool isNew = Data.firstOpen;
        if (isNew)
        {
            Data.firstOpen = false;
            dataManager.currentModeType = MODETYPE.Easy;
            dataManager.currentMode.currentLevelIndex = 1;
            dataManager.Save();
        }
        // OnRace would refuse offline and leave the player without a screen change, so home is
        // opened instead.
        if (isNew && Device.IsOnline) OnRace();
        else TutorialFunc();
    }
}
