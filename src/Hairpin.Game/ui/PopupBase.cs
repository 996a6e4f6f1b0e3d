namespace Hairpin.Game;

public enum PopupAnim { None, SlideIn, SlideOut, FadeIn, FadeOut }

public enum MoveDirection { ParentPosition, TopScreenEdge, RightScreenEdge, BottomScreenEdge, LeftScreenEdge }

/// <summary>
/// A screen or popup. It slides or fades in and out on real time, so that it also moves while the game stands still.
/// </summary>
public class PopupBase : Component
{
    /// <summary>The key by which the hub switches to a screen; none for a popup.</summary>
    public UIGameState state;

    public Panel rectTransform = null!;

    /// <summary>Only a fading popup has one, and it then fades both ways.</summary>
    public OpacityGroup? canvasGroup;

    /// <summary>Runs once, at the end of the next exit.</summary>
    public Action? actionOnHideCompleted;

    public PopupAnim animationIn = PopupAnim.SlideIn;
    public Ease easeIn = Ease.OutCubic;
    public MoveDirection positionStart = MoveDirection.BottomScreenEdge;
    public float timeAnimationIn = 0.4f;
    public float timeDelayIn;

    public readonly Signal onShowStart = new();
    public readonly Signal onShowCompleted = new();
    public readonly Signal onHideCompleted = new();
    public readonly Signal onHideStart = new();

    public PopupAnim animationOut = PopupAnim.SlideOut;
    public Ease easeOut = Ease.InCubic;
    public MoveDirection positionOut = MoveDirection.BottomScreenEdge;
    public float timeAnimationOut = 1;
    public float timeDelayOut;

    /// <summary>
    /// From the start of an exit until the next entrance. Hiding completes a running entrance, so its end still comes, and
    /// what it would turn on (an advert, a sound, a count) must then stay off.
    /// </summary>
    public bool IsLeaving { get; private set; }

    public void Show(Action? actionOnShowStart = null, Action? actionOnShowCompleted = null, Action? actionOnHideCompleted = null)
    {
        TakeParts();
        rectTransform.KillTweens(complete: true);
        canvasGroup?.KillTweens(complete: true);
        IsLeaving = false;
        canvasGroup?.Alpha = 0;
        canvasGroup?.Interactable = true;
        Owner.SetActive(true);
        rectTransform.AnchoredPosition = UIManager.GetPosBy(rectTransform, positionStart);

        var entrance = canvasGroup?.FadeTo(1, timeAnimationIn) ?? rectTransform.AnchorTo(Vector2.Zero, timeAnimationIn);
        entrance.Unscaled().Delayed(timeDelayIn).Eased(easeIn);
        entrance.OnStart(() =>
        {
            actionOnShowStart?.Invoke();
            onShowStart.Raise();
            _OnShowStart();
        });
        entrance.OnComplete(() =>
        {
            actionOnShowCompleted?.Invoke();
            onShowCompleted.Raise();
            _OnShowCompleted();
        });
        this.actionOnHideCompleted = actionOnHideCompleted;
    }

    /// <param name="force">Changes nothing.</param>
    public void Hide(Action? onCompleted = null, bool force = false)
    {
        TakeParts();
        IsLeaving = true;
        _OnHideStart();
        onHideStart.Raise();
        (canvasGroup is null ? SlideOut() : FadeOut(canvasGroup)).Unscaled().Delayed(timeDelayOut).Eased(easeOut).OnComplete(() =>
        {
            actionOnHideCompleted?.Invoke();
            actionOnHideCompleted = null;
            onHideCompleted.Raise();
            onCompleted?.Invoke();
            Owner.SetActive(false);
        });
    }

    protected override void OnCreate() => TakeParts();

    protected virtual void _OnShowStart() { }

    protected virtual void _OnShowCompleted() { }

    protected virtual void _OnHideStart() { }

    // One that was authored inactive is shown before it has been created.
    void TakeParts()
    {
        if (rectTransform is not null) return;
        rectTransform = this.Panel;
        if (animationIn == PopupAnim.FadeIn || animationOut == PopupAnim.FadeOut) canvasGroup = Owner.GetOrAdd<OpacityGroup>();
    }

    Tween FadeOut(OpacityGroup group)
    {
        group.KillTweens(complete: true);

        // The second half of a double click must not reach a popup that the first half closed.
        group.Interactable = false;
        return group.FadeTo(0, timeAnimationOut);
    }

    Tween SlideOut()
    {
        var offScreen = UIManager.GetPosBy(rectTransform, positionOut);
        rectTransform.KillTweens(complete: true);
        return rectTransform.AnchorTo(offScreen, timeAnimationOut);
    }
}
