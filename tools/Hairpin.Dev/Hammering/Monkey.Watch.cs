namespace Hairpin.Dev;

// What the monkey notices, and writes down.
public sealed partial class Monkey
{
    const int MovesRemembered = 20;

    readonly Queue<string> lastMoves = new();
    readonly HashSet<string> reported = [];
    GameController? lastFinished;

    /// <summary>Each different fault, with the moves that led to it.</summary>
    public List<string> Findings { get; } = [];

    /// <summary>Errors in the log, and states that the game should never be in.</summary>
    public int Errors { get; private set; }

    /// <summary>Errors in the log that only report a failure of the monkey's own making.</summary>
    public int ExpectedErrors { get; private set; }

    /// <summary>How often no button and no Esc led back to the home screen.</summary>
    public int Stuck { get; private set; }

    /// <summary>Races driven to their end.</summary>
    public int Races { get; private set; }

    /// <summary>The screens and popups that were on display.</summary>
    public HashSet<string> Seen { get; } = [];

    public IEnumerable<string> Unseen => Scenes.FindAll<PopupBase>(includeInactive: true)
        .Where(popup => popup is not AdNativePanel).Select(popup => popup.Owner.Name).Except(Seen);

    static IEnumerable<PopupBase> OnDisplay =>
        Scenes.FindAll<PopupBase>().Where(popup => popup.canvasGroup is null or { Interactable: true });

    void LookAround() =>
        Seen.UnionWith(OnDisplay.Where(popup => popup.canvasGroup is not { Alpha: 0 }).Select(popup => popup.Owner.Name));

    void Note(string move)
    {
        LookAround();
        lastMoves.Enqueue($"{Seconds,9:0.00} {Game.UI.lastStateActive,-12} {move}");
        if (lastMoves.Count > MovesRemembered) lastMoves.Dequeue();
    }

    void Inspect()
    {
        if (!Device.IsOnline) lastOutageAt = Seconds;
        foreach (string error in Game.Log.TakeErrors())
        {
            if (IsExpected(error)) ExpectedErrors++;
            else Fault(error);
        }
        if (!Game.App.completeInit && Game.IsLoading) return;

        LookAround();
        if (GameController.Instance is { isComplete: true } race && race != lastFinished)
        {
            lastFinished = race;
            Races++;
        }
        CheckTheRules();
    }

    void Fault(string what)
    {
        Errors++;
        Report("ERROR " + what);
    }

    void Report(string what)
    {
        if (!reported.Add(what)) return;
        string shown = string.Join(", ", OnDisplay.Select(popup => popup.Owner.Name));
        Findings.Add($"{what}\n  at {Seconds:0.00} s in {Scenes.Active.Name}, time scale {Time.Scale}, "
            + $"showing {shown}, after\n{string.Join('\n', lastMoves)}");
    }
}
