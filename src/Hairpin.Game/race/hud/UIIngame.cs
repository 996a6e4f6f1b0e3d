namespace Hairpin.Game;

/// <summary>The screen of a race, which holds the HUD.</summary>
public sealed class UIIngame : PopupBase
{
    public UIGameplay uiGameplay = null!;

    public void Init(GameManager gameManager) => uiGameplay.Init(gameManager);
}
