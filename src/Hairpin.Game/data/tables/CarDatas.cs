namespace Hairpin.Game;

/// <summary>The car table.</summary>
public sealed class CarDatas
{
    /// <summary>How many cars, from the first, a new player owns.</summary>
    public int numberCarDefault = 1;

    /// <summary>The highest upgrade level of every stat.</summary>
    public int upgradeTime = 3;

    // A car's stats are these, times its own scales.
    public float SpeedBase;
    public float AccelBase;
    public float BrakeBase;
    public float HandlingBase;

    public List<CarData> listCar = [];

    // What a car wears when it has none of its own.
    public Template defaultRim = null!;
    public Template defaultWheel = null!;
    public PlateData defaultPlate = new();

    public List<CarSaveData> saveDataList => listCar.ConvertAll(car => new CarSaveData
    {
        id = car.id,
        isOwner = car.isOwner,
        currentColorIndex = car.currentColorIndex,
        currentWheelIndex = car.currentWheelIndex,
        currentRimIndex = car.currentRimIndex,
        currentSpoilerIndex = car.currentSpoilerIndex,
        currentPlateIndex = car.currentPlateIndex,
        adsCount = car.adsCount,
        listUpgradeItem = car.listUpgradeItem.ConvertAll(stat => stat.ToSaved()),
    });

    /// <summary>A saved car keeps its saved stats whole, also when the table's base values have changed since.</summary>
    public void UpdateFromSaveData(List<CarSaveData>? saveData)
    {
        foreach (var (car, saved) in listCar.Matching(saveData))
        {
            car.isOwner = saved.isOwner;
            car.currentWheelIndex = saved.currentWheelIndex;
            car.currentRimIndex = saved.currentRimIndex;
            car.currentSpoilerIndex = saved.currentSpoilerIndex;
            car.currentColorIndex = saved.currentColorIndex;
            car.currentPlateIndex = saved.currentPlateIndex;
            car.adsCount = saved.adsCount;
            car.listUpgradeItem = saved.listUpgradeItem.ConvertAll(UpgradeItem.FromSaved);
        }
    }

    public void UnlockAll() => listCar.ForEach(car => car.isOwner = true);
}
