/*
 * Gives each kind of part its own way to appear on the garage car, while UICustomizeBase does the
 * listing, choosing and fitting. When ShowOn gets no part, wheels, rims and plates fall back to a
 * default from carDatas, while colours and spoilers pass null to the garage. The casts rely on the
 * list holding only parts of the kind named in the constructor.
 */
namespace Hairpin.Game;

public sealed class CustomizeColor() : UICustomizeBase(CustomizeType.BodyColor)
{
    protected override void ShowOn(GarageController garage, ItemDataCarBase? part) =>
        garage.OnCorlorChanged(CarGaraManager.KeyOf(dataManager.currentCar), (ColorData?)part);
}

public sealed class CustomizeWheel() : UICustomizeBase(CustomizeType.Wheel)
{
    protected override void ShowOn(GarageController garage, ItemDataCarBase? part) =>
        garage.OnWheelChange(((WheelData?)part)?.prefabWheel ?? dataManager.carDatas.defaultWheel);
}

public sealed class CustomizeRim() : UICustomizeBase(CustomizeType.Rim)
{
    protected override void ShowOn(GarageController garage, ItemDataCarBase? part) =>
        garage.OnRimChange(((RimData?)part)?.prefab ?? dataManager.carDatas.defaultRim);
}

public sealed class CustomizeSpoiler() : UICustomizeBase(CustomizeType.Spoiler)
{
    protected override void ShowOn(GarageController garage, ItemDataCarBase? part) =>
        garage.OnSpolerChange(((SpoilerData?)part)?.prefab);
}

public sealed class CustomizePlate() : UICustomizeBase(CustomizeType.Plate)
{
    /// <summary>The cell of that plate, brought into view at once.</summary>
    public Panel? GetWheelItem(int id)
    {
        // Plates of the DailyReward type get no cell in Init, so for them CellOf and this method
        // give null.
        BringIntoView(CellOf(id), atOnce: true);
        return CellOf(id)?.Panel;
    }

    /// <summary>Fits the chosen plate, which was a gift.</summary>
    public void EquipSuccess() => EquipNewItem();

    protected override void ShowOn(GarageController garage, ItemDataCarBase? part) =>
        garage.OnPlateChange((PlateData?)part ?? dataManager.carDatas.defaultPlate);
}
