namespace Hairpin.Game;

/// <summary>Brings an element from an offset to its authored place, on real time. Its kinds differ in how they scale it.</summary>
public abstract class EntranceAnimator : Component
{
    /// <summary>Whether it plays each time the element becomes active.</summary>
    public bool playonEnable;

    public Ease easeIn = Ease.Linear;
    public float timeIn = 0.5f;
    public Vector2 offsetIn = Vector2.One;
    public float delayIn;

    /// <summary>The authored place. It is an anchored position, so that it still holds when the window is resized.</summary>
    public Vector2 orginPos;

    public Panel? rectTransform;

    /// <summary>Puts the element where its entrance starts.</summary>
    public void PreAnimIn()
    {
        var panel = TakePanel();
        panel.KillTweens(complete: true);
        panel.AnchoredPosition = orginPos + offsetIn;
        panel.LocalScale = new(ScaleAt(0));
    }

    public void AnimIn(Action? onComplete = null)
    {
        var panel = TakePanel();
        var start = panel.AnchoredPosition;
        var entrance = Tween.Value(0, 1, timeIn, progress =>
        {
            panel.LocalScale = new(ScaleAt(progress));
            panel.AnchoredPosition = Vector2.Lerp(start, orginPos, Maths.Clamp01(progress));
        });
        entrance.Delayed(delayIn).Eased(easeIn).Unscaled().Targeting(panel).OnComplete(() =>
        {
            panel.LocalScale = Vector3.One;
            panel.AnchoredPosition = orginPos;
            onComplete?.Invoke();
            OnArrived();
        });
    }

    /// <param name="progress">From 0 to 1, and beyond them with an ease that overshoots.</param>
    protected abstract float ScaleAt(float progress);

    private protected virtual void OnArrived() { }

    protected override void OnCreate() => TakePanel();

    protected override void OnActivate()
    {
        if (!playonEnable) return;
        PreAnimIn();
        AnimIn();
    }

    protected override void OnDeactivate() => rectTransform?.KillTweens(complete: true);

    // A screen may prepare an element that has never been active, and so has not been created.
    Panel TakePanel()
    {
        if (rectTransform is null) (rectTransform, orginPos) = (this.Panel, this.Panel.AnchoredPosition);
        return rectTransform;
    }
}

/// <summary>Grows from nothing.</summary>
public class UIAnimBase : EntranceAnimator
{
    public void SetActveUI(bool isActive) => Owner.SetActive(isActive);

    protected override float ScaleAt(float progress) => progress;

    protected virtual void _OnShowCompleted() { }

    private protected override void OnArrived() => _OnShowCompleted();
}

/// <summary>Lands from another scale, like a stamp, and never overshoots.</summary>
public sealed class UIScaleAnimBase : EntranceAnimator
{
    public float startScale = 10;

    public UIScaleAnimBase() => (easeIn, timeIn) = (Ease.InElastic, 0.2f);

    protected override float ScaleAt(float progress) => Maths.Lerp(startScale, 1, progress);
}

/// <summary>Grows from nothing, or stays unseen until it has arrived.</summary>
public sealed class UIAnimButtonHome : EntranceAnimator
{
    public bool useFade = true;

    protected override float ScaleAt(float progress) => useFade ? progress : 0;
}
