/*
 * Holds the run's list of tweens, which the Tween constructor adds to, and moves them on by frame
 * or by physics step. Killing or finishing a tween only clears its IsRunning; AdvanceFrame alone
 * takes it off the list, after its loop, so that indexes stay valid while callbacks run. Queries
 * therefore have to check IsRunning.
 */
namespace Hairpin.Engine;

public sealed partial class Tween
{
    static readonly RunLocal<List<Tween>> running = new(() => []);

    public static int RunningCount => running.Value.Count(tween => tween.IsRunning);

    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>From wherever the value stands when the tween starts.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) => To(get, set, to, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(get, set, to, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        To(get, set, to, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration) => To(get, set, to, duration, Color.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) => new(duration, () =>
    {
        var from = get();
        // An overshooting ease hands blend a progress above 1 or below 0, while exactly 1 sets the
        // target itself, free of rounding.
        return progress => set(progress == 1 ? to : blend(from, to, progress));
    });

    /// <summary>A delayed call, on game time unless it is made <see cref="Unscaled"/>.</summary>
    public static Tween After(float seconds, Action action) => new Tween(seconds, static () => static _ => { }).OnComplete(action);

    /// <summary>Ends the tweens that have this target or id. Those that their callbacks start are left running.</summary>
    public static void KillAll(object? targetOrId, bool complete = false)
    {
        if (targetOrId is null) return;
        var tweens = running.Value;
        // The count is taken first because a completing tween's callbacks may append to this list:
        // with 3 tweens at the start, a fourth is not reached.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (targetOrId.Equals(tweens[i].Target) || targetOrId.Equals(tweens[i].Id)) tweens[i].Kill(complete);
        }
    }

    public static bool IsTweening(object targetOrId) =>
        running.Value.Any(tween => tween.IsRunning && (targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id)));

    internal static void AdvanceFrame()
    {
        AdvanceAll(inStep: false);
        running.Value.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void AdvanceStep() => AdvanceAll(inStep: true);

    static void AdvanceAll(bool inStep)
    {
        var tweens = running.Value;
        // Callbacks may add tweens during the loop, which would break a foreach; those past the
        // first count wait for a later update.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            // Physics tweens move only in steps and the others only in frames, so none is advanced
            // by both.
            if (inStep == (tween.Clock == Timing.PhysicsStep)) tween.Advance(tween.Clock == Timing.Real ? Time.RealDelta : Time.Delta);
        }
    }
}
