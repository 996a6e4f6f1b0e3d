/*
 * Draws one race's prize and state, and turns a press into a claim. SetData must come first, as it
 * sets the race, the screen and the car data that the rest reads. FillData draws the prize and
 * ends in FillStatus, which can also be called alone when just the state has changed. A claim is
 * handed to the event screen, which pays and marks the race.
 */
namespace Hairpin.Game;

/// <summary>One race of an event, shown by its prize. Pressing it claims the prize.</summary>
public sealed class UISelectEvent : Component
{
    public Button m_button = null!;

    // The looks: still to race or claimed, waiting to be claimed, claimed, and the race that comes next.
    public SceneObject bgNormal = null!, bgSelect = null!, bgComplete = null!, bgNext = null!;

    public Text txtNumber = null!, txtName = null!, txtValueReward = null!;
    public Image thumbItemEvent = null!;

    /// <summary>Stands in for the value of a prize that has both coins and cash in it.</summary>
    public SceneObject groupChest = null!;

    public UIAnimButtonEvent animButtonEvent = null!;
    public EventLevelData data = null!;

    UIEventBase uiEvent = null!;
    DataManager dataManager = null!;

    public void SetData(EventLevelData _data, UIEventBase _uiEvent, DataManager _dataManager)
    {
        (data, uiEvent, dataManager) = (_data, _uiEvent, _dataManager);
        FillData();
    }

    public void FillData()
    {
        var kind = data.typeEventReward;
        txtNumber.SetNumber(data.id);
        txtName.SetFormat("RACE {0}", data.id);
        // An ITEM prize shows the car's own picture, or none if PrizeCar finds no car.
        thumbItemEvent.Sprite = kind == EventRewardType.ITEM ? data.PrizeCar(dataManager.carDatas)?.itemThumb : data.itemThumb;

        bool isChest = kind is EventRewardType.SPECIAL or EventRewardType.GOLDCASH;
        groupChest.SetActive(isChest);
        txtValueReward.Owner.SetActive(!isChest);
        // One car has no amount, hence the fixed text. For the chest kinds the number is still
        // set, but its object is hidden.
        if (kind == EventRewardType.ITEM) txtValueReward.Value = "X1";
        else txtValueReward.SetNumber(kind == EventRewardType.CASH ? data.valueCashReward : data.valueCoinReward);
        FillStatus();
    }

    public void FillStatus()
    {
        bool isWaiting = data.statusEvent == StatusEvent.Complete;
        bgNormal.SetActive(!isWaiting);
        bgSelect.SetActive(isWaiting);
        bgComplete.SetActive(data.statusEvent == StatusEvent.Claimped);
        // Independent of the other looks: a race can be next and normal at once.
        bgNext.SetActive(data.id == uiEvent.Table.currentLevelIndex);
        // Animated only while on screen; in other cases the animation is stopped, which also ends
        // it after a claim.
        if (isWaiting && Owner.ActiveInHierarchy) animButtonEvent.AnimHightLight();
        else animButtonEvent.StopAnim();
    }

    public void OnClaimReward()
    {
        switch (data.statusEvent)
        {
            case StatusEvent.Normal:
                UIToast.Error("You have not completed this race");
                break;
            case StatusEvent.Claimped:
                UIToast.Notice("You have received this reward");
                break;
            // Reached by a Complete race. The screen marks it as claimed before it returns, so
            // FillStatus draws the claimed look and a second press gets the notice above.
            default:
                uiEvent.OnClaimReward(this);
                FillStatus();
                break;
        }
    }

    protected override void OnBegin() => m_button.Clicked.Set(OnClaimReward);
}
