/*
 * Keeps the control type in the game data and has each ControlItem show whether it is the one in
 * force. A click runs through SetControlType to the property, which stores the value and refreshes
 * the row.
 */
namespace Hairpin.Game;

/// <summary>The choice of how the car is driven. It is kept with the next save.</summary>
public sealed class ControlManager : Component
{
    public List<ControlItem> controlBtnList = [];

    public ControlType currentControlType
    {
        get => DataManager.Instance?._gameData.controlType ?? ControlType.Button;
        set
        {
            // With no DataManager the value is dropped, and Refresh then shows Button as chosen.
            DataManager.Instance?._gameData.controlType = value;
            Refresh();
        }
    }

    public void SetControlType(ControlType controlType) => currentControlType = controlType;

    protected override void OnActivate() => Refresh();

    void Refresh() => controlBtnList.ForEach(item => item.ShowChosen(item.type == currentControlType));
}

public sealed class ControlItem : ChoiceItem
{
    public ControlType type;
    public ControlManager? controlManager;

    protected override void Choose() => controlManager?.SetControlType(type);
}
