using Hairpin.Content.Showroom;

namespace Hairpin.Dev;

/// <summary>The garage scene on its own, with a new player's data and no menus over it.</summary>
public sealed class Showroom : Stage
{
    public Showroom(Action<Run>? prepare = null)
    {
        GameContent.Install();
        prepare?.Invoke(Run);
        Scenes.Open(GarageScene.Name);
        Data = Scenes.Persistent.Add("DataManager").Add(GameTables.Load().NewHub());
        Data.StartRoutine(Data.DoLoad());
        PassUntil(() => Data.isLoaded);
    }

    public DataManager Data { get; }
    public GarageController Garage => GarageController.Instance!;

    /// <summary>Puts a car on display, and waits for the sparks to die down.</summary>
    public Showroom Show(int carId)
    {
        Garage.OnSelectCar(Data.carDatas.listCar[carId - 1]);
        Pass(0.7f);
        return this;
    }

    /// <summary>Stops the orbit, and holds the camera at one place on it.</summary>
    public Showroom LookFrom(float yaw, float pitch, float distance)
    {
        var orbit = Garage._garageCamera;
        orbit.canDrag = false;
        orbit.rotateObject.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
        orbit.cameraObject.LocalPosition = Vector3.Forward * -distance;
        return this;
    }
}
