/*
 * Runs the pause screen's buttons and holds the race camera's picture for as long as the screen is
 * active. Continue goes straight back through UIManager, while restart and quit go through Leave,
 * which hands them to InterThen as what follows an advert.
 */
namespace Hairpin.Game;

/// <summary>Shown over a race that stands still.</summary>
public sealed class UIPause : PopupBase
{
    public Button? restartBtn, continueBtn, quitBtn;

    /// <summary>The race's camera, whose picture stands still under this screen as the race does.</summary>
    Camera? stilled;

    public void OnContinueClick()
    {
        SoundFX.Instance?.ClickSnd();
        UIManager.Instance!.OnPauseGame(false);
    }

    public void OnRestartClick() => Leave("Pause_restart", GameManager.Instance!.OnRestartGame);

    public void OnQuitBtnClick() => Leave("Pause_quit", GameManager.Instance!.ShowHome);

    protected override void OnBegin()
    {
        continueBtn?.Clicked.Set(OnContinueClick);
        restartBtn?.Clicked.Set(OnRestartClick);
        quitBtn?.Clicked.Set(OnQuitBtnClick);
    }

    protected override void OnActivate()
    {
        // The camera is kept, not looked up again on the way out, because Camera.Main may be
        // another one by then and this one would stay held.
        stilled = Camera.Main;
        if (stilled is not null) stilled.HoldsPicture = true;
    }

    protected override void OnDeactivate()
    {
        if (stilled is not null) stilled.HoldsPicture = false;
        stilled = null;
    }

    static void Leave(string placement, Action flow) => AdsController.InterThen(placement, () =>
    {
        // Being inside the callback, the click sounds when InterThen goes on to the flow, not at
        // the press.
        SoundFX.Instance?.ClickSnd();
        flow();
    });
}
