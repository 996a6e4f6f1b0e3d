namespace Hairpin.Game;

/// <summary>Holds the selectors and the volumes, which look after themselves.</summary>
public sealed class UISetting : PopupBase
{
    UIManager uiManager = null!;

    public void Init(UIManager uiManager) => this.uiManager = uiManager;

    protected override void _OnShowStart() => uiManager.UpdateTopBarFor(state, "SETTINGS");
}
