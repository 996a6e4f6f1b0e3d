namespace Hairpin.Game;

/// <summary>Dresses a car model, in the garage or in a race: wheels, rims, spoiler, plate and body colour.</summary>
public sealed class CarGaraManager : Component
{
    public MeshRenderer? bodyRenderer;
    public CargarageItem[] listWheels = [];
    public CargarageItem[] listRim = [];
    public CargarageItem? spoilerParent;
    public MeshRenderer? plateRenderer;
    public Text3D? textPlate;

    /// <summary>What a car's body textures are filed under: "07" for the model named car07.</summary>
    public static string KeyOf(CarData car) => car.prefabGarage.Name[3..];

    /// <summary>Fits every part that is saved for a car. An index that names no row counts as none.</summary>
    public void LoadCarDataItems(CarData? carModel, bool onRace)
    {
        if (carModel is null || DataManager.Instance is not { } data) return;
        OnWheelChange(data.wheelDatas.listWheel.WithId(carModel.currentWheelIndex)?.prefabWheel ?? data.carDatas.defaultWheel);
        OnSpoilerChanged(data.spoilerDatas.listSpoiler.WithId(carModel.currentSpoilerIndex)?.prefab);
        OnRimChange(data.rimDatas.listRim.WithId(carModel.currentRimIndex)?.prefab ?? data.carDatas.defaultRim);
        OnPlateChange(data.plateDatas.listPlate.WithId(carModel.currentPlateIndex));
        OnNumberChange(data._gameData.plateNumberString);
        OnCorlorChanged(KeyOf(carModel), data.colorDatas.listColor.WithId(carModel.currentColorIndex));
    }

    public void OnWheelChange(Template? newWheel)
    {
        foreach (var mount in listWheels) mount.OnItemChanged(newWheel);
    }

    public void OnRimChange(Template? newRim)
    {
        foreach (var mount in listRim) mount.OnItemChanged(newRim);
    }

    public void OnSpoilerChanged(Template? newBody) => spoilerParent?.OnItemChanged(newBody);

    public void ClearSpoiler() => spoilerParent?.ClearChild();

    public void LoadFakeData(Template? wheel) => OnWheelChange(wheel);

    public void OnPlateChange(PlateData? plate)
    {
        if (plate is null || plateRenderer is null) return;
        plateRenderer.Material = plate.material;
        var ink = plate.colorOfNumber;
        textPlate?.Color = new(ToEightBits(ink.R), ToEightBits(ink.G), ToEightBits(ink.B));
    }

    public void OnNumberChange(string? newNumber)
    {
        if (!string.IsNullOrEmpty(newNumber)) textPlate?.Value = newNumber;
    }

    /// <summary>With no colour, the car gets its own livery back. A texture that is missing changes nothing.</summary>
    public void OnCorlorChanged(string carId, ColorData? color)
    {
        if (bodyRenderer is null) return;
        string variant = color is null ? "default" : $"{color.id + 1}";
        if (Resources.Load<Texture>($"CarColor/car{carId}/texcar{carId}_{variant}") is { } livery)
            bodyRenderer.Material.Texture = livery;
    }

    static float ToEightBits(float channel) => MathF.Round(Maths.Clamp01(channel) * 255) / 255;
}
