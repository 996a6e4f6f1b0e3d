/*
 * Shows a poster, a tip and a timed bar, and calls back when the bar is full. ShowLoading picks
 * the poster and opens the popup, and only then starts either an ordinary bar through SetProcess
 * or the start-up bar. The start-up bar ends in HandOver, which shows the splash advert, starts
 * the menus and hides the screen. The bars all fill the same image, so the running one is stopped
 * before another begins.
 */
namespace Hairpin.Game;

/// <summary>The picture, bar and tip that cover the start-up and every change of scene.</summary>
public sealed class UILoading : PopupBase
{
    public const string PleaseWait = "Loading... please wait!";

    static readonly RunLocal<UILoading?> current = new();

    public Image imageFill = null!;
    public Text textFill = null!;
    public Image imageBackground = null!;
    /// <summary>The tracks' posters, in the order of <see cref="MapIndex"/>.</summary>
    public Sprite[] sprites = [];
    public Text status = null!;
    public string[] tipTricks = [];
    public int indexSprite;

    /// <summary>Seconds between tips.</summary>
    public float statusLoop = 3;

    public float timeCountStatus;

    /// <summary>A bar is running. It also keeps the start-up from handing over twice.</summary>
    public bool isLoading = true;

    public static UILoading? instance => current.Value;

    /// <summary>
    /// The pattern asks for at least one tip, because PickRandom throws on an empty list.
    /// </summary>
    public static string TipTrick => instance is { tipTricks: [_, ..] tips } ? tips.PickRandom() : PleaseWait;

    public void InitGame()
    {
        imageFill.Fill = 0;
        imageFill.FillTo(0.25f, 6);
    }

    /// <param name="track">The track that is being loaded, whose poster it shows. Without one the posters take turns.</param>
    public void ShowLoading(Action? onDone, float _duration, float amount = 1, string? status = null, bool _isStartGame = false,
        string? track = null)
    {
        // A null or unknown name fails to parse, and a track beyond the last poster fails the
        // bounds check. Both fall through to the rotation.
        if (Enum.TryParse<MapIndex>(track, out var map) && (int)map < sprites.Length)
        {
            imageBackground.Sprite = sprites[(int)map];
        }
        else if (sprites.Length > 0)
        {
            // Wrapped before use, as the index may have been left at the length: with 3 posters, 3
            // becomes 0 and 1 is stored for the next time.
            indexSprite %= sprites.Length;
            imageBackground.Sprite = sprites[indexSprite++];
        }
        StopBar();
        string tip = TipOr(status);
        Show(actionOnShowCompleted: () =>
        {
            // The start-up bar ignores the amount and runs to full, from whatever fill is there
            // rather than from zero.
            if (_isStartGame)
            {
                RunStartUpBar(onDone, _duration, tip);
                return;
            }
            imageFill.Fill = 0;
            SetProcess(onDone, _duration, amount, tip);
        });
    }

    public void SetProcess(Action? onDone, float duration, float amount, string? status) =>
        RunBar(duration, amount, status).OnComplete(() =>
        {
            isLoading = false;
            onDone?.Invoke();
        });

    public void HideLoading()
    {
        isLoading = false;
        StopBar();
        Hide();
    }

    protected override void OnCreate()
    {
        current.Value = this;
        base.OnCreate();
    }

    protected override void OnActivate() => imageFill.Fill = 0;

    static string TipOr(string? status) => string.IsNullOrEmpty(status) ? TipTrick : status;

    Tween RunBar(float duration, float amount, string? tip)
    {
        // Restarted so that the first tip stays for a whole statusLoop.
        timeCountStatus = 0;
        isLoading = true;
        StopBar();
        status.Value = TipOr(tip);
        return imageFill.FillTo(amount, duration).OnStep(UpdateStatus);
    }

    void RunStartUpBar(Action? onDone, float duration, string tip) => RunBar(duration, 1, tip)
        .OnStep(() =>
        {
            UpdateStatus();
            // Two adverts counted end the bar early; with one, or without a controller, it runs
            // its full time.
            if (AdsController.Instance is { adCount: > 1 }) HandOver();
        })
        .OnComplete(() =>
        {
            onDone?.Invoke();
            HandOver();
        });

    /// <summary>
    /// Reached from the bar's steps as well as its end, so the flag is cleared before anything else
    /// is done. The rest of the bar then fills in half a second, and the screen is hidden only
    /// after StartUIStup has been called.
    /// </summary>
    void HandOver()
    {
        if (!isLoading) return;
        isLoading = false;
        StopBar();
        AdsController.Instance?.ShowInterSplash();
        imageFill.FillTo(1, 0.5f).OnStep(UpdateStatus).OnComplete(() =>
        {
            GameManager.Instance!.StartUIStup();
            HideLoading();
        });
    }

    void UpdateStatus()
    {
        timeCountStatus += Time.Delta;
        if (timeCountStatus >= statusLoop)
        {
            status.Value = TipTrick;
            timeCountStatus = 0;
        }
        // The cast cuts off, so 0.999 shows as 99%. The percent sign is quoted because a bare one
        // in a number format multiplies by 100, and 25 would show as 2500%.
        textFill.SetNumber((int)(imageFill.Fill * 100), "0'%'");
    }

    void StopBar() => imageFill.KillTweens();
}
