using Hairpin.Content.Tracks;

namespace Hairpin.Dev;

/// <param name="GapSeconds">To the nearest opponent at the finish.</param>
/// <param name="Hash">Of where every car was in every frame.</param>
/// <param name="Laps">The player's lap times, the first from the standing start.</param>
public sealed record RaceReport(bool Finished, int Rank, float Seconds, float GapSeconds,
    int Wrecks, int Respawns, int OpponentRespawns, uint Hash, IReadOnlyList<float> Laps)
{
    public bool Equals(RaceReport? other) => other is not null
        && (Finished, Rank, Seconds, GapSeconds, Wrecks, Respawns, OpponentRespawns, Hash)
            == (other.Finished, other.Rank, other.Seconds, other.GapSeconds, other.Wrecks, other.Respawns, other.OpponentRespawns, other.Hash)
        && Laps.SequenceEqual(other.Laps);

    public override int GetHashCode() => HashCode.Combine(Hash, Seconds, Laps.Count);
}

public sealed partial class Player
{
    const float LongestRace = 900;

    public GameController Race => GameController.Instance!;
    public Kart Kart => Race.player!.m_controller;

    /// <summary>From home into the current level, but on the track and under the light of that scene.</summary>
    public Player StartRace(string scene)
    {
        string[] parts = scene.Split('_');
        Hub.currentMode.currentLevel.sceneName = parts[0];
        App.lastTrackIndex = App.tracksuffixNames.IndexOf(parts[^1]) - 1;
        App.OnRace();
        return this;
    }

    /// <summary>Waits out the loading screen and the count-down.</summary>
    public Player AwaitStart()
    {
        PassUntil(() => !IsLoading && GameController.Instance is { isRace: true, isComplete: false });
        return this;
    }

    public Driver TakeTheWheel(DriverStyle style = DriverStyle.Clean) =>
        new(this, Track.Named(Scenes.Active.Name.Split('_')[0]), style);

    /// <summary>Drives until the condition holds, taking each tutorial step and closing each advert as it comes.</summary>
    public void DriveUntil(Func<bool> condition, DriverStyle style = DriverStyle.Clean, float limitSeconds = LongestRace)
    {
        var driver = AwaitStart().TakeTheWheel(style);
        PassUntil(() =>
        {
            if (condition()) return true;
            if (UIGameplay.Instance is { isUSeTutorial: true, ingameTutorial: var lesson } && HitTest.Reaches(lesson.handFocus))
                Tap(lesson.handFocus);
            else if (Time.Scale == 0) Press(Key.Escape);
            driver.Drive(Kart);
            return false;
        }, limitSeconds, "the drive has ended");
        driver.LetGo();
    }

    /// <summary>Drives the race that is starting to its end, or for a quarter of an hour.</summary>
    public RaceReport Drive(DriverStyle style = DriverStyle.Clean)
    {
        var race = AwaitStart().Race;
        var player = race.player!;
        int wrecks = 0, respawns = 0, opponentRespawns = 0;
        uint hash = 0;
        bool wasWrecked = false;
        var lapEnds = new List<float>();
        int lap = player.m_input.lapCount;
        player.m_input.stuckEvent += () => respawns++;
        foreach (var rival in race.aIControllers) rival.m_input.stuckEvent += () => opponentRespawns++;

        float giveUpAt = Time.RealNow + LongestRace - 10;
        DriveUntil(() =>
        {
            bool wrecked = player.m_healthManager!.health == 0;
            if (wrecked && !wasWrecked) wrecks++;
            wasWrecked = wrecked;
            // The count rises at the last route point, a car's length before the line.
            if (player.m_input.lapCount > lap) lapEnds.Add(race.raceTime);
            lap = player.m_input.lapCount;
            foreach (var racer in race.lstRacer)
                hash = hash * 31 + BitConverter.SingleToUInt32Bits(Vector3.Sum(racer.Transform.Position));
            return race.isComplete || Time.RealNow > giveUpAt;
        }, style);

        float gap = race.aIControllers.Min(rival => rival.fakePlayer.fakePlayerData.time is var time and > 0 && time <= race.raceTime
            ? race.raceTime - time
            : Vector3.Distance(player.Transform.Position, rival.Transform.Position) / player.m_input.maxSpeedBase);
        if (race.isComplete && lapEnds.Count > 0) lapEnds[^1] = race.raceTime;
        var laps = lapEnds.Select((end, i) => end - (i == 0 ? 0 : lapEnds[i - 1])).ToList();
        return new(race.isComplete, player.fakePlayer.rank, race.raceTime, gap, wrecks, respawns, opponentRespawns, hash, laps);
    }
}
