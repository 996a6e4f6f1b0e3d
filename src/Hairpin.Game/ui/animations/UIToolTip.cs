/*
 * Asks activeEvent whether the bubble should show, switches toolTip to match and, if it shows,
 * plays the entrance of the UIAnimBase found in OnBegin. With no condition set the bubble stays
 * hidden.
 */
namespace Hairpin.Game;

/// <summary>Decides whether a tooltip shows.</summary>
public delegate bool ToolTipCondition();

/// <summary>A bubble that pops up when its condition holds.</summary>
public sealed class UIToolTip : Component
{
    static readonly RunLocal<int> toolTipId = new();

    public bool checkWhenEnable;
    public SceneObject? toolTip;
    public ToolTipCondition? activeEvent;
    public UIAnimBase? anim;
    public int toolTipIndex;

    public void ShowToolTip()
    {
        if (toolTip is null || anim is null) return;
        bool shows = activeEvent?.Invoke() ?? false;
        toolTip.SetActive(shows);
        if (!shows) return;
        // AnimIn starts from wherever the element stands, so PreAnimIn has to move it to its
        // offset first.
        anim.PreAnimIn();
        anim.AnimIn();
    }

    protected override void OnBegin()
    {
        anim = Get<UIAnimBase>();
        toolTipIndex = ++toolTipId.Value;
    }

    protected override void OnActivate()
    {
        if (checkWhenEnable) ShowToolTip();
    }
}
