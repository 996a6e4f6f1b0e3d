/*
 * Checks the car models and their liveries. The theories run for ids 1 to 12 and measure what
 * Car.WithId gives: the size and vertices of both bodies, the room left for the wheels, and what a
 * Projector meets at chosen points. The last test loads textures by path instead, so it sets up a
 * Stage and installs the content first.
 */
using Hairpin.Content.Cars;

namespace Hairpin.Tests;

public sealed class CarModelTests
{
    public static TheoryData<int> Ids => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_body_is_sound_and_within_its_budget(int id)
    {
        var (near, far) = Car.WithId(id).Body;
        Assert.InRange(near.TriangleCount, 3000, 8000);
        Assert.InRange(far.TriangleCount, 300, near.TriangleCount / 3);
        foreach (var vertex in VerticesOf(near).Concat(VerticesOf(far)))
        {
            // Adding the lengths tests six numbers at once, since a NaN or an infinity in any of
            // them makes the sum not finite.
            Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()) && vertex.Position.Y > 0, $"{vertex}");
            Assert.True(vertex.Uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{vertex}");
        }
        Assert.NotEmpty(Car.WithId(id).Design.Exhausts);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void No_wheel_cuts_into_the_bodywork(int id)
    {
        var car = Car.WithId(id);
        foreach (var (hub, axle) in car.Design.Wheels)
        {
            // A vertex cuts in when it lies inside the wheel's cylinder: less than half the width
            // from the hub along X, and less than the radius from it in the YZ plane.
            Assert.DoesNotContain(car.Body.Near.Paint.Vertices.ToArray().Select(vertex => vertex.Position - hub),
                offset => MathF.Abs(offset.X) < axle.Width / 2 && (offset with { X = 0 }).Length() < axle.Radius);
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_spoilers_feet_find_something_to_stand_on_and_nothing_hides_the_plate(int id)
    {
        var (design, body) = (Car.WithId(id).Design, Car.WithId(id).Body.Near);
        Mesh[] meshes = [body.Paint, body.Trim, body.Shine];
        Vector3? Seen(Aspect from, Vector2 point) => new Projector(meshes, from, [point]).Hit(point)?.Position;

        var foot = design.Spoiler + Vector3.Right * 0.5f * design.SpoilerScale;
        // Where nothing is hit the result is -1, which is outside the range and so fails.
        Assert.InRange(Seen(Aspect.Top, foot.XZ)?.Y - foot.Y ?? -1, -0.14f, 0.1f);
        foreach (float x in (float[])[0, 0.2f, 0.4f])
        {
            Assert.All(
                [-0.11f, 0, 0.11f], y => Assert.True(Seen(Aspect.Rear, design.Plate.XY + new Vector2(x, y))?.Z > design.Plate.Z));
        }
    }

    [Fact]
    public void Every_car_has_a_livery_of_its_own_in_every_colour_of_the_table()
    {
        using var stage = new Stage();
        GameContent.Install();
        var tables = GameTables.Load();
        var liveries = (
            from key in tables.Cars.listCar.Select(CarGaraManager.KeyOf)
            from variant in tables.Colors.Rows.Select(color => $"{color.id + 1}").Append("default")
            select Resources.Load<Texture>($"CarColor/car{key}/texcar{key}_{variant}")).ToList();

        // OfType drops a livery that did not load and Distinct merges shared ones, so either
        // brings the count below 156, which is 12 cars by 12 colours and the default.
        Assert.Equal(12 * 13, liveries.OfType<Texture>().Distinct().Count());
        Assert.Contains<Color32>(Color.Hex("#E01B24"), ((PaintedTexture)liveries[0]!).Paint().Pixels);
    }

    static IEnumerable<Vertex> VerticesOf(CarMeshes meshes) =>
        [.. meshes.Paint.Vertices, .. meshes.Trim.Vertices, .. meshes.Shine.Vertices];
}
