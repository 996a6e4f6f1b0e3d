/*
 * Photographs the cars in the showroom, then on a plain road in daylight, and lays out the item
 * thumbnails as a sheet. The showroom shots build a Showroom, show a car in it and snap after each
 * change of view, effect or parts. Daylight and Thumbnails open an empty stage instead and place
 * their own camera and meshes in the active scene, so the stage must come first.
 */
using Hairpin.Content.Cars;

namespace Hairpin.Dev;

/// <summary>Every car from the front and the rear, and the showroom with its views, effects and thumbnails.</summary>
sealed class CarShots : IShotSource
{
    const int CarCount = 12;

    public IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(1, CarCount).Select(id => new Shot($"car-{id:00}", camera => FrontAndRear(camera, id))),
        new("garage-view", CategoryViews),
        new("garage-effect", Effects),
        new("garage-dressed", Dressed),
        new("garage-daylight", Daylight),
        new("garage-thumbnails", Thumbnails),
    ];

    static void FrontAndRear(Photographer camera, int id)
    {
        using var showroom = new Showroom(camera.Prepare).Show(id);
        camera.Snap(showroom.LookFrom(yaw: 220, pitch: 12, distance: 8), "-front");
        camera.Snap(showroom.LookFrom(yaw: -32, pitch: 15, distance: 8), "-rear");
    }

    static void CategoryViews(Photographer camera)
    {
        using var showroom = new Showroom(camera.Prepare).Show(8);
        foreach (var type in Enum.GetValues<CustomizeType>())
        {
            showroom.Garage.OnChangeCamera(type);
            camera.Snap(showroom, $"-{type}".ToLowerInvariant());
        }
    }

    static void Effects(Photographer camera)
    {
        using var showroom = new Showroom(camera.Prepare).Show(1);
        var garage = showroom.Garage;
        (string, Action)[] effects =
        [
            ("select", garage.OnSelectCarParticle), ("unlock", garage.OnUnlockCarParticle),
            ("upgrade", garage.OnUpgradeSuccess), ("buy", garage.OnBuyItemParticle),
        ];
        foreach (var (name, play) in effects)
        {
            // Three seconds give the previous effect time to die down, so that it doesn't spill
            // into the next picture. The quarter second after play() then catches the new one
            // while it is still going.
            showroom.Pass(3);
            play();
            showroom.Pass(0.25f);
            camera.Snap(showroom, $"-{name}");
        }
    }

    /// <summary>Between them, the twelve cars wear every part.</summary>
    static void Dressed(Photographer camera)
    {
        using var showroom = new Showroom(camera.Prepare);
        var data = showroom.Data;
        foreach (var car in data.carDatas.listCar)
        {
            // The remainder plus one keeps each index between 1 and the number of rows, whatever
            // the car's id. With five wheels, car 4 wears wheel 5 and car 5 starts again at wheel
            // 1. The parts are set before Show, which puts the car on display.
            car.currentColorIndex = (car.id + 3) % data.colorDatas.Rows.Count + 1;
            car.currentWheelIndex = car.id % data.wheelDatas.Rows.Count + 1;
            car.currentRimIndex = car.id % data.rimDatas.Rows.Count + 1;
            car.currentSpoilerIndex = (car.id + 1) % data.spoilerDatas.Rows.Count + 1;
            car.currentPlateIndex = car.id % data.plateDatas.Rows.Count + 1;
            camera.Snap(showroom.Show(car.id).LookFrom(yaw: -52, pitch: 10, distance: 8.5f), $"-{car.id:00}");
        }
    }

    /// <summary>From behind and under the sky, as a race shows them; the back row is far enough for the light meshes.</summary>
    static void Daylight(Photographer camera)
    {
        using var stage = camera.EmptyStage();
        var road = new MeshBuilder().Paint(Color.Hex("#5A5E6A")).Quad(default, Vector3.Right * 500, Vector3.Forward * 500).ToMesh();
        Scenes.Active.Add("Road").Add(new MeshRenderer { Mesh = road });
        Scenes.Active.Add("Camera").Add(new Camera { FieldOfView = 48 })
            .Transform.SetPose(new(0, 6.5f, -10), Quaternion.Euler(20, 0, 0));
        for (int i = 0; i < CarCount; i++)
        {
            // Twelve cars make three rows of four, centred on x 0. The gap between neighbours
            // grows from 3.2 to 5.8 and 8.4, so the rows behind spread wider than the one in
            // front. Car 6 has i = 5, so row 1 and column 1, and stands at x -2.9, z 9.
            var (row, column) = Math.DivRem(i, 4);
            new CarModel(i + 1).Standing().Spawn().Transform.Position = new((column - 1.5f) * (3.2f + 2.6f * row), 0, row * 9);
        }
        camera.Snap(stage);
    }

    static void Thumbnails(Photographer camera)
    {
        using var stage = camera.EmptyStage();
        var tables = GameTables.Load();
        // The array's order is the sheet's order from top to bottom. The cars fill the first two
        // rows, six to a row, and the size chosen below for y < 2 relies on that.
        IEnumerable<ItemDataBase>[] rows =
        [
            tables.Cars.listCar[..6], tables.Cars.listCar[6..], tables.Colors.Rows,
            [.. tables.Wheels.Rows, .. tables.Spoilers.Rows], tables.Rims.Rows, tables.Plates.Rows,
        ];
        // The rows hang down from y -0.35 to -5.95, so the camera is placed near their middle.
        Scenes.Active.Add("Camera").Add(new Camera { OrthographicSize = 3.4f, Background = Color.Hex("#1B2A52") })
            .Transform.Position = new(6, -3.1f, -5);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, thumb) in row.Select(item => item.itemThumb!).Index())
            {
                // Dividing by the height keeps the picture's proportions: a car thumbnail of 200
                // by 100 gets half sizes of 1.2 by 0.6. Rows are 1.12 apart, and a half height of
                // 0.49 leaves a gap of 0.14 between the lower ones.
                var half = thumb.Size / thumb.Size.Y * (y < 2 ? 0.6f : 0.49f);
                // Each step is a full width, so pictures stand edge to edge, which holds while
                // those in a row share their proportions. The 1.1 leaves a small margin at the
                // left.
                var center = new Vector3((2 * x + 1.1f) * half.X, -1.12f * y - 0.35f, 0);
                Scenes.Active.Add(thumb.Name).Add(new MeshRenderer
                {
                    Mesh = new MeshBuilder().Quad(center, Vector3.Right * half.X, Vector3.Up * half.Y).ToMesh(),
                    Material = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = thumb.Texture },
                });
            }
        }
        camera.Snap(stage);
    }
}
