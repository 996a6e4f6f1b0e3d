namespace Hairpin.Game;

public sealed partial class GameController
{
    /// <summary>An opponent that is still out is said to have finished within so many seconds of the one before.</summary>
    const float LargestGuessedGap = 5;

    /// <summary>The racers from first to last, once the race is over.</summary>
    public List<FakePlayerData> results = [];

    public void OnComplete()
    {
        if (isComplete) return;
        SoundFX.Instance?.completeSnd();
        isRace = false;
        isComplete = true;
        EndBurn();
        currentBoostAmount = 0;
        Car.fakePlayer.OnComplete();

        foreach (var racer in sortedList) racer.fakePlayer.fakePlayerData.lapComplete = racer.m_input.lapCount - 1;
        results = IsEvent ? ByDistance() : ByTime();

        // The live ranking is a step old, and goes by the distance to a route point. In a photo finish the line decides.
        foreach (var (place, entry) in results.Index()) entry.order = place + 1;
        Car.fakePlayer.rank = Car.fakePlayer.fakePlayerData.order;
        cameraController.OnComplete();
        GameManager.Instance?.OnCompleteLevel(results, coinCollected, cashCollected);
    }

    List<FakePlayerData> ByDistance()
    {
        foreach (var racer in sortedList) racer.fakePlayer.fakePlayerData.distance = racer.m_input.totalDistance;
        return [.. sortedList.Select(racer => racer.fakePlayer.fakePlayerData).OrderByDescending(entry => entry.distance)];
    }

    List<FakePlayerData> ByTime()
    {
        var entries = sortedList.ConvertAll(racer => racer.fakePlayer.fakePlayerData);
        float playerTime = Car.fakePlayer.fakePlayerData.time, before = playerTime;
        foreach (var entry in entries)
        {
            // One that has not finished cannot have done so before the player, whatever it ranked a step ago.
            float earliest = MathF.Max(before, playerTime);
            if (entry is { isPlayer: false, time: 0 }) entry.time = Rng.Range(earliest, earliest + LargestGuessedGap);
            before = entry.time;
        }
        return [.. entries.OrderBy(entry => entry.time)];
    }
}
