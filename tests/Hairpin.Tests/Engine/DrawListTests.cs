/*
 * Checks what a camera's draw list holds and in which order it holds it. A test places renderers
 * in the active scene, sets the camera or the renderers up, and calls Seen, which builds a fresh
 * list through Begin, Gather and Sort. The mirror test reads only the view's matrix and needs no
 * list. Stage and camera are made anew for each case, and Dispose ends the stage.
 */
namespace Hairpin.Tests;

public sealed class DrawListTests : IDisposable
{
    static readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
    /// <summary>
    /// Same shape as cube but another object, so a test can tell by identity which of the two
    /// meshes was chosen.
    /// </summary>
    static readonly Mesh farCube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();

    /// <summary>
    /// Initialisers run in textual order, so the stage exists before the camera is added to the
    /// active scene.
    /// </summary>
    readonly Stage stage = new();
    readonly Camera camera = Scenes.Active.Add("Camera").Add<Camera>();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(10.6f, 10, 0, true)]
    [InlineData(12, 10, 0, false)]
    [InlineData(0, -10, 0, false)]
    [InlineData(0, 2100, 0, false)]
    [InlineData(0, 49, Layers.Detail, true)]
    [InlineData(0, 52, Layers.Detail, false)]
    [InlineData(0, 10, Layers.Minimap, false)]
    public void Only_what_a_camera_can_see_is_drawn(float x, float z, int layer, bool drawn)
    {
        camera.Layers = LayerMask.All.Without(Layers.Minimap);
        // Only the Detail layer gets a limit here: at 50 the cube at 49 stays and the one at 52
        // goes, though both lie straight ahead.
        camera.LayerCullDistances[Layers.Detail] = 50;
        Cube(new(x, 0, z)).Owner.Layer = layer;
        Assert.Equal(drawn ? 1 : 0, Seen().Count);
    }

    [Fact]
    public void Solids_go_near_to_far_then_marks_and_then_smoke_far_to_near()
    {
        Material nearSmoke = SoftSprites.Puff, farSmoke = SoftSprites.Puff, mark = SoftSprites.BlobShadow;
        Material nearWall = new(), farWall = new();
        // Added out of order, so the expected order can only come from sorting. The mark at 2 is
        // nearest of all and still follows both walls: the group counts before the depth.
        foreach (var (material, z) in new[] { (nearSmoke, 5), (farWall, 40), (mark, 2), (farSmoke, 30), (nearWall, 10) })
            Cube(new(0, 0, z)).Material = material;

        var list = Seen();
        Assert.Equal([nearWall, farWall, mark, farSmoke, nearSmoke], Enumerable.Range(0, list.Count).Select(i => list[i].Material));
        Assert.Equal(2, list.SolidCount);
    }

    [Fact]
    public void Each_instance_is_culled_and_given_its_detail_by_itself()
    {
        var trees = Cube(new(0, 0, 100));
        (trees.FarMesh, trees.FarDistance) = (farCube, 50);
        // Placements are relative to the owner at 100, so they land at -20, 10, 100 and 120. The
        // first is behind the camera, 10 is nearer than FarDistance and keeps cube, and the last
        // two take farCube.
        trees.Instances =
            [.. new[] { -120, -90, 0, 20 }.Select(z => new MeshInstance(Matrix4x4.CreateTranslation(0, 0, z), Color.White))];

        var list = Seen();
        // An item holds a range into the list's common instance buffer, not instances of its own.
        float[] Depths(int item) =>
            [.. list.Instances[list[item].Instances!.Value].ToArray().Select(one => one.Placement.Translation.Z)];
        Assert.Equal((2, cube, farCube), (list.Count, list[0].Mesh, list[1].Mesh));
        Assert.Equal([10], Depths(0));
        Assert.Equal([100, 120], Depths(1));
    }

    [Fact]
    public void A_mirror_shows_a_thing_where_its_image_is_and_hides_what_is_under_the_floor()
    {
        camera.Transform.SetPose(new(1, 3, -6), Quaternion.Euler(15, 10, 0));
        var mirrored = camera.View.MirroredIn(new(Vector3.Up, 0));
        Vector3 above = OnScreen(mirrored, new(2, 1, 3)), below = OnScreen(mirrored, new(2, -1, 3));

        // The floor is the plane y = 0, so the image of (2, 1, 3) must appear where the plain
        // camera sees (2, -1, 3). Viewport coordinates run from 0 to 1 and are stretched to -1 to
        // 1 for the comparison.
        Assert.True(Vector2.Distance(camera.WorldToViewport(new(2, -1, 3)).XY * 2 - Vector2.One, above.XY) < 1e-4f);
        Assert.InRange(above.Z, -1, 1);
        Assert.True(below.Z < -1);
        Assert.True(mirrored.IsReversed);
    }

    [Fact]
    public void A_looped_line_keeps_its_width_round_corners_and_follows_new_points()
    {
        var line = Scenes.Active.Add("Line").Add(new LineRenderer { Loop = true, StartWidth = 2, EndWidth = 2 });
        foreach (float side in new[] { 10, 20 })
        {
            line.Points = [new(0, 0, 10), new(0, 0, 10 + side), new(side, 0, 10 + side), new(side, 0, 10)];
            var ribbon = Seen()[0].Mesh;
            // Four points in a loop make four sides of two triangles each. Width 2 reaches 1
            // beyond the points on either side, so a side of 10 measures 12; the second pass
            // proves that new points rebuild the mesh.
            Assert.Equal(8, ribbon.TriangleCount);
            Assert.True(Vector3.Distance(new(side + 2, 0, side + 2), ribbon.Bounds.Size) < 1e-3f);
        }
    }

    static Vector3 OnScreen(View view, Vector3 point)
    {
        // Dividing by W turns clip coordinates into screen ones, where visible points lie between
        // -1 and 1.
        var clip = Vector4.Transform(point, view.WorldToClip);
        return clip.AsVector3() / clip.W;
    }

    static MeshRenderer Cube(Vector3 position)
    {
        var renderer = Scenes.Active.Add("Cube").Add(new MeshRenderer { Mesh = cube });
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>
    /// Reads the camera as it stands at the call, so changes must come first. Begin supplies the
    /// view that Gather culls against, and Sort needs the gathered items.
    /// </summary>
    DrawList Seen()
    {
        var list = new DrawList();
        list.Begin(camera.View, camera.Transform.Position);
        list.Gather(camera.Layers, camera.LayerCullDistances);
        list.Sort();
        return list;
    }
}
