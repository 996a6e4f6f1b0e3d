/*
 * Shows short messages through the static Notice and Error, which localize the text and do nothing
 * when there is no instance. Toast sets the text, restarts the entrance and, unless told
 * otherwise, starts a timer that hides it again. Sound and vibration come when the entrance
 * completes.
 */
namespace Hairpin.Game;

public enum ToastType { Notice, Error, MuteSound }

/// <summary>The one line by which the game tells the player things. A new message replaces the old.</summary>
public sealed class UIToast : PopupBase
{
    const int ErrorVibration = 200;

    static readonly RunLocal<UIToast?> instance = new();

    public Text message = null!;

    /// <summary>Keeps the pointer from everything behind the toast.</summary>
    public SceneObject? disableTouch;

    public float elapsedTime;

    float _timeAnimOutBase = 1;

    public static UIToast? Instance => instance.Value;

    public static void Notice(string english, params object[] values) => Instance?.Toast(Localization.Format(english, values));

    public static void Error(string english, params object[] values) =>
        Instance?.Toast(Localization.Format(english, values), false, ToastType.Error);

    /// <param name="_positive">Changes nothing.</param>
    public void Toast(string message, bool _positive = true, ToastType type = ToastType.Notice, float durationAutoHide = 0.5f,
        bool _disableTouch = false, bool _autoHide = true)
    {
        this.message.Value = message;
        disableTouch?.SetActive(_disableTouch);
        // Stops the timer of the previous message, which would otherwise close this one too early.
        StopAllRoutines();
        Show(actionOnShowCompleted: () => Announce(type));
        // The timer starts along with the entrance: at normal speed, a 0.4 s entrance and the
        // default 0.5 s leave about 0.1 s at rest.
        elapsedTime = durationAutoHide;
        if (_autoHide) StartRoutine(AutoHide());
    }

    public void ForceHide()
    {
        // The zero stays in force until AutoHide puts the authored time back.
        timeAnimationOut = 0;
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance.Value = this;
        _timeAnimOutBase = timeAnimationOut;
    }

    static void Announce(ToastType type)
    {
        // MuteSound passes both checks and so stays silent.
        if (type == ToastType.Notice) SoundFX.Instance?.ToastNotice();
        if (type != ToastType.Error) return;
        SoundFX.Instance?.ToastError();
        Device.Vibrate(ErrorVibration);
    }

    IEnumerator<Wait> AutoHide()
    {
        yield return Wait.Seconds(elapsedTime);
        timeAnimationOut = _timeAnimOutBase;
        Hide();
    }
}
