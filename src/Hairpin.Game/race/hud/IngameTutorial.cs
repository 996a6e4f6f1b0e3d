namespace Hairpin.Game;

/// <summary>Slows the race, points at a control and explains it, until the player tries it.</summary>
public sealed partial class IngameTutorial : Component
{
    const float TimeScale = 0.1f;
    const float Dimming = 0.5f;

    /// <summary>How long a step waits by itself: one that asks for something, and one that only explains.</summary>
    const float TrySeconds = 30, ReadSeconds = 2;

    /// <summary>A key that goes down as the step appears was meant for the car.</summary>
    const float ReactionSeconds = 0.3f;

    public SceneObject groupUI = null!;
    public UIGameplay uiGameplay = null!;
    public Button handFocus = null!;

    /// <summary>Dims all but a spot at its middle.</summary>
    public Image backGround = null!;

    /// <summary>The frame round a part of the display.</summary>
    public Panel targetAnim = null!;

    public Text txtDescription = null!;
    public Text buttonText = null!;

    /// <summary>Holds the two texts, on the side of the screen that the control is not on.</summary>
    public Panel Description = null!;

    public Transform LeftDescription = null!, RightDescription = null!;
    public TutorialID tutorialID = TutorialID.None;

    Tween? _tween;
    Panel? pointedAt;

    /// <summary>The way that the steering must go to continue the step: that of the pad pointed at, or either.</summary>
    int side;
    string? inputName;
    float shownAt;

    public void SetActiceUI(bool _isActive) => groupUI.SetActive(_isActive);

    /// <summary>Whether the description goes to the left, because the control is on the right.</summary>
    public bool IsLeftOfScreen(Panel rect) => rect.ScreenRect.Center.X > groupUI.Panel.ScreenRect.Center.X;

    /// <summary>Ends the step, and does what it taught.</summary>
    public void OnClick()
    {
        if (!uiGameplay.isUSeTutorial) return;
        Close();
        var race = uiGameplay.Race;
        switch (tutorialID)
        {
            case TutorialID.Drift: race?.TutorialUseDrift(); break;
            case TutorialID.Spin: race?.TutorialUseSpin(); break;
            case TutorialID.Nitro: race?.TutorialUseNitro(); break;
            case TutorialID.TouchDrive: race?.TutorialTouchDrive(); break;
        }
        DataManager.Instance?.SetTutorialDone(tutorialID);
    }

    // After the HUD has had the frame, so that a key which ends a step does not also work the control beneath it.
    protected override void OnAfterFrame()
    {
        if (_tween is null) return;
        Point();
        if (inputName is null) return;
        float shownFor = Time.RealNow - shownAt;
        if (side != 0 && MathF.Sign(Input.Axis(inputName)) != side) return;
        if (Input.WasPressed(inputName) && shownFor > ReactionSeconds || Input.IsHeld(inputName) && shownFor > ReadSeconds) OnClick();
    }

    // The race ended or was left. The step is not stored, so it is offered again.
    protected override void OnDeactivate()
    {
        if (_tween is not null) Close();
    }

    void Show(Panel control, Step step)
    {
        (tutorialID, pointedAt, inputName, shownAt) = (step.Id, control, step.InputName, Time.RealNow);
        side = control == uiGameplay.rightSteer ? 1 : control == uiGameplay.leftSteer ? -1 : 0;
        bool asks = step.Prompt is not null;
        handFocus.Owner.SetActive(asks);
        targetAnim.Owner.SetActive(!asks);
        txtDescription.Value = step.Description;
        buttonText.Value = step.Prompt ?? buttonText.Value;
        buttonText.Owner.SetActive(asks);
        Canvas.UpdateLayouts();
        Description.SetParent(IsLeftOfScreen(control) ? LeftDescription : RightDescription);
        backGround.SetAlpha(Dimming);

        SlowMotion.Begin(TimeScale);
        _tween?.Kill();
        _tween = Tween.After(asks ? TrySeconds : ReadSeconds, OnClick).Unscaled();
    }

    // In every frame, since the window may be resized.
    void Point()
    {
        var middle = pointedAt!.TransformPoint(new(pointedAt.Rect.Center, 0));
        handFocus.Transform.Position = targetAnim.Position = backGround.Transform.Position = middle;
    }

    void Close()
    {
        _tween?.Kill();
        _tween = null;
        SlowMotion.End();
        uiGameplay.isUSeTutorial = false;
        uiGameplay.TutorialActionDone();
    }
}
