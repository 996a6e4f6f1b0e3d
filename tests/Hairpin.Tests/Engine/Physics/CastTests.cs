/*
 * Checks rays, lines and spheres cast against fixed colliders whose hits can be worked out by
 * hand. Each test builds a small scene on its own stage, casts at once without running a frame,
 * and compares distance, point or normal with the geometry. Colliders must therefore be known to
 * the queries as soon as they are placed.
 */
namespace Hairpin.Tests;

public class CastTests
{
    [Fact]
    public void A_ray_on_a_shared_edge_or_corner_hits_even_far_from_the_origin()
    {
        using var stage = Props.Stage();
        var floor = Props.Fixed(Props.Tiles(8, 8)).Transform;
        (Vector3, Vector3)[] placements = [(Vector3.Zero, Vector3.Zero), (new(1500, 40, -900), new(12, 37, -20))];
        foreach (var (position, angles) in placements)
        {
            floor.SetPose(position, Quaternion.Euler(angles));
            for (int i = 0; i < 31 * 31; i++)
            {
                // Counts through a 31 by 31 grid, half a unit apart from -7.5 to 7.5, in the
                // floor's own space. Casting along the floor's up keeps the test valid when it is
                // tilted.
                var target = floor.TransformPoint(new(i % 31 / 2f - 7.5f, 0, i / 31 / 2f - 7.5f));
                Assert.True(Physics.Raycast(target + floor.Up, -floor.Up, out var hit, 2, LayerMask.All));
                Near.Equal(target, hit.Point);
                Near.Equal(floor.Up, hit.Normal);
            }
        }
    }

    [Fact]
    public void A_small_buffer_keeps_the_nearest_solid_hits_of_the_asked_layers()
    {
        using var stage = Props.Stage();
        Props.Fixed(new BoxCollider(), new(0, 0, 20));
        var box = Props.Fixed(new BoxCollider { Size = new(1, 1, 2) }, new(0, 0, 10));
        var ball = Props.Fixed(new SphereCollider(), new(0, 0, 6));
        Props.Fixed(new BoxCollider { IsTrigger = true }, new(0, 0, 2));
        Props.Fixed(new BoxCollider(), new(0, 0, 3), layer: 5);
        Props.Fixed(new BoxCollider { Enabled = false }, new(0, 0, 4));
        Props.Fixed(new BoxCollider());

        // Room for two. The ball's face is at 6 - 0.5 and the box's at 10 - 1, and the box at 20
        // must not push either out. The trigger, the other layer, the disabled box and the one
        // around the start do not count.
        var hits = new CastHit[2];
        // The direction has length 3, yet distances come back in world units.
        Assert.Equal(2, Physics.Raycast(Vector3.Zero, Vector3.Forward * 3, hits, 100, LayerMask.Of(0)));
        Assert.Equal([(ball, 5.5f), (box, 9f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Assert.False(Physics.Linecast(Vector3.Zero, new(0, 0, 5.4f), LayerMask.Of(0)));
        Assert.True(Physics.Linecast(Vector3.Zero, new(0, 0, 5.6f), LayerMask.Of(0)));
    }

    /// <summary>
    /// The box reaches 1 to each side and its face is at 9. At offset 1.6 the centre passes 0.6
    /// outside the edge, so the unit sphere stops 0.8 before it, at 8.2. At 2.1 it passes 1.1
    /// outside and misses.
    /// </summary>
    [Theory]
    [InlineData(0, 8f)]
    [InlineData(1.6f, 8.2f)]
    [InlineData(2.1f, null)]
    public void A_sphere_stops_at_the_face_or_the_edge_that_it_meets(float offset, float? distance)
    {
        using var stage = Props.Stage();
        Props.Fixed(new BoxCollider(), new(0, 0, 10)).Transform.LocalScale = new(2, 6, 2);

        Assert.Equal(distance is not null, Physics.SphereCast(new(offset, 0, 0), 1, Vector3.Forward, out var hit, 50, LayerMask.All));
        if (distance is null) return;
        Assert.Equal(distance.Value, hit.Distance, 0.01f);
        Near.Equal(new(MathF.Min(offset, 1), 0, 9), hit.Point, 0.02f);
    }

    [Fact]
    public void A_terrain_rises_along_the_axis_that_its_heights_say()
    {
        using var stage = Props.Stage();
        var hill = new SceneObject("Hill");
        hill.Add<TerrainCollider>();
        hill.Add(new Terrain { Data = new(new(10, 4, 20), new float[,] { { 0, 0, 0 }, { 1, 1, 1 } }, new float[1, 1, 1]) });
        hill.Spawn();

        // The point lies 0.75 along X, and 0.75 of the height of 4 is 3. If the first index of the
        // heights ran along Z, 18 of 20 would give 3.6.
        Assert.True(Physics.Raycast(new(7.5f, 9, 18), Vector3.Down, out var hit, 20, LayerMask.All));
        Assert.Equal(3, hit.Point.Y, 0.001f);
    }
}
