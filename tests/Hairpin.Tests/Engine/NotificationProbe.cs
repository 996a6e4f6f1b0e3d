/*
 * Turns a component's lifecycle callbacks into lines of text in a list that the caller owns.
 * Probes can share one list and tell themselves apart by the name put before each line, which
 * keeps the order across objects.
 */
namespace Hairpin.Tests;

/// <summary>Writes down every notification that it gets.</summary>
sealed class NotificationProbe(List<string> heard, string name = "") : Component
{
    /// <summary>Runs after each notification has been written down.</summary>
    public Action<string>? Then { get; set; }

    protected override void OnCreate() => Hear("create");
    protected override void OnActivate() => Hear("activate");
    protected override void OnDeactivate() => Hear("deactivate");
    protected override void OnBegin() => Hear("begin");
    protected override void OnPhysicsStep() => Hear("step");
    protected override void OnFrame() => Hear("frame");
    protected override void OnAfterFrame() => Hear("after");
    protected override void OnRemove() => Hear("remove");
    protected override void OnQuit() => Hear("quit");
    protected override void OnAppPause(bool paused) => Hear(paused ? "away" : "back");

    /// <summary>
    /// Writes before calling Then, so the line is kept even if Then throws or destroys something.
    /// </summary>
    void Hear(string what)
    {
        heard.Add(name + what);
        Then?.Invoke(what);
    }
}
