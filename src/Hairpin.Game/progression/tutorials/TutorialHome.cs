namespace Hairpin.Game;

/// <summary>
/// Walks a new player through the menus. It dims the screen and lifts one control out of the dark at a time; a tap on that
/// does what the control would have done.
/// </summary>
public sealed partial class TutorialHome : Component
{
    const float FadeSeconds = 1;
    const float AutoHideSeconds = 3;

    /// <summary>The dimming, which keeps the pointer from the screen even while it is clear.</summary>
    public Image backGround = null!;

    /// <summary>Lies over the control that is pointed at.</summary>
    public Button pressBtn = null!;

    /// <summary>The hand and the hint, drawn for a control below them.</summary>
    public Panel hand = null!, hint = null!;

    public Text txtHint = null!;

    /// <summary>Holds the copy of the control.</summary>
    public Transform fakeTransform = null!;

    public TutorialID tutorialID = TutorialID.None;
    public SceneObject? fakeObject;

    /// <summary>The taps that are still to come.</summary>
    public int stepCount = 1;

    public float bgAlpha = 0.7f;

    Step[] steps = [];

    /// <summary>The control that is pointed at.</summary>
    public Panel? Target { get; private set; }

    Step Current => steps[^stepCount];

    public void OnClick()
    {
        var step = Current;
        stepCount--;
        HideContent();
        step.Perform();
        if (stepCount <= 0) Hide();
        else Show();
    }

    public void Show()
    {
        HideContent();
        Owner.SetActive(true);
        backGround.FadeTo(bgAlpha, FadeSeconds).OnComplete(Point);
    }

    public void Hide()
    {
        HideContent();
        Owner.SetActive(false);
    }

    public void HideContent()
    {
        StopAllRoutines();
        ClearFakeObject();
        Target = null;
        pressBtn.Owner.SetActive(false);
        backGround.KillTweens();
        backGround.Color = backGround.Color.WithAlpha(0);
    }

    protected override void OnBegin() => pressBtn.Clicked.Set(OnClick);

    // Lists scroll and windows change their shape, so the pointer is placed anew in every frame.
    protected override void OnFrame() => Follow();

    void Begin(TutorialID id, params Step[] lesson)
    {
        (tutorialID, steps, stepCount) = (id, lesson, lesson.Length);
        Show();
    }

    void Point()
    {
        Target = Current.Control().Panel;
        txtHint.Value = Current.Hint;
        SpawnFakeObject(Target.Owner);
        pressBtn.Owner.SetActive(true);
        Follow();
        if (Current.IsOptional) StartRoutine(DoAutoHide(AutoHideSeconds));
    }

    IEnumerator<Wait> DoAutoHide(float time)
    {
        yield return Wait.Seconds(time);
        Hide();
    }

    /// <param name="Control">Asked for when its turn comes, since the step before may have to open its screen.</param>
    /// <param name="IsOptional">The tutorial ends by itself if the player does not take it.</param>
    sealed record Step(string Hint, Func<Component> Control, Action Perform, bool IsOptional = false);
}
