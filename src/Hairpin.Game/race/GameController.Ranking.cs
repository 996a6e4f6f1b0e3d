/*
 * Keeps the race clock, the speed display, the live ranking and the opponents' pace. SortOrder
 * rebuilds sortedList from lstRacer, and OnComplete later reads that list to make the results, so
 * it must hold the racers by then.
 */
namespace Hairpin.Game;

public sealed partial class GameController
{
    public const float EventSeconds = 60;

    const float SlowestPace = 0.9f, FastestPace = 1.1f;

    /// <summary>The racers from first to last, as of the latest step.</summary>
    public List<CarPropManager> sortedList = [];

    /// <summary>Whether the opponents' pace rises and falls over a lap.</summary>
    public bool aiLevelRealTime = true;

    /// <summary>The player's driver has counted a lap.</summary>
    public void CheckTopLap()
    {
        int lap = Car.m_input.lapCount;
        // With lapCount at 3, lap 3 is announced as the last, and lap 4 leaves the HUD alone.
        if (lap <= lapCount)
        {
            uiGameplay?.SetLapText(lap);
            uiGameplay?.ShowInforLap(lap == lapCount);
        }
        // Counts a lap the player reached before every rival; with no rivals it always counts.
        if (aIControllers.All(rival => rival.m_input.lapCount < lap)) Car.fakePlayer.fakePlayerData.topCount++;
    }

    static bool IsAhead(CarPropManager a, CarPropManager b) => Standing(a).CompareTo(Standing(b)) > 0;

    /// <summary>
    /// Compared from left to right: finished, then laps, then waypoint. The distance is negated so
    /// that the nearer racer wins a tie: -3 beats -8.
    /// </summary>
    static (bool, int, int, float) Standing(CarPropManager racer) =>
        (racer.m_controller.finish, racer.m_input.lapCount, racer.m_controller.waypointOrder, -racer.m_controller.distantWaypoint);

    void UpdateRaceTiming(bool isOnEvent)
    {
        raceTime += Time.Delta;
        if (isOnEvent) uiGameplay?.SetEventTimerText(raceTime);
        else uiGameplay?.SetTimerText(raceTime);
        // An event ends on time, not laps.
        if (isOnEvent && raceTime >= EventSeconds) OnComplete();
    }

    void UpdateRPM()
    {
        uiGameplay?.UpdateSpeed(speedMultiplier * Car.m_controller.velMag);
        uiGameplay?.SetSpeedBar(Car.m_audio.simulatedGearRatio);
    }

    void SortOrder()
    {
        // By insertion, which keeps ties in their order and allocates nothing.
        sortedList.Clear();
        foreach (var racer in lstRacer)
        {
            int place = sortedList.Count;
            while (place > 0 && IsAhead(racer, sortedList[place - 1])) place--;
            sortedList.Insert(place, racer);
        }
        for (int place = 0; place < sortedList.Count; place++)
        {
            // A finished racer keeps the rank it had, whatever happens behind it.
            if (!sortedList[place].m_controller.finish) sortedList[place].fakePlayer.rank = place + 1;
        }
        uiGameplay?.SetRankText(Car.fakePlayer.rank);
    }

    void UpdateAIRealTime()
    {
        if (!aiLevelRealTime) return;
        foreach (var rival in aIControllers)
        {
            var driver = rival.m_input;
            // Caught for each rival, so one failure is logged and the others still get their pace.
            try
            {
                driver.FakeSpeed(AIGameLevel.GetScaleValueRealTime(
                    driver._carIndex, driver.distanceTravel / raceDistance, SlowestPace, FastestPace));
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}
