/*
 * Checks that the garage fits a car with its saved parts, and swaps wheels, spoiler, plate and
 * paint without leaving anything behind. xUnit creates the class anew for each test, so each has
 * its own Showroom, disposed at the end. A test either sets saved values before showing a car or
 * calls the controller on a car already shown, and then inspects mounts and materials. Car may be
 * used only after a car has been shown.
 */
namespace Hairpin.Tests;

public sealed class CarFittingTests : IDisposable
{
    readonly Showroom showroom = new();

    GarageController Garage => showroom.Garage;
    CarGaraManager Car => Garage.Car!;
    List<CarData> Cars => showroom.Data.carDatas.listCar;

    public void Dispose() => showroom.Dispose();

    /// <summary>
    /// Index 2 has matching rows, while 0 and 99 have none and give stock parts. Livery 3 for index
    /// 2 shows that the texture name is not simply the saved index.
    /// </summary>
    [Theory]
    [InlineData(2, "Wheel2", "Rim2", "Spoiler2", "3")]
    [InlineData(0, "Wheel0", "Rim0", null, "default")]
    [InlineData(99, "Wheel0", "Rim0", null, "default")]
    public void A_car_wears_its_saved_parts_and_stock_ones_where_no_row_matches(
        int index, string wheel, string rim, string? spoiler, string livery)
    {
        var car = Cars[6];
        car.currentWheelIndex = car.currentRimIndex = car.currentSpoilerIndex = car.currentColorIndex = car.currentPlateIndex = index;
        showroom.Show(7);

        Assert.Equal(Enumerable.Repeat(wheel, 4), Car.listWheels.Select(Fitted));
        Assert.Equal(Enumerable.Repeat(rim, 4), Car.listRim.Select(Fitted));
        Assert.Equal(spoiler, Fitted(Car.spoilerParent!));
        // The car's own wing and a fitted spoiler exclude each other, so the wing is active just
        // when no spoiler is expected.
        Assert.Equal(spoiler is null, Car.Transform.Find("Wing")!.Owner.ActiveSelf);
        Assert.Same(Resources.Load<Texture>($"CarColor/car07/texcar07_{livery}"), Car.bodyRenderer!.Material.Texture);
        var plate = showroom.Data.plateDatas.listPlate.WithId(index) ?? showroom.Data.carDatas.defaultPlate;
        Assert.Same(plate.material, Car.plateRenderer!.Material);
    }

    [Fact]
    public void Previews_in_one_frame_leave_one_part_on_each_mount_and_none_takes_only_the_spoiler_off()
    {
        showroom.Show(2);
        // No frame passes between these calls, so an old part whose removal waited for the end of
        // the frame would still be on its mount and be found.
        foreach (var wheel in showroom.Data.wheelDatas.listWheel) Garage.OnWheelChange(wheel.prefabWheel);
        // Null means different things here: the wheels stay as last chosen, while the same value
        // takes the spoiler off.
        Garage.OnWheelChange(null);
        Garage.OnSpolerChange(showroom.Data.spoilerDatas.listSpoiler[0].prefab);
        Garage.OnSpolerChange(null);

        Assert.All(Car.listWheels, mount => Assert.Equal("Wheel6", Fitted(mount)));
        Assert.Null(Fitted(Car.spoilerParent!));
    }

    [Fact]
    public void A_plate_shows_the_players_number_in_solid_eight_bit_ink_and_an_empty_number_changes_nothing()
    {
        showroom.Data._gameData.plateNumberString = "KESTRA";
        showroom.Show(1);
        Car.OnNumberChange("");
        // The ink is rounded and clamped: 0.5 becomes 128/255, 2 becomes 1, -1 becomes 0, and the
        // alpha of 0.3 is ignored.
        Garage.OnPlateChange(new() { material = new(), colorOfNumber = new(0.5f, 2, -1, 0.3f) });

        Assert.Equal(("KESTRA", new Color(128 / 255f, 1, 0)), (Car.textPlate!.Value, Car.textPlate.Color));
    }

    [Fact]
    public void Painting_one_car_leaves_its_twin_alone_and_a_missing_texture_changes_nothing()
    {
        showroom.Show(3);
        // The twin comes from the same prefab. If the two shared a material, painting the shown
        // car would change this texture as well.
        var twin = Cars[2].prefabGarage.Spawn().Get<CarGaraManager>()!.bodyRenderer!.Material;
        var own = twin.Texture;
        Garage.OnCorlorChanged("03", new() { id = 12 });
        Garage.OnCorlorChanged("03", new() { id = 13 });

        Assert.Same(Resources.Load<Texture>("CarColor/car03/texcar03_13"), Car.bodyRenderer!.Material.Texture);
        Assert.Same(own, twin.Texture);
    }

    [Fact]
    public void Of_many_choices_only_the_last_is_drawn_and_nothing_of_the_others_stays()
    {
        showroom.Show(4);
        int drawables = Drawable.Active.Length;
        // The last choice is 999 modulo the number of cars, so the car04 expected below depends on
        // the length of the car table.
        for (int i = 0; i < 1000; i++) Garage.OnSelectCar(Cars[i % Cars.Count]);
        // Car 4 is shown before and after, so an equal count during drawing means that none of the
        // skipped cars is still active.
        showroom.Frame(draw: () => Assert.Equal(drawables, Drawable.Active.Length));

        Assert.Equal("car04", Assert.Single(Garage.CarPos.Children).Owner.Name);
    }

    [Fact]
    public void A_car_chosen_as_the_garage_closes_is_not_built()
    {
        var garage = Garage;
        // The choice is still pending when the garage is destroyed, and the two frames after that
        // give it the chance to build a car wrongly.
        garage.OnSelectCar(Cars[0]);
        garage.Owner.DestroyNow();
        showroom.Frames(2);

        Assert.Null(garage.CarObject);
    }

    /// <summary>
    /// Returns null for an empty mount. SingleOrDefault throws if there are two parts, so each use
    /// also checks that no old one remains.
    /// </summary>
    static string? Fitted(CargarageItem mount) => mount.Transform.Children.SingleOrDefault()?.Owner.Name;
}
