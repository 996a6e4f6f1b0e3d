/*
 * Shows one car as a cell, with a lock that is visible until the car is owned, and leaves a click
 * to the list behind CarShopBase. SetData must run first, since it stores that list.
 */
namespace Hairpin.Game;

/// <summary>A list that owns car cells.</summary>
public interface CarShopBase
{
    void OnCarChange(UISelectCar? carModel);
}

public sealed class UISelectCar : ListCell
{
    public Image carThumb = null!;
    public Text carName = null!;
    public SceneObject carLock = null!;
    public CarData carData = null!;

    CarShopBase carShop = null!;

    public void SetData(CarData carModel, CarShopBase carShopBase)
    {
        (carData, carShop) = (carModel, carShopBase);
        carThumb.Sprite = carModel.itemThumb;
        carName.Value = carModel.ShownName;
        UpdateUnlockStatus(carModel.isOwner);
    }

    public void UpdateUnlockStatus(bool isOwner) => carLock.SetActive(!isOwner);

    /// <summary>
    /// Marks the car passed in, not carData, so the caller must pass this cell's own car.
    /// </summary>
    public void OnBuySuccess(CarData carModel)
    {
        Active();
        carModel.isOwner = true;
        UpdateUnlockStatus(true);
    }

    protected override void OnClick() => carShop.OnCarChange(this);
}
