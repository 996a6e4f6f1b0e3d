namespace Hairpin.Game;

/// <summary>A first-run question that closes by itself when it gets no answer, to be asked again at the next start.</summary>
public abstract class CountdownPrompt : PopupBase
{
    public Text txtAutoClose = null!;

    /// <summary>Appears a little after the first choice.</summary>
    public SceneObject btnDone = null!;

    public float currentTime;
    public bool isSelected;

    bool hasTimedOut;
    int shownSeconds;

    protected override void OnActivate()
    {
        currentTime = 0;
        isSelected = hasTimedOut = false;
        shownSeconds = -1;
        btnDone.SetActive(false);
        AdsController.Instance?.ShowMrecOpen();
    }

    protected void ShowCountdown(string format, float limit)
    {
        int seconds = Math.Max((int)(limit - currentTime), 0);
        if (seconds != shownSeconds) txtAutoClose.SetFormat(format, shownSeconds = seconds);
    }

    protected void TimeOut()
    {
        if (hasTimedOut) return;
        hasTimedOut = true;
        Hide();
    }

    protected void NoteChoice(float doneDelay)
    {
        if (!isSelected) StartRoutine(ShowDone(doneDelay));
        isSelected = true;
    }

    IEnumerator<Wait> ShowDone(float delay)
    {
        yield return Wait.Seconds(delay);
        btnDone.SetActive(true);
    }
}
