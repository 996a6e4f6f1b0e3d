namespace Hairpin.Game;

public static class TextExtension
{
    const float Swell = 1.1f;
    const float SwellSeconds = 0.125f;
    const float SettleSeconds = 0.25f;

    public static void DONumber(this Text? target, float duration, double startValue, double endValue, Action? actionOnDone = null) =>
        target.DONumber(startValue, endValue, duration, "#0", actionOnDone);

    /// <summary>Counts a text from one number to another, and makes it swell once at the end.</summary>
    public static void DONumber(
        this Text? target, double startValue, double endValue, float duration, string format, Action? actionOnDone = null)
    {
        if (!target.IsAlive()) return;
        if (!target.Owner.ActiveInHierarchy)
        {
            // A count that began while it was shown would otherwise write its older value over this one.
            Finish(target);
            target.SetNumber(endValue, format);
            actionOnDone?.Invoke();
            return;
        }

        Finish(target);
        Tween.Value(0, 1, duration, progress => target.SetNumber(double.Lerp(startValue, endValue, progress), format))
            .Targeting(target)
            .OnComplete(() => Pulse(target.Transform, actionOnDone));
    }

    /// <summary>Completes a running count, and then both halves of the pulse that follows it.</summary>
    static void Finish(Text text)
    {
        text.KillTweens(complete: true);
        text.Transform.KillTweens(complete: true);
        text.Transform.KillTweens(complete: true);
    }

    static void Pulse(Transform text, Action? done) => text.ScaleTo(Swell, SwellSeconds).Eased(Ease.InCubic)
        .OnComplete(() => text.ScaleTo(1, SettleSeconds).Eased(Ease.OutCubic).OnComplete(done));
}
