/*
 * Steps an age up or down, shows it, and closes on an answer or when the countdown runs out.
 * OnFrame advances currentTime, which CountdownPrompt resets on activation; SetAge restarts or
 * hides the countdown, and OnChooseAge records that the question was answered. A timeout leaves
 * that record untouched.
 */
namespace Hairpin.Game;

/// <summary>Asks the player's age. Only the fact that it was answered is kept.</summary>
public sealed class PupAge : CountdownPrompt
{
    const int defaultAge = 18, minAge = 13, maxAge = 35;

    public Text txtAge = null!;
    public Button btnNext = null!, btnPre = null!;
    public float TimeAutoClose = 15;

    /// <summary>The countdown goes on after a choice, from the top at every change.</summary>
    public bool ForceAutoClose;

    public int currentAge = defaultAge;
    public float TimeDelayDone = 2;

    public void SetAge(int offset)
    {
        NoteChoice(TimeDelayDone);
        if (ForceAutoClose) currentTime = 0;
        else txtAutoClose.Owner.SetActive(false);
        // The age is not clamped here; the buttons bound it. In steps of one it runs from 12,
        // shown as <13, to 36, shown as >35, where the button leading further is disabled.
        currentAge += offset;
        btnPre.Interactable = currentAge >= minAge;
        btnNext.Interactable = currentAge <= maxAge;
        txtAge.Value = currentAge < minAge ? $"<{minAge}" : currentAge > maxAge ? $">{maxAge}" : $"{currentAge}";
    }

    public void OnChooseAge()
    {
        DataManager.Instance!._gameData.chooseAge = true;
        Hide();
    }

    protected override void OnDeactivate() => AdsController.Instance?.HideMrecOpen();

    protected override void OnFrame()
    {
        if (currentTime > TimeAutoClose)
        {
            TimeOut();
            return;
        }
        ShowCountdown("Auto close and show later in {0}s", TimeAutoClose);
        if (!isSelected || ForceAutoClose) currentTime += Time.Delta;
    }
}
