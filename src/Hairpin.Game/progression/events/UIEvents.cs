/*
 * Adds cars to the event screen. Pay hands over a won car inside the base class's single save,
 * then Present swaps the event content for the car, and btnNext leads on through OnNextAction. A
 * race without a car prize falls back to the base class's gift panel.
 */
namespace Hairpin.Game;

/// <summary>The weekend event, whose best prizes are cars.</summary>
public sealed class UIEvents() : UIEventBase(EventsType.EventE)
{
    /// <summary>What hides the showroom. It makes way for a car that has been won.</summary>
    public SceneObject ContentEvent = null!;

    /// <summary>Shown round a car that has been won.</summary>
    public SceneObject groupCar = null!;

    public Text txtCarName = null!;
    public Button btnNext = null!;

    public override void Fill()
    {
        ShowCar(false);
        // Goes before the base fill, so that the cells draw the prizes as they stand after the
        // replacement.
        Table.ReplaceOwnedCars(dataManager.carDatas);
        base.Fill();
    }

    public void OnNextAction()
    {
        var race = currentItemEvent!.data;
        // After an ITEM car with races left, the button starts the next race directly, at the cost
        // of a ticket as usual.
        if (race.typeEventReward == EventRewardType.ITEM && Table.HasRaceLeft)
        {
            OnRace();
            return;
        }
        ShowCar(false);
        // Redrawn after the content is back, since a waiting cell animates only while it is active
        // in the hierarchy.
        listItemSelectEvent.ForEach(cell => cell.FillStatus());
        // A SPECIAL prize has coins and cash besides the car. Pay has paid them already; this only
        // shows them.
        if (race.typeEventReward == EventRewardType.SPECIAL) ExcuteAnim(race.valueCoinReward, race.valueCashReward);
    }

    protected override EventLevelData? FindGrandRace() =>
        Table.listEventLevel.Find(race => race.typeEventReward == EventRewardType.SPECIAL);

    protected override void OnBegin()
    {
        base.OnBegin();
        btnNext.Clicked.Set(OnNextAction);
    }

    protected override void OnBack()
    {
        // Present may have left a won car on show, so the garage is given the current car on the
        // way out.
        GarageController.Instance?.OnSelectCar(dataManager.currentCar);
        base.OnBack();
    }

    protected override void Pay(EventLevelData race)
    {
        base.Pay(race);
        if (race.PrizeCar(dataManager.carDatas) is not { } car) return;
        race.isOwner = car.isOwner = true;
        dataManager._gameData.currentCarIndex = car.id;
    }

    protected override void Present(EventLevelData race)
    {
        if (race.PrizeCar(dataManager.carDatas) is not { } car)
        {
            base.Present(race);
            return;
        }
        txtCarName.Value = car.ShownName;
        ShowCar(true);
        GarageController.Instance?.OnSelectCar(car);
    }

    void ShowCar(bool shown)
    {
        ContentEvent.SetActive(!shown);
        groupCar.SetActive(shown);
    }
}
