/*
 * Shows and hides the turn arrow and the wrong-way sign, each with its own flag and timer. Showing
 * one sets its timer to zero, OnFrame advances it, and a request to hide is dropped until half a
 * second has passed, so the caller has to ask again. The sign wins: it removes the arrow at once,
 * and ShowDirection does nothing while isShowWrongWay is set.
 */
namespace Hairpin.Game;

/// <summary>The turn arrow, and the wrong-way sign that takes its place. Each stays long enough not to flicker.</summary>
public sealed class WarningControl : Component
{
    const float ShortestShow = 0.5f;

    public SceneObject directionGroup = null!;

    /// <summary>Drawn pointing right.</summary>
    public Transform directionImage = null!;

    public SceneObject warningWayImage = null!;

    bool isShowDirection = true, isShowWrongWay = true;
    float timeCountShowDirection, timeCountShowWrongWay;

    public void ShowDirection(bool isLeft)
    {
        if (isShowWrongWay || isShowDirection) return;
        (isShowDirection, timeCountShowDirection) = (true, 0);
        // Half a turn about the vertical axis mirrors the picture, so one image serves both
        // directions.
        directionImage.LocalEulerAngles = new(0, isLeft ? 180 : 0, 0);
        directionGroup.SetActive(true);
    }

    public void HideDirection()
    {
        if (isShowDirection && timeCountShowDirection >= ShortestShow) DropArrow();
    }

    public void WarningWrongWay()
    {
        // It may count as shown and yet be hidden, after a pause.
        warningWayImage.SetActive(true);
        if (isShowWrongWay) return;
        (isShowWrongWay, timeCountShowWrongWay) = (true, 0);
        DropArrow();
    }

    public void HideWarningWrongWay()
    {
        if (!isShowWrongWay || timeCountShowWrongWay < ShortestShow) return;
        isShowWrongWay = false;
        warningWayImage.SetActive(false);
    }

    protected override void OnActivate()
    {
        DropArrow();
        // The sign goes but isShowWrongWay keeps its value, so arrows are refused until
        // HideWarningWrongWay has cleared it.
        warningWayImage.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (isShowDirection) timeCountShowDirection += Time.Delta;
        if (isShowWrongWay) timeCountShowWrongWay += Time.Delta;
    }

    void DropArrow()
    {
        isShowDirection = false;
        directionGroup.SetActive(false);
    }
}
