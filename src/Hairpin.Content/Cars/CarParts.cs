namespace Hairpin.Content.Cars;

/// <summary>A tyre, rim or spoiler: one mesh with one material, which every copy of it shares.</summary>
sealed class CarPart(string name, Shape[] shapes, Material material)
{
    readonly Lazy<Mesh> near = new(() => Sculptor.Build(shapes, far: false).Merged());
    readonly Lazy<Mesh> far = new(() => Sculptor.Build(shapes, far: true).Merged());

    public Mesh Mesh => near.Value;
    public Material Material => material;

    /// <summary>A rim lies within its tyre's shadow, and need not cast its own.</summary>
    public bool CastsShadow { get; init; } = true;

    public Template Template => new(Build) { Name = name };

    public SceneObject Build()
    {
        var part = new SceneObject(name) { Layer = Layers.Kart };
        part.Add(new MeshRenderer
        {
            Mesh = Mesh,
            FarMesh = far.Value,
            FarDistance = CarModel.FarDistance,
            Material = material,
            CastsShadow = CastsShadow,
        });
        return part;
    }
}

/// <summary>The parts of content/cars/parts.json. Each list is indexed by table id, with the stock part at 0.</summary>
static class CarParts
{
    static readonly Described Source = ContentFiles.ReadJson<Described>("cars/parts.json");

    public static CarPart[] Wheels { get; } =
        [.. Source.Wheels.Select((shapes, id) => new CarPart($"Wheel{id}", shapes, CarMaterials.Rubber))];

    public static CarPart[] Rims { get; } =
        [.. Source.Rims.Select((shapes, id) => new CarPart($"Rim{id}", shapes, CarMaterials.Part) { CastsShadow = false })];

    public static CarPart[] Spoilers { get; } =
        [.. Source.Spoilers.Select((shapes, id) => new CarPart($"Spoiler{id}", shapes, CarMaterials.Part))];

    public static CarPart OpponentWheel { get; } = new("WheelBot", Source.OpponentWheel, CarMaterials.Rubber);

    sealed record Described(Shape[][] Wheels, Shape[] OpponentWheel, Shape[][] Rims, Shape[][] Spoilers);
}
