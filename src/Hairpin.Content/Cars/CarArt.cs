/*
 * Fills in the model, material and picture fields of the loaded car and part tables, then the
 * stock parts that the tables name as defaults. Row ids do the matching, so they must agree with
 * the order of the car models, paints, parts and plates.
 */
namespace Hairpin.Content.Cars;

/// <summary>Gives the rows of the car and part tables their models, materials and pictures, by id.</summary>
static class CarArt
{
    public static void Attach(GameTables tables)
    {
        foreach (var row in tables.Cars.listCar)
        {
            // The lambda builds a fresh car on each call, but the name is looked up now, so a row
            // without a model fails here.
            row.prefabGarage = new(() => new CarModel(row.id).Standing()) { Name = Car.WithId(row.id).Name };
            row.itemThumb = CarThumbnails.OfCar(row.id);
        }
        // Wheel, rim and spoiler ids index their lists directly, with the stock part at 0, whereas
        // car and colour ids count from 1.
        foreach (var row in tables.Wheels.Rows)
            (row.prefabWheel, row.itemThumb) = (CarParts.Wheels[row.id].Template, CarThumbnails.OfWheel(row.id));
        foreach (var row in tables.Rims.Rows)
            (row.prefab, row.itemThumb) = (CarParts.Rims[row.id].Template, CarThumbnails.OfRim(row.id));
        foreach (var row in tables.Spoilers.Rows)
            (row.prefab, row.itemThumb) = (CarParts.Spoilers[row.id].Template, CarThumbnails.OfSpoiler(row.id));
        foreach (var row in tables.Colors.Rows) row.itemThumb = CarThumbnails.OfColor(row.id);
        foreach (var row in tables.Plates.Rows) Attach(row, row.id);

        tables.Cars.defaultWheel = CarParts.Wheels[0].Template;
        tables.Cars.defaultRim = CarParts.Rims[0].Template;
        Attach(tables.Cars.defaultPlate, 0);
        tables.Wheels.wheelBot = CarParts.OpponentWheel.Template;
    }

    static void Attach(PlateData plate, int id) =>
        (plate.material, plate.colorOfNumber, plate.itemThumb) =
            (NumberPlates.Materials[id], NumberPlates.Designs[id].Ink, CarThumbnails.OfPlate(id));
}
