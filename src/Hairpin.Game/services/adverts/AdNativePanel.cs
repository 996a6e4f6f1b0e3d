namespace Hairpin.Game;

/// <summary>A panel that shows a native advert: the native banner, or the stand-in for an interstitial.</summary>
public sealed partial class AdNativePanel : PopupBase
{
    const float SecondsWithoutClose = 2;
    const int CountdownSeconds = 5;

    public bool NativeInter;
    public bool NativeBanner;

    /// <summary>Takes the status lines of the request.</summary>
    public Text? adMessage;

    public Transform? adLoading;
    public Button? btnClose;
    public Text? txtClose;

    /// <summary>Hidden after the first click on the banner.</summary>
    public SceneObject? ButtonClick;

    /// <summary>Degrees a second of the loading mark.</summary>
    public float rotateSpeed = 100;

    public Action? OnInterSuccess;

    bool loadingNativeInter;
    bool closing;

    public void OnNativeLoaded()
    {
        loadingNativeInter = false;
        adLoading?.Owner.SetActive(false);
    }

    public void OnNativeClose()
    {
        if (!NativeInter || closing) return;
        closing = true;
        Hide(() =>
        {
            OnInterSuccess?.Invoke();
            Owner.Destroy();
        });
    }

    public void OnClickBanner()
    {
        if (!NativeBanner) return;
        clickArea?.BlocksPointer = false;
        GameManager.Instance?.ShowNativeDefault();
        if (AdsController.Instance is not { firstClickNative: false } ads) return;
        ads.firstClickNative = true;
        ButtonClick?.SetActive(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (NativeBanner) AdsController.Instance?.OnNativeClick += OnClickBanner;
        if (!NativeInter) return;
        loadingNativeInter = true;
        AdsController.Instance?.OnNativeLoaded += OnNativeLoaded;
        adLoading?.Owner.SetActive(true);
        if (btnClose is not null) StartRoutine(ShowCloseButton(btnClose));
    }

    protected override void OnDeactivate()
    {
        AdsController.Instance?.OnNativeClick -= OnClickBanner;
        AdsController.Instance?.OnNativeLoaded -= OnNativeLoaded;
        base.OnDeactivate();
    }

    protected override void OnFrame()
    {
        if (loadingNativeInter) adLoading?.LocalRotation *= Quaternion.Euler(0, 0, rotateSpeed * Time.RealDelta);
    }

    // On real time: over a game that stands still, it could otherwise never be closed.
    IEnumerator<Wait> ShowCloseButton(Button close)
    {
        close.Owner.SetActive(false);
        yield return Wait.RealSeconds(SecondsWithoutClose);
        close.Owner.SetActive(true);
        close.Interactable = false;
        for (int left = CountdownSeconds; left > 0; left--)
        {
            txtClose?.Value = $"{left}";
            yield return Wait.RealSeconds(1);
        }
        txtClose?.Value = "X";
        close.Interactable = true;
    }
}
