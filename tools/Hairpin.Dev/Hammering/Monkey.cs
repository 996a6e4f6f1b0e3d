using Microsoft.Extensions.Time.Testing;

namespace Hairpin.Dev;

/// <summary>
/// Plays the real game at random, and notes what goes wrong. It uses only what a player has, and the same seed
/// makes the same moves. Even seeds have every advert format on; the seeds start in turn as a new player, a beginner
/// and a rich old hand.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    readonly Random random;
    readonly MemoryFolder files;

    /// <summary>The time that was played before the last launch.</summary>
    float earlierSeconds;

    public Monkey(int seed)
    {
        random = new(seed);
        files = seed % 2 == 0 ? Player.WithEveryAdvert() : new();
        var calendar = new FakeTimeProvider(Stage.StartDate.AddDays(random.Next(7)));
        Game = (seed % 3) switch
        {
            1 => Player.Launch(seed, files, calendar),
            2 => Player.Returning(seed, AsBeginner, files: files, calendar: calendar),
            _ => Player.Returning(seed, AsOldHand, files: files, calendar: calendar),
        };
    }

    public Player Game { get; }

    /// <summary>Draws a frame, for finding what goes wrong only when it is seen.</summary>
    public Action? Draw { get; init; }

    float Seconds => earlierSeconds + Time.RealNow;

    bool IsRacing =>
        !Game.IsLoading && Game.UI.lastStateActive == UIGameState.Ingame && GameController.Instance is { isComplete: false };

    public void Play(float minutes)
    {
        Game.PassUntil(() => UIManager.Instance is not null);
        while (Seconds < minutes * 60)
        {
            Pick(IsRacing ? RaceMoves() : MenuMoves(), move => move.Weight).Make();
            if (Draw is not null) Game.Frame(Draw);
            Inspect();
        }
        FindTheWayHome();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Every tutorial, prompt and suggestion is about to fall due.</summary>
    void AsBeginner(DataManager hub)
    {
        var save = hub._gameData;
        (save.coinCurrency, save.playerLevel, save.canShowRate, save.freeSpin) = (60_000, random.Next(2, 5), true, 1);
        (save.userData.totalWin, save.userData.totalLose) = (2, 2);
        foreach (var tutorial in Enum.GetValues<TutorialID>().Where(_ => Chance(0.7f))) hub.ResetTutorialStatus(tutorial);
    }

    /// <summary>Rich, and on a losing streak.</summary>
    static void AsOldHand(DataManager hub)
    {
        var save = hub._gameData;
        (save.coinCurrency, save.cashCurrency, save.playerLevel, save.userData.totalLose) = (400_000, 3_000, 12, 2);
    }

    (float Weight, Action Make)[] MenuMoves() =>
    [
        (60, TapAControl), (Game.IsLoading ? 40 : 6, Pounce), (30, Dawdle),
        (6, TapTwoControls), (4, DrumOnAControl), (3, HoldAControlThroughEscape),
        (5, TapAnywhere), (4, DragAnywhere), (6, Escape), (3, MashKeys),
        (1.5f, LookAway), (0.6f, JumpTheClock), (0.6f, ResizeTheWindow), (0.6f, ChangeTheFrameRate),
        (1, UpsetAService), (3, MendTheServices), (0.25f, Restart), (0.4f, FindTheWayHome),
    ];

    (float Weight, Action Make)[] RaceMoves() =>
    [
        (100, Drive), (12, MashKeys), (6, TapAControl), (1, TapTwoControls), (1, DrumOnAControl), (1, HoldAControlThroughEscape),
        (3, TapAnywhere), (2, DragAnywhere), (2, Escape), (2, Dawdle),
        (2, LookAway), (0.5f, JumpTheClock), (0.5f, ResizeTheWindow), (1, ChangeTheFrameRate),
        (1, UpsetAService), (3, MendTheServices), (0.2f, Restart), (0.3f, FindTheWayHome),
    ];

    bool Chance(float probability) => random.NextSingle() < probability;

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        float left = Between(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) <= 0, choices[^1]);
    }
}
