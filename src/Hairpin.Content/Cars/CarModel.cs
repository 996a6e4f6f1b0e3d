using Hairpin.Content.Karts;

namespace Hairpin.Content.Cars;

/// <summary>
/// A fresh copy of a car, as drafts, in its own livery and on stock parts. <see cref="Standing"/> makes it a showpiece;
/// <see cref="KartRig"/> makes its <see cref="Model"/> drivable.
/// </summary>
public sealed class CarModel
{
    /// <summary>Beyond this the light meshes are drawn.</summary>
    internal const float FarDistance = 22;

    readonly SceneObject body = new("Body") { Layer = Layers.Kart };
    readonly Material paint, trim = CarMaterials.Trim, shine = CarMaterials.Shine;
    readonly Car car;

    /// <param name="id">Its id in the car table.</param>
    public CarModel(int id)
    {
        car = Car.WithId(id);
        paint = CarMaterials.Paint(car.LiveryIn(car.Design.Paint));
        Fitter.bodyRenderer = AddMeshes(body, car.Body.Near, car.Body.Far);
        Lamps = body.Add(new CarLamps { head = shine, tail = trim });
        AddPlate();
        AddSpoilerMount();
        var bounds = car.Body.Near.Paint.Bounds.Including(car.Body.Near.Trim.Bounds);
        Model = new(body, [.. car.Design.Wheels.Select(wheel => NewWheel(wheel.Hub, wheel.Axle))], [.. car.Design.Exhausts]);
        Height = bounds.Max.Y;
    }

    /// <summary>The body, the four wheels and the mouths of the exhausts.</summary>
    public KartModel Model { get; }

    /// <summary>Wired to the mounts, but on no object yet: add it to the root of whatever the car becomes.</summary>
    public CarGaraManager Fitter { get; } = new();

    /// <summary>On the body.</summary>
    public CarLamps Lamps { get; }

    /// <summary>The top of its roof, for whatever floats above it.</summary>
    public float Height { get; }

    /// <summary>How a wheel's mount sizes a tyre or a rim, and turns its outer face to its own side of the car.</summary>
    internal static (Vector3 Scale, Quaternion Rotation) WheelFit(Vector3 hub, Axle axle) =>
        (new(axle.Width, axle.Radius, axle.Radius), Quaternion.Euler(0, hub.X < 0 ? 180 : 0, 0));

    internal static Mesh ShadowQuad { get; } =
        new MeshBuilder().Quad(Vector3.Up * 0.012f, Vector3.Right * 1.6f, Vector3.Forward * 2.8f).ToMesh();

    /// <summary>The whole car as one object that stands on its shadow.</summary>
    public SceneObject Standing()
    {
        var root = new SceneObject(car.Name);
        root.Add(Fitter);
        root.AddChild(body);
        foreach (var wheel in Model.Wheels) root.AddChild(wheel.Model);
        root.AddChild(new SceneObject("Shadow") { Layer = Layers.Mirror })
            .Add(new MeshRenderer { Mesh = ShadowQuad, Material = SoftSprites.BlobShadow, CastsShadow = false });
        return root;
    }

    /// <summary>Gives the renderer of the paint.</summary>
    MeshRenderer AddMeshes(SceneObject owner, CarMeshes near, CarMeshes far)
    {
        MeshRenderer Add(Mesh mesh, Mesh farMesh, Material material) =>
            owner.Add(new MeshRenderer { Mesh = mesh, FarMesh = farMesh, FarDistance = FarDistance, Material = material });

        Add(near.Trim, far.Trim, trim);
        Add(near.Shine, far.Shine, shine);
        return Add(near.Paint, far.Paint, paint);
    }

    void AddPlate()
    {
        var plate = body.AddChild("Plate", car.Design.Plate);
        Fitter.plateRenderer =
            plate.Add(new MeshRenderer { Mesh = NumberPlates.Mesh, Material = NumberPlates.Materials[0], CastsShadow = false });
        Fitter.textPlate = plate.AddChild("Number", Vector3.Forward * -0.004f).Add(new Text3D
        {
            Value = car.Design.PlateText,
            Color = NumberPlates.Designs[0].Ink,
            Height = NumberPlates.Size.Y * NumberPlates.LetterHeight,
            MaxWidth = NumberPlates.Size.X * NumberPlates.LetterWidth,
            FarDistance = 2 * FarDistance,
        });
    }

    void AddSpoilerMount()
    {
        var mount = body.AddChild("Spoiler", car.Design.Spoiler);
        mount.Transform.LocalScale = new(car.Design.SpoilerScale);
        Fitter.spoilerParent = mount.Add<CargarageItem>();
        if (car.Design.Wing.Length == 0) return;
        var wing = body.AddChild("Wing");
        AddMeshes(wing, car.Wing.Near, car.Wing.Far);
        body.Add(new StockWing { wing = wing, spoilerMount = mount.Transform });
    }

    WheelModel NewWheel(Vector3 hub, Axle axle)
    {
        var wheel = new SceneObject("Wheel") { Layer = Layers.Kart, Transform = { LocalPosition = hub } };
        Fitter.listWheels = [.. Fitter.listWheels, Mount("Tyre", CarParts.Wheels[0])];
        Fitter.listRim = [.. Fitter.listRim, Mount("Rim", CarParts.Rims[0])];
        return new(wheel, axle.Radius, axle.Width);

        CargarageItem Mount(string name, CarPart stock)
        {
            var mount = wheel.AddChild(name);
            (mount.Transform.LocalScale, mount.Transform.LocalRotation) = WheelFit(hub, axle);
            mount.AddChild(stock.Build());
            return mount.Add<CargarageItem>();
        }
    }
}
