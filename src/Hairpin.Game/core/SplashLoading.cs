namespace Hairpin.Game;

/// <summary>The overlay with a message and a bar that covers the start-up, and later the wait for an app-open advert.</summary>
public sealed class SplashLoading : Component
{
    const float FadeInSeconds = 0.25f;
    const float FadeOutSeconds = 0.125f;

    static readonly RunLocal<SplashLoading?> latest = new();

    public SceneObject content = null!;
    public Transform contentTransform = null!;
    public OpacityGroup canvasGroup = null!;
    public SceneObject? loadingObject;
    public Text message = null!;
    public Image? loadingImage;

    /// <summary>The seconds that are left before it hides by itself.</summary>
    public float elapsedTime;

    /// <summary>True from when it turns visible until it has faded out.</summary>
    public bool isLoading;

    /// <summary>The overlay that was created last. Showing and hiding always work on this one.</summary>
    public static SplashLoading? instance => latest.Value.IfAlive();

    Image? Bar => loadingImage is { Owner.ActiveInHierarchy: true } ? loadingImage : null;

    /// <summary>While it is showing already, this only restarts the countdown.</summary>
    public void ShowLoading(string message, float durationAutoHide = 1.5f, bool autoHide = true)
    {
        if (InstanceOrWarn() is not { } overlay) return;
        overlay.loadingObject?.SetActive(true);
        overlay.elapsedTime = durationAutoHide;
        if (!overlay.isLoading) overlay.StartRoutine(overlay.Appear(message, autoHide));
    }

    public void HideLoading()
    {
        if (InstanceOrWarn() is not { } overlay) return;
        overlay.StopAllRoutines();
        overlay.Hide();
    }

    protected override void OnCreate()
    {
        latest.Value = this;
        contentTransform ??= Transform.Children[0];
        content ??= contentTransform.Owner;
        canvasGroup ??= contentTransform.Owner.GetOrAdd<OpacityGroup>();
        canvasGroup.Alpha = 0;
        content.SetActive(false);
        loadingImage?.Fill = 0;
        isLoading = false;
    }

    static SplashLoading? InstanceOrWarn()
    {
        if (instance is null) Log.Warn("AdsToast NULL");
        return instance;
    }

    IEnumerator<Wait> Appear(string text, bool autoHide)
    {
        yield return Wait.EndOfFrame;
        isLoading = true;
        content.SetActive(true);
        if (message is { IsActiveAndEnabled: true }) message.Value = text;

        yield return Wait.EndOfFrame;
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(1, FadeInSeconds).Unscaled();
        StopAllRoutines();
        StartRoutine(CountDown(autoHide));
    }

    IEnumerator<Wait> CountDown(bool autoHide)
    {
        while (elapsedTime > 0)
        {
            elapsedTime -= Time.RealDelta;
            Bar?.Fill += elapsedTime > 0 ? Time.RealDelta / elapsedTime : 1;
            yield return Wait.Frame;
        }
        if (autoHide) Hide();
    }

    void Hide()
    {
        if (!content.ActiveInHierarchy) return;
        canvasGroup.KillTweens(complete: true);
        canvasGroup.FadeTo(0, FadeOutSeconds).Unscaled().OnComplete(() =>
        {
            Bar?.KillTweens();
            Bar?.Fill = 0;
            isLoading = false;
            content.SetActive(false);
        });
    }
}
