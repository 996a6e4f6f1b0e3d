namespace Hairpin.Game;

/// <summary>A notice that holds the player's hands while a late advert is awaited.</summary>
public sealed class UIWaitScreen : Singleton<UIWaitScreen>
{
    public bool isActive;

    Routine? enumerator;

    /// <summary>A newer wait replaces this one, whose <paramref name="_onSuccess"/> then never runs.</summary>
    public void _waitForLoading(string mesage, float _timeWait = 3, Action? _onStart = null, Action? _onSuccess = null)
    {
        isActive = true;
        UIToast.Instance?.Toast(mesage, type: ToastType.MuteSound, _disableTouch: true, _autoHide: false);
        if (_onStart is not null) Run.Dispatcher.Enqueue(_onStart);
        enumerator?.Stop();
        enumerator = StartRoutine(WaitOut(_timeWait, _onSuccess));
    }

    public void _forceHide()
    {
        StopWaiting();
        UIToast.Instance?.ForceHide();
    }

    protected override void OnDeactivate() => StopWaiting();

    void StopWaiting()
    {
        enumerator?.Stop();
        isActive = false;
    }

    IEnumerator<Wait> WaitOut(float seconds, Action? onSuccess)
    {
        yield return Wait.Seconds(seconds);
        UIToast.Instance?.ForceHide();
        if (isActive && onSuccess is not null) Run.Dispatcher.Enqueue(onSuccess);
        isActive = false;
    }
}
