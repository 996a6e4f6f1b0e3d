namespace Hairpin.Game;

/// <summary>Shown over a race that stands still.</summary>
public sealed class UIPause : PopupBase
{
    public Button? restartBtn, continueBtn, quitBtn;

    public void OnContinueClick()
    {
        SoundFX.Instance?.ClickSnd();
        UIManager.Instance!.OnPauseGame(false);
    }

    public void OnRestartClick() => Leave(GameManager.Instance!.OnRestartGame);

    public void OnQuitBtnClick() => Leave(GameManager.Instance!.ShowHome);

    protected override void OnBegin()
    {
        continueBtn?.Clicked.Set(OnContinueClick);
        restartBtn?.Clicked.Set(OnRestartClick);
        quitBtn?.Clicked.Set(OnQuitBtnClick);
    }

    static void Leave(Action flow)
    {
        SoundFX.Instance?.ClickSnd();
        flow();
    }
}
