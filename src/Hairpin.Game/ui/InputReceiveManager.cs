namespace Hairpin.Game;

/// <summary>Answers every tap in the menus with a ripple, and one on the UI with a click.</summary>
public sealed class InputReceiveManager : Singleton<InputReceiveManager>
{
    const float RippleSeconds = 0.25f;

    /// <summary>The last tap began on the UI. It clears when the click has cooled down.</summary>
    public bool isOverUI = true;

    public GameManager gameManager = null!;
    public SoundFX? soundFX;
    public Panel? clickAnim;
    public Canvas? canvas;

    /// <summary>No second click sounds for so long: the length of the click itself.</summary>
    public float clickTime = 1;

    public bool isClick;
    public Vector2 clickPos;
    public Ease easeType = Ease.OutBack;

    public void Click()
    {
        if (isClick) return;
        isClick = true;
        soundFX?.ClickSnd();
        if (!gameManager.raceFirstTime) StartRoutine(OfferInterstitial());
        StartRoutine(ResetPlay());
    }

    public void UIClickAnim()
    {
        if (clickAnim is not { } mark || canvas is null) return;
        mark.LocalScale = Vector3.Zero;
        mark.Owner.SetActive(true);
        mark.AnchoredPosition = canvas.Panel.ScreenToLocal(clickPos);
        mark.KillTweens();
        mark.ScaleTo(1, RippleSeconds).Unscaled().Eased(easeType).OnComplete(() => mark.Owner.SetActive(false));
    }

    protected override void OnBegin()
    {
        gameManager ??= Scenes.Find<GameManager>()!;
        soundFX ??= Scenes.Find<SoundFX>();
        clickTime = soundFX?.click?.Length ?? 0.5f;
    }

    protected override void OnFrame()
    {
        if (!GameManager.gameLoaded || gameManager._isOnRace || Input.Touches is not [{ Phase: TouchPhase.Began } touch, ..]) return;
        clickPos = touch.Position;
        isOverUI = Helpers.isOverUI;
        if (isOverUI) Click();
        UIClickAnim();
    }

    /// <summary>Only once the tap is over. An advert that came up under the finger would take the click from its button.</summary>
    IEnumerator<Wait> OfferInterstitial()
    {
        if (AdsController.Instance is not { IsBusy: false } ads) yield break;
        yield return Wait.Until(() => Input.Touches.IsEmpty);
        if (!gameManager._isOnRace) ads.ShowInter("Gara", useDuration: true);
    }

    IEnumerator<Wait> ResetPlay()
    {
        yield return Wait.Seconds(clickTime);
        isClick = false;
        isOverUI = false;
    }
}
