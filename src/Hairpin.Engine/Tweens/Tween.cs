namespace Hairpin.Engine;

/// <summary>
/// A change over time. It starts at the next update, never inside the call that made it, so it can be set up by chaining:
/// <c>panel.ScaleTo(1, 0.8f).Eased(Ease.OutBack).Unscaled().OnComplete(Close)</c>. The default ease is out-quad.
/// </summary>
public sealed partial class Tween
{
    const double Slack = 1e-6;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onStart, onStep, onComplete;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    float delay;
    double elapsed;

    /// <param name="begin">
    /// Called when the delay is over, to read the starting value. It gives the setter for the eased progress.
    /// </param>
    public Tween(float duration, Func<Action<float>> begin)
    {
        this.duration = duration;
        this.begin = begin;
        running.Value.Add(this);
    }

    enum Timing { Game, Real, PhysicsStep }

    public bool IsRunning { get; private set; } = true;

    Timing Clock { get; set; }
    object? Target { get; set; }
    object? Id { get; set; }

    public Tween Eased(Ease shape) => Set(ref ease, shape);

    /// <summary>The curve's keys are stretched over the duration.</summary>
    public Tween Eased(Curve shape) => Set(ref curve, shape);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween OnStart(Action? action) => Set(ref onStart, action);

    public Tween OnStep(Action? action) => Set(ref onStep, action);

    public Tween OnComplete(Action? action) => Set(ref onComplete, action);

    /// <summary>Runs on real time, and so also while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        Clock = Timing.Real;
        return this;
    }

    public Tween InPhysicsStep()
    {
        Clock = Timing.PhysicsStep;
        return this;
    }

    /// <summary>Names what it animates, for <see cref="KillAll"/>. It also ends, silently, when that is destroyed.</summary>
    public Tween Targeting(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>A second handle for <see cref="KillAll"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ends it: where it stands, or at its end value and with the callbacks that it still owes.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && Target is not IDestroyable { IsDestroyed: true }) Show(1);
        IsRunning = false;
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    void Advance(float seconds)
    {
        if (Target is IDestroyable { IsDestroyed: true }) IsRunning = false;
        if (!IsRunning) return;
        elapsed += seconds;
        double played = elapsed - delay + Slack;
        if (played >= 0) Show(played >= duration ? 1 : (float)(played / duration));
    }

    void Show(float progress)
    {
        try
        {
            if (apply is null)
            {
                apply = begin();
                Log.Guard(onStart);
                if (!IsRunning) return;
            }
            // Over before its last callbacks run, so that one which kills or completes it changes nothing.
            bool ends = progress >= 1;
            if (ends) IsRunning = false;
            apply(curve is { Keys: [.., var last] } ? curve.Evaluate(progress * last.Time) : ease.Evaluate(progress));
            Log.Guard(onStep);
            if (ends) Log.Guard(onComplete);
        }
        catch (Exception failure)
        {
            IsRunning = false;
            Log.Error(failure);
        }
    }
}
