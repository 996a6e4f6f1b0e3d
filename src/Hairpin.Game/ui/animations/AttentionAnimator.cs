namespace Hairpin.Game;

/// <summary>Draws the eye to a button, on game time. It does nothing before the button's first frame.</summary>
public abstract class AttentionAnimator : Component
{
    /// <summary>The vibrations of a punch.</summary>
    public int _strength = 4;

    public float _highlightDuration = 10;
    public float _scaleExtra = 0.06f;
    public Panel? rectTransform;

    /// <summary>How long one swell or punch takes.</summary>
    protected float Beat => _highlightDuration * 0.2f;

    protected override void OnBegin() => rectTransform = this.Panel;

    protected override void OnDeactivate() => rectTransform?.KillTweens();

    protected void ComeToRest()
    {
        rectTransform?.LocalScale = Vector3.One;
        rectTransform?.KillTweens();
    }

    protected void Punch() => rectTransform?.PunchScale(new(_scaleExtra), Beat, _strength);
}

/// <summary>Pulses between full size and <see cref="AttentionAnimator._scaleExtra"/> until it is stopped.</summary>
public sealed class UIAnimButtonEvent : AttentionAnimator
{
    public void AnimHightLight()
    {
        StopAnim();
        StartRoutine(Pulse());
    }

    public void StopAnim()
    {
        ComeToRest();
        StopAllRoutines();
    }

    protected override void OnDeactivate() => StopAnim();

    IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            rectTransform?.ScaleTo(_scaleExtra, Beat);
            yield return Wait.Seconds(Beat);
            rectTransform?.ScaleTo(1, Beat);
            yield return Wait.Seconds(Beat);
        }
    }
}

/// <summary>Punches once.</summary>
public sealed class UIAnimButtonMode : AttentionAnimator
{
    public void AnimHightLight()
    {
        ComeToRest();
        Punch();
    }
}

/// <summary>Shakes and punches an advert's button, over and over.</summary>
public sealed class UIButtonAds : AttentionAnimator
{
    public bool DoPunch;
    public bool DoRotation;
    public float _rotateAngle = 4;

    /// <summary>The rests before and after each round.</summary>
    public float _timeIn;

    public float _timeOut;
    public bool isActive = true;

    float ShakeSeconds => _highlightDuration * 0.1f;

    public void AnimHightLight()
    {
        if (rectTransform is null) return;
        ComeToRest();
        rectTransform.LocalRotation = Quaternion.Identity;
        isActive = true;
        StopAllRoutines();
        StartRoutine(Loop());
    }

    protected override void OnActivate() => AnimHightLight();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        isActive = false;
    }

    IEnumerator<Wait> Loop()
    {
        while (isActive)
        {
            yield return Wait.Seconds(_timeIn);
            if (DoRotation)
            {
                yield return Wait.Seconds(_highlightDuration * 0.3f);
                Shake(_rotateAngle);
                yield return Wait.Seconds(ShakeSeconds);
                Shake(-_rotateAngle);
            }
            if (DoPunch)
            {
                yield return Wait.Seconds(Beat);
                Punch();
            }
            yield return Wait.Seconds(_timeOut);
        }
    }

    void Shake(float degrees)
    {
        // A punch swings about where it starts, so one that began inside another would leave the button askew.
        rectTransform?.KillTweens(complete: true);
        rectTransform?.PunchRotation(new(0, 0, degrees), ShakeSeconds, 2 * _strength).Eased(Ease.Linear);
    }
}
