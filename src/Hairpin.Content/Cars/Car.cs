using System.Collections.Concurrent;

namespace Hairpin.Content.Cars;

/// <summary>What every copy of one car shares: its design, its meshes and its liveries, each made when it is first needed.</summary>
sealed class Car
{
    const string Folder = "cars/models";

    static readonly Car[] All = [.. ContentFiles.Names(Folder).Select(name => new Car(name))];

    readonly Lazy<CarDesign> design;
    readonly Lazy<(CarMeshes Near, CarMeshes Far)> body, wing;
    readonly ConcurrentDictionary<Paint, Texture> liveries = new();

    Car(string name)
    {
        Name = name;
        design = new(() => ContentFiles.ReadJson<CarDesign>($"{Folder}/{name}.json"));
        body = new(() => Sculpt(Design.AllShapes()));
        wing = new(() => Sculpt(Design.Wing));
    }

    /// <summary>Such as "car07".</summary>
    public string Name { get; }

    public CarDesign Design => design.Value;
    public (CarMeshes Near, CarMeshes Far) Body => body.Value;
    public (CarMeshes Near, CarMeshes Far) Wing => wing.Value;

    /// <summary>By its id in the car table.</summary>
    public static Car WithId(int id) =>
        All.ElementAtOrDefault(id - 1) ?? throw new ContentException(Folder, $"there is no model for car {id}");

    /// <summary>From a path such as "car07/texcar07_default", or "car07/texcar07_3" for the colour whose id is 2.</summary>
    public static Texture? LiveryAt(string path)
    {
        if (path.Split('_') is not [var stem, var variant]) return null;
        if (All.FirstOrDefault(each => stem == $"{each.Name}/tex{each.Name}") is not { } car) return null;
        if (variant == "default") return car.LiveryIn(car.Design.Paint);
        var paint = int.TryParse(variant, out int number) ? Paint.All.ElementAtOrDefault(number - 2) : null;
        return paint is null ? null : car.LiveryIn(paint);
    }

    /// <summary>Builds every car's meshes ahead of need, so that choosing one never stalls a frame.</summary>
    public static void SculptAll()
    {
        foreach (var car in All) _ = (car.Body, car.Wing);
    }

    public Texture LiveryIn(Paint paint) => liveries.GetOrAdd(paint, _ => Livery.Of(Design.Livery, paint));

    (CarMeshes, CarMeshes) Sculpt(Shape[] shapes)
    {
        try
        {
            return (CarMeshes.Of(shapes, far: false), CarMeshes.Of(shapes, far: true));
        }
        catch (InvalidOperationException failure)
        {
            throw new ContentException($"{Folder}/{Name}.json", failure.Message, failure);
        }
    }
}
