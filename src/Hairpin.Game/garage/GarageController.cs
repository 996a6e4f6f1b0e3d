namespace Hairpin.Game;

/// <summary>The part categories of customization, which also index the garage's camera presets.</summary>
public enum CustomizeType { BodyColor, Wheel, Rim, Spoiler, Plate, None }

/// <summary>Owns the car on display in the garage scene, previews parts on it, parks the camera and plays the effects.</summary>
public sealed class GarageController : Singleton<GarageController>
{
    static readonly Vector3 Hop = new(1, 1, 0);

    public GarageCamera _garageCamera = null!;
    public ParticleEmitter? unlockCarParticle, selectCarParticle, upgradeCarParticle, buyItemParticle;

    /// <summary>Shown only while the spoiler category is open.</summary>
    public SceneObject spoilerCustom = null!;

    public SceneObject? CarObject;
    public CarGaraManager? Car;
    public Transform CarPos = null!;
    public Body? curRigidCar;
    public CarData? currentCar;
    public List<Transform> listCameraStats = [];
    public Transform cameraTransform = null!;

    Vector3 originPos;

    /// <summary>Shows a car from the next frame on. Of several that are chosen in one frame, the last stays.</summary>
    public void OnSelectCar(CarData? car)
    {
        if (Instance is null || car is null) return;
        currentCar = car;
        SoundFX.Instance?.carGaraSnd();
        OnSelectCarParticle();
        Run.Dispatcher.Enqueue(() => Swap(car));
    }

    public void OnCorlorChanged(string carId, ColorData? color) => Car.IfAlive()?.OnCorlorChanged(carId, color);

    public void OnPlateChange(PlateData? plate) => Car.IfAlive()?.OnPlateChange(plate);

    public void OnRimChange(Template? model) => Car.IfAlive()?.OnRimChange(model);

    public void OnWheelChange(Template? model) => Car.IfAlive()?.OnWheelChange(model);

    /// <summary>None takes the spoiler off.</summary>
    public void OnSpolerChange(Template? model)
    {
        if (model is null) Car.IfAlive()?.ClearSpoiler();
        else Car.IfAlive()?.OnSpoilerChanged(model);
    }

    /// <summary>Parks the camera on a category's part, or with None gives it back to the player.</summary>
    public void OnChangeCamera(CustomizeType type)
    {
        if (IsDestroyed) return;
        spoilerCustom.SetActive(type == CustomizeType.Spoiler);
        if (!Enum.IsDefined(type)) return;
        _garageCamera.canDrag = type == CustomizeType.None;
        if (type != CustomizeType.None) SetCamTransform(listCameraStats[(int)type]);
        else (cameraTransform.LocalPosition, cameraTransform.LocalRotation) = (originPos, Quaternion.Identity);
    }

    public void SetCamTransform(Transform root) => cameraTransform.SetPose(root.Position, root.Rotation);

    public void OnSelectCarParticle() => selectCarParticle?.Play();

    public void OnUnlockCarParticle() => unlockCarParticle?.Play();

    public void OnBuyItemParticle() => buyItemParticle?.Play();

    public void OnUpgradeSuccess() => upgradeCarParticle?.Play();

    public void UpgradeSuccess() => curRigidCar?.AddForce(Hop, ForceMode.VelocityChange);

    // Not left until the first frame: a screen may place the camera as soon as the scene has loaded.
    protected override void OnCreate()
    {
        base.OnCreate();
        originPos = cameraTransform.LocalPosition;
    }

    void Swap(CarData car)
    {
        // A race may have replaced the garage since the car was chosen.
        if (IsDestroyed) return;

        // Switched off as well, or both cars would be drawn for a frame.
        CarObject?.SetActive(false);
        CarObject?.Destroy();
        CarObject = car.prefabGarage.Spawn(CarPos);
        Car = CarObject.Get<CarGaraManager>();
        curRigidCar = CarObject.Get<Body>();
        Car?.LoadCarDataItems(currentCar, false);
    }
}
