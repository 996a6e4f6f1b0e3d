/*
 * Holds one card's prize and turns the card over when it is tapped. Init must run before the first
 * tap, because the type is reported to the UIFlipImage it supplies. FillData lays the card face
 * down with a new prize, and checkClick limits it to one report in each deal.
 */
namespace Hairpin.Game;

/// <summary>One card.</summary>
public sealed class UIFlipImageItem : Component
{
    const float BackSeconds = 0.05f;
    const float FaceSeconds = 0.2f;

    static readonly Vector3 EdgeOn = new(0, 1, 1);

    public Button m_Button = null!;

    /// <summary>The face, and the prize that is drawn on it.</summary>
    public Image CardUnlock = null!, picture = null!;

    /// <summary>The back.</summary>
    public Image CardLock = null!;

    /// <summary>Its <see cref="FlipDataType"/>.</summary>
    public int type;

    /// <summary>It has been turned in this deal.</summary>
    public bool checkClick;

    UIFlipImage uiFlipImage = null!;

    public void Init(UIFlipImage _uiFlipImage) => uiFlipImage = _uiFlipImage;

    public void FillData(FlipImageData _data, bool checkCanFlipImage)
    {
        (type, checkClick) = ((int)_data.type, false);
        // Stopped first, or a turn still running from the last deal would go on shrinking the back
        // that is reset here.
        CardLock.Transform.KillTweens();
        CardLock.Transform.LocalScale = Vector3.One;
        CardLock.Owner.SetActive(true);
        picture.Sprite = _data.sprite;
        CardUnlock.Owner.SetActive(false);
        m_Button.Interactable = checkCanFlipImage;
    }

    public void OnFlipImage()
    {
        if (checkClick) return;
        checkClick = true;
        // The back narrows to no width, the two sides change places unseen, and the face widens,
        // in 0.25 seconds altogether.
        CardLock.Transform.ScaleTo(EdgeOn, BackSeconds).OnComplete(() =>
        {
            CardLock.Owner.SetActive(false);
            CardUnlock.Owner.SetActive(true);
            CardUnlock.Transform.LocalScale = EdgeOn;
            CardUnlock.Transform.ScaleTo(1, FaceSeconds);
        });
        // Reported at the tap, without waiting for the turn to finish.
        uiFlipImage.OnItemClick(type);
    }

    protected override void OnBegin() => m_Button.Clicked.Set(OnFlipImage);
}
