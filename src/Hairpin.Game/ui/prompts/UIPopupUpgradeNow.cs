/*
 * Runs the action given to InitAction when Upgrade is clicked, or merely closes if there is none.
 * The action is kept after use, until InitAction replaces it.
 */
namespace Hairpin.Game;

/// <summary>Advises a faster car. Whoever opens it says where Upgrade leads.</summary>
public sealed class UIPopupUpgradeNow : PopupBase
{
    public Button btnClose = null!, btnUpgrade = null!;

    Action? onUpgrade;

    public void InitAction(Action _onUpgrade) => onUpgrade = _onUpgrade;

    public void OnUpgrade()
    {
        SoundFX.Instance?.ClickSnd();
        Hide();
        onUpgrade?.Invoke();
    }

    public void OnClose() => Hide();

    protected override void OnBegin()
    {
        btnClose.Clicked.Set(OnClose);
        btnUpgrade.Clicked.Set(OnUpgrade);
    }
}
