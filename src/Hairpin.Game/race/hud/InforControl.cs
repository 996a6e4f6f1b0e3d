namespace Hairpin.Game;

/// <summary>The lap banner, which flies in and then out again by itself.</summary>
public sealed class InforControl : UIAnimBase
{
    public Image lapImage = null!;

    /// <summary>The words are not a part of the pictures, so that they can be translated.</summary>
    public Text lapLabel = null!;

    public Sprite? newLap, finishLap;
    public Vector2 offsetOut = Vector2.One;
    public float delayOut;

    public void ShowInfor(bool _isFinish = false)
    {
        (lapImage.Sprite, lapLabel.Value) = _isFinish ? (finishLap, "FINAL LAP") : (newLap, "NEW LAP");
        Owner.SetActive(true);
    }

    public void AnimOut(Action? onComplete = null)
    {
        var panel = this.Panel;
        var start = panel.AnchoredPosition;
        Tween.Value(0, 1, timeIn, progress => panel.AnchoredPosition = start + offsetOut * Maths.Clamp01(progress))
            .Delayed(delayOut).Eased(easeIn).Unscaled().Targeting(panel).OnComplete(onComplete);
    }

    protected override void _OnShowCompleted()
    {
        // Hiding it completes its entrance. A way out that began then would outlive it, and hide the next banner.
        if (Owner.ActiveInHierarchy) AnimOut(() => Owner.SetActive(false));
        else Owner.SetActive(false);
    }
}
