/*
 * Checks the track files, their scenery and their pictures against the limits a race needs. Most
 * tests run once for each name in Track.Names, load that track and walk the samples of its centre
 * line, comparing the road's edges, bends, items, props and collision with fixed margins. The
 * samples carry the frame for this: a dot product with a sample's Right tells how far across the
 * road a point lies, negative to the left. The last tests look at the coarse props of one map, the
 * loading pictures and the size at which a poster is decoded.
 */
using Hairpin.Content.Race;
using Hairpin.Content.Tracks;

namespace Hairpin.Tests;

/// <summary>Every track file, against the mistakes that would spoil a race on it.</summary>
public sealed class TrackTests
{
    public static TheoryData<string> Maps => [.. Track.Names];

    [Theory, MemberData(nameof(Maps))]
    public void A_route_point_reaches_past_both_barriers_and_no_other_stretch_of_road(string map)
    {
        var track = Track.Named(map);
        foreach (var (road, radius) in track.Route)
        {
            Assert.True(radius > MathF.Max(road.LeftEdge, road.RightEdge) + 2, $"a wide line misses the point at {road.Distance:0}");
            // Samples within four radii along the line belong to the point's own stretch, which
            // its circle must touch, so only road farther along the lap is tested.
            foreach (var other in track.Line.Samples.Where(other => track.Line.Apart(other.Distance, road.Distance) > 4 * radius))
            {
                // Clamping the sideways offset to the barriers gives the spot of that
                // cross-section nearest to the route point, not just its centre line.
                float across = Maths.Clamp(Vector3.Dot(road.Position - other.Position, other.Right), -other.LeftEdge, other.RightEdge);
                if (Vector3.Distance(other.Point(across), road.Position) < radius)
                    Assert.Fail($"the point at {road.Distance:0} reaches the road at {other.Distance:0}");
            }
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void Its_bends_are_sharp_enough_for_the_arrow_and_a_drift(string map)
    {
        // The race sees a bend, shows its arrow and lets a car drift where the route ahead turns off a point's right by more than
        // the rules' angle. A wide sweep never does; a lap wants a few real bends, 240 units of them at least.
        var route = Track.Named(map).Route;
        // The dot product of a unit direction and a unit right vector is the sine of the turn, so
        // the angle is turned into a sine once; 30 degrees would give 0.5.
        float least = MathF.Sin(RaceRules.Shipped.BendAngle * MathF.PI / 180);
        // Point i is compared with the leg from i + 1 to i + 2, hence two points fewer than the
        // route has. The absolute value counts left and right bends alike.
        int bends = Enumerable.Range(0, route.Length - 2).Count(i => MathF.Abs(Vector3.Dot(
            (route[i + 2].Road.Position - route[i + 1].Road.Position).Normalized, route[i].Road.Right)) > least);
        Assert.True(bends >= 10, $"only {bends} of {route.Length} route points lie in a bend");
    }

    [Theory, MemberData(nameof(Maps))]
    public void The_road_has_room_for_every_lane_and_item_and_no_barrier_folds_in_a_bend(string map)
    {
        var track = Track.Named(map);
        Assert.All(track.Line.Samples, road =>
        {
            Assert.True(road.Width >= 24, $"too narrow at {road.Distance:0}");
            // Each barrier stands at least 2 units beyond half the width: a road 24 wide needs
            // both edges at 14 or more.
            Assert.True(MathF.Min(road.LeftEdge, road.RightEdge) >= road.Width / 2 + 2, $"no verge at {road.Distance:0}");
            // A bend's radius is one over its curvature, and the barrier on the side the curvature
            // points to must stay 8 units short of it, or its line would fold over itself. At a
            // curvature of 0.02 the radius is 50, so that edge must lie nearer than 42. A straight
            // gives 0 and passes.
            Assert.True(MathF.Abs(road.Curvature) * (road.Edge(MathF.Sign(road.Curvature)) + 8) < 1,
                $"too tight at {road.Distance:0}");
        });
        Assert.All(track.Items.Select(item => item.Pose).Concat(track.StartSlots), pose =>
        {
            var road = track.Line.Nearest(pose.Position);
            Assert.InRange(Vector3.Dot(pose.Position - road.Position, road.Right), -road.LeftEdge + 2, road.RightEdge - 2);
        });
    }

    [Theory, MemberData(nameof(Maps))]
    public void The_scene_has_a_floor_from_barrier_to_barrier_with_no_wall_across_it(string map)
    {
        using var stage = new Stage();
        var track = Track.Named(map);
        track.Collision.AddTo(Scenes.Active);
        stage.Pass(0.1f);
        LayerMask ground = LayerMask.Of(Layers.Ground), walls = LayerMask.Of(Layers.Wall);

        foreach (var road in track.Line.Samples[1..^1])
        {
            // Rays start one unit inside the left barrier and step 3 units to the right.
            for (float across = 1 - road.LeftEdge; across < road.RightEdge - 1; across += 3)
            {
                // The ray starts 1 unit above the road, so a hit between 0.8 and 1.2 means a floor
                // within 0.2 of the surface; a higher obstacle on the ground layer fails too.
                bool floored = Physics.Raycast(road.Point(across, 1), Vector3.Down, out var floor, 1.2f, ground);
                Assert.True(floored && floor.Distance > 0.8f, $"no floor at {road.Distance:0}, {across:0} right");
            }
            foreach (int side in RoadSample.Sides)
            {
                Assert.True(Physics.Raycast(road.Point(0, 2), road.Right * side, out var wall, 60, walls),
                    $"no wall at {road.Distance:0}");
                // The ray leaves from the middle of the road, so a wall standing across it would
                // be hit well short of the edge and fail here.
                Assert.InRange(wall.Distance, road.Edge(side) - 1.5f, road.Edge(side) + 1.5f);
            }
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void No_prop_stands_on_the_road(string map)
    {
        const float Headroom = 7;
        var track = Track.Named(map);
        var relief = new Relief(track.Line, track.Description.Land);
        foreach (var prop in new Planter(track, relief, new(track.Line, relief)).PlantAll())
        {
            var mesh = PropModel.Of(prop.Name, variant: prop.Variant).Near;
            // Transforming all vertices is slow, so a prop whose clearance exceeds twice its
            // mesh's diagonal is passed over.
            if (relief.Clearance(prop.Placement.Translation.XZ) > 2 * mesh.Bounds.Size.Length()) continue;
            foreach (var point in mesh.Vertices.ToArray()
                .Select(vertex => Vector3.Transform(vertex.Position, prop.Placement)).Distinct())
            {
                var road = track.Line.Nearest(point);
                var offset = point - road.Position;
                float across = Vector3.Dot(offset, road.Right), up = Vector3.Dot(offset, road.Up);
                // The nearest sample may still lie far from the point along the road, so the
                // forward offset is bounded as well.
                bool between = across > 1 - road.LeftEdge && across < road.RightEdge - 1
                    && MathF.Abs(Vector3.Dot(offset, road.Forward)) < 4;
                // Anything up to 0.3 high may lie on the road, and anything from 7 up may span it.
                if (between && up is > 0.3f and < Headroom)
                    Assert.Fail($"a {prop.Name} is on the road at {road.Distance:0}, {across:0} right");
            }
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void Its_lights_can_be_read_and_its_scenery_can_be_built_within_its_memory(string map)
    {
        const int MostVertices = 800_000;
        var track = Track.Named(map);
        // Every light is read here, so a broken one fails the test even though the scenery is
        // built with the last alone.
        Atmosphere[] lights = [.. TrackLight.Of(map).Select(light => track.AtmosphereOf(light))];
        var scenery = new TrackScenery(track, lights[^1]);
        Assert.InRange(scenery.Pieces.Sum(piece => piece.Near.Vertices.Length + (piece.Far?.Vertices.Length ?? 0)), 1, MostVertices);
    }

    [Fact]
    public void Props_go_on_coarse_beyond_the_sight_range_rather_than_appearing_at_it()
    {
        var track = Track.Named("map5");
        float sight = track.Description.SightRange;
        var props = new TrackScenery(track, track.AtmosphereOf("day")).Pieces.Where(piece => piece.Coarse is not null).ToList();

        // Assert.All passes on an empty list, so this must come first.
        Assert.NotEmpty(props);
        Assert.All(props, piece =>
        {
            var (far, coarse) = (piece.Far!, piece.Coarse!);
            Assert.True(piece.Range < sight && piece.CoarseRange > sight, "the coarse copy takes over from the far one");
            // A corner inside the far box has distance 0, so a sum near 0 means the coarse box
            // lies within the far one. An empty coarse mesh has no box worth comparing.
            if (coarse.TriangleCount > 0)
                Assert.True(far.Bounds.DistanceTo(coarse.Bounds.Min) + far.Bounds.DistanceTo(coarse.Bounds.Max) < 0.01f, "it stays where the props are");
            var corners = coarse.Indices;
            // No triangle may use a corner twice, as it would cover nothing and still be counted.
            for (int i = 0; i < corners.Length; i += 3)
                Assert.True(corners[i] != corners[i + 1] && corners[i + 1] != corners[i + 2] && corners[i + 2] != corners[i]);
        });
        Assert.InRange(props.Sum(piece => piece.Coarse!.TriangleCount), 1, props.Sum(piece => piece.Far!.TriangleCount) / 3);
    }

    [Fact]
    public void Every_loading_picture_has_been_taken_and_fills_its_frame()
    {
        // The last pixel is opaque only if the picture reaches the end of the frame.
        Assert.All(TrackPictures.Backdrops, backdrop => Assert.Equal(255, ((PaintedTexture)backdrop.Texture).Paint().Pixels[^1].A));
    }

    /// <summary>
    /// The full picture is 1600 by 900 and the sizes read are eighths of it, rounded up. Asking for
    /// 401 by 10 misses two eighths (400) by one pixel, so three are read: 600 by 337.5, hence 338.
    /// Beyond full size nothing is enlarged.
    /// </summary>
    [Theory]
    [InlineData(400, 225, 400, 225)]
    [InlineData(401, 10, 600, 338)]
    [InlineData(10, 226, 600, 338)]
    [InlineData(1200, 676, 1400, 788)]
    [InlineData(3000, 900, 1600, 900)]
    public void A_poster_is_read_at_the_fewest_pixels_that_cover_where_it_goes(int width, int height, int readWidth, int readHeight)
    {
        string file = ContentFiles.PathOf("backdrops/map9.jpg");
        using var read = Bitmaps.Decode(file, width, height)!;
        Assert.Equal((readWidth, readHeight), (read.Width, read.Height));

        // The same picture, only smaller: its mean colour is the whole one's.
        using var whole = Bitmaps.Decode(file, 1600, 900)!;
        static Vector3 Mean(SkiaSharp.SKImage image)
        {
            using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
            var sum = Vector3.Zero;
            var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
            foreach (var pixel in pixels) sum += new Vector3(pixel.R, pixel.G, pixel.B);
            return sum / pixels.Length;
        }
        Near.Equal(Mean(whole), Mean(read), tolerance: 3);
        // A file that is no picture gives null rather than an exception.
        Assert.Null(Bitmaps.Decode(ContentFiles.PathOf("tracks/map1.json"), 10, 10));
    }
}
